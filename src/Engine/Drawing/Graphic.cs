namespace LanternHunt.Engine;

/// <summary>A node that draws in a colour, which tweens can change.</summary>
public abstract class Graphic : Node
{
    private SKColorFilter? _filter;
    private (SKColor Tint, bool IsGrey) _filterFor = (SKColors.White, false);

    /// <summary>Multiplies what is drawn; white leaves it as it is.</summary>
    public SKColor Color
    {
        get;
        set => SetVisual(ref field, value);
    } = SKColors.White;

    public bool IsGrey
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>The paint that applies <see cref="Color"/>, <see cref="IsGrey"/> and the alpha to a sprite.</summary>
    protected SKPaint TintPaint(DrawContext context) => TintPaint(context, Color);

    private protected SKPaint TintPaint(DrawContext context, SKColor tint)
    {
        var wanted = (tint.WithAlpha(255), IsGrey);
        if (wanted != _filterFor)
        {
            _filter?.Dispose();
            _filter = wanted == (SKColors.White, false) ? null : CreateFilter(tint, IsGrey);
            _filterFor = wanted;
        }

        var paint = context.Paint(tint);
        paint.ColorFilter = _filter;
        return paint;
    }

    private static SKColorFilter CreateFilter(SKColor tint, bool isGrey)
    {
        if (!isGrey)
            return SKColorFilter.CreateBlendMode(tint.WithAlpha(255), SKBlendMode.Modulate);

        return SKColorFilter.CreateColorMatrix([
            .. Luminance(tint.Red),
            .. Luminance(tint.Green),
            .. Luminance(tint.Blue),
            0,
            0,
            0,
            1,
            0,
        ]);

        static float[] Luminance(byte channel) =>
            [0.299f * channel / 255, 0.587f * channel / 255, 0.114f * channel / 255, 0, 0];
    }
}
