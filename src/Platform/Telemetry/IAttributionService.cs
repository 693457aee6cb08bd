namespace LanternHunt.Platform;

/// <summary>Tells which campaign brought a player, and what that player earned.</summary>
public interface IAttributionService
{
    void Start(AttributionConfig config);

    void AddSessionCallbackParameter(string key, string value);

    void TrackEvent(AttributionEvent attributionEvent);

    void TrackAdRevenue(AdRevenue revenue);
}

public sealed record AdRevenue(
    string Source,
    double Revenue,
    string Currency,
    string Network,
    string Unit,
    string Placement
);
