namespace Gunwagon.Game.Startup;

/// <summary>A scene that stays for a set time and then asks, once, for the next.</summary>
public abstract class TimedScene : Component
{
    private float streamtime;
    private bool boolscene = true;

    public required string NextScene { get; init; }

    public required float Time_Next { get; init; }

    protected float Progress => streamtime / Time_Next;

    /// <summary>Goes on without waiting.</summary>
    public void SetSceneName()
    {
        if (boolscene)
        {
            boolscene = false;
            Scene.Load(NextScene);
        }
    }

    protected override void OnFrame()
    {
        streamtime += Time.Delta;
        if (streamtime >= Time_Next)
        {
            SetSceneName();
        }
    }
}
