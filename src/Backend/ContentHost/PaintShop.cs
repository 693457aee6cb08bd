using System.Collections.Concurrent;
using System.Net;
using LanternHunt.Content.Publishing;

namespace LanternHunt.Backend.ContentHost;

/// <summary>
/// Fetches content, painting what the cache lacks on a few easels that give way to the game's threads. The easels
/// go to the waiting addresses in turn, and one artwork is painted once however many ask for it.
/// </summary>
internal sealed class PaintShop : IAsyncDisposable
{
    private readonly ArtCache _cache;
    private readonly EaselLine _line;
    private readonly ConcurrentDictionary<string, Task<byte[]>> _underWay = [];

    public PaintShop(ArtCache cache, BackendOptions options)
    {
        _cache = cache;
        _line = new(options.Limits);
        Ahead = new(this, options);
    }

    /// <summary>Paints, while the easels are idle, what players are likely to ask for next.</summary>
    public PaintAhead Ahead { get; }

    /// <summary>
    /// The file's bytes, or null when its address already waits for as many easels as it may. A painting that has
    /// begun is finished and kept, even when its request is abandoned.
    /// </summary>
    public async Task<byte[]?> Fetch(ContentFile file, IPAddress source, CancellationToken abandoned)
    {
        if (file is not ArtFile art)
            return _cache.Read(file);
        try
        {
            if (_cache.TryRead(art) is { } kept)
                return kept;
            if (_underWay.TryGetValue(art.Work.Key, out var painting))
            {
                // Another request paints it: its outcome is read from the cache, or painted afresh if not kept.
                await painting.ContinueWith(_ => { }, abandoned, TaskContinuationOptions.None, TaskScheduler.Default);
                if (_cache.TryRead(art) is { } madeMeanwhile)
                    return madeMeanwhile;
            }
            using var easel = await _line.Wait(source, abandoned);
            return easel is null ? null : await Paint(art);
        }
        finally
        {
            Ahead.Nudge();
        }
    }

    /// <summary>Requests that wait for an easel.</summary>
    internal int Waiting => _line.WaiterCount;

    /// <summary>An easel that no player waits for, or null.</summary>
    internal EaselLine.Easel? TakeIdleEasel() => _line.TakeIfIdle();

    internal bool IsKept(ArtFile art) => _cache.TryRead(art) is not null || _underWay.ContainsKey(art.Work.Key);

    /// <summary>Lets the paintings under way finish, so that nothing writes to the cache once the server has stopped.</summary>
    public async ValueTask DisposeAsync()
    {
        await Ahead.StopAsync();
        await ((Task)Task.WhenAll(_underWay.Values)).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    /// <summary>Paints on this easel, which the caller holds until the task ends.</summary>
    internal Task<byte[]> Paint(ArtFile art)
    {
        var painting = LowPriority.Run(() => _cache.Read(art));
        var key = art.Work.Key;
        _underWay[key] = painting;
        _ = painting.ContinueWith(
            _ => _underWay.TryRemove(new(key, painting)),
            CancellationToken.None,
            TaskContinuationOptions.None,
            TaskScheduler.Default
        );
        return painting;
    }
}
