/*
 * Passes user ids, properties and events to a telemetry file through Record, which checks the
 * collection switch on each call. The instance id comes from the preferences instead and does not
 * depend on that switch.
 */
namespace LanternHunt.Platform.Local;

/// <summary>Writes analytics to "Telemetry/analytics.jsonl".</summary>
public sealed class LocalAnalytics(IDevice device) : IAnalyticsService
{
    private readonly TelemetryFile _file = new("analytics");

    /// <summary>
    /// Starts out false, and whatever is logged before it is set is dropped, not held back.
    /// </summary>
    public bool IsCollectionEnabled { get; set; }

    public TimeSpan SessionTimeout { get; set; }

    public void SetUserId(string userId) => Record("user", new { userId });

    // The device's id is the account's credential, so it stays out of the file.
    public void SetUserProperty(string name, string value) =>
        Record("property", new { name, value = value == device.UniqueId ? "***" : value });

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null) =>
        Record("event", new { name, parameters });

    public Task<string> GetInstanceIdAsync() => InstallationIds.GetAsync("Analytics_InstanceId");

    private void Record(string kind, object data)
    {
        if (IsCollectionEnabled)
            _file.Append(kind, data);
    }
}
