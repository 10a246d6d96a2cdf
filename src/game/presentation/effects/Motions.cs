namespace Gunwagon.Game.Presentation;

/// <summary>Clips that many widgets share. They run in real time, so they also play over a paused game.</summary>
public static class Motions
{
    /// <summary>Swells and settles, when a value has changed.</summary>
    public static readonly Clip Pulse = new("Pulse", 0.25f, (node, t) => node.Scaled(1f + (0.12f * Ease.Arch(Ease.Out(t)))))
    {
        InRealTime = true,
    };

    /// <summary>The pulse of something as wide as the screen.</summary>
    public static readonly Clip Nudge = new("Nudge", 0.25f, (node, t) => node.Scaled(1f + (0.02f * Ease.Arch(Ease.Out(t)))))
    {
        InRealTime = true,
    };

    public static readonly Clip Bob = new("Bob", 2.2f, (node, t) => node.At(0f, 6f * Ease.Wave(t))) { Loops = true, InRealTime = true };

    public static readonly Clip Rattle = new("Rattle", 0.16f, (node, t) => node.Turned(9f * Ease.Wave(t))) { Loops = true, InRealTime = true };

    /// <summary>Springs up from nothing after a delay.</summary>
    public static Clip PopIn(float delay = 0f)
    {
        var seconds = delay + 0.28f;
        return new Clip("PopIn", seconds, (node, t) => node.Scaled(Ease.Spring(Ease.Between(t, delay / seconds, 1f)))) { InRealTime = true };
    }
}
