/*
 * Builds the JSON contract of an object type from its fields, so that reading and writing go round
 * the property accessors. GetTypeInfo gathers the fields through StoredFields, turns each into a
 * JSON property with Describe, and hands the serializer Create as the factory for new records.
 * Values of other kinds, such as numbers and lists, go to the standard resolver. Describe and
 * Create share EmptyValue, which replaces a null string, array or List with an empty one.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace LanternHunt.Engine;

/// <summary>Finds the members of the dialect <see cref="Json.Fields"/>.</summary>
internal sealed class StateResolver : IJsonTypeInfoResolver
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private const BindingFlags Declared = AnyInstance | BindingFlags.DeclaredOnly;

    private readonly DefaultJsonTypeInfoResolver _standard = new();

    public JsonTypeInfo GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        var info = JsonTypeInfo.CreateJsonTypeInfo(type, options);
        if (info.Kind != JsonTypeInfoKind.Object || Nullable.GetUnderlyingType(type) is not null)
            return _standard.GetTypeInfo(type, options);

        var members = StoredFields(type).ToArray();
        foreach (var (key, field) in members)
            info.Properties.Add(Describe(info, key, field));
        info.CreateObject = () => Create(type, members.Select(member => member.Field));
        return info;
    }

    private static JsonPropertyInfo Describe(JsonTypeInfo owner, string key, FieldInfo field)
    {
        var member = owner.CreateJsonPropertyInfo(field.FieldType, key);
        member.Get = record => field.GetValue(record) ?? EmptyValue(field.FieldType);
        member.Set = (record, value) =>
        {
            // A JSON null is skipped, so the member keeps what Create gave it.
            if (value is not null)
                field.SetValue(record, value);
        };
        return member;
    }

    private static object Create(Type type, IEnumerable<FieldInfo> fields)
    {
        // The constructor may be private. A type without a parameterless one starts zeroed, and
        // its field initializers do not run.
        var record = type.GetConstructor(AnyInstance, []) is { } constructor
            ? constructor.Invoke(null)
            : RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in fields.Where(field => field.GetValue(record) is null))
            field.SetValue(record, EmptyValue(field.FieldType));
        return record;
    }

    private static object? EmptyValue(Type type)
    {
        if (type == typeof(string))
            return "";
        if (type.IsArray)
            return Array.CreateInstanceFromArrayType(type, 0);
        return type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            ? Activator.CreateInstance(type)
            : null;
    }

    private static IEnumerable<(string Key, FieldInfo Field)> StoredFields(Type type)
    {
        foreach (var inherited in type.BaseType is { } parent ? StoredFields(parent) : [])
            yield return inherited;

        // Reflection promises no order, so sorting by token keeps the keys in order of
        // declaration.
        foreach (var field in type.GetFields(Declared).OrderBy(field => field.MetadataToken))
        {
            // For an auto-property the name and attributes come from the property, giving the key
            // Score instead of <Score>k__BackingField.
            var member = (MemberInfo?)PropertyBackedBy(field) ?? field;
            if (IsStored(member))
                yield return (member.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name ?? member.Name, field);
        }
    }

    private static PropertyInfo? PropertyBackedBy(FieldInfo field) =>
        field
            .DeclaringType!.GetProperties(Declared)
            .FirstOrDefault(property => field.Name == $"<{property.Name}>k__BackingField");

    /// <summary>
    /// JsonIgnore outweighs the rest. A property with a private setter counts as writable, but a
    /// get-only one needs JsonInclude or JsonPropertyName.
    /// </summary>
    private static bool IsStored(MemberInfo member) =>
        !member.IsDefined(typeof(JsonIgnoreAttribute))
        && (
            member is FieldInfo { IsPublic: true, IsInitOnly: false }
            || member is PropertyInfo { GetMethod.IsPublic: true, CanWrite: true }
            || member.IsDefined(typeof(JsonIncludeAttribute))
            || member.IsDefined(typeof(JsonPropertyNameAttribute))
        );
}
