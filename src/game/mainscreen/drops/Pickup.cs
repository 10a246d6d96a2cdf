namespace Gunwagon.Game.MainScreen;

/// <summary>A drop that lies a moment and then flies off to the wallet. Nothing is paid before that.</summary>
public abstract class Pickup(float seconds) : Component
{
    private readonly float lies = seconds;
    private Lying? lying;

    /// <summary>A battle pays its rewards itself: its pickups are only for show, and their template removes them.</summary>
    public bool In_Battle { get; init; }

    protected abstract void Collect();

    protected override void OnFirstFrame()
    {
        if (!In_Battle)
        {
            (lying ??= new Lying(this)).Run(this);
        }
    }

    // Each life of a kept drop lies anew with the same steps.
    private sealed class Lying(Pickup pickup) : KeptSteps
    {
        protected override bool Step(int index, out Wait wait)
        {
            wait = Wait.Seconds(pickup.lies);
            if (index == 0)
            {
                return true;
            }

            // Its worth flies to the lobby's counters; with none in the scene there is nowhere to take it.
            if (UIEF_W_Script.instance.IsAlive())
            {
                pickup.Collect();
            }

            pickup.Node.Destroy();
            return false;
        }
    }
}
