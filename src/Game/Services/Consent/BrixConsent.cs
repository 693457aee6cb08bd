/*
 * Carries a consent request to the native library and hands the status in its answer to the
 * caller. StartConsent stores the handler and makes sure a receiver node exists before it calls
 * the bridge, since the answer comes back later as a text message through BrixSDK.
 * OnGetSDKCallback unwraps that message, then parses its data as a GDPRStatus.
 */
using System.Text.Json;
using Brix;

namespace LanternHunt.Game.Services;

/// <summary>Asks the native library for the player's privacy consent. There is no time-out.</summary>
public static class BrixConsent
{
    public const string Version = "1.0.0";

    /// <summary>For <see cref="StartConsent"/>: no region is simulated.</summary>
    public const int NoDebugGeography = -1;

    private const int DefaultGeography = 1;

    private static BrixSDK? sdk;
    private static Action<int>? onCompleteHandler;

    /// <summary>A later request takes over the answers to an earlier one.</summary>
    public static void StartConsent(Action<int>? onComplete, string deviceId, int debugGeography)
    {
        onCompleteHandler = onComplete;
        // Created once, because each Create subscribes its callback again, and one answer would
        // then reach the handler several times.
        sdk ??= BrixSDK.Create(OnGetSDKCallback);
        using var bridge = PlatformServices.OpenConsentBridge();
        bridge.InitSdk(nameof(BrixSDK), nameof(BrixSDK.OnCallback));
        bridge.RequestGdpr(deviceId, debugGeography == NoDebugGeography ? DefaultGeography : debugGeography);
    }

    private static void OnGetSDKCallback(string msg)
    {
        Log.Info(msg);
        if (Json.Objects.ReadOrNull<Message>(msg) is not { action: "gdpr" } message)
        {
            Log.Error($"[GDPR] Parse error: {msg}");
            return;
        }

        // Absent data becomes the JSON text null, which reads as no answer, so the handler is not
        // called.
        var data = message.data?.GetRawText() ?? "null";
        Log.Info("--- data json: " + data);
        if (Json.Objects.ReadOrNull<GDPRStatus>(data) is not { } answer)
            return;

        Log.Info($"[GDPR] == status: {answer.status}    msg: {answer.msg}");
        onCompleteHandler?.Invoke(answer.status);
    }

    private sealed class Message
    {
        public string? action { get; set; }

        public JsonElement? data { get; set; }
    }
}
