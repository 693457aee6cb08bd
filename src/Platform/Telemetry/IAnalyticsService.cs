namespace LanternHunt.Platform;

public interface IAnalyticsService
{
    bool IsCollectionEnabled { get; set; }

    TimeSpan SessionTimeout { get; set; }

    void SetUserId(string userId);

    void SetUserProperty(string name, string value);

    /// <param name="parameters">Each value is a string, a long or a double.</param>
    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null);

    Task<string> GetInstanceIdAsync();
}
