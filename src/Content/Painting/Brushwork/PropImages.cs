/*
 * Turns a named emoji into a trimmed, outlined image once, then serves that same image to later
 * callers. A miss in the cache runs Prepare, which rasterises the SVG, stamps the outline, draws
 * the warmed emoji over it and crops to what is visible. The images are shared, so callers must
 * not dispose them.
 */
using System.Collections.Concurrent;
using LanternHunt.Assets;
using Svg.Skia;

namespace LanternHunt.Content.Painting;

/// <summary>Emoji made to sit in a painting: trimmed, outlined in brown, warmed and a little muted.</summary>
internal static class PropImages
{
    private const int Side = 144;
    /// <summary>
    /// Must stay wider than the outline, or the canvas edge would cut it off.
    /// </summary>
    private const float Margin = 6;
    private const float OutlineWidth = 2.2f;
    private const byte VisibleAlpha = 30;

    // csharpier-ignore
    private static readonly float[] Warming =
    [
        0.84f, 0.11f, 0.02f, 0, 0.020f,
        0.06f, 0.83f, 0.02f, 0, 0.015f,
        0.06f, 0.11f, 0.68f, 0, 0.020f,
        0,     0,     0,     1, 0,
    ];

    // The images never change and are few, while parsing their SVG anew would take longer than painting a scene.
    private static readonly ConcurrentDictionary<string, Lazy<SKImage>> Prepared = new();

    /// <summary>
    /// Racing callers may each make a Lazy, but only the stored one is evaluated, so a name is
    /// prepared once. A failure is kept too, and is thrown again on later calls.
    /// </summary>
    public static SKImage Get(string name) => Prepared.GetOrAdd(name, key => new(() => Prepare(key))).Value;

    private static SKImage Prepare(string name)
    {
        using var plain = Rasterise(name);
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();

        // SrcIn keeps the emoji's alpha but replaces its colour, giving a brown silhouette.
        using var brown = SKColorFilter.CreateBlendMode(Palette.Rgb(0x4a2c2a), SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = brown };
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        for (var step = 0; step < 8; step++)
        {
            // Eight offsets 45 degrees apart: step 1 shifts by about 1.56 pixels both ways.
            var (sin, cos) = MathF.SinCos(step * MathF.Tau / 8);
            canvas.DrawImage(plain, cos * OutlineWidth, sin * OutlineWidth, sampling, paint);
        }
        using var warming = SKColorFilter.CreateColorMatrix(Warming);
        paint.ColorFilter = warming;
        // Drawn last, so that only the rim of the silhouettes shows.
        canvas.DrawImage(plain, 0, 0, sampling, paint);

        using var trimmed = new SKBitmap();
        bitmap.ExtractSubset(trimmed, VisibleBounds(bitmap));

        // Kept encoded, so that the pixels of props that no scene is using leave with Skia's bounded cache.
        using var png = trimmed.Encode(SKEncodedImageFormat.Png, quality: 100);
        return SKImage.FromEncodedData(png);
    }

    private static SKImage Rasterise(string name)
    {
        var document =
            IconSet.Emoji.ReadSvg(name) ?? throw new ArgumentException($"No emoji is named {name}.", nameof(name));
        using var svg = new SKSvg();
        var picture = svg.FromSvg(document) ?? throw new InvalidDataException($"The emoji {name} cannot be drawn.");
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        // Moved before scaling, so that the margin stays 6 pixels.
        surface.Canvas.Translate(Margin, Margin);
        // A picture 36 wide grows 132 / 36, about 3.67 times.
        surface.Canvas.Scale((Side - 2 * Margin) / picture.CullRect.Width);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    private static SKRectI VisibleBounds(SKBitmap bitmap)
    {
        var bytes = bitmap.GetPixelSpan();
        var (left, top, right, bottom) = (Side, Side, 0, 0);
        for (var y = 0; y < Side; y++)
        for (var x = 0; x < Side; x++)
        {
            // Alpha is the fourth byte of each pixel. Right and bottom are exclusive, and rows
            // ascend, so bottom needs no Max.
            if (bytes[(y * Side + x) * 4 + 3] > VisibleAlpha)
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), y + 1);
        }
        return new SKRectI(left, top, right, bottom);
    }
}
