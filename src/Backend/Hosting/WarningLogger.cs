using Microsoft.Extensions.Logging;

namespace LanternHunt.Backend;

/// <summary>Hands the framework's warnings and errors to the host's log.</summary>
internal sealed class WarningLogger(Action<string> write) : ILoggerProvider, ILogger
{
    public ILogger CreateLogger(string categoryName) => this;

    public bool IsEnabled(LogLevel level) => level >= LogLevel.Warning;

    public void Log<TState>(
        LogLevel level,
        EventId id,
        TState state,
        Exception? error,
        Func<TState, Exception?, string> format
    )
    {
        // A failed start is also thrown, and whoever started the server reports it.
        if (id.Name != "HostedServiceStartupFaulted")
            write($"{format(state, error)} {error}".TrimEnd());
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Dispose() { }
}
