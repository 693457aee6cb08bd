namespace LanternHunt.Platform;

/// <summary>The native device-information library.</summary>
public interface IDeviceBridge
{
    /// <summary>Brand, language, model, system version, time zone, locale and country code, joined by '$'.</summary>
    string? GetDeviceInfo();

    bool ShowToast(string text);
}
