namespace LanternHunt.Game.Kit;

public enum LanternHue
{
    Amber,
    Mint,
    Ivory,
    Rose,

    /// <summary>Violet and dark: locked.</summary>
    Unlit,
}
