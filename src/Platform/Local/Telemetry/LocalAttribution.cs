/*
 * Passes each attribution call straight to a telemetry file under its own kind, with no switch to
 * hold it back and no need to call Start first.
 */
namespace LanternHunt.Platform.Local;

/// <summary>Writes attribution reports to "Telemetry/attribution.jsonl".</summary>
public sealed class LocalAttribution : IAttributionService
{
    private readonly TelemetryFile _file = new("attribution");

    /// <summary>
    /// Only these two settings of the configuration are recorded.
    /// </summary>
    public void Start(AttributionConfig config) => _file.Append("start", new { config.Environment, config.LogLevel });

    public void AddSessionCallbackParameter(string key, string value) =>
        _file.Append("session_parameter", new { key, value });

    public void TrackEvent(AttributionEvent attributionEvent) => _file.Append("event", attributionEvent);

    public void TrackAdRevenue(AdRevenue revenue) => _file.Append("ad_revenue", revenue);
}
