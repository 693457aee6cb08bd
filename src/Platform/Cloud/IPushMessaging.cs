namespace LanternHunt.Platform;

public interface IPushMessaging
{
    event Action<string>? TokenReceived;

    event Action<IReadOnlyDictionary<string, string>>? MessageReceived;

    /// <summary>The registration token under which this installation receives messages.</summary>
    Task<string> GetTokenAsync();
}
