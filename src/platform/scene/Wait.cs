namespace Gunwagon.Platform;

/// <summary>What a <see cref="Routine"/> waits for. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait(float Length, bool InRealTime, Func<bool>? Condition)
{
    // Frame times do not add up exactly, and a wait should not last a frame longer for that.
    internal const double Slack = 1e-5;

    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    /// <summary>Goes on while the time scale is 0.</summary>
    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    public static Wait Until(Func<bool> condition) => new(0f, false, condition);

    /// <summary>
    /// When a wait of that many seconds of game time, begun now, is over: for what times itself in its frame step, as often as
    /// a routine would cost too much, and ends when a routine begun at the same moment would.
    /// </summary>
    public static double Due(float seconds) => Time.Now + seconds - Slack;

    /// <summary>Whether a wait that ends at <paramref name="due"/> is over in this frame; game time stands still in a pause.</summary>
    public static bool Over(double due) => Time.Delta > 0f && Time.Now >= due;
}
