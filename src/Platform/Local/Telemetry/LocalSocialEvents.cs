/*
 * Passes app activations, events and purchases to a telemetry file as they come. Logging does not
 * depend on Init, which only marks the service as initialised and tells the caller.
 */
using LanternHunt.Engine;

namespace LanternHunt.Platform.Local;

/// <summary>Writes app events to "Telemetry/social.jsonl". It has no screen that would cover the game.</summary>
public sealed class LocalSocialEvents : ISocialEvents
{
    private readonly TelemetryFile _file = new("social");

    public bool IsInitialized { get; private set; }

    public bool AdvertiserTrackingEnabled { get; set; }

    public bool AdvertiserIdCollectionEnabled { get; set; }

    public bool AutoLogAppEventsEnabled { get; set; }

    /// <summary>
    /// IsInitialized is set before the callback, so code in onComplete already sees it as true.
    /// With no screen to cover the game, onGameShown is never called.
    /// </summary>
    public void Init(Action onComplete, Action<bool> onGameShown) =>
        World.Current.Post(() =>
        {
            IsInitialized = true;
            onComplete();
        });

    public void ActivateApp() => _file.Append("activate");

    /// <summary>
    /// A null sum or null parameters are handed on as they are, not replaced by zero or an empty
    /// set.
    /// </summary>
    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object?>? parameters) =>
        _file.Append(
            "event",
            new
            {
                name,
                valueToSum,
                parameters,
            }
        );

    public void LogPurchase(decimal amount, string currency, IReadOnlyDictionary<string, object?> parameters) =>
        _file.Append(
            "purchase",
            new
            {
                amount,
                currency,
                parameters,
            }
        );
}
