/*
 * Supplies a canvas and the drawing helpers that the other artwork is built from. Png and Jpeg
 * create a surface, run the caller's action on it once and return the encoded bytes; the surface
 * is disposed afterwards, so the action must not keep the canvas. Fill and Stroke take SVG path
 * data and a shader, such as Flat or Downwards makes. Helpers that move or scale the canvas
 * restore it before they return.
 */
using Svg.Skia;

namespace LanternHunt.Content.Catalogue;

/// <summary>Draws and encodes the pictures that surround the levels.</summary>
internal static class Illustration
{
    /// <summary>
    /// Passed for PNG as well, which is lossless, so there it costs no detail.
    /// </summary>
    private const int JpegQuality = 90;

    public static byte[] Png(SKSizeI size, Action<SKCanvas> draw) => Encode(size, SKEncodedImageFormat.Png, draw);

    /// <summary>
    /// JPEG has no transparency, so the action should paint the whole area.
    /// </summary>
    public static byte[] Jpeg(SKSizeI size, Action<SKCanvas> draw) => Encode(size, SKEncodedImageFormat.Jpeg, draw);

    public static byte[] ToPng(byte[] picture)
    {
        using var image = SKImage.FromEncodedData(picture);
        return Png(image.Info.Size, canvas => canvas.Cover(image));
    }

    /// <summary>Fills the canvas with the middle of the image.</summary>
    public static void Cover(this SKCanvas canvas, SKImage image)
    {
        // These bounds are in device pixels, so Cover expects a canvas that is neither transformed
        // nor clipped.
        SKRect whole = canvas.DeviceClipBounds;
        // The largest part of the image with the canvas's proportions, centred: a 400 by 300 image
        // on a square canvas gives 300 by 300 from x = 50, and the sides are cut off.
        var middle = SKRect.Create(image.Width, image.Height).AspectFit(whole.Size);
        canvas.DrawImage(image, middle, whole, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    public static void DrawSvg(this SKCanvas canvas, string document, SKRect box)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(document) ?? throw new InvalidDataException("An SVG document cannot be drawn.");
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(box.Location);
        // Width and height are scaled separately, so a drawing with other proportions than the box
        // is stretched, not cropped.
        canvas.Scale(box.Width / picture.CullRect.Width, box.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    public static void Fill(this SKCanvas canvas, string shape, SKShader shader)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        // Dithering keeps wide gradients from showing bands.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsDither = true,
            Shader = shader,
        };
        canvas.DrawPath(path, paint);
    }

    public static void Stroke(this SKCanvas canvas, string shape, SKShader shader, float width)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = shader,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }

    public static void Sparkle(this SKCanvas canvas, float x, float y, float radius, SKColor colour)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        // The star below reaches 10 from its centre, so a radius of 22 scales it by 2.2.
        canvas.Scale(radius / 10);
        canvas.Fill("M0 -10Q1.5 -1.5 10 0Q1.5 1.5 0 10Q-1.5 1.5 -10 0Q-1.5 -1.5 0 -10Z", Flat(colour));
    }

    public static SKShader Flat(SKColor colour) => SKShader.CreateColor(colour);

    /// <summary>
    /// Beyond top and bottom the end colours continue. The positions follow the canvas's transform,
    /// so the gradient moves with a translated shape.
    /// </summary>
    public static SKShader Downwards(float top, float bottom, params SKColor[] colours) =>
        SKShader.CreateLinearGradient(new(0, top), new(0, bottom), colours, SKShaderTileMode.Clamp);

    private static byte[] Encode(SKSizeI size, SKEncodedImageFormat format, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var encoded = image.Encode(format, JpegQuality);
        return encoded.ToArray();
    }
}
