namespace Gunwagon.Platform;

/// <summary>How serious a log line is. Tests and the workbench fail on <see cref="Error"/>.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
