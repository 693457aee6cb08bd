namespace LanternHunt.Game.Kit;

/// <summary>The strokes that sprites are painted with, y down. They allocate, so they are for baking only.</summary>
public static class Shapes
{
    public const float LowShadowReach = 32;
    public const float HighShadowReach = 96;

    public static SKRect Centred(float x, float y, float width, float height) =>
        SKRect.Create(x - width / 2, y - height / 2, width, height);

    public static SKRect Inset(this SKRect rect, float distance) => SKRect.Inflate(rect, -distance, -distance);

    public static SKRect Lowered(this SKRect rect, float distance) =>
        new(rect.Left, rect.Top + distance, rect.Right, rect.Bottom + distance);

    public static void Box(this SKCanvas canvas, SKRect rect, float radius, Brush brush)
    {
        using var paint = brush.CreatePaint();
        radius = Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    public static void Oval(this SKCanvas canvas, SKRect rect, Brush brush)
    {
        using var paint = brush.CreatePaint();
        canvas.DrawOval(rect, paint);
    }

    public static void Disc(this SKCanvas canvas, float x, float y, float radius, Brush brush) =>
        canvas.Oval(Centred(x, y, 2 * radius, 2 * radius), brush);

    /// <summary>Angles are in degrees, clockwise from three o'clock.</summary>
    public static void Arc(this SKCanvas canvas, SKRect oval, float start, float sweep, Brush brush)
    {
        using var paint = brush.CreatePaint();
        canvas.DrawArc(oval, start, sweep, false, paint);
    }

    /// <summary>Paints SVG path data with each brush in turn.</summary>
    public static void Path(this SKCanvas canvas, FormattableString data, params ReadOnlySpan<Brush> brushes) =>
        canvas.Figure(FormattableString.Invariant(data), brushes);

    /// <summary>Paints SVG path data that holds no computed numbers with each brush in turn.</summary>
    public static void Figure(this SKCanvas canvas, string data, params ReadOnlySpan<Brush> brushes)
    {
        using var path = SKPath.ParseSvgPathData(data);
        canvas.Path(path, brushes);
    }

    public static void Path(this SKCanvas canvas, SKPath path, params ReadOnlySpan<Brush> brushes)
    {
        foreach (var brush in brushes)
        {
            using var paint = brush.CreatePaint();
            canvas.DrawPath(path, paint);
        }
    }

    /// <summary>The shadow of buttons and rows.</summary>
    public static void LowShadow(this SKCanvas canvas, SKRect rect, float radius) =>
        canvas.Box(rect.Lowered(8), radius, Brush.Blur(Palette.Shade.At(0.28f), 8));

    /// <summary>The shadow of panels.</summary>
    public static void HighShadow(this SKCanvas canvas, SKRect rect, float radius) =>
        canvas.Box(rect.Lowered(24), radius, Brush.Blur(Palette.Shade.At(0.45f), 24));

    /// <summary>Paints a sprite into a rectangle.</summary>
    public static void Place(this SKCanvas canvas, Sprite sprite, SKRect rect)
    {
        using (canvas.At(rect.Left, rect.Top))
            sprite.Paint(canvas, rect.Size);
    }

    /// <summary>Moves the origin, then turns clockwise and scales about it, until the result is disposed.</summary>
    public static SKAutoCanvasRestore At(this SKCanvas canvas, float x, float y, float scale = 1, float degrees = 0)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        return restore;
    }
}
