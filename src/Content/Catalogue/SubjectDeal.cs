using LanternHunt.Content.Painting;

namespace LanternHunt.Content.Catalogue;

/// <summary>
/// Deals to levels that are played in order the things that may carry their differences, so that players cannot
/// learn where to look. A thing dealt to a level counts as one of its differences, whether or not the painter takes
/// it, so the deal alone keeps every kind within <see cref="Variety"/>'s bounds; but for the rare level whose hand
/// holds too few fair differences, which the painter makes up from other things in its scene.
/// </summary>
internal static class SubjectDeal
{
    /// <summary>
    /// The painter needs about two things for each difference, as some are too small or too large to serve, and
    /// finds fair differences more surely in three. A thing's last turn in ten levels, and its last third in sixty,
    /// go only to make up the two, so that a kind of scene met again soon still has enough left.
    /// </summary>
    private const int LeastPerDifference = 2;

    private const int MostPerDifference = 3;

    /// <summary>
    /// How many of a kind's last levels in a line a level's view should differ from: a country shows each of its
    /// kinds about three times in twenty levels.
    /// </summary>
    private const int ViewsRemembered = 2;

    /// <summary>How many of a level's scenes the deal looks through for one that leaves it a full hand.</summary>
    private const int ScenesTried = 2 * PicturePainter.SceneChoices;

    /// <summary>
    /// How many of a level's scene numbers the deal looks among for scenes in a fresh view. A view is known from the
    /// dice alone, so looking is cheap; of the scenes in fresh views, only the first <see cref="ScenesTried"/> are
    /// composed. A kind with four views may roll its two fresh ones in none of its first eight scenes.
    /// </summary>
    private const int ScenesLookedAt = 4 * ScenesTried;

    /// <summary>
    /// The same levels, each with its hand. A level's hand depends on the levels before it alone; the whole line is
    /// dealt when the first hand is asked for.
    /// </summary>
    public static PictureRecipe[] Over(IReadOnlyList<PictureRecipe> levels)
    {
        var deal = new Lazy<SubjectHand.Dealt[]>(() => Deal(levels));
        return [.. levels.Select((level, index) => level with { Hand = new SubjectHand(deal, index) })];
    }

    private static SubjectHand.Dealt[] Deal(IReadOnlyList<PictureRecipe> levels)
    {
        var mostInSpan = (int)(Variety.MostShare * Math.Min(levels.Count, Variety.Span));
        var scenes = ScenesIn(levels);
        var hands = new List<HashSet<string>>(levels.Count);
        var dealt = new List<SubjectHand.Dealt>(levels.Count);
        foreach (var (index, level) in levels.Index())
        {
            var recent = hands[Math.Max(0, index - Variety.Window + 1)..];
            var span = hands[Math.Max(0, index - Variety.Span + 1)..];
            var first = scenes[index];
            var (hand, scene) = (HandFrom(first.Subjects, level, recent, span, mostInSpan), first.Scene);
            // The levels before it may have taken what its scene offers; another scene in the same view may offer
            // other things.
            for (var other = 0; hand.Count < level.DiffCount && other < ScenesTried; other++)
            {
                if (other == first.Number || PicturePainter.LayoutOf(level, other) != first.Layout)
                    continue;
                var instead = HandFrom(PicturePainter.SubjectsOffered(level, other), level, recent, span, mostInSpan);
                if (instead.Count > hand.Count)
                    (hand, scene) = (instead, other);
            }
            // A level short of fair differences makes them up beyond its hand, which no later deal sees, so it
            // leaves alone whatever is near its bounds.
            var withheld = span.SelectMany(each => each)
                .Distinct()
                .Where(subject => !hand.Contains(subject))
                .Where(subject => !IsClearOfBounds(Count(recent, subject), Count(span, subject), mostInSpan))
                .ToHashSet();
            hands.Add(hand);
            dealt.Add(new SubjectHand.Dealt(hand, withheld, scene));
        }
        return [.. dealt];
    }

    /// <summary>
    /// The scene each level is dealt from. A player who meets a kind again soon should not find the view of its last
    /// levels once more, so where the painter's own choice repeats a view that one of the kind's last levels in the
    /// line was seen in, the first other scene that shows another view, and offers enough to be kept, is chosen
    /// instead. A scene's view is known from the dice, so only scenes in other views are composed.
    /// </summary>
    private static DealtScene[] ScenesIn(IReadOnlyList<PictureRecipe> levels)
    {
        // Composing the scenes is nearly all the cost, and each stands alone: the line is walked once as if every
        // scene it turns to were enough, those scenes are composed side by side, and the walk that counts then
        // composes only the few that the guess got wrong.
        var own = levels.AsParallel().AsOrdered().Select(PicturePainter.FirstSceneOffered).ToArray();
        var guessed = new List<(int Level, int Scene)>();
        Walk(
            levels,
            own,
            (index, scene) =>
            {
                guessed.Add((index, scene));
                return null;
            }
        );
        var offers = guessed
            .AsParallel()
            .Select(each => (each, offer: PicturePainter.SceneOffered(levels[each.Level], each.Scene)))
            .ToDictionary(pair => pair.each, pair => pair.offer);
        return Walk(
            levels,
            own,
            (index, scene) =>
                offers.TryGetValue((index, scene), out var offer)
                    ? offer
                    : PicturePainter.SceneOffered(levels[index], scene)
        );
    }

    /// <param name="offered">What a level's scene offers, or null to take it as enough.</param>
    private static DealtScene[] Walk(
        IReadOnlyList<PictureRecipe> levels,
        PicturePainter.SceneOffer[] own,
        Func<int, int, PicturePainter.SceneOffer?> offered
    )
    {
        var seen = new Dictionary<SceneKind, List<int>>();
        var scenes = new DealtScene[levels.Count];
        foreach (var (index, level) in levels.Index())
        {
            var last = seen.TryGetValue(level.Kind, out var list) ? list : seen[level.Kind] = [];
            var stale = last.TakeLast(Math.Min(ViewsRemembered, PicturePainter.LayoutsOf(level.Kind) - 1)).ToHashSet();
            var (offer, scene) = (own[index], (int?)null);
            if (stale.Contains(offer.Layout))
            {
                var other = Enumerable
                    .Range(0, ScenesLookedAt)
                    .Where(number => number != offer.Number && !stale.Contains(PicturePainter.LayoutOf(level, number)))
                    .Take(ScenesTried)
                    .Select(number =>
                        offered(index, number)
                        ?? new(number, PicturePainter.LayoutOf(level, number), [], IsEnough: true)
                    )
                    .FirstOrDefault(each => each.IsEnough);
                if (other is not null)
                    (offer, scene) = (other, other.Number);
            }
            last.Add(offer.Layout);
            scenes[index] = new DealtScene(offer.Number, offer.Layout, offer.Subjects, scene);
        }
        return scenes;
    }

    /// <param name="Scene">The scene named in the level's hand, or null where it is the painter's own choice.</param>
    private sealed record DealtScene(int Number, int Layout, IReadOnlyList<string> Subjects, int? Scene);

    private static HashSet<string> HandFrom(
        IReadOnlyList<string> offered,
        PictureRecipe level,
        List<HashSet<string>> recent,
        List<HashSet<string>> span,
        int mostInSpan
    ) =>
        Dice.For($"{level.Id}/subjects")
            .Shuffled(offered)
            .Select(subject => (subject, inRecent: Count(recent, subject), inSpan: Count(span, subject)))
            .Where(counted => counted.inRecent < Variety.MostInWindow && counted.inSpan < mostInSpan)
            .OrderBy(counted => counted.inRecent)
            .Take(MostPerDifference * level.DiffCount)
            .Where(
                (counted, rank) =>
                    rank < LeastPerDifference * level.DiffCount
                    || IsClearOfBounds(counted.inRecent, counted.inSpan, mostInSpan)
            )
            .Select(counted => counted.subject)
            .ToHashSet();

    /// <summary>Whether a thing may change in one more level and stay within the bounds after one more yet.</summary>
    private static bool IsClearOfBounds(int inRecent, int inSpan, int mostInSpan) =>
        inRecent < Variety.MostInWindow - 1 && inSpan * 3 < mostInSpan * 2;

    private static int Count(List<HashSet<string>> hands, string subject) =>
        hands.Count(hand => hand.Contains(subject));
}
