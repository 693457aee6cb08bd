namespace LanternHunt.Game.Kit;

/// <summary>The travel chests, from the first grade to the best.</summary>
public enum ChestColor
{
    Brown,
    Jade,
    Red,
}
