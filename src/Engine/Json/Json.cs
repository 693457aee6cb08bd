using System.Text.Json.Serialization.Metadata;

namespace LanternHunt.Engine;

/// <summary>The three ways in which records are stored. All write enumerations as numbers and skip unknown keys.</summary>
public static class Json
{
    /// <summary>
    /// A record's state, base class first: public fields, settable auto-properties, and any member marked
    /// <c>[JsonInclude]</c> or <c>[JsonPropertyName]</c>. Reading bypasses the setters of auto-properties.
    /// Texts and lists are never null. For configurations and server answers.
    /// </summary>
    public static JsonDialect Fields { get; } = new(new StateResolver());

    /// <summary>Public fields and properties, through their accessors. For the file stores.</summary>
    public static JsonDialect Objects { get; } = new(PublicMembers());

    /// <summary>Like <see cref="Objects"/>, but in plain ASCII. For lists kept in the preferences.</summary>
    public static JsonDialect Mapper { get; } = new(PublicMembers(), escapesNonAscii: true);

    private static DefaultJsonTypeInfoResolver PublicMembers() => new() { Modifiers = { KeepDefaultsOverNull } };

    // A stray null in a file must not break the promise of a member's type.
    private static void KeepDefaultsOverNull(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member is { IsSetNullable: false, PropertyType.IsValueType: false, Set: { } set })
            {
                member.Set = (record, value) =>
                {
                    if (value is not null)
                        set(record, value);
                };
            }
        }
    }
}
