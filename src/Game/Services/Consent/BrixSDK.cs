/*
 * Turns messages that the native side addresses by node and method name into a static event.
 * Create adds the node and subscribes the caller; Receive passes on only messages for OnCallback,
 * which raises the event.
 */
namespace Brix;

/// <summary>Receives the native library's messages, for the life of the process.</summary>
public sealed class BrixSDK : Component, INativeReceiver
{
    private static BrixSDK? _instance;

    public static event Action<string>? onSDKCallback;

    /// <summary>
    /// Makes the receiver on first use without a subscriber, as adding null leaves the event
    /// unchanged.
    /// </summary>
    public static BrixSDK Instance => _instance ?? Create(null);

    public static BrixSDK Create(Action<string>? callback)
    {
        var holder = new Node { Name = nameof(BrixSDK), KeepOnLoad = true };
        _instance = World.Current.Scene.Add(holder).Add(new BrixSDK());
        onSDKCallback += callback;
        return _instance;
    }

    public void OnCallback(string message) => onSDKCallback?.Invoke(message);

    void INativeReceiver.Receive(string methodName, string message)
    {
        if (methodName == nameof(OnCallback))
            OnCallback(message);
    }
}
