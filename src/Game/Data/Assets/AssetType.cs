namespace LanternHunt.Game.Data;

public enum AssetType
{
    /// <summary>A picture bundle.</summary>
    Assets = 0,
    Thumbnail = 1,
}
