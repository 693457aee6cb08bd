namespace LanternHunt.Game.Level;

/// <summary>The chests that progress through a stage earns, named after what an ad multiplies them by.</summary>
public enum EBonusType
{
    chest2x,
    chest3x,
}
