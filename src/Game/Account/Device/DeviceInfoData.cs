/*
 * Takes a snapshot of the app and device values when constructed and joins them into one line of
 * name=value pairs.
 */
namespace LanternHunt.Game.Account;

/// <summary>The value of the "X-DEVICE-INFO" header. It holds the device's id, so it is never logged.</summary>
public sealed class DeviceInfoData
{
    private readonly (string Name, string Value)[] _fields;

    public DeviceInfoData()
    {
        // Runs first, so that the fields below are not read before the bridge has been asked.
        AndroidBridge.EnsureDeviceInfo();
        _fields =
        [
            ("appIdentifier", IPMConfig.IPM_APP_PACKAGE_NAME),
            ("appVersion", IPMConfig.IPM_APP_VERSION),
            ("deviceType", IPMConfig.GetDeviceType()),
            ("deviceCountry", IPMConfig.IPM_COUNTRY_CODE),
            ("appCountry", IPMConfig.IPM_COUNTRY_CODE),
            ("locale", IPMConfig.IPM_LOCALE),
            ("language", IPMConfig.IPM_LANGUAGE),
            ("timezone", IPMConfig.IPM_TIMEZONE),
            ("brand", IPMConfig.IPM_BRAND),
            ("model", IPMConfig.IPM_MODEL),
            ("androidId", IPMConfig.IPM_DEVICE_ID),
        ];
    }

    /// <summary>
    /// Pairs keep the order of the array, with a semicolon between them and none at the end, as in
    /// "brand=b;model=m;androidId=i".
    /// </summary>
    public override string ToString() => string.Join(';', _fields.Select(pair => $"{pair.Name}={pair.Value}"));
}
