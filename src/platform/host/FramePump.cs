namespace Gunwagon.Platform;

/// <summary>
/// Turns real time into frames. A short hitch is caught up in small steps. When frames really stopped, as while the machine
/// slept, the game is paused as of its last frame and resumed, so that it credits the gap exactly once.
/// </summary>
public sealed class FramePump
{
    private const float LongestStep = 1f / 25f;
    private const int MostStepsAtOnce = 5;
    private const float LongestHitch = 3f;

    private DateTimeOffset lastFrame = Clock.Source.GetUtcNow();
    private float owed;

    /// <param name="seconds">From a steady timer, which may not have counted a sleep.</param>
    public void Advance(float seconds)
    {
        if (BridgeGap())
        {
            (owed, seconds) = (0f, 0f);
        }

        owed = MathF.Min(owed + seconds, LongestHitch);
        var steps = Math.Clamp((int)MathF.Ceiling(owed / LongestStep), 1, MostStepsAtOnce);
        var step = MathF.Min(owed / steps, LongestStep);
        for (var i = 0; i < steps && !Runtime.QuitRequested; i++)
        {
            Runtime.Step(step);
        }

        owed = MathF.Max(owed - (steps * step), 0f);
    }

    public void Close()
    {
        BridgeGap();
        Runtime.NotifyPause(true);
        Runtime.NotifyQuit();
    }

    private bool BridgeGap()
    {
        var clock = Clock.Source;
        var before = lastFrame;
        lastFrame = clock.GetUtcNow();
        if ((lastFrame - before).TotalSeconds <= LongestHitch)
        {
            return false;
        }

        Clock.Source = new StoppedClock(before, clock);
        Runtime.NotifyPause(true);
        Clock.Source = clock;
        Runtime.NotifyPause(false);
        return true;
    }

    // The wall clock as of the last frame; the zone and the steady count are the clock's own.
    private sealed class StoppedClock(DateTimeOffset time, TimeProvider clock) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => clock.LocalTimeZone;

        public override long TimestampFrequency => clock.TimestampFrequency;

        public override DateTimeOffset GetUtcNow() => time;

        public override long GetTimestamp() => clock.GetTimestamp();
    }
}
