namespace Gunwagon.Platform;

/// <summary>The wall clock. Everything reads the date here, so that a test can set it.</summary>
public static class Clock
{
    public static TimeProvider Source { get; set; } = TimeProvider.System;

    public static DateTime Now => Source.GetLocalNow().DateTime;

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;
}
