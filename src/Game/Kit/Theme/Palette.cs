namespace LanternHunt.Game.Kit;

/// <summary>The colours of an evening journey: violet sky, cream paper and lantern light.</summary>
public static class Palette
{
    public static readonly SKColor Night = 0xFF1B1745;
    public static readonly SKColor Dusk = 0xFF332B75;

    /// <summary>The lighter violets of picture tiles and of the quiet backdrop.</summary>
    public static readonly SKColor Violet = 0xFF4E3690;
    public static readonly SKColor Orchid = 0xFF84489C;

    /// <summary>What lies behind a pop-up.</summary>
    public static readonly SKColor Scrim = 0xDB1C1250;

    /// <summary>The colour of every shadow, before its opacity.</summary>
    public static readonly SKColor Shade = 0xFF120C30;

    public static readonly SKColor Chip = 0xFF120E36;
    public static readonly SKColor ChipOutline = 0xFF5A4EA6;

    /// <summary>The surface that sentences sit on.</summary>
    public static readonly SKColor Paper = 0xFFFFF8E8;

    /// <summary>A well in the paper.</summary>
    public static readonly SKColor Sand = 0xFFF6E5C4;

    /// <summary>The paper's lip and stitches.</summary>
    public static readonly SKColor Edge = 0xFFD9B684;

    /// <summary>Lantern light: halos, hover and rules.</summary>
    public static readonly SKColor Glow = 0xFFFFC65C;

    /// <summary>Text on paper.</summary>
    public static readonly SKColor Ink = 0xFF43243A;

    /// <summary>Quiet text on paper.</summary>
    public static readonly SKColor SoftInk = 0xFF7A5560;

    /// <summary>Text on dark ground.</summary>
    public static readonly SKColor White = 0xFFFFFFFF;

    /// <summary>Quiet text on dark ground.</summary>
    public static readonly SKColor Haze = 0xFFCFC6F5;

    /// <summary>Progress towards puzzle pieces, and whatever else grows.</summary>
    public static readonly SKColor Leaf = 0xFF35A845;

    /// <summary>The colour at an opacity from 0 to 1.</summary>
    public static SKColor At(this SKColor color, float opacity) => color.WithAlpha((byte)(opacity * 255));
}
