namespace BrixFramework;

/// <summary>Logs under the full name of an object's class. Only errors are written; the other levels are switched off.</summary>
public static class GameLogExtension
{
    public static void LogError(this object obj, string message) => GameLog.LogError(GetLogTag(obj), message);

    public static void LogError(this object obj, string format, params object?[] args) =>
        GameLog.LogError(GetLogTag(obj), format, args);

    public static void Log(this object obj, string message) { }

    public static void Log(this object obj, string format, params object?[] args) { }

    public static void LogWarning(this object obj, string message) { }

    public static void LogWarning(this object obj, string format, params object?[] args) { }

    private static string GetLogTag(object obj) => obj.GetType().FullName ?? obj.GetType().Name;
}
