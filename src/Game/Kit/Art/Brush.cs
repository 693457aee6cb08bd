/*
 * Describes a fill, stroke, blur or gradient as a plain value and turns it into an SKPaint when a
 * shape is drawn. The static factories set the first fields, and Stroked and Dashed return changed
 * copies, so calls can be chained as in Stitch. CreatePaint combines the fields, and its caller
 * must dispose the paint.
 */
namespace LanternHunt.Game.Kit;

/// <summary>How a shape is painted. A plain colour converts to one.</summary>
public readonly record struct Brush
{
    private SKColor Color { get; init; }
    /// <summary>
    /// Kept as a function so that the brush owns no native object and can be painted with
    /// repeatedly; each paint gets a new shader.
    /// </summary>
    private Func<SKShader>? CreateShader { get; init; }
    private float StrokeWidth { get; init; }
    private float BlurSigma { get; init; }
    private float[]? Dashes { get; init; }

    public static implicit operator Brush(SKColor color) => new() { Color = color };

    public static Brush Stroke(SKColor color, float width) => new() { Color = color, StrokeWidth = width };

    public static Brush Blur(SKColor color, float sigma) => new() { Color = color, BlurSigma = sigma };

    /// <summary>The running stitch along a paper's edge.</summary>
    public static Brush Stitch(SKColor color) => Stroke(color, 4).Dashed(14, 14);

    /// <summary>Evenly spaced colours from the rectangle's top to its bottom.</summary>
    public static Brush Vertical(SKRect span, params SKColor[] colors) =>
        Shaded(() =>
            SKShader.CreateLinearGradient(new(0, span.Top), new(0, span.Bottom), colors, SKShaderTileMode.Clamp)
        );

    /// <summary>Evenly spaced colours from the centre outwards.</summary>
    public static Brush Radial(SKPoint centre, float radius, params SKColor[] colors) =>
        Shaded(() => SKShader.CreateRadialGradient(centre, radius, colors, SKShaderTileMode.Clamp));

    /// <summary>
    /// A gradient or blur keeps its other fields and becomes an outline once the width is above 0.
    /// </summary>
    public Brush Stroked(float width) => this with { StrokeWidth = width };

    /// <summary>
    /// The round caps add half the stroke's width to both ends of a dash: Stitch, 4 wide with 14
    /// and 14, shows dashes of 18 and gaps of 10.
    /// </summary>
    public Brush Dashed(float dash, float gap) => this with { Dashes = [dash, gap] };

    internal SKPaint CreatePaint()
    {
        // The paint takes its own native references to the shader, blur and dashes, so these
        // wrappers can be disposed on return.
        using var shader = CreateShader?.Invoke();
        using var blur = BlurSigma > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, BlurSigma) : null;
        using var dashes = Dashes is null ? null : SKPathEffect.CreateDash(Dashes, 0);
        return new SKPaint
        {
            IsAntialias = true,
            IsDither = shader is not null,
            Color = Color,
            Shader = shader,
            MaskFilter = blur,
            PathEffect = dashes,
            IsStroke = StrokeWidth > 0,
            StrokeWidth = StrokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
    }

    /// <summary>
    /// Opaque white is needed because the paint's alpha multiplies the shader's; the default colour
    /// has alpha 0 and would hide the gradient.
    /// </summary>
    private static Brush Shaded(Func<SKShader> createShader) =>
        new() { Color = SKColors.White, CreateShader = createShader };
}
