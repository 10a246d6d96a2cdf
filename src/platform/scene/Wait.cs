namespace Gunwagon.Platform;

/// <summary>What a <see cref="Routine"/> waits for. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait(float Length, bool InRealTime, Func<bool>? Condition)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    /// <summary>Goes on while the time scale is 0.</summary>
    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    public static Wait Until(Func<bool> condition) => new(0f, false, condition);
}
