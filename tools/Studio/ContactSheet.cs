using SkiaSharp;

namespace LanternHunt.Studio;

/// <summary>Pictures side by side in one image file.</summary>
internal static class ContactSheet
{
    private const int Gap = 6;

    /// <summary>The size at which every difference must still show.</summary>
    public static SKSizeI PlayingSize { get; } = new(500, 333);

    public static SKImage Shrink(SKImage picture)
    {
        using var surface = SKSurface.Create(new SKImageInfo(PlayingSize.Width, PlayingSize.Height));
        surface.Canvas.DrawImage(
            picture,
            SKRect.Create(PlayingSize),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
        );
        return surface.Snapshot();
    }

    /// <summary>Lays out pictures of one size in rows, and disposes of them.</summary>
    public static void Save(IReadOnlyList<SKImage> pictures, int columns, string path)
    {
        var (width, height) = (pictures[0].Width + Gap, pictures[0].Height + Gap);
        var rows = (pictures.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(columns * width - Gap, rows * height - Gap));
        surface.Canvas.Clear(SKColors.White);
        foreach (var (index, picture) in pictures.Index())
        {
            using (picture)
                surface.Canvas.DrawImage(
                    picture,
                    index % columns * width,
                    index / columns * height,
                    SKSamplingOptions.Default
                );
        }
        using var sheet = surface.Snapshot();
        Save(sheet, path);
    }

    /// <summary>Writes a JPEG when the path asks for one, and otherwise a PNG.</summary>
    public static void Save(SKImage image, string path)
    {
        var isJpeg = Path.GetExtension(path).ToLowerInvariant() is ".jpg" or ".jpeg";
        using var encoded = image.Encode(isJpeg ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png, quality: 90);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, encoded.AsSpan());
    }
}
