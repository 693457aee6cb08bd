using LanternHunt.Content.Catalogue;
using LanternHunt.Content.Publishing;

namespace LanternHunt.Backend.ContentHost;

/// <summary>
/// Paints, one at a time and only while no player waits for an easel, what players are likely to ask for next: the
/// levels that follow the pictures they fetched, and the running week's event.
/// </summary>
internal sealed class PaintAhead(PaintShop shop, BackendOptions options)
{
    /// <summary>Enough for the next levels of many players at once, and little memory.</summary>
    private const int MostWishes = 64;

    private const int LevelsAhead = 2;

    private static readonly Lazy<Dictionary<string, string[]>> Following = new(ListFollowing);

    private readonly Lock _lock = new();
    private readonly LinkedList<string> _wishes = [];
    private int _isPainting;
    private Task _painting = Task.CompletedTask;
    private volatile bool _isStopped;
    private PostcardEvent? _announcedWeek;

    /// <summary>Notes what a player fetched, to paint what comes after it.</summary>
    public void Served(string path)
    {
        if (!options.Limits.PaintAhead)
            return;
        var id = Path.GetFileName(path);
        if (path != StoragePath.Picture(id) && path != StoragePath.IosPicture(id))
            return;
        foreach (var next in Following.Value.GetValueOrDefault(id, []))
            Wish(StoragePath.Picture(next));
    }

    /// <summary>Starts painting if the easels are idle and something is wished for.</summary>
    public void Nudge()
    {
        if (!options.Limits.PaintAhead || _isStopped)
            return;
        var week = PostcardEvent.On(ContentAnnouncer.Today(options.Time));
        if (week != _announcedWeek)
        {
            _announcedWeek = week;
            Wish(StoragePath.EventBundle(week.Id));
        }
        if (Interlocked.CompareExchange(ref _isPainting, 1, 0) == 0)
            _painting = Task.Run(PaintWhileIdle);
    }

    /// <summary>Takes no more wishes, and ends when the picture under way is painted.</summary>
    public Task StopAsync()
    {
        _isStopped = true;
        return _painting;
    }

    private void Wish(string path)
    {
        lock (_lock)
        {
            if (_wishes.Contains(path))
                return;
            // The latest wishes are the likeliest, so they are painted first and the oldest make way.
            _wishes.AddFirst(path);
            if (_wishes.Count > MostWishes)
                _wishes.RemoveLast();
        }
    }

    private async Task PaintWhileIdle()
    {
        try
        {
            while (!_isStopped && NextWish() is { } art)
            {
                using var easel = shop.TakeIdleEasel();
                if (easel is null)
                {
                    Wish(art.Path);
                    return;
                }
                await shop.Paint(art.File);
            }
        }
        catch (Exception error)
        {
            options.Log($"Painting ahead stopped: {error.Message}");
        }
        finally
        {
            Volatile.Write(ref _isPainting, 0);
        }
    }

    private (string Path, ArtFile File)? NextWish()
    {
        while (true)
        {
            string path;
            lock (_lock)
            {
                if (_wishes.First is not { } first)
                    return null;
                path = first.Value;
                _wishes.RemoveFirst();
            }
            if (ServedContent.Find(path, ContentAnnouncer.Today(options.Time)) is ArtFile art && !shop.IsKept(art))
                return (path, art);
        }
    }

    private static Dictionary<string, string[]> ListFollowing()
    {
        IEnumerable<IReadOnlyList<string>> lines =
        [
            [.. Stage.All.SelectMany(stage => stage.Levels).Select(level => level.Id)],
            [.. SpecialLevels.All.Select(level => level.Id)],
            .. Album.All.Select(album => album.Levels.Select(level => level.Id).ToList()),
        ];
        Dictionary<string, string[]> following = [];
        foreach (var line in lines)
        {
            for (var index = 0; index < line.Count; index++)
                following.TryAdd(line[index], [.. line.Skip(index + 1).Take(LevelsAhead)]);
        }
        return following;
    }
}
