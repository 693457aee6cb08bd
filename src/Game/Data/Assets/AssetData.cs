namespace LanternHunt.Game.Data;

/// <summary>One entry of the ledger of cached pictures.</summary>
public sealed class AssetData(AssetType type, DateTime lastTimeDay)
{
    public AssetType type = type;

    /// <summary>When the file was last used, in local time.</summary>
    public DateTime lastTimeDay = lastTimeDay;

    public AssetData()
        : this(AssetType.Assets, default) { }
}
