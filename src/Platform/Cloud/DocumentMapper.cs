/*
 * Turns objects into JSON fields and back through one shared set of serializer options.
 * KeepDocumentFields edits the serializer's contract for a type, so the same choice of members
 * holds for writing and reading.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace LanternHunt.Platform;

/// <summary>Converts between objects or maps and the fields of a document.</summary>
public static class DocumentMapper
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepDocumentFields } },
    };

    /// <summary>
    /// The data must serialize to a JSON object: AsObject throws for a list or a single value.
    /// </summary>
    public static JsonObject ToFields(object data) => JsonSerializer.SerializeToNode(data, Options)!.AsObject();

    /// <exception cref="JsonException">A field has another type than its member.</exception>
    public static T? FromFields<T>(JsonObject? fields) => fields is null ? default : fields.Deserialize<T>(Options);

    private static void KeepDocumentFields(JsonTypeInfo type)
    {
        // Maps are not of the Object kind, and a class without marked members keeps them all.
        if (type.Kind != JsonTypeInfoKind.Object || !type.Properties.Any(IsDocumentField))
            return;
        // ToList takes a copy first, because removing from Properties while enumerating it would
        // throw.
        foreach (var member in type.Properties.Where(member => !IsDocumentField(member)).ToList())
            type.Properties.Remove(member);
    }

    private static bool IsDocumentField(JsonPropertyInfo member) =>
        member.AttributeProvider?.IsDefined(typeof(DocumentFieldAttribute), inherit: true) == true;
}
