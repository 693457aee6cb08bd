namespace LanternHunt.Content.Painting;

internal sealed partial class DifferencePicker
{
    /// <summary>How many partial choices one search may weigh before it gives up; each costs a few comparisons.</summary>
    private const int MostSteps = 20_000;

    /// <summary>How often a found set may lose a change that nearer things turn out to hide, and be sought again.</summary>
    private const int MostSettlings = 4;

    /// <summary>The looser of the two searches, and the standard that every change must meet in either.</summary>
    private static readonly (float Spacing, int SameName)[] Searches = [(160, 0), (0, Loosest.SameName)];

    /// <summary>
    /// When the differences chosen one at a time leave no room for the next, the changes already painted may still
    /// hold a whole set, because choosing in turn packs the rings badly where things crowd. The set is sought among
    /// them without painting anything: first well spaced and of different things, then as loosely as the loosest
    /// standard allows. Only the search is bounded, by <see cref="MostSteps"/>.
    /// </summary>
    /// <returns>Whether a whole set was chosen; the easel then hides what the set adds.</returns>
    private bool Settle(Beyond reach)
    {
        var pool = Pool(reach);
        for (var settling = 0; settling < MostSettlings; settling++)
        {
            if (
                Searches
                    .Select(search =>
                        SetSearch.Find(
                            pool,
                            count,
                            (set, next) => Agrees(set, next, search.Spacing, search.SameName),
                            MostSteps
                        )
                    )
                    .FirstOrDefault(found => found is not null)
                is not { } set
            )
                return false;
            var hidden = set.Where(candidate => !IsInView(candidate.Entry)).ToList();
            if (hidden.Count == 0)
            {
                Choose(set);
                return true;
            }
            pool.RemoveAll(hidden.Contains);
        }
        return false;
    }

    /// <summary>
    /// The painted changes that may serve, those chosen so far first, then the dealt before the rest, the withheld
    /// last, and those nearest the size asked for before the others, in the order of the dice.
    /// </summary>
    private List<Candidate> Pool(Beyond reach) =>
        [
            .. _dice
                .Shuffled(
                    _tried.Where(tried =>
                        tried.Value.Difference is { } difference
                        && IsWithin(tried.Key.Element.Name, reach, beyondOnly: false)
                        && slyness.Suits(difference.Visibility.Changed, Loosest.SizeSlack)
                    )
                )
                .Select(tried => new Candidate(tried, tried.Value.Difference!))
                .OrderBy(candidate => _chosen.Contains(candidate.Difference) ? 0 : 1)
                .ThenBy(candidate => Reach(candidate.Change.Element.Name))
                .ThenBy(candidate =>
                    Array.FindIndex(
                        Standards,
                        standard => slyness.Suits(candidate.Difference.Visibility.Changed, standard.SizeSlack)
                    )
                ),
        ];

    /// <summary>How far beyond the subjects a name lies.</summary>
    private Beyond Reach(string name) =>
        Enum.GetValues<Beyond>().First(reach => IsWithin(name, reach, beyondOnly: false));

    /// <summary>
    /// Whether a candidate may join a partial set: another thing, clear of the other rings, keeping the kinds mixed,
    /// and with every change still true of the picture once the set's added things are left out of it.
    /// </summary>
    private bool Agrees(List<Candidate> set, Candidate next, float spacing, int sameName)
    {
        foreach (var taken in set)
        {
            if (
                taken.Change.Index == next.Change.Index
                || taken.Difference.Outline.Overlaps(next.Difference.Outline)
                || SKPointI.Distance(taken.Difference.Outline.Centre, next.Difference.Outline.Centre) < spacing
            )
                return false;
        }
        if (
            set.Count(taken => taken.Change.Kind == next.Change.Kind) * FewestKinds >= count
            || set.Count(taken => taken.Change.Element.Name == next.Change.Element.Name) > sameName
        )
            return false;
        var added = set.Where(taken => taken.Change.Kind == ChangeKind.Added).Select(taken => taken.Change.Index);
        if (next.Change.Kind != ChangeKind.Added)
            return Holds(next, added);
        added = added.Append(next.Change.Index);
        return Holds(next, added) && set.TrueForAll(taken => Holds(taken, added));
    }

    /// <summary>Whether a change painted earlier still holds in the picture that leaves out the things added.</summary>
    private bool Holds(Candidate candidate, IEnumerable<int> added)
    {
        int[] hidden = [.. added.Where(index => index != candidate.Change.Index).Order()];
        return StillHolds(candidate.Entry.Value.Hidden, hidden, candidate.Difference.Area, easel.ShownBoundsOf);
    }

    private void Choose(List<Candidate> set)
    {
        _chosen.Clear();
        easel.ShowAll();
        foreach (var candidate in set)
        {
            _chosen.Add(_tried[candidate.Change].Difference!);
            if (candidate.Change.Kind == ChangeKind.Added)
                easel.Hide(candidate.Change.Index);
        }
    }

    /// <summary>A painted change that may join a set, as it was when the search began.</summary>
    private sealed record Candidate(KeyValuePair<Change, Tried> Entry, Difference Difference)
    {
        public Change Change => Entry.Key;
    }
}
