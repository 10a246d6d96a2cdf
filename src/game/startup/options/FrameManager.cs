namespace Gunwagon.Game.Startup;

/// <summary>Applies the frame-rate option, and keeps the screen awake for a game that plays on by itself.</summary>
public sealed class FrameManager : Component
{
    public static FrameManager instance { get; private set; } = null!;

    /// <summary>Frames a second, by the number stored under <see cref="PrefKeys.Frame"/>.</summary>
    public static IReadOnlyList<int> Rates { get; } = [60, 45, 30];

    public void SetFrame()
    {
        Runtime.KeepScreenAwake = true;
        if (Rates.ElementAtOrDefault(Prefs.GetInt(PrefKeys.Frame)) is > 0 and var rate)
        {
            Runtime.TargetFrameRate = rate;
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        SetFrame();
    }
}
