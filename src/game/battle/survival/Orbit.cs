namespace Gunwagon.Game.Battle;

/// <summary>Swings its children round, keeping the shown ones evenly apart.</summary>
public sealed class Orbit(float degreesASecond) : Component
{
    /// <summary>Shows the first so many children.</summary>
    public void Show(int count)
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            Node.Children[i].Turned(360f * i / Math.Max(1, count)).Shown = i < count;
        }
    }

    protected override void OnFrame() => Node.LocalAngle = (Node.LocalAngle + (degreesASecond * Time.Delta)) % 360f;
}
