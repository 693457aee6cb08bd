/*
 * Tests how subjects are dealt to the levels of a week's collections. Collections yields pairs of
 * name and week: week 0 gives each collection, later weeks only the names ending in " library".
 * The first test deals that week again and finds the collection by name, so a name must be unique
 * within its week. The second paints six levels and compares what was changed with what was dealt.
 */
using LanternHunt.Content.Catalogue;
using LanternHunt.Content.Painting;

namespace LanternHunt.Content.Tests.Catalogue;

public class VarietyTests
{
    /// <summary>Six weeks in a row, so that every theme's library is dealt.</summary>
    public static TheoryData<string, int> Collections =>
        [
            .. from week in Enumerable.Range(0, PostcardTheme.Rotation.Count)
            from collection in Variety.Collections(PostcardEvent.On(new DateOnly(2026, 12, 21).AddDays(7 * week)))
            where week == 0 || collection.Name.EndsWith(" library", StringComparison.Ordinal)
            select (collection.Name, week),
        ];

    [Theory]
    [MemberData(nameof(Collections))]
    public void No_kind_of_thing_is_dealt_to_levels_in_a_row_too_often(string name, int week)
    {
        var levels = Variety
            .Collections(PostcardEvent.On(new DateOnly(2026, 12, 21).AddDays(7 * week)))
            .Single(collection => collection.Name == name)
            .Levels;

        var figures = Variety.Measure([.. levels.Select(level => level.Subjects ?? Everything(level))]);

        Assert.True(figures.AreMet, $"{name}: {figures}");
        Assert.All(levels, level => Assert.InRange(level.Subjects!.Count, level.DiffCount, int.MaxValue));
    }

    [Fact]
    public void The_first_levels_find_their_differences_among_the_things_dealt_to_them()
    {
        PictureRecipe[] levels = [.. Stage.All[0].Levels.Take(4), SpecialLevels.All[^1], VersusPictures.All[0]];

        // Assert.Subset takes the allowed set first, so a change to a subject outside the hand
        // fails, while a dealt subject that no change uses is accepted.
        Assert.All(
            levels.AsParallel().Select(level => (level, painted: PicturePainter.Paint(level))),
            each =>
                Assert.Subset(
                    each.level.Subjects!.ToHashSet(),
                    each.painted.Changes.Select(change => change.Subject).ToHashSet()
                )
        );
    }

    /// <summary>A level that was dealt nothing may change anything in its scene.</summary>
    private static HashSet<string> Everything(PictureRecipe level) => [.. PicturePainter.SubjectsOffered(level)];
}
