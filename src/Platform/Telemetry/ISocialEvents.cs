namespace LanternHunt.Platform;

/// <summary>The app events of the social network.</summary>
public interface ISocialEvents
{
    bool IsInitialized { get; }

    bool AdvertiserTrackingEnabled { get; set; }

    bool AdvertiserIdCollectionEnabled { get; set; }

    bool AutoLogAppEventsEnabled { get; set; }

    /// <param name="onComplete">Runs in a later frame, whether or not the start succeeded.</param>
    /// <param name="onGameShown">Told false while the service covers the game with a screen, and true afterwards.</param>
    void Init(Action onComplete, Action<bool> onGameShown);

    void ActivateApp();

    void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object?>? parameters);

    void LogPurchase(decimal amount, string currency, IReadOnlyDictionary<string, object?> parameters);
}
