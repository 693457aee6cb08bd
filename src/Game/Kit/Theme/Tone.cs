namespace LanternHunt.Game.Kit;

/// <summary>The colours of a raised surface: its face from top to base, the lip under it and the text on it.</summary>
public sealed record Tone(SKColor Top, SKColor Base, SKColor Lip, SKColor Text)
{
    /// <summary>The one leading action of a screen.</summary>
    public static readonly Tone Gold = new(0xFFFFDF70, 0xFFFFB02E, 0xFFC46A16, Palette.Ink);

    /// <summary>Other actions, and prices.</summary>
    public static readonly Tone Jade = new(0xFF0E837C, 0xFF0A6A6C, 0xFF06434D, Palette.White);

    /// <summary>Actions that show an ad.</summary>
    public static readonly Tone Plum = new(0xFF7F56D9, 0xFF6340BD, 0xFF3C2482, Palette.White);

    /// <summary>Ribbons and badges; never a button.</summary>
    public static readonly Tone Red = new(0xFFD43D30, 0xFFB52A30, 0xFF771A2C, Palette.White);

    /// <summary>Leaving, and tools.</summary>
    public static readonly Tone Cream = new(Palette.Paper, Palette.Sand, 0xFFC49A66, Palette.Ink);

    /// <summary>Whatever is disabled.</summary>
    public static readonly Tone Off = new(0xFFDDD5DA, 0xFFDDD5DA, 0xFFAFA3AE, 0xFF62566A);

    public bool IsDark => Text == Palette.White;

    /// <summary>The copy under the text that makes it look pressed into the face.</summary>
    public SKColor TextShadow =>
        this == Off ? SKColors.Transparent
        : IsDark ? Lip
        : Palette.White.At(0.45f);
}
