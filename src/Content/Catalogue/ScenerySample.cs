using System.Globalization;
using LanternHunt.Content.Painting;

namespace LanternHunt.Content.Catalogue;

/// <summary>
/// The pictures by which a player would judge whether the game repeats itself: the whole journey, the special levels
/// and the albums, the versus pictures, the start of each daily pool and four weeks of events.
/// </summary>
public static class ScenerySample
{
    private const int DailyCount = 60;
    private const int EventCount = 30;
    private const int EventWeeks = 4;

    /// <summary>The first event week of the sample; a fixed one, so that figures taken on other days agree.</summary>
    public static DateOnly FirstEventMonday { get; } = new(2026, 12, 28);

    public static IReadOnlyList<Entry> Pictures() =>
        [
            .. Stage.All.SelectMany(stage => stage.Levels.Select(level => new Entry($"stage_{stage.Id}", level))),
            .. SpecialLevels.All.Select(level => new Entry("special", level)),
            .. Album.All.SelectMany(album => album.Levels.Select(level => new Entry(album.Id, level))),
            .. VersusPictures.All.Select(picture => new Entry("versus", picture)),
            .. Daily("daily_easy", DailyPools.Easy),
            .. Daily("daily_normal", DailyPools.Normal),
            .. Daily("daily_hard", DailyPools.Hard),
            .. Enumerable
                .Range(0, EventWeeks)
                .Select(week => PostcardEvent.On(FirstEventMonday.AddDays(7 * week)))
                .SelectMany(week =>
                    week.Library.Take(EventCount)
                        .Select(picture => new Entry(
                            "event_" + week.Monday.ToString("yyyyMMdd", CultureInfo.InvariantCulture),
                            picture
                        ))
                ),
        ];

    /// <summary>Whether a collection is a part of the journey, which counts as one collection.</summary>
    public static bool IsJourney(string collection) => collection.StartsWith("stage_", StringComparison.Ordinal);

    private static IEnumerable<Entry> Daily(string name, IReadOnlyList<PictureRecipe> pool) =>
        pool.Take(DailyCount).Select(picture => new Entry(name, picture));

    public sealed record Entry(string Collection, PictureRecipe Picture);
}
