/*
 * Carries a script to the child process as a method token plus the JSON of its closure's fields.
 * From packs a delegate and Restore rebuilds it there; both recurse through nested closures and
 * delegates. A token has meaning only within one build of this module, so both processes must run
 * the same one.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace LanternHunt.Game.Tests;

/// <summary>A delegate of this assembly in a form that can cross to another process: its method's token and what it captured.</summary>
internal sealed record PortableDelegate(int MethodToken, Dictionary<string, JsonElement>? Captured)
{
    private const BindingFlags AllFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// The elements of a value tuple are fields, so a captured (Key, Count) would arrive empty
    /// without this.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    public static PortableDelegate From(Delegate action) =>
        new(action.Method.MetadataToken, action.Target is { } target ? Pack(target) : null);

    public Delegate Restore(Type delegateType)
    {
        var method = (MethodInfo)typeof(PortableDelegate).Module.ResolveMethod(MethodToken)!;
        // A lambda that captures nothing is still an instance method as a rule; its Captured is
        // then an empty dictionary, not null.
        return method.IsStatic
            ? method.CreateDelegate(delegateType)
            : method.CreateDelegate(delegateType, Unpack(method.DeclaringType!, Captured!));
    }

    private static bool IsClosure(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute));

    // A closure also holds what the test's other lambdas captured, such as a server; that stays behind.
    private static Dictionary<string, JsonElement> Pack(object closure)
    {
        Dictionary<string, JsonElement> fields = [];
        foreach (var field in closure.GetType().GetFields(AllFields))
        {
            // The order matters: delegates and closures need their own packing before the general
            // cases. Disposables and tasks become null and are dropped.
            object? portable = field.GetValue(closure) switch
            {
                Delegate action => From(action),
                { } value when IsClosure(value.GetType()) => Pack(value),
                IDisposable or Task => null,
                var value => value,
            };
            if (portable is not null)
                fields[field.Name] = JsonSerializer.SerializeToElement(portable, Format);
        }
        return fields;
    }

    private static object Unpack(Type type, Dictionary<string, JsonElement> fields)
    {
        // No constructor runs, so a field that Pack left out keeps its default, such as null for a
        // server.
        var closure = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (name, json) in fields)
        {
            var field = type.GetField(name, AllFields)!;
            object? value =
                field.FieldType.IsAssignableTo(typeof(Delegate))
                    ? json.Deserialize<PortableDelegate>()!.Restore(field.FieldType)
                : IsClosure(field.FieldType)
                    ? Unpack(field.FieldType, json.Deserialize<Dictionary<string, JsonElement>>()!)
                : json.Deserialize(field.FieldType, Format);
            field.SetValue(closure, value);
        }
        return closure;
    }
}
