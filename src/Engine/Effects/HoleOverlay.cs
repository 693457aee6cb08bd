namespace LanternHunt.Engine;

/// <summary>Covers its rectangle with a colour, except for a round hole with a soft edge.</summary>
public class HoleOverlay : Graphic
{
    /// <summary>Where the edge has reached the full colour, as a multiple of the radius.</summary>
    private const float Feather = 1.2f;

    private (SKShader? Shader, SKColor Color) _edge;

    public HoleOverlay(SKColor color) => Color = color;

    /// <summary>The middle of the hole in canvas space.</summary>
    public Vector2 HoleCentre
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>The radius that stays wholly clear; 0 closes the hole.</summary>
    public float HoleRadius
    {
        get;
        set => SetVisual(ref field, value);
    }

    protected override void Draw(DrawContext context)
    {
        var canvas = context.Canvas;
        var centre = context.ToDrawing(ToLocal(HoleCentre));
        float reach = Math.Max(0, HoleRadius) * Feather;
        var square = SKRect.Create(centre.X - reach, centre.Y - reach, 2 * reach, 2 * reach);
        var paint = context.Paint(Color);
        paint.IsAntialias = false;

        // A gradient is slow to fill, so only the square around the hole gets it.
        canvas.Save();
        canvas.ClipRect(square, SKClipOperation.Difference);
        canvas.DrawRect(context.Bounds, paint);
        canvas.Restore();
        if (reach == 0)
            return;

        canvas.Save();
        canvas.ClipRect(SKRect.Intersect(square, context.Bounds));
        canvas.Translate(centre);
        canvas.Scale(reach);
        paint.Shader = EdgeShader();
        canvas.DrawPaint(paint);
        canvas.Restore();
    }

    private SKShader EdgeShader()
    {
        var solid = Color.WithAlpha(255);
        if (_edge.Shader is { } shader && _edge.Color == solid)
            return shader;
        _edge.Shader?.Dispose();
        _edge = (
            SKShader.CreateRadialGradient(
                SKPoint.Empty,
                1,
                [solid.WithAlpha(0), solid],
                [1 / Feather, 1],
                SKShaderTileMode.Clamp
            ),
            solid
        );
        return _edge.Shader;
    }
}
