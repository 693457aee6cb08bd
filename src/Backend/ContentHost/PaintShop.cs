using LanternHunt.Content.Publishing;

namespace LanternHunt.Backend.ContentHost;

/// <summary>Fetches content, painting what the cache lacks on a few threads that give way to the game's.</summary>
internal sealed class PaintShop(ArtCache cache)
{
    private static readonly int EaselCount = Math.Max(2, Environment.ProcessorCount / 2);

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
