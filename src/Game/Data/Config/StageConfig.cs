using System.Text.Json.Serialization;

namespace LanternHunt.Game.Data;

/// <summary>One stage of the stage list: a country, its art and the address of its level list.</summary>
public sealed class StageConfig
{
    [JsonPropertyName("_stageID")]
    public string StageID { get; init; } = "";

    [JsonPropertyName("_stageLevelCount")]
    public int StageLevelCount { get; init; }

    [JsonPropertyName("_stageCountry")]
    public string StageCountry { get; init; } = "";

    [JsonPropertyName("_stageCountryCode")]
    public string StageCountryCode { get; init; } = "";

    [JsonPropertyName("_stageCountryIL")]
    public ILData StageCountryIL { get; init; }

    [JsonPropertyName("_countrySymbolUrl")]
    public string CountrySymbolUrl { get; init; } = "";

    [JsonPropertyName("_countryBackgroundUrl")]
    public string CountryBackgroundUrl { get; init; } = "";

    [JsonPropertyName("_countryThumbnailUrl")]
    public string CountryThumbnailUrl { get; init; } = "";

    [JsonPropertyName("_countryFlagUrl")]
    public string CountryFlagUrl { get; init; } = "";

    [JsonPropertyName("_stageLevelConfigUrl")]
    public string StageLevelConfigUrl { get; init; } = "";

    /// <summary>Brings the stage's background and symbol into memory, or downloads its art before anything else.</summary>
    public void LoadOrCacheAsset()
    {
        var art = StageAssetMgr.Instance.GetOrCreateStageAsset(this);
        if (art is { IsAssetReady: true })
        {
            art.LoadBackgroundTexture(null);
            art.LoadSymbolTexture(null);
        }
        else
        {
            StageAssetMgr.Instance.CacheStageAsset(art, addToFirst: true);
        }
    }
}
