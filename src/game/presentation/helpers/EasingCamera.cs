namespace Gunwagon.Game.Presentation;

/// <summary>Starts the scene's camera at <see cref="Goal"/> and eases it after every change, also while the game stands still.</summary>
public abstract class EasingCamera : Component
{
    private const float Quickness = 9f;

    /// <summary>Half the height of the view, and the height of its middle.</summary>
    protected abstract (float Size, float Centre) Goal { get; }

    protected override void OnFirstFrame() => Approach(1f);

    protected override void OnFrame() => Approach(1f - MathF.Exp(-Quickness * Time.RealDelta));

    private void Approach(float share)
    {
        var (size, centre) = Goal;
        Scene.Camera.Size = float.Lerp(Scene.Camera.Size, size, share);
        Scene.Camera.Position = Vector2.Lerp(Scene.Camera.Position, new Vector2(0f, centre), share);
    }
}
