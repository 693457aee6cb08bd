namespace LanternHunt.Game.Services;

/// <summary>Which chest was opened. Reported by its member's name.</summary>
public enum EChestCategory
{
    stage,
    level,
    normal,
    special,
    atlas,
}
