using System.Reflection;

namespace LanternHunt.Game.Shell;

/// <summary>All that a screen declares about itself. <see cref="ViewMgr"/> finds the screens by this attribute.</summary>
/// <example><code>[View("setting", EViewLayer.PopLayer, Show = EViewShow.MoveFade, DontDestroy = true)]</code></example>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ViewAttribute(string viewName, EViewLayer layer) : Attribute
{
    /// <inheritdoc cref="IView.ViewName"/>
    public string ViewName { get; } = viewName;

    public EViewLayer Layer { get; } = layer;

    public EViewShow Show { get; set; }

    public EViewClose Close { get; set; }

    /// <inheritdoc cref="IView.DontDestroy"/>
    public bool DontDestroy { get; set; }

    /// <summary>Whether the view is built at start-up, so that its first show needs no load.</summary>
    public bool IsPreCache { get; set; }

    /// <summary>The class that declares this attribute.</summary>
    public Type ViewType { get; private set; } = typeof(ViewBase);

    public EViewAssetType ViewAssetType { get; set; } = EViewAssetType.Catalogue;

    /// <summary>The template's address; by default it follows from the class name.</summary>
    public string ViewAssetKey
    {
        get => field ?? "Prefabs/Views/" + ViewType.Name;
        set;
    }

    public EABRoot ABPathRoot { get; set; }

    public string AssetBundlePath { get; set; } = "";

    internal static ViewAttribute? Of(Type type)
    {
        var attribute = type.GetCustomAttribute<ViewAttribute>();
        attribute?.ViewType = type;
        return attribute;
    }
}
