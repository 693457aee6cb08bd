/*
 * Turns preferences into indented JSON and back. Format writes one entry to a line, in key order.
 * Parse reads the content as one object and, if that fails, wraps each line in braces and reads it
 * alone, so it relies on Format's layout. ParseObject serves both passes and fills the caller's
 * dictionary as it goes, even when it returns false.
 */
using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace LanternHunt.Engine;

/// <summary>The stored form of the preferences: one JSON object of texts and numbers.</summary>
internal static class PrefsFile
{
    /// <summary>
    /// Indenting gives each entry its own line, and line breaks inside a text are escaped, so they
    /// cannot split an entry.
    /// </summary>
    private static readonly JsonWriterOptions Layout = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static ReadOnlySpan<byte> Format(IReadOnlyDictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, Layout);
        writer.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            if (value is double number)
                writer.WriteNumber(key, number);
            else
                writer.WriteString(key, (string)value);
        }
        writer.WriteEndObject();
        // The writer holds bytes back until flushed; without this the span would be incomplete.
        writer.Flush();
        return buffer.WrittenSpan;
    }

    /// <summary>Reads every entry that is readable. False when the content is damaged.</summary>
    public static bool Parse(ReadOnlySpan<byte> content, Dictionary<string, object> values)
    {
        // After a failure, a line such as "gold": 12, loses its comma and is read as {"gold": 12}.
        if (ParseObject(content, values))
            return true;

        // Entries stand one to a line, so damage to one line need not cost the others.
        foreach (var line in content.Split((byte)'\n'))
            ParseObject([(byte)'{', .. content[line].TrimEnd(",\r"u8), (byte)'}'], values);
        return false;
    }

    private static bool ParseObject(ReadOnlySpan<byte> content, Dictionary<string, object> values)
    {
        var reader = new Utf8JsonReader(content);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return false;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                reader.Read();
                if (reader.TokenType == JsonTokenType.String)
                    values[key] = reader.GetString()!;
                else if (reader.TryGetDouble(out var number) && double.IsFinite(number))
                    values[key] = number;
            }
            return !reader.Read();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // A value such as true or null ends up here too, because TryGetDouble throws on a
            // token that is not a number.
            return false;
        }
    }
}
