/*
 * Collects a user id, custom keys and recent log lines, and attaches them to each exception it
 * records. Handled exceptions arrive through LogException, uncaught ones through the two handlers
 * that the constructor subscribes. All of them meet in Record, which does nothing while collection
 * is off.
 */
using System.Collections.Concurrent;
using LanternHunt.Engine;

namespace LanternHunt.Platform.Local;

/// <summary>Writes crash reports, each with the latest log lines, to "Telemetry/crashes.jsonl".</summary>
public sealed class LocalCrashReporter : ICrashReporter
{
    private const int MaxLogLines = 64;

    private readonly TelemetryFile _file = new("crashes");
    private readonly ConcurrentDictionary<string, string> _keys = [];
    private readonly ConcurrentQueue<string> _log = [];
    private string _userId = "";

    public LocalCrashReporter()
    {
        // The flag is read when an error arrives, so it can be set after construction. The
        // handlers are not removed here, so a second instance would record the same crashes again.
        Engine.Log.Unhandled += error => Record(error, ReportUncaughtExceptionsAsFatal);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Record(crash.ExceptionObject, isFatal: true);
    }

    public bool IsCollectionEnabled { get; set; } = true;

    public bool ReportUncaughtExceptionsAsFatal { get; set; }

    public void SetUserId(string userId) => _userId = userId;

    public void SetCustomKey(string key, string value) => _keys[key] = value;

    public void Log(string message)
    {
        _log.Enqueue(message);
        // Each call adds one line and drops at most one: the 65th pushes out the oldest and leaves
        // 64.
        if (_log.Count > MaxLogLines)
            _log.TryDequeue(out _);
    }

    public void LogException(Exception exception) => Record(exception, isFatal: false);

    /// <summary>
    /// Takes an object because that is the type in which the runtime hands over an unhandled
    /// exception.
    /// </summary>
    private void Record(object exception, bool isFatal)
    {
        if (IsCollectionEnabled)
            _file.Append(
                isFatal ? "fatal" : "non_fatal",
                new
                {
                    exception = $"{exception}",
                    userId = _userId,
                    keys = _keys,
                    log = _log,
                }
            );
    }
}
