/*
 * Passes exceptions, messages and user details to the crash reporter. Until the cloud services are
 * up Reporter is null: LogException then stores its exceptions in _recordExceptions, while user
 * IDs, custom keys and messages are dropped. InitCrashlytics sets up the reporter and sends what
 * was stored, so it has to run after HasFirebaseInit has turned true.
 */
namespace LanternHunt.Game.Data;

/// <summary>Crash reporting. Exceptions caught before the cloud services are up wait for them.</summary>
public static class FirebaseUtil
{
    private static readonly List<RecordException> _recordExceptions = [];

    private static ICrashReporter? Reporter => GameMgr.HasFirebaseInit ? PlatformServices.Crashes : null;

    public static void InitCrashlytics()
    {
        var reporter = PlatformServices.Crashes;
        // The user and the "coin" key are set before the stored exceptions are sent, so that those
        // reports can carry them.
        reporter.SetUserId(IPMConfig.IPM_UID);
        reporter.IsCollectionEnabled = true;
        reporter.ReportUncaughtExceptionsAsFatal = true;
        reporter.SetCustomKey("coin", $"{GameGlobalData.Instance.Coin}");
        // Loops over a copy, because LogException adds to this list whenever Reporter is null, and
        // changing a list during its own foreach throws.
        foreach (var record in _recordExceptions.ToArray())
            LogException(record.e, record.log);
    }

    public static void LogException(Exception exception, string? error = null)
    {
        if (Reporter is not { } reporter)
        {
            _recordExceptions.Add(new RecordException(exception, error));
            return;
        }

        GameLog.LogError(exception.ToString());
        if (!string.IsNullOrEmpty(error))
        {
            GameLog.LogError(error);
            // The message goes in ahead of the exception, so that it is already logged when the
            // exception is recorded.
            reporter.Log(error);
        }
        reporter.LogException(exception);
    }

    /// <summary>Runs a step whose failure only goes to crash reporting, with the message if there is one.</summary>
    public static void Guard(Action step, string? message = null)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            LogException(error, message);
        }
    }

    public static void SetUserID(string userID) => Reporter?.SetUserId(userID);

    public static void SetCustomData(string key, string value) => Reporter?.SetCustomKey(key, value);

    public static void LogMessage(string message) => Reporter?.Log(message);
}
