using System.Text.Json;
using System.Text.Json.Serialization;

namespace LanternHunt.Platform;

/// <summary>
/// Every address and identifier that belongs to a deployment. The defaults work as they stand; a
/// <c>settings.json</c> in the data folder overrides those it names.
/// </summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions FileFormat = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public static Settings Current { get; set; } = new();

    /// <summary>The server, ending in "/". Empty until the launcher has started one of its own.</summary>
    public string ServerUrl { get; init; } = "";

    public string AccountServerUrl => ServerUrl;
    public string VersusServiceUrl => ServerUrl;
    public string MainCdnUrl => ServerUrl + "cdn/";
    public string FallbackCdnUrl => ServerUrl + "cdn-fallback/";

    /// <summary>Addresses under this prefix skip the CDN mapping, so it must not be a prefix of either CDN.</summary>
    public string TimeServiceUrl => ServerUrl + "time/";

    /// <summary>
    /// The name under which content is listed and remembered. It is never contacted: the CDN mapping swaps it for
    /// <see cref="MainCdnUrl"/>, which keeps the server's port out of everything that is stored.
    /// </summary>
    public string StorageUrl { get; init; } = "https://storage.lantern-hunt.example/";

    public string SecondCdnUrl { get; init; } = "https://cdn.lantern-hunt.example/";
    public string StorageBucketUrl { get; init; } = "https://bucket.lantern-hunt.example/o/";

    public string ShareHost { get; init; } = "https://share.lantern-hunt.example";
    public string OutgoingLevelLinks => ShareHost + "/asl/";
    public string IncomingLevelLinks => ShareHost + "/level/";
    public string GameLink => ShareHost + "/asa";

    public string StorePageUrl { get; init; } = "https://store.example/lantern-hunt";
    public string IosStorePageUrl { get; init; } = "https://store.example/ios/lantern-hunt";
    public string SurveyUrl { get; init; } = "https://lantern-hunt.example/survey";
    public string PrivacyPolicyUrl { get; init; } = "https://lantern-hunt.example/privacy";
    public string TermsOfServiceUrl { get; init; } = "https://lantern-hunt.example/terms";
    public string SupportAddress { get; init; } = "support@lantern-hunt.example";

    public string PackageName { get; init; } = "com.calico.lanternhunt";

    public string AdSdkKey { get; init; } = "placeholder".PadRight(86, '_');
    public AdAccounts AndroidAds { get; init; } = new();
    public AdAccounts IosAds { get; init; } = new();

    /// <summary>Empty leaves the attribution service unstarted.</summary>
    public string AttributionAppToken { get; init; } = "lanternhunt0";

    /// <summary>Event name to token. Only these events reach the attribution service.</summary>
    public IReadOnlyDictionary<string, string> AttributionEventTokens { get; init; } =
        new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 15, 20, 22, 25, 30 }
            .Select(wins => (Name: $"level_end_success_{wins}", Token: $"wins{wins:00}"))
            .Append((Name: "iap_purchase", Token: "buy001"))
            .ToDictionary(row => row.Name, row => row.Token);

    /// <summary>The defaults, overridden by the data folder's settings file if it has one.</summary>
    /// <exception cref="JsonException">The file is malformed or names a setting that does not exist.</exception>
    public static Settings Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        return File.Exists(path)
            ? JsonSerializer.Deserialize<Settings>(File.ReadAllText(path), FileFormat) ?? new()
            : new();
    }
}
