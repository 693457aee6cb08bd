namespace LanternHunt.Backend.Versus;

/// <summary>Finds at a human pace and leaves most differences to the player; beyond its share it only helps one who is stuck.</summary>
internal sealed class ComputerPartner(Seat seat)
{
    private const double Share = 0.4;

    private static readonly TimeSpan ShortestSearch = TimeSpan.FromSeconds(9);
    private static readonly TimeSpan LongestSearch = TimeSpan.FromSeconds(18);
    private static readonly TimeSpan StuckAfter = TimeSpan.FromSeconds(45);

    private (SharedLevel? Level, int Found) _seen;
    private TimeSpan _lastChange;
    private TimeSpan _nextFind;

    /// <summary>The difference that it finds now on the player's level, if any.</summary>
    public int? Look(SharedLevel level, TimeSpan now)
    {
        if (_seen.Level != level)
            SearchFrom(now);
        if (_seen != (level, level.FoundCount))
            (_seen, _lastChange) = ((level, level.FoundCount), now);

        var unfound = level.Unfound.ToArray();
        bool isItsTurn =
            unfound.Length > 1 && level.FindsOf(seat) + 1 <= level.Resource.DiffCount * Share && now >= _nextFind;
        if (unfound.Length == 0 || !(isItsTurn || now - _lastChange >= StuckAfter))
            return null;
        SearchFrom(now);
        return unfound[Random.Shared.Next(unfound.Length)];
    }

    private void SearchFrom(TimeSpan now) =>
        _nextFind = now + ShortestSearch + (LongestSearch - ShortestSearch) * Random.Shared.NextDouble();
}
