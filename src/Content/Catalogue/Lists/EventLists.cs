using System.Globalization;
using LanternHunt.Content.Painting;

namespace LanternHunt.Content.Catalogue;

/// <summary>The schedule, tables and libraries of the postcard events, as the game reads them.</summary>
public static class EventLists
{
    /// <summary>The form of every time in remote values and documents.</summary>
    public const string TimeFormat = "yyyyMMdd'T'HHmmss";

    /// <summary>One limit serves every cell, so it suits the hardest: 18 seconds for each of ten sly differences.</summary>
    public const int LevelSeconds = 180;

    private const int DaysOfSkew = 1;

    // The bands of the difficulties 1 to 5. They extend the game's built-in table, which has no points above the second.
    private static readonly (int Low, int High)[] Points = [(5, 6), (7, 10), (11, 15), (16, 20), (21, 25)];
    private static readonly (int Low, int High)[] Times = [(0, 30), (31, 60), (61, 90), (91, 120), (121, 65536)];

    /// <summary>
    /// The day's event, and the one before for a player whose time zone is still in that week. The next one is left
    /// out, because the game logs an error for an event that has not started.
    /// </summary>
    public static string Schedule(DateOnly today)
    {
        var running = PostcardEvent.On(today);
        return ListJson.Write(new[] { Entry(running.Previous), Entry(running) });
    }

    /// <summary>
    /// Whether a week's files are served today: the two weeks that the schedule names, and on a Sunday the next one,
    /// for a clock that has gone back since it named that one. Last week's stays served all this week, long after a
    /// game in a time zone behind has seen it end.
    /// </summary>
    public static bool IsServed(PostcardEvent week, DateOnly today)
    {
        var running = PostcardEvent.On(today);
        return week == running || week == running.Previous || week == PostcardEvent.On(today.AddDays(DaysOfSkew));
    }

    public static string Name(PostcardEvent week) => ListJson.Write(RecordTexts.AsLTow(week.Theme.NameKey));

    public static string Colours(PostcardEvent week) => $"{week.Theme.MainColour}\n{week.Theme.SecondColour}";

    public static string Grids() =>
        ListJson.Write(
            PostcardEvent.Grids.Select(rows => new
            {
                size = rows.Length,
                LevelDifficulty = rows.SelectMany(row => row),
            })
        );

    public static string Library(IEnumerable<PictureRecipe> pictures) =>
        ListJson.Write(
            pictures.Select(picture =>
                ListJson
                    .Pic(picture)
                    .With("point", Points[picture.Difficulty - 1].Low)
                    .With("medianTime", TypicalSeconds(picture))
            )
        );

    public static string DifficultyTable() =>
        ListJson.Write(Bounds("point", Points).Concat(Bounds("time", Times)).ToDictionary());

    private static int TypicalSeconds(PictureRecipe picture) =>
        Times[picture.Difficulty - 1].Low + 2 * picture.DiffCount;

    private static IEnumerable<(string, int)> Bounds(string measure, (int Low, int High)[] bands) =>
        bands.SelectMany(
            (band, index) =>
                new[] { ($"_{index + 1}_{measure}_low", band.Low), ($"_{index + 1}_{measure}_hight", band.High) }
        );

    private static object Entry(PostcardEvent week) =>
        new
        {
            assetConfig = new
            {
                name = week.Id,
                a_g = ContentVersion.Generation,
                i_g = ContentVersion.Generation,
            },
            startData = JustBefore(week.Monday),
            endData = JustBefore(week.Next.Monday),
        };

    // The game counts an event as running only after its start, and the stroke of midnight belongs to the new week.
    private static string JustBefore(DateOnly day) =>
        day.ToDateTime(TimeOnly.MinValue).AddSeconds(-1).ToString(TimeFormat, CultureInfo.InvariantCulture);
}
