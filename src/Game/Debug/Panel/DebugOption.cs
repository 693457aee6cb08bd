/*
 * Wraps one reflected member so that the panel can label it, read and write it, or run it. AllOf
 * builds the list and sorts a property by its getter's token, because property and method tokens
 * come from different metadata tables and would not interleave. Callers must ask IsButton first:
 * IsReadOnly, ValueType and Value cast the member to a property, which throws for a method.
 */
using System.ComponentModel;
using System.Reflection;

namespace LanternHunt.Game.Debug;

/// <summary>One property or method of an options object.</summary>
internal sealed class DebugOption(object owner, MemberInfo member)
{
    public string Name => member.Name;

    public string? Category => member.GetCustomAttribute<CategoryAttribute>()?.Category;

    public string Title => member.GetCustomAttribute<DisplayNameAttribute>()?.DisplayName ?? Name;

    public int Step => member.GetCustomAttribute<IncrementAttribute>()?.Step ?? 1;

    public bool OpensScreen => member.IsDefined(typeof(OpensScreenAttribute));

    public bool IsButton => member is MethodInfo;

    public bool IsReadOnly => !Property.CanWrite;

    public Type ValueType => Property.PropertyType;

    public object? Value
    {
        get => Property.GetValue(owner);
        set => Property.SetValue(owner, value);
    }

    private PropertyInfo Property => (PropertyInfo)member;

    /// <summary>The public members that have a category, in the order of their declarations.</summary>
    public static IEnumerable<DebugOption> AllOf(object owner) =>
        owner
            .GetType()
            .GetMembers(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(member => ((member as PropertyInfo)?.GetMethod ?? member).MetadataToken)
            .Select(member => new DebugOption(owner, member))
            .Where(option => option.Category is not null);

    /// <summary>
    /// Passes no arguments, so a method with a category must take no parameters.
    /// </summary>
    public void Invoke() => ((MethodInfo)member).Invoke(owner, null);
}
