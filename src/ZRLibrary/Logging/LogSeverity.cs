/*
 * Grades log entries; RepeatFilter also tells kinds apart by it.
 */
namespace ZRLibrary.Logging;

public enum LogSeverity
{
    Info,
    Warning,
    Error,
}
