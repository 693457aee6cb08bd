/*
 * Checks each collection for things that turn up too often as differences. Report takes a
 * collection's first levels, gathers for each the distinct kinds of things that differ, prints
 * them and lets Variety.Measure judge the whole run. It returns 0 only if every collection is
 * within the limits.
 */
using System.CommandLine;
using System.Globalization;
using LanternHunt.Content.Catalogue;
using LanternHunt.Content.Painting;

namespace LanternHunt.Studio;

/// <summary>Shows whether levels played in a row keep finding their differences in other things.</summary>
internal static class VarietyCommand
{
    public static Command Create()
    {
        var dealt = new Option<bool>("--dealt")
        {
            Description =
                "List what each level was dealt, which paints nothing: every dealt thing counts as a difference, "
                + "so its figures are never below the painted ones.",
        };
        var threads = new Option<int>("--threads")
        {
            Description = "How many pictures to paint at once.",
            DefaultValueFactory = _ => 4,
        };
        var command = new Command(
            "variety",
            "Paints the first sixty levels of each collection, lists the kinds of things that differ in each, and "
                + "fails if a kind comes too often."
        )
        {
            dealt,
            threads,
        };
        command.SetAction(parsed => Report(parsed.GetValue(dealt), Math.Max(1, parsed.GetValue(threads))));
        return command;
    }

    private static int Report(bool dealt, int threads)
    {
        // Uses the postcard event of today's local date, so runs on different days may measure
        // different levels.
        var week = PostcardEvent.On(DateOnly.FromDateTime(TimeProvider.System.GetLocalNow().DateTime));
        var allMet = true;
        foreach (var collection in Variety.Collections(week))
        {
            var levels = collection.Levels.Take(Variety.Span).ToList();
            // Distinct makes a thing that changes twice in one level count once. AsOrdered matters
            // because the figures look at levels in a row. Listing dealt things paints nothing, so
            // one worker does.
            var kinds = levels
                .AsParallel()
                .AsOrdered()
                .WithDegreeOfParallelism(dealt ? 1 : threads)
                .Select(level => (IReadOnlyCollection<string>)[.. KindsOf(level, dealt).Distinct().Order()])
                .ToList();
            Console.WriteLine($"{collection.Name}:");
            foreach (var (level, names) in levels.Zip(kinds))
            {
                // Picks out differences that were not in the level's hand. A level without a hand
                // has nothing to compare with, so its list stays empty.
                var undealt = level.Subjects is { } hand ? names.Where(name => !hand.Contains(name)).ToList() : [];
                Console.WriteLine(
                    $"  {level.Id} ({level.Kind}, {level.Difficulty}): {string.Join(", ", names)}"
                        + (undealt.Count > 0 ? $" (not dealt: {string.Join(", ", undealt)})" : "")
                );
            }
            var figures = Variety.Measure(kinds);
            // &= does not stop early, so the other collections are still reported after one has
            // missed.
            allMet &= figures.AreMet;
            Console.WriteLine(
                $"  most in any {Variety.Window} in a row: {figures.MostInWindow}, at most {Variety.MostInWindow}; "
                    + $"largest share of {levels.Count}: {Percent(figures.MostShare)}, at most {Percent(Variety.MostShare)}: "
                    + (figures.AreMet ? "met" : "MISSED")
            );
        }
        return allMet ? 0 : 1;
    }

    /// <summary>
    /// With --dealt, a level that has no subjects of its own falls back to those the painter offers
    /// for it.
    /// </summary>
    private static IEnumerable<string> KindsOf(PictureRecipe level, bool dealt) =>
        dealt
            ? (IEnumerable<string>?)level.Subjects ?? PicturePainter.SubjectsOffered(level)
            : PicturePainter.Paint(level).Changes.Select(change => change.Subject);

    /// <summary>
    /// Rounds for display only: 0.204 prints as 20 %, while the verdict comes from AreMet and not
    /// from this text.
    /// </summary>
    private static string Percent(double share) => share.ToString("P0", CultureInfo.InvariantCulture);
}
