using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using LanternHunt.Content.Painting;

namespace LanternHunt.Content.Catalogue;

/// <summary>Writes the lists, and the two entries by which they name a picture.</summary>
internal static class ListJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(object list) => JsonSerializer.Serialize(list, Options);

    /// <summary>A picture by its addresses, as stages and special levels list it.</summary>
    public static JsonObject Level(PictureRecipe picture) =>
        new()
        {
            ["_pictureID"] = picture.Id,
            ["_androidUrl"] = StoragePath.Address(StoragePath.Picture(picture.Id)),
            ["_iosUrl"] = StoragePath.Address(StoragePath.IosPicture(picture.Id)),
            ["_thumbnailUrl"] = StoragePath.Address(StoragePath.Thumbnail(picture.Id)),
        };

    /// <summary>A picture by its generations, as albums, events and the daily challenge list it.</summary>
    public static JsonObject Pic(PictureRecipe picture) =>
        new()
        {
            ["id"] = picture.Id,
            ["a_g"] = ContentVersion.Generation,
            ["i_g"] = ContentVersion.Generation,
        };

    public static JsonObject With(this JsonObject entry, string key, JsonNode value)
    {
        entry.Add(key, value);
        return entry;
    }
}
