namespace Gunwagon.Game.MainScreen;

/// <summary>A drop that lies a moment and then flies off to the wallet. Nothing is paid before that.</summary>
public abstract class Pickup(float seconds) : Component
{
    /// <summary>A battle pays its rewards itself: its pickups are only for show, and their template removes them.</summary>
    public bool In_Battle { get; init; }

    protected abstract void Collect();

    protected override void OnFirstFrame()
    {
        if (!In_Battle)
        {
            Run(WaitGet());
        }
    }

    private IEnumerator<Wait> WaitGet()
    {
        yield return Wait.Seconds(seconds);
        Collect();
        Node.Destroy();
    }
}
