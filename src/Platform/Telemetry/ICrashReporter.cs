namespace LanternHunt.Platform;

public interface ICrashReporter
{
    bool IsCollectionEnabled { get; set; }

    bool ReportUncaughtExceptionsAsFatal { get; set; }

    void SetUserId(string userId);

    void SetCustomKey(string key, string value);

    /// <summary>Adds a line to the log that goes with the next reports.</summary>
    void Log(string message);

    /// <summary>Records a non-fatal report.</summary>
    void LogException(Exception exception);
}
