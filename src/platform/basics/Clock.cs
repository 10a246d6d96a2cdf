namespace Gunwagon.Platform;

/// <summary>
/// The wall clock and its time zone, and a steady count for lengths of time. Everything reads them here, so that a test can set
/// them.
/// </summary>
public static class Clock
{
    public static TimeProvider Source { get; set; } = TimeProvider.System;

    public static DateTime Now => Source.GetLocalNow().DateTime;

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    public static TimeZoneInfo Zone => Source.LocalTimeZone;

    /// <summary>A point of the steady count, which turning the wall clock does not move.</summary>
    public static long Timestamp => Source.GetTimestamp();

    public static TimeSpan Since(long timestamp) => Source.GetElapsedTime(timestamp);

    /// <summary>The local time of a UTC time, in the form of <see cref="Now"/>.</summary>
    public static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone), DateTimeKind.Unspecified);

    /// <summary>The UTC time of a local time of this zone. An hour that summer time skips or repeats counts as standard time.</summary>
    public static DateTime ToUtc(DateTime local)
    {
        var time = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        return DateTime.SpecifyKind(time - Zone.GetUtcOffset(time), DateTimeKind.Utc);
    }
}
