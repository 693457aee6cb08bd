namespace LanternHunt.Content.Painting;

/// <summary>
/// Chooses a picture's differences: mixed in kind, of different things, spread out and of the size asked for. It may
/// be asked again with other dice, and keeps what it painted for the next time, so that a scene is tried in several
/// orders for little more than the cost of one.
/// </summary>
/// <param name="subjects">The names of the things that may change, or null for all.</param>
/// <param name="withheld">The names that may not be taken beyond the subjects unless anything may.</param>
internal sealed partial class DifferencePicker(
    Easel easel,
    Slyness slyness,
    int count,
    IReadOnlySet<string>? subjects,
    IReadOnlySet<string>? withheld = null
) : IDisposable
{
    private const int FewestKinds = 3;

    /// <summary>A thing whose changes failed this often, with none shown well, is too thin or too small to serve.</summary>
    private const int HopelessTries = 8;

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

    private readonly Dictionary<Change, Tried> _tried = [];
    private readonly Dictionary<string, int> _failuresByName = [];
    private readonly HashSet<string> _shownNames = [];
    private readonly List<Difference> _chosen = [];
    private Dice _dice = new(0);

    /// <summary>
    /// Returns null when the scene has too few fair differences among those it painted. Otherwise the easel
    /// is left showing the base picture; the patches live as long as the picker.
    /// </summary>
    /// <param name="beyond">
    /// Where a difference that the subjects cannot give may be found, once they have given all they can.
    /// </param>
    public IReadOnlyList<Difference>? Pick(Dice dice, Beyond beyond = Beyond.Nothing)
    {
        _dice = dice;
        _chosen.Clear();
        easel.ShowAll();
        var changes = dice.Deck(slyness.Changes);
        while (_chosen.Count < count)
        {
            var wanted = changes.Deal();
            if (SeekWithin(wanted, beyond) is not { } next)
            {
                if (MakeRoom(beyond))
                    continue;
                return Settle(beyond) ? _chosen : null;
            }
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
        foreach (var tried in _tried.Values)
            tried.Difference?.Patch.Dispose();
    }

    /// <summary>
    /// Seeks a difference among the subjects, then among the things not withheld, and only then among anything, as
    /// far as the reach allows: a thing that was withheld for having changed often is taken only where nothing
    /// else will do.
    /// </summary>
    private Difference? SeekWithin(ChangeKind wanted, Beyond reach) =>
        subjects is null
            ? Seek(wanted, Beyond.Nothing)
            : Enum.GetValues<Beyond>()
                .TakeWhile(each => each <= reach)
                .Select(each => Seek(wanted, each))
                .FirstOrDefault(found => found is not null);

    /// <param name="reach">Nothing for the subjects alone, else only what lies beyond them so far.</param>
    private Difference? Seek(ChangeKind wanted, Beyond reach) =>
        Standards.Select(standard => Seek(wanted, standard, reach)).FirstOrDefault(found => found is not null);

    private Difference? Seek(ChangeKind wanted, Standard standard, Beyond reach)
    {
        var candidates = Candidates(wanted, standard, reach);
        // Those that need painting are known before any is painted, as painting one changes nothing of the others.
        using var ahead = new TriesAhead(
            easel,
            [
                .. candidates
                    .Where(change => !_tried.TryGetValue(change, out var tried) || !StillHolds(tried, change))
                    .Take(standard.Tries),
            ]
        );
        foreach (var change in candidates)
        {
            if (!_tried.TryGetValue(change, out var tried) || !StillHolds(tried, change))
            {
                if (!ahead.Holds(change))
                    continue;
                tried?.Difference?.Patch.Dispose();
                _tried[change] = tried = new Tried(ahead.Take(change), easel.Hidden);
                Count(change.Element.Name, tried.Difference is not null);
            }
            var difference = tried.Difference;
            if (
                difference is null
                || !slyness.Suits(difference.Visibility.Changed, standard.SizeSlack)
                || !IsClear(difference.Outline)
            )
                continue;
            if (tried.Uncovered || !difference.IsCovered(easel))
            {
                _tried[change] = tried with { Uncovered = true };
                return difference;
            }
            difference.Patch.Dispose();
            _tried[change] = tried with { Difference = null };
        }
        return null;
    }

    /// <summary>
    /// Whether what was painted for a change still holds: it does unless an element that was shown then and is
    /// hidden now, or the other way round, reaches into what it painted.
    /// </summary>
    private bool StillHolds(Tried tried, Change change) =>
        StillHolds(
            tried.Hidden,
            easel.Hidden,
            tried.Difference?.Area ?? SKRectI.Ceiling(easel.BoundsOf(change.Index), outwards: true),
            easel.ShownBoundsOf
        );

    /// <param name="hiddenThen">The elements hidden when the change was painted.</param>
    /// <param name="painted">What it painted.</param>
    /// <param name="boundsOf">An element's bounds when shown.</param>
    public static bool StillHolds(int[] hiddenThen, int[] hiddenNow, SKRectI painted, Func<int, SKRect> boundsOf)
    {
        if (hiddenNow.AsSpan().SequenceEqual(hiddenThen))
            return true;
        var reach = SKRectI.Inflate(painted, Difference.Margin, Difference.Margin);
        return hiddenNow
            .Except(hiddenThen)
            .Concat(hiddenThen.Except(hiddenNow))
            .All(index => !SKRectI.Ceiling(boundsOf(index), outwards: true).IntersectsWith(reach));
    }

    private void Count(string name, bool shown)
    {
        if (shown)
            _shownNames.Add(name);
        else
            _failuresByName[name] = _failuresByName.GetValueOrDefault(name) + 1;
    }

    /// <param name="beyondOnly">Leaves out the subjects when the reach goes beyond them.</param>
    private bool IsWithin(string name, Beyond reach, bool beyondOnly) =>
        subjects is null
        || (
            subjects.Contains(name)
                ? reach == Beyond.Nothing || !beyondOnly
                : reach == Beyond.Anything || (reach == Beyond.NotWithheld && withheld?.Contains(name) != true)
        );

    private bool IsHopeless(string name) =>
        !_shownNames.Contains(name) && _failuresByName.GetValueOrDefault(name) >= HopelessTries;

    /// <summary>Takes the names in turn, or the most numerous things, such as windows, would win every time.</summary>
    private List<Change> Candidates(ChangeKind wanted, Standard standard, Beyond reach)
    {
        var kinds = (standard.AnyChange ? slyness.Changes.Distinct() : [wanted])
            .Where(kind => ChosenOf(kind) * FewestKinds < count)
            .ToList();
        var changes = easel
            .Scene.Elements.SelectMany(
                (element, index) =>
                    IsWithin(element.Name, reach, beyondOnly: true) && !IsHopeless(element.Name)
                        ? kinds.Where(element.Permits).Select(kind => new Change(index, element, kind))
                        : []
            )
            .Where(change => IsPromising(change, standard));
        return _dice
            .Shuffled(_dice.Shuffled(changes).GroupBy(change => change.Element.Name))
            .SelectMany(sameName => sameName.Select((change, turn) => (change, turn)))
            .OrderBy(candidate => candidate.turn + ChosenOf(candidate.change.Kind))
            .Select(candidate => candidate.change)
            .ToList();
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

    /// <summary>What a change painted, or null when it did not serve, and the elements that were hidden then.</summary>
    /// <param name="Uncovered">Whether nearer things were found to leave enough of it in view.</param>
    private sealed record Tried(Difference? Difference, int[] Hidden, bool Uncovered = false);
}
