namespace LanternHunt.Content.Painting;

internal sealed partial class Brush
{
    /// <summary>A rectangle that runs through the colours from top to bottom.</summary>
    public void Gradient(float x, float y, float width, float height, params SKColor[] colours) =>
        canvas.DrawRect(
            SKRect.Create(x, y, width, height),
            Shading(SKShader.CreateLinearGradient(new(0, y), new(0, y + height), colours, SKShaderTileMode.Clamp))
        );

    /// <summary>A shape with blurred edges: cast shadows, mist, shafts of light.</summary>
    public void Soft(string path, SKColor colour, float blur, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        using var shape = Paths.Parse(path);
        Blurring(colour, blur).BlendMode = blend;
        canvas.DrawPath(shape, _paint);
    }

    /// <summary>The blurred shadow under a sill, a shelf or an eave.</summary>
    public void ShadowBox(float x, float y, float width, float height, float strength = 0.35f, float blur = 4) =>
        canvas.DrawRect(x, y, width, height, Blurring(Palette.Shade.Faded(strength), blur));

    /// <summary>The shadow on the ground under something that stands at the point.</summary>
    public void Shadow(float x, float y, float radius, float strength = 0.4f) =>
        canvas.DrawOval(
            x + radius * 0.15f,
            y,
            radius,
            2 + radius * 0.14f,
            Blurring(Palette.Shade.Faded(strength), 1.5f + radius * 0.05f)
        );

    public void Glow(float x, float y, float radius, SKColor colour, float strength)
    {
        SKColor[] falloff =
        [
            colour.Faded(strength),
            colour.Faded(strength * 0.4f),
            colour.Faded(strength * 0.12f),
            colour.Faded(0),
        ];
        Shading(SKShader.CreateRadialGradient(new(x, y), radius, falloff, SKShaderTileMode.Clamp));
        _paint.BlendMode = SKBlendMode.Screen;
        canvas.DrawCircle(x, y, radius, _paint);
    }

    private SKPaint Blurring(SKColor colour, float blur)
    {
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        Solid(colour).MaskFilter = filter;
        return _paint;
    }
}
