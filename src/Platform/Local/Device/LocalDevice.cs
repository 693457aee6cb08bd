using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using LanternHunt.Engine;

namespace LanternHunt.Platform.Local;

/// <summary>This computer, with a random id for each data folder. Create it before the game forces its culture.</summary>
public sealed class LocalDevice : IDevice, IDeviceBridge
{
    private const int IdLength = 32;
    private const string FallbackLocale = "en-US";
    private const string FallbackRegion = "US";
    private const string InvariantRegion = "IV";

    private readonly string[] _locale;

    /// <exception cref="IOException">The id's file can be neither read nor made.</exception>
    public LocalDevice(string languageTag)
    {
        _locale = (languageTag == "" ? FallbackLocale : languageTag).Split('-');
        RegionCode =
            _locale.Prepend(RegionInfo.CurrentRegion.TwoLetterISORegionName).FirstOrDefault(IsCountry)
            ?? FallbackRegion;
        UniqueId = ReadOrMakeId(AppPaths.InData("device-id"));
    }

    public string UniqueId { get; }

    public string AppVersion { get; } =
        typeof(LocalDevice).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    public string RegionCode { get; }

    /// <summary>A desktop program has every permission that the game asks for.</summary>
    public void RequestPermission(string permission) { }

    public IDeviceBridge CreateBridge() => this;

    public string GetDeviceInfo() =>
        string.Join(
            '$',
            "Desktop",
            _locale[0],
            RuntimeInformation.RuntimeIdentifier,
            Environment.OSVersion.Version,
            TimeZoneInfo.Local.Id,
            string.Join('_', _locale),
            RegionCode
        );

    public bool ShowToast(string text)
    {
        Log.Info($"[Toast] {text}");
        return true;
    }

    private static bool IsCountry(string subtag) =>
        subtag is { Length: 2 } and not InvariantRegion && subtag.All(char.IsAsciiLetterUpper);

    // A file of its own, so that the account and its cloud save are found again when the preferences are lost.
    private static string ReadOrMakeId(string path)
    {
        if (SafeFile.ReadText(path)?.Trim() is { } stored)
        {
            if (stored.Length == IdLength && stored.All(char.IsAsciiHexDigit))
                return stored;
            Log.Warning($"The device id was damaged and has been set aside as {SafeFile.SetAside(path)}.");
        }
        var id = RandomNumberGenerator.GetHexString(IdLength, lowercase: true);
        SafeFile.Write(path, id, ownerOnly: true);
        return id;
    }
}
