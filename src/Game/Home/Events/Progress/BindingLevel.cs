namespace LanternHunt.Game.Home;

/// <summary>The picture that a postcard's cell was given when it was first opened.</summary>
public sealed class BindingLevel(int index, AssetConfig? levelConfig)
{
    public int index = index;

    /// <summary>Null when no picture could be drawn.</summary>
    public AssetConfig? levelConfig = levelConfig;
}
