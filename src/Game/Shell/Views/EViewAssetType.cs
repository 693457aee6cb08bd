namespace LanternHunt.Game.Shell;

/// <summary>Where a view's template comes from.</summary>
public enum EViewAssetType
{
    Resource,
    AssetBundle,
    Catalogue,
}
