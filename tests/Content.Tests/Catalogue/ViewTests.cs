using LanternHunt.Content.Catalogue;
using LanternHunt.Content.Painting;

namespace LanternHunt.Content.Tests.Catalogue;

public class ViewTests
{
    public static TheoryData<string> Collections =>
        [.. Variety.Collections(PostcardEvent.On(new DateOnly(2026, 12, 28))).Select(collection => collection.Name)];

    /// <summary>
    /// A player who meets a kind of scene again soon should not meet the view it was last seen in, where one of its
    /// scenes that the deal may choose shows another and offers enough to be kept.
    /// </summary>
    [Theory]
    [MemberData(nameof(Collections))]
    public void A_kind_comes_back_in_another_view_where_it_has_one(string name)
    {
        var levels = Variety
            .Collections(PostcardEvent.On(new DateOnly(2026, 12, 28)))
            .Single(collection => collection.Name == name)
            .Levels;
        var views = levels
            .AsParallel()
            .AsOrdered()
            .Select(level =>
                PicturePainter.LayoutOf(level, level.Hand!.Scene ?? PicturePainter.FirstSceneOffered(level).Number)
            )
            .ToArray();

        var repeats = new List<string>();
        var seen = new Dictionary<SceneKind, List<int>>();
        foreach (var (index, level) in levels.Index())
        {
            var last = seen.TryGetValue(level.Kind, out var list) ? list : seen[level.Kind] = [];
            var recent = last.TakeLast(Math.Min(2, PicturePainter.LayoutsOf(level.Kind) - 1)).ToHashSet();
            var others = Enumerable
                .Range(0, 2 * PicturePainter.SceneChoices)
                .Where(scene => !recent.Contains(PicturePainter.LayoutOf(level, scene)));
            if (
                recent.Contains(views[index]) && others.Any(scene => PicturePainter.SceneOffered(level, scene).IsEnough)
            )
                repeats.Add($"{level.Id} ({level.Kind}, view {views[index]})");
            last.Add(views[index]);
        }

        Assert.Empty(repeats);
    }
}
