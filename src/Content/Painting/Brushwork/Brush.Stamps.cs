/*
 * Stamps leaves, emoji and ready images onto the canvas with the brush's shared paint, and
 * releases what the brush owns. Leaf outlines are parsed at first use and kept until Dispose,
 * while a prop is scaled from its image at each call.
 */
namespace LanternHunt.Content.Painting;

internal sealed partial class Brush
{
    private const float ProjectedDetail = 1.4f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private SKPath? _pointedLeaf;
    private SKPath? _mapleLeaf;

    /// <summary>One flat leaf or petal, <paramref name="size"/> from its middle to its tip. Cheap enough for thousands.</summary>
    public void Leaf(float x, float y, float size, float degrees, SKColor colour, LeafShape shape = LeafShape.Pointed)
    {
        // A round leaf looks the same at any angle, so it needs neither path nor matrix.
        if (shape == LeafShape.Round)
        {
            Dot(x, y, size * 0.55f, colour);
            return;
        }
        var leaf =
            shape == LeafShape.Maple
                ? _mapleLeaf ??= Paths.Parse(
                    "M0 1L-.25 .4L-.9 .5L-.5 0L-1 -.5L-.3 -.4L0 -1.1L.3 -.4L1 -.5L.5 0L.9 .5L.25 .4Z"
                )
                : _pointedLeaf ??= Paths.Parse("M-1 0Q0 -1 1 0Q0 1 -1 0Z");
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        canvas.Save();
        // Turns, scales and moves the unit leaf in one step; as y points down, positive degrees
        // turn it clockwise. Ink is left alone, as the leaf has no outline.
        canvas.Concat(new SKMatrix(cos * size, -sin * size, x, sin * size, cos * size, y, 0, 0, 1));
        canvas.DrawPath(leaf, Solid(colour));
        canvas.Restore();
    }

    /// <summary>An emoji, by its name, standing on the point; <paramref name="size"/> is its longer side.</summary>
    public void Prop(string name, float x, float y, float size, bool shadow = true)
    {
        var image = PropImages.Get(name);
        var scale = size / Math.Max(image.Width, image.Height);
        // The longer side becomes the size: an image of 200 by 100 at size 50 is drawn 50 by 25,
        // and under a projection from a copy of 70 by 35.
        var (width, height) = (image.Width * scale, image.Height * scale);
        if (shadow)
            Shadow(x, y - 1, width * 0.46f);
        // Skia uses no mipmaps under a perspective, where the full-size image would come out ragged.
        using var reduced = IsProjected ? Reduce(image, width * ProjectedDetail, height * ProjectedDetail) : null;
        canvas.DrawImage(reduced ?? image, SKRect.Create(x - width / 2, y - height, width, height), Smooth);
    }

    /// <summary>
    /// The white paint adds no tint; only its alpha counts, as the opacity.
    /// </summary>
    public void Image(SKImage image, SKRect source, SKRect target, float opacity) =>
        canvas.DrawImage(
            image,
            source,
            target,
            new SKSamplingOptions(SKFilterMode.Linear),
            Solid(SKColors.White.Faded(opacity))
        );

    public void Dispose()
    {
        _paint.Dispose();
        _pointedLeaf?.Dispose();
        _mapleLeaf?.Dispose();
    }

    private static SKImage Reduce(SKImage image, float width, float height)
    {
        // Rounding up keeps at least one pixel a side for a very small prop.
        using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Ceiling(width), (int)MathF.Ceiling(height)));
        surface.Canvas.DrawImage(image, surface.Canvas.DeviceClipBounds, Smooth);
        return surface.Snapshot();
    }
}
