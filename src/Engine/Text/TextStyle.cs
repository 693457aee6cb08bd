namespace LanternHunt.Engine;

/// <summary>How a text looks. Lengths are canvas units.</summary>
public sealed record TextStyle(float Size, SKColor Color)
{
    public FontWeight Weight { get; init; }

    /// <summary>The distance between baselines, as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.2f;

    /// <summary>The size below which the text is never shrunk.</summary>
    public float MinSize { get; init; } = 30;

    public TextFlow Flow { get; init; }
    public TextAlign Align { get; init; }
    public VerticalAlign VerticalAlign { get; init; }

    /// <summary>When set, the letters fade from <see cref="Color"/> at the top to this colour.</summary>
    public SKColor? BottomColor { get; init; }

    public TextOutline? Outline { get; init; }
    public TextShadow? Shadow { get; init; }
}

/// <param name="Width">How far the outline reaches beyond the letters.</param>
public readonly record struct TextOutline(SKColor Color, float Width);

public readonly record struct TextShadow(SKColor Color, float Down, float Blur = 0);
