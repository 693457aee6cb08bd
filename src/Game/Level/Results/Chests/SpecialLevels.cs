namespace LanternHunt.Game.Level;

/// <summary>What chests need to know about the special levels that their pieces unlock.</summary>
public static class SpecialLevels
{
    /// <summary>The pieces that the level being unlocked costs, or null without such a level.</summary>
    // WIRE(SpecialLocalData): the cost (at least 6) of the level in state Unlocking, null when there is none;
    public static int? NextPrice => 6;

    /// <summary>Whether any level is still locked or being unlocked.</summary>
    // WIRE(SpecialLocalData): SpecialLocalData.Instance.SpecialLevelDatas.Any(state is Lock or Unlocking);
    public static bool NeedPieces => true;
}
