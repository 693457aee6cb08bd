using LanternHunt.Engine;

namespace LanternHunt.Platform.Local;

/// <summary>Gives the installation a token. No message is ever sent to it.</summary>
public sealed class LocalPushMessaging : IPushMessaging
{
    public event Action<string>? TokenReceived;

    public event Action<IReadOnlyDictionary<string, string>>? MessageReceived
    {
        add { }
        remove { }
    }

    public async Task<string> GetTokenAsync()
    {
        var token = await InstallationIds.GetAsync("Push_Token");
        TokenReceived?.Invoke(token);
        return token;
    }
}
