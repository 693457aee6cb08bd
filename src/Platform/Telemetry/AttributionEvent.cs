/*
 * Describes one event for IAttributionService.TrackEvent; a copy made using "with" shares both
 * parameter dictionaries.
 */
namespace LanternHunt.Platform;

public sealed record AttributionEvent(string Token)
{
    public double? Revenue { get; init; }

    public string? Currency { get; init; }

    public Dictionary<string, string> CallbackParameters { get; } = [];

    public Dictionary<string, string> PartnerParameters { get; } = [];
}
