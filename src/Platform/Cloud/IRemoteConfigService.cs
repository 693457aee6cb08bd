namespace LanternHunt.Platform;

/// <summary>Tuning values kept on the server. Fetched values take effect when they are activated.</summary>
public interface IRemoteConfigService
{
    /// <summary>Every key that has an active or a default value.</summary>
    IEnumerable<string> Keys { get; }

    FetchStatus LastFetchStatus { get; }

    /// <summary>The active value, else the default, else an empty one.</summary>
    RemoteValue GetValue(string key);

    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Asks the server unless the last answer is younger than the expiration. Faults when it cannot be had.</summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    void Activate();
}

public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}
