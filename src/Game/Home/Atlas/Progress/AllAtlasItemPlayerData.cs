using System.Text.Json.Serialization;

namespace AtlasModule;

/// <summary>The root of the player's album file.</summary>
public sealed class AllAtlasItemPlayerData
{
    [JsonPropertyName("atlasItemPlayerDatas")]
    public List<AtlasItemPlayerData> AtlasItemPlayerDatas { get; init; } = [];

    /// <summary>Throws for a text that is no whole record.</summary>
    public static AllAtlasItemPlayerData Parse(string text)
    {
        var data = SerializeTools.JsonUtilityStringToObj<AllAtlasItemPlayerData>(text);
        return data.AtlasItemPlayerDatas.Any(album => album is null || album.AtlasLevelPlayerDatas.Contains(null!))
            ? throw new InvalidDataException("A record is empty.")
            : data;
    }
}
