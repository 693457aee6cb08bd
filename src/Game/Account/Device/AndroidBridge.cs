/*
 * Copies the device's description from one '$'-separated reply into IPMConfig; the device records
 * call EnsureDeviceInfo first, which asks again until a reply has been accepted.
 */
namespace LanternHunt.Game.Account;

/// <summary>Reads the device's description from the native library into <see cref="IPMConfig"/>.</summary>
public static class AndroidBridge
{
    private static IDeviceBridge? _bridge;

    public static bool IsGetDeviceInfoSuccess { get; private set; }

    /// <summary>A reply with fewer than seven fields changes nothing.</summary>
    public static void GetDeviceInfo()
    {
        _bridge ??= PlatformServices.Device.CreateBridge();
        // Fields count by position: the fourth is skipped, those after the seventh are ignored,
        // and a null reply fails the pattern too. "a$b$c$d$e$f$g" gives brand a, time zone e and
        // country g.
        if (
            _bridge.GetDeviceInfo()?.Split('$')
            is not [var brand, var language, var model, _, var timeZone, var locale, var country, ..]
        )
            return;
        IPMConfig.IPM_BRAND = brand;
        IPMConfig.IPM_LANGUAGE = language;
        IPMConfig.IPM_MODEL = model;
        IPMConfig.IPM_TIMEZONE = timeZone;
        IPMConfig.IPM_LOCALE = locale;
        IPMConfig.IPM_COUNTRY_CODE = country;
        IsGetDeviceInfoSuccess = true;
    }

    /// <summary>
    /// Does nothing until GetDeviceInfo has created the bridge.
    /// </summary>
    public static void ShowToast(string content) => _bridge?.ShowToast(content);

    internal static void EnsureDeviceInfo()
    {
        if (!IsGetDeviceInfoSuccess)
            GetDeviceInfo();
    }
}
