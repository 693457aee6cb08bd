/*
 * Passes each vector through the small Point record, which leaves braces, names and number parsing
 * to the serializer.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace LanternHunt.Engine;

/// <summary>A vector is stored as <c>{"x":1,"y":2}</c>.</summary>
internal sealed class Vector2Converter : JsonConverter<Vector2>
{
    /// <summary>
    /// The web defaults write X as x and accept names in any case; the caller's options are not
    /// used.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web);

    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var point = JsonSerializer.Deserialize<Point>(ref reader, Options);
        return new Vector2(point.X, point.Y);
    }

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, new Point(value.X, value.Y), Options);

    private record struct Point(float X, float Y);
}
