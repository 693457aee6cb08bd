namespace LanternHunt.Game.Kit;

/// <summary>Corner radii, in canvas units.</summary>
public static class Radius
{
    public const float Picture = 12;
    public const float Tag = 24;

    /// <summary>Small buttons, rows and wells.</summary>
    public const float Small = 32;

    /// <summary>Large buttons.</summary>
    public const float Large = 48;
    public const float Panel = 64;

    /// <summary>As round as the shape allows.</summary>
    public const float Pill = 9999;
}
