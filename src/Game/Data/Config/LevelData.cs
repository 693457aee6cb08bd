using System.Text.Json.Serialization;

namespace LanternHunt.Game.Data;

/// <summary>One level of a level list: a picture and where to get it.</summary>
public class LevelData
{
    [JsonPropertyName("_pictureID")]
    public string PictureID { get; set; } = "";

    [JsonPropertyName("_androidUrl")]
    public string AndroidUrl { get; set; } = "";

    [JsonPropertyName("_iosUrl")]
    public string IOSUrl { get; set; } = "";

    [JsonPropertyName("_thumbnailUrl")]
    public string ThumbnailUrl { get; set; } = "";

    public string GetMediaUrl() => AndroidUrl;
}
