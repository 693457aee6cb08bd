using LanternHunt.Content.Publishing;

namespace LanternHunt.Backend.ContentHost;

/// <summary>Fetches content, painting what the cache lacks on a few threads that give way to the game's.</summary>
internal sealed class PaintShop(ArtCache cache)
{
    /// <summary>Half the cores, but no more than four: each easel holds tens of megabytes while it paints.</summary>
    private static readonly int EaselCount = Math.Clamp(Environment.ProcessorCount / 2, 2, 4);

    private readonly SemaphoreSlim _easels = new(EaselCount);

    /// <summary>A painting that has begun is finished and kept, even when its request is abandoned.</summary>
    public async Task<byte[]> Fetch(ContentFile file, CancellationToken abandoned)
    {
        if (file is not ArtFile art)
            return cache.Read(file);
        if (cache.TryRead(art) is { } kept)
            return kept;

        await _easels.WaitAsync(abandoned);
        try
        {
            return await LowPriority.Run(() => cache.Read(art));
        }
        finally
        {
            _easels.Release();
        }
    }
}
