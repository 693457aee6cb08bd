namespace Brix;

/// <summary>Read straight from the remote service, since it is needed before this run's values are fetched.</summary>
public sealed class KeywordsConfig
{
    public const string KEY = "keywords_config";

    public bool enable;

    /// <summary>Passed on as a keyword.</summary>
    public bool btad;

    public static bool Enabled() => Get().enable;

    public static bool IsOpenBetterAd() => Get().btad;

    /// <summary>A value that is missing or cannot be read switches everything off.</summary>
    public static KeywordsConfig Get()
    {
        try
        {
            var text = PlatformServices.RemoteConfig.GetValue(KEY).StringValue;
            return text == "" ? new() : Json.Fields.Read<KeywordsConfig>(text) ?? new();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            FirebaseUtil.LogException(error);
            return new();
        }
    }
}
