namespace LanternHunt.Game.Kit;

/// <summary>The night band along the top or bottom of a screen, with a line of light on its inner edge.</summary>
public sealed record BandSkin(bool IsAtBottom = false, bool HasShadow = true) : Sprite
{
    private const float RuleWidth = 4;

    public override float Bleed => HasShadow ? 36 : 0;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var band = SKRect.Create(size);
        using var restore = new SKAutoCanvasRestore(canvas);
        if (IsAtBottom)
            canvas.Scale(1, -1, band.MidX, band.MidY);
        if (HasShadow)
            canvas.Box(SKRect.Inflate(band, Bleed, 0).Lowered(8), 0, Brush.Blur(Palette.Shade.At(0.6f), 10));
        canvas.Box(band, 0, Brush.Vertical(band, Palette.Night, Palette.Dusk));
        canvas.Box(band with { Top = band.Bottom - RuleWidth }, 0, Palette.Glow);
    }
}
