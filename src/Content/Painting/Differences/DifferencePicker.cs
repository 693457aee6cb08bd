namespace LanternHunt.Content.Painting;

/// <summary>Chooses a picture's differences: mixed in kind, of different things, spread out and of the size asked for.</summary>
/// <param name="subjects">The names of the things that may change, or null for all.</param>
internal sealed class DifferencePicker(
    Easel easel,
    Slyness slyness,
    int count,
    IReadOnlySet<string>? subjects,
    Dice dice
) : IDisposable
{
    private const int FewestKinds = 3;

    /// <summary>The factor by which the size of a change may differ from the guess made before painting it.</summary>
    private const float GuessSlack = 1.5f;

    /// <summary>
    /// How far short of the floor that every change must reach a guess may fall: thinner things, such as wares in a
    /// shop window, change fewer pixels than that and are not worth painting.
    /// </summary>
    private const float FloorSlack = 3;

    /// <summary>Each difference is sought under the first of these, and under the next when that finds none.</summary>
    private static readonly Standard[] Standards =
    [
        new(AnyChange: false, SameName: 0, Spacing: 270, SizeSlack: 1, Tries: 7),
        new(AnyChange: false, SameName: 0, Spacing: 200, SizeSlack: 1.25f, Tries: 3),
        new(AnyChange: true, SameName: 0, Spacing: 230, SizeSlack: 1.25f, Tries: 10),
        new(AnyChange: true, SameName: 0, Spacing: 160, SizeSlack: 1.5f, Tries: 8),
        new(AnyChange: true, SameName: 1, Spacing: 160, SizeSlack: 1.7f, Tries: 16),
        new(AnyChange: true, SameName: 3, Spacing: 0, SizeSlack: 4, Tries: 150),
    ];

    private static readonly Standard Loosest = Standards[^1];

    private readonly Dictionary<Change, Difference?> _tried = [];
    private readonly List<Difference> _chosen = [];

    /// <summary>
    /// Returns null when the scene has too few fair differences. Otherwise the easel is left showing the base
    /// picture; the patches live as long as the picker.
    /// </summary>
    public IReadOnlyList<Difference>? Pick()
    {
        var changes = dice.Deck(slyness.Changes);
        while (_chosen.Count < count)
        {
            var wanted = changes.Deal();
            if (
                Standards.Select(standard => Seek(wanted, standard)).FirstOrDefault(found => found is not null)
                is not { } next
            )
                return null;
            _chosen.Add(next);
            if (next.Change.Kind == ChangeKind.Added)
                easel.Hide(next.Change.Index);
        }
        return _chosen;
    }

    /// <summary>
    /// Whether a change could pass under the loosest standard, judged from the element's bounds without painting:
    /// big enough to show, small enough for a ring, and far enough from the edges for the ring to fit.
    /// </summary>
    public static bool MayServe(Change change, SKRect bounds, Slyness slyness)
    {
        var inside = SKRect.Intersect(bounds, Pixels.WholePicture);
        if (inside.IsEmpty)
            return false;
        var area = SKRect.Intersect(SKRect.Inflate(inside, Difference.Margin, Difference.Margin), Pixels.WholePicture);
        var size = change.LikelySize(bounds);
        const int reach = Outline.SmallestRadius + Outline.Rim;
        return Math.Max(area.Width, area.Height) <= Difference.LargestElement
            && size * FloorSlack >= Visibility.Safe.Changed
            && slyness.Suits(size, Loosest.SizeSlack * GuessSlack)
            && inside.MidX >= reach
            && inside.MidX <= Pixels.WholePicture.Right - reach
            && inside.MidY >= reach
            && inside.MidY <= Pixels.WholePicture.Bottom - reach;
    }

    public void Dispose()
    {
        foreach (var difference in _tried.Values)
            difference?.Patch.Dispose();
    }

    private Difference? Seek(ChangeKind wanted, Standard standard)
    {
        var triesLeft = standard.Tries;
        foreach (var change in Candidates(wanted, standard))
        {
            if (!_tried.TryGetValue(change, out var difference))
            {
                if (triesLeft-- <= 0)
                    continue;
                _tried[change] = difference = Difference.Try(easel, change);
            }
            if (
                difference is null
                || !slyness.Suits(difference.Visibility.Changed, standard.SizeSlack)
                || !IsClear(difference.Outline)
            )
                continue;
            if (!difference.IsCovered(easel))
                return difference;
            difference.Patch.Dispose();
            _tried[change] = null;
        }
        return null;
    }

    /// <summary>Takes the names in turn, or the most numerous things, such as windows, would win every time.</summary>
    private IEnumerable<Change> Candidates(ChangeKind wanted, Standard standard)
    {
        var kinds = (standard.AnyChange ? slyness.Changes.Distinct() : [wanted])
            .Where(kind => ChosenOf(kind) * FewestKinds < count)
            .ToList();
        var changes = easel
            .Scene.Elements.SelectMany(
                (element, index) =>
                    subjects is null || subjects.Contains(element.Name)
                        ? kinds.Where(element.Permits).Select(kind => new Change(index, element, kind))
                        : []
            )
            .Where(change => IsPromising(change, standard));
        return dice.Shuffled(dice.Shuffled(changes).GroupBy(change => change.Element.Name))
            .SelectMany(sameName => sameName.Select((change, turn) => (change, turn)))
            .OrderBy(candidate => candidate.turn + ChosenOf(candidate.change.Kind))
            .Select(candidate => candidate.change);
    }

    private bool IsPromising(Change change, Standard standard)
    {
        var bounds = easel.BoundsOf(change.Index);
        var middle = new SKPoint(bounds.MidX, bounds.MidY);
        return slyness.Suits(change.LikelySize(bounds), standard.SizeSlack * GuessSlack)
            && MayServe(change, bounds, slyness)
            && _chosen.Count(taken => taken.Change.Element.Name == change.Element.Name) <= standard.SameName
            && _chosen.TrueForAll(taken =>
                taken.Change.Index != change.Index && SKPoint.Distance(taken.Outline.Centre, middle) >= standard.Spacing
            );
    }

    private int ChosenOf(ChangeKind kind) => _chosen.Count(taken => taken.Change.Kind == kind);

    private bool IsClear(Outline outline) => !_chosen.Exists(taken => taken.Outline.Overlaps(outline));

    /// <param name="SameName">How many differences of the same name the picture may already have.</param>
    /// <param name="Tries">How many changes may be painted to see whether they serve.</param>
    private sealed record Standard(bool AnyChange, int SameName, float Spacing, float SizeSlack, int Tries);
}
