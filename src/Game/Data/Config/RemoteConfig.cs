using System.Globalization;

namespace LanternHunt.Game.Data;

/// <summary>Tuning values from the cloud, with local defaults that serve until it is up.</summary>
public sealed partial class RemoteConfig : Singleton<RemoteConfig>
{
    private readonly Dictionary<string, object> defaultDict = [];

    private static IRemoteConfigService Service => PlatformServices.RemoteConfig;

    public static bool GetRemoteBooleanValue(string key) => Read(key, value => value.BooleanValue);

    public static long GetRemoteLongValue(string key) => Read(key, value => value.LongValue);

    public static int GetRemoteIntValue(string key) => (int)GetRemoteLongValue(key);

    public static double GetRemoteDoubleValue(string key) => Read(key, value => value.DoubleValue);

    /// <summary>Null or empty for a key without a value.</summary>
    public static string? GetRemoteStringValue(string key) => Read(key, value => value.StringValue);

    /// <summary>Asks the service even before the cloud is up. Without an answer gives the default, or -1.</summary>
    public static float GetRemoteFloatValue(string key)
    {
        var value = Service.GetValue(key).StringValue;
        return float.TryParse(value, CultureInfo.InvariantCulture, out var number)
            ? number
            : (float)(LocalDefault(key)?.DoubleValue ?? -1);
    }

    /// <summary>The JSON object under a key; null when the key has no value.</summary>
    public static T? GetRemoteConfig<T>(string key)
        where T : class => Json.Fields.Read<T>(GetRemoteStringValue(key));

    public void Cheat_LogAllRemoteValue()
    {
        foreach (var key in Service.Keys)
        {
            var value = Service.GetValue(key);
            Log.Info($"[Remote] key:{key}, Source:{value.Source}, StringValue:{value.StringValue}");
        }
    }

    // The game data is loaded, and reads these, before any start-up step has run.
    protected override void Init() => InitDefaultDict();

    private static string Text(string key) => GetRemoteStringValue(key) ?? "";

    private static T? Read<T>(string key, Func<RemoteValue, T> convert)
    {
        try
        {
            return Find(key) is { } value ? convert(value) : default;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            FirebaseUtil.LogException(error);
            return default;
        }
    }

    private static RemoteValue? Find(string key)
    {
        if (!GameMgr.HasFirebaseInit)
            return LocalDefault(key);
        // The service is handed the defaults a few steps after the cloud comes up.
        var value = Service.GetValue(key);
        return value.Source == ValueSource.StaticValue ? LocalDefault(key) ?? value : value;
    }

    private static RemoteValue? LocalDefault(string key) =>
        Instance.defaultDict.TryGetValue(key, out var value)
            ? new RemoteValue(string.Create(CultureInfo.InvariantCulture, $"{value}"), ValueSource.DefaultValue)
            : null;
}
