using System.Text.Json;

namespace LanternHunt.Content.Painting;

/// <summary>Packs a base picture and its differences into the archive that the game reads.</summary>
internal static class BundleWriter
{
    private const int MostBytes = 800_000;
    private const int ArchiveOverhead = 4_000;
    private const int ThumbnailQuality = 84;

    private static readonly int[] Qualities = [88, 82, 74, 62];
    private static readonly SKSizeI ThumbnailSize = new(480, 320);

    /// <summary>Returns null when the picture cannot be made small enough with all its differences still fair.</summary>
    /// <param name="picture">Left holding what players will see of it, as read back from the JPEG.</param>
    public static PaintedPicture? Write(string id, Pixels picture, IReadOnlyList<Difference> differences)
    {
        var centres = differences
            .Select(each => new DesignPoint(each.Outline.Centre.X, each.Outline.Centre.Y))
            .ToList();
        var data = new DifferenceData(id, differences.Count, new(Scene.Width, Scene.Height), centres, centres);
        List<KeyValuePair<string, byte[]>> entries = [new("Data.json", JsonSerializer.SerializeToUtf8Bytes(data))];
        foreach (var (index, difference) in differences.Index())
        {
            using var ring = difference.Outline.Paint();
            entries.Add(new($"mix_{index + 1}.png", Png(difference.Patch)));
            entries.Add(new($"mix_{index + 1}_frame.png", Png(ring)));
        }

        var room = MostBytes - ArchiveOverhead - entries.Sum(entry => entry.Value.Length);
        var jpeg = Qualities
            .Select(quality => Jpeg(picture.Bitmap, quality))
            .FirstOrDefault(bytes => bytes.Length <= room);
        if (jpeg is null)
            return null;
        var thumbnail = Thumbnail(picture);
        if (!AllShow(jpeg, picture, differences))
            return null;
        entries.Insert(1, new("base.jpg", jpeg));

        var notes = differences.Select(each => new ChangeNote(
            each.Change.Element.Name,
            each.Change.Kind,
            each.Visibility.Changed
        ));
        return new PaintedPicture(Archive.Of(entries), thumbnail, data, [.. notes]);
    }

    /// <summary>
    /// Checks the very pixels that a player will see: the decoded picture, with and without each patch. It decodes
    /// over the painted picture, which has been encoded, so that a painter holds one picture fewer at a time.
    /// </summary>
    private static bool AllShow(byte[] jpeg, Pixels plain, IReadOnlyList<Difference> differences)
    {
        using var stream = new SKMemoryStream(jpeg);
        using var codec = SKCodec.Create(stream);
        if (codec.GetPixels(plain.Bitmap.Info, plain.Bitmap.GetPixels()) != SKCodecResult.Success)
            throw new InvalidOperationException("A picture's own JPEG could not be read back.");
        return differences.All(difference =>
        {
            using var patched = new Pixels(difference.Patch.Area);
            for (var y = patched.Area.Top; y < patched.Area.Bottom; y++)
            for (var x = patched.Area.Left; x < patched.Area.Right; x++)
                patched[x, y] = plain[x, y].Mix(difference.Patch[x, y], difference.Patch[x, y].Alpha / 255f);
            return Visibility.Measure(plain, patched).Reaches(Visibility.Fair);
        });
    }

    private static byte[] Thumbnail(Pixels picture)
    {
        using var small = picture.Bitmap.Resize(
            ThumbnailSize,
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
        );
        return Jpeg(small, ThumbnailQuality);
    }

    // Colour is kept at full resolution, or a patch would give itself away by being crisper than its surroundings.
    private static byte[] Jpeg(SKBitmap bitmap, int quality)
    {
        using var pixmap = bitmap.PeekPixels();
        using var encoded = pixmap.Encode(
            new SKJpegEncoderOptions(quality, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore)
        );
        return encoded!.ToArray();
    }

    private static byte[] Png(Pixels pixels)
    {
        using var pixmap = pixels.Bitmap.PeekPixels();
        using var encoded = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 4));
        return encoded!.ToArray();
    }
}
