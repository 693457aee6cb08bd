namespace LanternHunt.Platform;

/// <summary>A handle to the native library's privacy-consent calls.</summary>
public interface IConsentBridge : IDisposable
{
    /// <summary>Names the scene object, and its method, to which answers are sent.</summary>
    void InitSdk(string receiverName, string methodName);

    /// <summary>The answer is a JSON text: <c>{"action": "gdpr", "data": {"status": 3, "msg": ""}}</c>.</summary>
    void RequestGdpr(string deviceId, int debugGeography);
}
