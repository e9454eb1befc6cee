/*
 * Forwards messages to the engine's log at info, warning or error level, and exceptions to its
 * exception entry. The format overloads build their text in Format first; where a context comes
 * along, About then appends it. Nothing is kept between calls, and no method here consults
 * IsEnable.
 */
using System.Globalization;

namespace Voidlark.Framework.Utilities;

/// <summary>The game's logging entry points; a context names the object that a message concerns.</summary>
public static class Logs
{
    /// <summary>The name of a build switch; nothing reads it while the game runs.</summary>
    public const string EnableLogsString = "ENABLE_LOGS";

    /// <summary>Gates nothing.</summary>
    public static bool IsEnable() => false;

    public static void Log(string message) => Engine.Log.Info(message);

    public static void Log(object? message, SceneObject? context) => Engine.Log.Info(About(message, context));

    public static void LogFormat(string format, params object?[] args) => Engine.Log.Info(Format(format, args));

    /// <summary>
    /// Formats before the context is appended, so braces in the object's text are never read as
    /// placeholders.
    /// </summary>
    public static void LogFormat(SceneObject? context, string format, params object?[] args) =>
        Engine.Log.Info(About(Format(format, args), context));

    public static void LogWarning(object? message) => Engine.Log.Warning($"{message}");

    public static void LogWarning(object? message, SceneObject? context) => Engine.Log.Warning(About(message, context));

    public static void LogWarningFormat(string format, params object?[] args) => Engine.Log.Warning(Format(format, args));

    public static void LogWarningFormat(SceneObject? context, string format, params object?[] args) =>
        Engine.Log.Warning(About(Format(format, args), context));

    public static void LogError(object? message) => Engine.Log.Error($"{message}");

    public static void LogError(object? message, SceneObject? context) => Engine.Log.Error(About(message, context));

    public static void LogErrorFormat(string format, params object?[] args) => Engine.Log.Error(Format(format, args));

    public static void LogErrorFormat(SceneObject? context, string format, params object?[] args) =>
        Engine.Log.Error(About(Format(format, args), context));

    public static void LogException(Exception exception) => Engine.Log.Exception(exception);

    /// <summary>
    /// With a context the log receives an InvalidOperationException whose message ends in the
    /// object and whose InnerException is the one given.
    /// </summary>
    public static void LogException(Exception exception, SceneObject? context) =>
        Engine.Log.Exception(context is null ? exception : new InvalidOperationException($"{exception.Message} ({context})", exception));

    /// <summary>
    /// The invariant culture writes 1.5 as "1.5" on every machine; a placeholder without an
    /// argument throws FormatException to the caller.
    /// </summary>
    private static string Format(string format, object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);

    /// <summary>
    /// "Saved" with a context that prints as Door gives "Saved (Door)"; a null message gives empty
    /// text.
    /// </summary>
    private static string About(object? message, SceneObject? context) => context is null ? $"{message}" : $"{message} ({context})";
}
