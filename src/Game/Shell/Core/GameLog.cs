/*
 * Turns calls into finished lines: the logging methods stamp a message with the time through
 * Plain, Tagged or Coloured, then pass it with its level to Write, while the Format variants leave
 * formatting and stamp to WriteFormatted. The text is built on the caller's thread before any
 * output, so a format that does not match its values throws to the caller and writes nothing. The
 * assert methods stop once the text is built.
 */
using System.Globalization;

namespace BrixFramework;

/// <summary>Writes every message to the console log and to this run's file. Callable from any thread.</summary>
public static partial class GameLog
{
    public const string MACRO_LOG = "ENABLE_LOG";
    public const string MACRO_DEBUG = "DEBUG";
    public const string MACRO_RELEASE = "RELEASE";

    public const string PreFix = "> ";

    /// <summary>
    /// The invariant culture keeps calendar and digits the same on every device; the log file's
    /// name is derived from this text too.
    /// </summary>
    private static string TimeText => Clock.Now.ToString("yyyy-MM-dd-HH-mm-ss", CultureInfo.InvariantCulture);

    public static void Log(object? message) => Write(Level.Info, Plain(message));

    public static void Log(object? message, SKColor color) => Write(Level.Info, Coloured(message, color));

    public static void Log(object? message, SceneObject context) => Write(Level.Info, Plain(message), context);

    public static void Log(string tag, string message) => Write(Level.Info, Tagged(tag, message));

    /// <summary>
    /// A call with just two strings binds to the overload above and keeps its braces; with values,
    /// a literal brace must be doubled.
    /// </summary>
    public static void Log(string tag, string format, params object?[] args) => Log(tag, string.Format(format, args));

    /// <summary>
    /// Formats even when no values are given, so a lone brace throws.
    /// </summary>
    public static void LogFormat(string message, params object?[] values) =>
        WriteFormatted(Level.Info, message, values);

    public static void LogWarning(object? message) => Write(Level.Warning, Plain(message));

    public static void LogWarning(object? message, SKColor color) => Write(Level.Warning, Coloured(message, color));

    public static void LogWarning(object? message, SceneObject context) =>
        Write(Level.Warning, Plain(message), context);

    public static void LogWarning(string tag, string message) => Write(Level.Warning, Tagged(tag, message));

    public static void LogWarning(string tag, string format, params object?[] args) =>
        LogWarning(tag, string.Format(format, args));

    /// <summary>Runs a step whose failure is only logged, as an error behind the heading.</summary>
    public static void Guard(string heading, Action step)
    {
        // Catches only what is thrown before the step returns; an async lambda's exception after a
        // real wait is not caught here.
        try
        {
            step();
        }
        catch (Exception error)
        {
            // The exception's type, message and stack follow the heading directly, so the heading
            // must bring its own separator.
            LogError(heading + error);
        }
    }

    public static void LogWarningFormat(string message, params object?[] values) =>
        WriteFormatted(Level.Warning, message, values);

    public static void LogError(object? message) => Write(Level.Error, Plain(message));

    public static void LogError(object? message, SKColor color) => Write(Level.Error, Coloured(message, color));

    public static void LogError(object? message, SceneObject context) => Write(Level.Error, Plain(message), context);

    public static void LogError(string tag, string message) => Write(Level.Error, Tagged(tag, message));

    public static void LogError(string tag, string format, params object?[] args) =>
        LogError(tag, string.Format(format, args));

    public static void LogErrorFormat(string message, params object?[] values) =>
        WriteFormatted(Level.Error, message, values);

    // Assertions are switched off: they build their text, so a bad format still shows, and output nothing.
    public static void LogAssert(bool condition, object? message) => Plain(message);

    public static void LogAssert(bool condition, object? message, SKColor color) => Coloured(message, color);

    public static void LogAssert(bool condition, object? message, SceneObject context) => Plain(message);

    public static void LogAssert(bool condition, string tag, string message) => Tagged(tag, message);

    public static void LogAssert(bool condition, string tag, string format, params object?[] args) =>
        Tagged(tag, string.Format(format, args));

    /// <summary>
    /// The condition is not read, so a mismatched format throws even when the assertion holds.
    /// </summary>
    public static void LogAssertFormat(bool condition, string message, params object?[] values) =>
        Plain(string.Format(message, values));

    /// <summary>
    /// Puts no separator after the seconds; a null message leaves the time alone.
    /// </summary>
    private static string Plain(object? message) => TimeText + message;

    private static string Tagged(string tag, string message) => Plain($" [{tag}]::{message}");

    /// <summary>
    /// Two hex digits per channel: red 255, green 128 and blue 0 give FF8000. Alpha is dropped, and
    /// the file receives the colour tags as well.
    /// </summary>
    private static string Coloured(object? message, SKColor color) =>
        Plain($"<color=#{color.Red:X2}{color.Green:X2}{color.Blue:X2}>{message}</color>");
}
