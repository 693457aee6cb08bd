using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace LanternHunt.Engine;

/// <summary>One of the dialects of <see cref="Json"/>.</summary>
public sealed class JsonDialect
{
    private const char ByteOrderMark = '\uFEFF';

    private readonly JsonSerializerOptions _compact;
    private readonly JsonSerializerOptions _indented;

    internal JsonDialect(IJsonTypeInfoResolver resolver, bool escapesNonAscii = false)
    {
        _compact = new JsonSerializerOptions
        {
            TypeInfoResolver = resolver,
            IncludeFields = true,
            AllowTrailingCommas = true,
            Encoder = escapesNonAscii ? null : JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            NumberHandling =
                JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
            Converters = { new Vector2Converter() },
        };
        _indented = new JsonSerializerOptions(_compact) { WriteIndented = true, NewLine = "\n" };
    }

    /// <summary>Writes the value as its own type, whatever it is declared as.</summary>
    public string Write(object? value, bool indented = false) =>
        JsonSerializer.Serialize(value, indented ? _indented : _compact);

    /// <summary>Null for a blank text or a JSON null. A key that is missing keeps its initial value.</summary>
    /// <exception cref="JsonException">The text is malformed or has another shape.</exception>
    public T? Read<T>(string? text) =>
        string.IsNullOrWhiteSpace(text)
            ? default
            : JsonSerializer.Deserialize<T>(text.AsSpan().TrimStart(ByteOrderMark), _compact);

    /// <summary>Like <see cref="Read"/>, but null for a malformed text too.</summary>
    public T? ReadOrNull<T>(string? text)
        where T : class
    {
        try
        {
            return Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
