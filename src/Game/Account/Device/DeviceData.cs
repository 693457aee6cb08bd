/*
 * Collects the identity, app and device values once, in the constructor, and gives them out in two
 * forms. ToJson is the full text for the request's body, and ToString is the masked text for the
 * log. A later change in IPMConfig does not reach an existing record.
 */
using System.Text.Json.Nodes;

namespace LanternHunt.Game.Account;

/// <summary>The device record that is uploaded for push messages.</summary>
public sealed class DeviceData
{
    private const string Mask = "***";

    /// <summary>
    /// Compared with the member names exactly, case included. A new secret member must be added
    /// here too, or ToString prints its value.
    /// </summary>
    private static readonly string[] Secrets = ["deviceId", "androidId", "deviceToken"];

    private readonly JsonObject _members;

    public DeviceData()
    {
        // Must come before the members are read: brand, model, language and time zone start empty
        // and are filled by the bridge.
        AndroidBridge.EnsureDeviceInfo();
        _members = new()
        {
            ["deviceId"] = IPMConfig.IPM_DEVICE_ID,
            ["uid"] = IPMConfig.IPM_UID,
            ["androidId"] = IPMConfig.IPM_DEVICE_ID,
            ["appCountry"] = IPMConfig.IPM_COUNTRY_CODE,
            ["deviceCountry"] = IPMConfig.IPM_COUNTRY_CODE,
            ["language"] = IPMConfig.IPM_LANGUAGE,
            ["locale"] = IPMConfig.IPM_LOCALE,
            ["deviceToken"] = IPMConfig.IPM_PUSH_TOKEN,
            ["deviceType"] = IPMConfig.GetDeviceType(),
            ["pushType"] = "FCM",
            ["appIdentifier"] = IPMConfig.IPM_APP_PACKAGE_NAME,
            ["appVersion"] = IPMConfig.IPM_APP_VERSION,
            ["brand"] = IPMConfig.IPM_BRAND,
            ["model"] = IPMConfig.IPM_MODEL,
            ["timezone"] = IPMConfig.IPM_TIMEZONE,
            ["pushNotificationEnable"] = GameGlobalData.LocalData.EnablePushNotification,
        };
    }

    public string ToJson() => _members.ToJsonString();

    /// <summary>For the log: the device's id and the push token are masked.</summary>
    public override string ToString() =>
        string.Join(
            ", ",
            _members.Select(member => $"{member.Key}: {(Secrets.Contains(member.Key) ? Mask : $"{member.Value}")}")
        );
}
