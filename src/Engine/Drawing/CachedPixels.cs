namespace LanternHunt.Engine;

/// <summary>Native pixels that <see cref="PixelCache"/> may free between two frames.</summary>
internal sealed class CachedPixels(SKImage image, BakeKey? key)
{
    private SKImage? _image = image;

    /// <summary>What was baked; null for a decoded picture.</summary>
    public BakeKey? Key => key;

    public long Bytes { get; } = (long)image.Width * image.Height * 4;

    public long LastUsed { get; private set; } = PixelCache.FramesDrawn;

    /// <summary>The pixels, or null once they have been freed.</summary>
    public SKImage? Use()
    {
        LastUsed = PixelCache.FramesDrawn;
        return _image;
    }

    public void Free()
    {
        _image?.Dispose();
        _image = null;
    }
}

/// <summary>A sprite at one size and pixel density, starting <paramref name="Phase"/> into its first pixel.</summary>
internal readonly record struct BakeKey(Sprite Sprite, SKSize Size, Vector2 Scale, Vector2 Phase)
{
    /// <summary>Whole pixels around the sprite's rectangle that hold its bleed.</summary>
    public Vector2 Margin => Vector2.Round(Scale * Sprite.Bleed, MidpointRounding.ToPositiveInfinity);
}
