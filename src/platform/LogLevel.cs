/*
 * Grades log messages in rising order, Info (0) to Error (2).
 */
namespace Gunwagon.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
