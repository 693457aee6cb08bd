/*
 * Remembers which scene node and method expect the consent answer, then posts work to the world
 * that passes a fixed answer to the first native receiver found on that node. The receiver's name
 * is read when that work runs, and with no matching node nothing is delivered.
 */
using LanternHunt.Engine;

namespace LanternHunt.Platform.Local;

/// <summary>Placeholder ads use no personal data, so every request is answered without asking the player.</summary>
public sealed class LocalConsentBridge : IConsentBridge
{
    private const string Answer = """{"action":"gdpr","data":{"status":3,"msg":""}}""";

    private (string Name, string Method) _receiver;

    public void InitSdk(string receiverName, string methodName) => _receiver = (receiverName, methodName);

    public void RequestGdpr(string deviceId, int debugGeography) =>
        World.Current.Post(() =>
            World
                .Current.Scene.Children.FirstOrDefault(node => node.Name == _receiver.Name)
                ?.FindAll<INativeReceiver>()
                .FirstOrDefault()
                ?.Receive(_receiver.Method, Answer)
        );

    public void Dispose() { }
}
