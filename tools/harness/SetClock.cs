namespace Gunwagon.Harness;

/// <summary>
/// A wall clock that moves only when it is told to: <see cref="Now"/> in UTC, read in <see cref="Zone"/>. Its steady count moves
/// only as frames run, so setting the wall clock is the player's turning it.
/// </summary>
public sealed class SetClock(DateTime start) : TimeProvider
{
    public DateTime Now { get; set; } = start;

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public TimeSpan Running { get; private set; }

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>Lets time pass, on the wall clock and the steady count alike.</summary>
    public void Pass(TimeSpan time)
    {
        Now += time;
        Running += time;
    }

    public override DateTimeOffset GetUtcNow() => new(DateTime.SpecifyKind(Now, DateTimeKind.Utc));

    public override long GetTimestamp() => Running.Ticks;
}
