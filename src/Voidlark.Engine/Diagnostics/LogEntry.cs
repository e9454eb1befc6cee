/*
 * Carries one log message; its text form prefers the exception's full text, stack trace included,
 * over Message.
 */
namespace Voidlark.Engine;

public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public string StackTrace => Exception?.StackTrace ?? "";

    public override string ToString() => $"[{Level}] {Exception?.ToString() ?? Message}";
}

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
