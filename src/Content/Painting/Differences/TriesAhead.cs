namespace LanternHunt.Content.Painting;

/// <summary>
/// Paints the changes that a search may try, in its order, a few ahead of it on other threads. A search takes each
/// one's result in turn and stops at the first that serves, so what is painted ahead and not taken is dropped, and
/// the search finds just what it would have found painting one change at a time. The other looks are recorded here,
/// on the search's own thread; only recordings are drawn elsewhere, and the easel must not change meanwhile.
/// </summary>
internal sealed class TriesAhead(Easel easel, IReadOnlyList<Change> changes) : IDisposable
{
    /// <summary>How many changes are painted at once after the first; the first often serves alone.</summary>
    private const int Ahead = 3;

    private readonly Dictionary<Change, int> _order = changes
        .Index()
        .ToDictionary(each => each.Item, each => each.Index);
    private readonly Task<Difference?>?[] _painting = new Task<Difference?>?[changes.Count];
    private readonly SKPicture?[] _others = new SKPicture?[changes.Count];
    private readonly bool[] _taken = new bool[changes.Count];
    private readonly CancellationTokenSource _stop = new();

    /// <summary>Whether the change is one of those this may paint.</summary>
    public bool Holds(Change change) => _order.ContainsKey(change);

    /// <summary>What the change painted, which is the caller's from now on.</summary>
    public Difference? Take(Change change)
    {
        var index = _order[change];
        _taken[index] = true;
        if (index > 0)
        {
            for (var next = index + 1; next < Math.Min(changes.Count, index + Ahead); next++)
                _painting[next] ??= Start(next);
        }
        if (_painting[index] is { } painting)
            return painting.GetAwaiter().GetResult();
        return Other(index) is { } other ? Difference.Try(easel, change, other) : null;
    }

    public void Dispose()
    {
        _stop.Cancel();
        for (var index = 0; index < _painting.Length; index++)
        {
            if (_painting[index] is not { } painting)
                continue;
            try
            {
                painting.Wait();
                if (!_taken[index])
                    painting.Result?.Patch.Dispose();
            }
            catch (AggregateException stopped) when (stopped.InnerException is TaskCanceledException) { }
        }
        foreach (var other in _others)
            other?.Dispose();
        _stop.Dispose();
    }

    private SKPicture? Other(int index) => _others[index] ??= Difference.RecordOther(easel, changes[index]);

    private Task<Difference?> Start(int index)
    {
        if (Other(index) is not { } other)
            return Task.FromResult<Difference?>(null);
        var change = changes[index];
        return Task.Run(() => Difference.Try(easel, change, other), _stop.Token);
    }
}
