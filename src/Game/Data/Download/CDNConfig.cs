namespace LanternHunt.Game.Data;

/// <summary>Maps storage addresses to the main or the fallback content delivery network.</summary>
public sealed class CDNConfig : IRemoteConfig
{
    /// <summary>Ends in "/".</summary>
    public string main = "";

    /// <summary>Ends in "/".</summary>
    public string fallback = "";

    /// <summary>Prefixes that give way to a base address. It holds both bases, so an address can be mapped again.</summary>
    public string[] replace = [];

    private readonly string[] protectedParamKeys = ["generation"];
    private readonly string _ignore = Settings.Current.TimeServiceUrl;

    public string remoteKey => "cdn_config";

    public void InitConfig()
    {
        var settings = Settings.Current;
        main = settings.MainCdnUrl;
        fallback = settings.FallbackCdnUrl;
        replace = [settings.StorageUrl, settings.SecondCdnUrl, fallback, main, settings.StorageBucketUrl];
    }

    public string GetUrl(string originUrl, bool useFallback = false)
    {
        if (originUrl.Contains(_ignore))
            return originUrl;

        var prefix = Array.Find(replace, known => !string.IsNullOrEmpty(known) && originUrl.Contains(known));
        var rest = prefix is null ? originUrl : originUrl.Replace(prefix, "");
        return (useFallback ? fallback : main) + FixUrlParameter(rest);
    }

    /// <summary>Unescapes the separators, and drops every query item that does not select the content.</summary>
    public string FixUrlParameter(string originUrl)
    {
        var parts = originUrl.Replace("%2F", "/").Split('?');
        var query = parts is [_, var items, ..] ? string.Join('&', items.Split('&').Where(IsProtected)) : "";
        return query == "" ? parts[0] : $"{parts[0]}?{query}";
    }

    private bool IsProtected(string item) => item.Split('=') is [var key, _, ..] && protectedParamKeys.Contains(key);
}
