namespace LanternHunt.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The console log. Safe to use from any thread; whoever runs the engine decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    /// <summary>Raised, after its line was written, for each exception that a callback let escape.</summary>
    public static event Action<Exception>? Unhandled;

    public static void Info(string text) => Written?.Invoke(LogLevel.Info, text);

    public static void Warning(string text) => Written?.Invoke(LogLevel.Warning, text);

    public static void Error(string text) => Written?.Invoke(LogLevel.Error, text);

    public static void Exception(Exception exception)
    {
        Error(exception.ToString());
        Unhandled?.Invoke(exception);
    }

    /// <summary>Runs a callback so that its failure is logged and costs nothing else.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
