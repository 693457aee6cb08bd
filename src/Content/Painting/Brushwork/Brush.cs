namespace LanternHunt.Content.Painting;

/// <summary>
/// The one brush that paints every shape, which is what makes all scenes look like one hand's work.
/// Coordinates are pixels of the 1500×1000 picture, y down; paths are SVG path data.
/// </summary>
internal sealed partial class Brush(SKCanvas canvas, Dice dice, Mood mood) : IDisposable
{
    private const float InkWidth = 1.3f;

    private readonly SKPaint _paint = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>The chance of the element being painted, which starts afresh whenever it is painted.</summary>
    public Dice Dice { get; private set; } = dice;

    public Mood Mood => mood;

    /// <summary>The width of an outline at the current scale.</summary>
    public float Ink { get; private set; } = InkWidth;

    public void Box(
        float x,
        float y,
        float width,
        float height,
        SKColor colour,
        Coat coat = Coat.Inked,
        float radius = 1
    )
    {
        var box = SKRect.Create(x, y, width, height).Standardized;
        canvas.DrawRoundRect(box, radius, radius, Filling(colour, coat, box));
        if (coat == Coat.Inked)
            canvas.DrawRoundRect(box, radius, radius, Inking(colour));
    }

    public void Oval(float x, float y, float radiusX, float radiusY, SKColor colour, Coat coat = Coat.Inked)
    {
        var box = new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY);
        canvas.DrawOval(box, Filling(colour, coat, box));
        if (coat == Coat.Inked)
            canvas.DrawOval(box, Inking(colour));
    }

    public void Disc(float x, float y, float radius, SKColor colour, Coat coat = Coat.Inked) =>
        Oval(x, y, radius, radius, colour, coat);

    /// <summary>A small flat disc.</summary>
    public void Dot(float x, float y, float radius, SKColor colour) => canvas.DrawCircle(x, y, radius, Solid(colour));

    public void Shape(string path, SKColor colour, Coat coat = Coat.Inked)
    {
        using var shape = Paths.Parse(path);
        canvas.DrawPath(shape, Filling(colour, coat, shape.Bounds));
        if (coat == Coat.Inked)
            canvas.DrawPath(shape, Inking(colour));
    }

    public void Line(float x1, float y1, float x2, float y2, SKColor colour, float width = InkWidth) =>
        canvas.DrawLine(x1, y1, x2, y2, Stroking(colour, width));

    public void Stroke(string path, SKColor colour, float width = InkWidth)
    {
        using var shape = Paths.Parse(path);
        canvas.DrawPath(shape, Stroking(colour, width));
    }

    /// <summary>A stroke with an outline of its own: rails, handles, tails.</summary>
    public void Cord(string path, SKColor colour, float width)
    {
        Stroke(path, colour.Darker(0.7f), width + Ink * 2);
        Stroke(path, colour, width);
    }

    public void Ring(float x, float y, float radius, SKColor colour, float width) =>
        canvas.DrawCircle(x, y, radius, Stroking(colour, width));

    /// <summary>The colour made a little lighter or darker by chance.</summary>
    public SKColor Vary(SKColor colour, float amount = 0.15f)
    {
        var shift = Dice.Spread(amount);
        return shift < 0 ? colour.Darker(-shift) : colour.Lighter(shift);
    }

    private SKPaint Solid(SKColor colour)
    {
        _paint.Style = SKPaintStyle.Fill;
        _paint.Shader = null;
        _paint.MaskFilter = null;
        _paint.BlendMode = SKBlendMode.SrcOver;
        _paint.Color = colour;
        return _paint;
    }

    private SKPaint Stroking(SKColor colour, float width)
    {
        Solid(colour).Style = SKPaintStyle.Stroke;
        _paint.StrokeWidth = width;
        return _paint;
    }

    private SKPaint Inking(SKColor colour) => Stroking(colour.Darker(0.72f).Faded(0.85f), Ink);

    private SKPaint Filling(SKColor colour, Coat coat, SKRect box) =>
        coat == Coat.Flat
            ? Solid(colour)
            : Shading(
                SKShader.CreateLinearGradient(
                    new SKPoint(box.Left + box.Width / 4, box.Top),
                    new SKPoint(box.Right - box.Width / 4, box.Bottom),
                    [colour.Lighter(0.15f), colour, colour.Darker(0.17f)],
                    SKShaderTileMode.Clamp
                )
            );

    /// <summary>Hands the shader over to the paint, which keeps it alive for as long as it needs it.</summary>
    private SKPaint Shading(SKShader shader)
    {
        using (shader)
            Solid(SKColors.White).Shader = shader;
        return _paint;
    }
}
