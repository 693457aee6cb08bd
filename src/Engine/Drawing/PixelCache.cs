namespace LanternHunt.Engine;

/// <summary>Owns the native pixels of baked sprites and decoded pictures, and frees those that are no longer shown.</summary>
public static class PixelCache
{
    private const int SweepInterval = 10;

    /// <summary>How much is kept decoded while it is not drawn: a level's picture with its patches.</summary>
    private const long IdleDecodedBytes = 8_000_000;

    /// <summary>How much is kept baked for screens that may come back, in screenfuls.</summary>
    private const int IdleScreens = 4;

    private static readonly Lock Gate = new();
    private static readonly List<CachedPixels> Entries = [];
    private static readonly Dictionary<BakeKey, CachedPixels> Baked = [];
    private static readonly Comparison<CachedPixels> LatestUseFirst = (a, b) => b.LastUsed.CompareTo(a.LastUsed);

    private static long _loadedSinceSweep;

    /// <summary>The native memory held now.</summary>
    public static long Bytes { get; private set; }

    internal static long FramesDrawn { get; private set; }

    /// <summary>A raster surface in the pixel order that draws fastest.</summary>
    public static SKSurface CreateSurface(int width, int height) =>
        SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));

    /// <summary>Frees everything that the last frame did not show.</summary>
    public static void FreeUnused() => Sweep(decodedBudget: 0, bakedBudget: 0);

    internal static CachedPixels AddDecoded(SKImage image) => Add(new CachedPixels(image, null));

    internal static void Release(CachedPixels pixels)
    {
        lock (Gate)
        {
            if (Entries.Remove(pixels))
                Free(pixels);
        }
    }

    /// <summary>
    /// Whether a picture that nothing shows yet may be decoded ahead of need. Of a burst of them, only the first are.
    /// </summary>
    internal static bool ReserveLoaded(long bytes)
    {
        if (Interlocked.Add(ref _loadedSinceSweep, bytes) <= IdleDecodedBytes)
            return true;
        Interlocked.Add(ref _loadedSinceSweep, -bytes);
        return false;
    }

    internal static CachedPixels Bake(in BakeKey key) =>
        Baked.TryGetValue(key, out var baked) ? baked : Baked[key] = Add(new CachedPixels(Paint(key), key));

    internal static void FrameDrawn(SKSize screen)
    {
        if (++FramesDrawn % SweepInterval == 0)
            Sweep(IdleDecodedBytes, (long)(screen.Width * screen.Height) * 4 * IdleScreens);
    }

    private static CachedPixels Add(CachedPixels pixels)
    {
        lock (Gate)
        {
            Entries.Add(pixels);
            Bytes += pixels.Bytes;
        }
        return pixels;
    }

    private static SKImage Paint(in BakeKey key)
    {
        var corner = key.Margin + key.Phase;
        var extent = corner + new Vector2(key.Size.Width, key.Size.Height) * key.Scale + key.Margin;
        using var surface = CreateSurface(WholePixels(extent.X), WholePixels(extent.Y));
        surface.Canvas.Translate(corner.X, corner.Y);
        surface.Canvas.Scale(key.Scale.X, key.Scale.Y);
        key.Sprite.Paint(surface.Canvas, key.Size);
        return WithKnownOpacity(surface);

        static int WholePixels(float length) => Math.Max(1, (int)MathF.Ceiling(length - 0.01f));
    }

    /// <summary>An image that is known to be opaque is copied to the screen instead of blended.</summary>
    private static SKImage WithKnownOpacity(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        return pixels.ComputeIsOpaque()
            ? SKImage.FromPixelCopy(pixels.Info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels(), pixels.RowBytes)
            : surface.Snapshot();
    }

    /// <summary>Of what the last frame did not show, keeps the latest that fit their budget.</summary>
    private static void Sweep(long decodedBudget, long bakedBudget)
    {
        lock (Gate)
        {
            Interlocked.Exchange(ref _loadedSinceSweep, 0);
            Entries.Sort(LatestUseFirst);
            int kept = 0;
            for (int i = 0; i < Entries.Count; i++)
            {
                var entry = Entries[i];
                ref long budget = ref entry.Key is null ? ref decodedBudget : ref bakedBudget;
                long cost = FramesDrawn - entry.LastUsed > 1 ? entry.Bytes : 0;
                if (cost > budget)
                {
                    Free(entry);
                    continue;
                }
                budget -= cost;
                Entries[kept++] = entry;
            }
            Entries.RemoveRange(kept, Entries.Count - kept);
        }
    }

    private static void Free(CachedPixels entry)
    {
        if (entry.Key is { } key)
            Baked.Remove(key);
        Bytes -= entry.Bytes;
        entry.Free();
    }
}
