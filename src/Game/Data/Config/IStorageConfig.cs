namespace LanternHunt.Game.Data;

/// <summary>A configuration that arrives as a download, and must be checked before it replaces a good one.</summary>
public interface IStorageConfig
{
    /// <summary>It has entries, and every name in it that ends up in a path is a valid file name.</summary>
    bool IsUsable { get; }
}
