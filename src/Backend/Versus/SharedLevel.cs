using Kav;

namespace LanternHunt.Backend.Versus;

/// <summary>One picture of a match, and who found which of its differences first.</summary>
internal sealed class SharedLevel(LevelResource resource)
{
    private readonly Dictionary<int, Seat> _finders = [];

    public LevelResource Resource => resource;

    public int FoundCount => _finders.Count;

    public bool IsComplete => FoundCount == resource.DiffCount;

    public IEnumerable<int> Unfound => Enumerable.Range(1, resource.DiffCount).Except(_finders.Keys);

    public int FindsOf(Seat seat) => _finders.Values.Count(finder => finder == seat);

    /// <summary>False for a point that does not exist or was found before.</summary>
    public bool TryFind(int point, Seat finder) =>
        point >= 1 && point <= resource.DiffCount && _finders.TryAdd(point, finder);
}
