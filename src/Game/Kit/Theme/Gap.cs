namespace LanternHunt.Game.Kit;

/// <summary>Distances between things, in canvas units.</summary>
public static class Gap
{
    public const float Tiny = 8;
    public const float Small = 16;
    public const float Medium = 24;

    /// <summary>Between buttons, and between the parts of a pop-up.</summary>
    public const float Large = 32;

    /// <summary>From the screen's edge.</summary>
    public const float Margin = 40;

    /// <summary>From a panel's edge.</summary>
    public const float PanelPadding = 70;
}
