/*
 * Checks the game's content tables as a whole: picture ids, the journey's stages, country styles,
 * the spacing of kinds, daily times, texts and the weekly events. The tests only read the static
 * catalogues, and the weekly library comes from one fixed date, so most results do not hang on the
 * day they run. The event tests parse the JSON that EventLists produces and look its ids up again
 * in PictureCatalogue, which ties the two together.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using LanternHunt.Content.Catalogue;
using LanternHunt.Content.Painting;

namespace LanternHunt.Content.Tests.Catalogue;

public class CatalogueTests
{
    /// <summary>
    /// A Saturday, in the week whose event starts on Monday 21 December.
    /// </summary>
    private static readonly PostcardEvent Week = PostcardEvent.On(new(2026, 12, 26));

    [Fact]
    public void Every_picture_has_an_id_of_its_own_by_which_it_is_found()
    {
        // Two weeks in a row are included, so an id that the next week uses again is caught as
        // well.
        PictureRecipe[] pictures = [.. PictureCatalogue.Permanent, .. Week.Library, .. Week.Next.Library];

        Assert.Distinct(pictures.Select(picture => picture.Id.ToLowerInvariant()));
        // By what decides the picture: a week's library may be dealt again meanwhile, into recipes equal but for that.
        Assert.All(pictures, picture => Assert.Equal(Deciding(picture), Deciding(PictureCatalogue.Find(picture.Id)!)));
        Assert.All(pictures, picture => Assert.Matches("^[a-z0-9_]+$", picture.Id));
    }

    /// <summary>
    /// Subjects are sorted and joined because two sets with the same members are not equal as
    /// objects: {b, a} and {a, b} both give "a,b". A null set counts as an empty one.
    /// </summary>
    private static object Deciding(PictureRecipe picture) =>
        (
            picture.Id,
            picture.Kind,
            picture.Difficulty,
            picture.Country,
            string.Join(',', (picture.Subjects ?? new HashSet<string>()).Order())
        );

    [Fact]
    public void The_journey_grows_longer_and_harder_and_each_country_opens_with_its_own_scenery()
    {
        var difficulties = Stage.All.SelectMany(stage => stage.Levels).Select(level => level.Difficulty).ToArray();

        Assert.Equal([10, 20, 30, 50, 60, 70], Stage.All.Select(stage => stage.Levels.Count));
        // Equal to its own sorted copy, so the difficulty never falls, not even from one stage to
        // the next.
        Assert.Equal(difficulties.Order(), difficulties);
        // Distinct keeps the order of first appearance, so the journey starts at 1 and skips no
        // step.
        Assert.Equal([1, 2, 3, 4, 5], difficulties.Distinct());
        Assert.All(
            Stage.All,
            stage => Assert.Contains(stage.Symbol.Kind, stage.Levels.Take(3).Select(level => level.Kind))
        );
    }

    [Fact]
    public void Each_country_paints_its_levels_in_its_own_style_with_four_kinds_of_its_own_at_least()
    {
        // One stage for each country, in the order of the enum; a new country without a stage
        // fails here.
        Assert.Equal(Enum.GetValues<Country>(), Stage.All.Select(stage => stage.Symbol.Country));
        foreach (var stage in Stage.All)
        {
            Assert.All(
                stage.Levels.Append(stage.Symbol),
                level => Assert.Contains(stage.Symbol.Country, PicturePainter.CountriesOf(level.Kind))
            );
            Assert.InRange(stage.Levels.Select(level => level.Kind).Distinct().Count(), 4, int.MaxValue);
        }
        PictureRecipe[] elsewhere = [.. PictureCatalogue.Permanent, .. Week.Library];
        Assert.All(elsewhere, picture => Assert.Contains(picture.Country, PicturePainter.CountriesOf(picture.Kind)));
    }

    [Fact]
    public void No_kind_comes_twice_within_three_levels()
    {
        // The stages are joined into one line, so the rule also holds across the border between
        // two of them. Albums are checked one by one.
        IReadOnlyList<PictureRecipe>[] lines =
        [
            [.. Stage.All.SelectMany(stage => stage.Levels)],
            SpecialLevels.All,
            .. Album.All.Select(album => album.Levels),
        ];

        // Looks at a window of three from every position: A B A fails, A B C A passes. The last
        // two windows are simply shorter.
        foreach (var line in lines)
            Assert.All(line, (_, index) => Assert.Distinct(line.Skip(index).Take(3).Select(level => level.Kind)));
    }

    /// <summary>
    /// A picture with 5 differences must get between 100 and 330 seconds. The upper limit also
    /// means that 16 differences, at 320 seconds, are the most that can pass.
    /// </summary>
    [Fact]
    public void Daily_times_leave_at_least_twenty_seconds_for_each_difference() =>
        Assert.All(
            DailyPools.Easy.Concat(DailyPools.Normal).Concat(DailyPools.Hard),
            picture => Assert.InRange(DailyPools.SecondsFor(picture), 20 * picture.DiffCount, 330)
        );

    [Fact]
    public void Every_name_and_text_exists_in_all_languages_under_both_spellings_of_the_keys()
    {
        // The codes that both records share. They differ only in Japanese and Chinese: jp and
        // zh_CN in one, ja and zh in the other.
        const string Shared = "fr ko pt es de ru it zh_TW nl vi tr id pl ms th el ar he sv da no fi _is en";
        var names = Stage.All.Select(stage => stage.Id).Concat(Album.All.Select(album => album.Id));
        var texts = PostcardTheme.Rotation.Select(theme => theme.NameKey).Append("daily_guide");

        Assert.All(names, key => AssertRecord($"{Shared} jp zh_CN", RecordTexts.AsILData(key)));
        Assert.All(texts, key => AssertRecord($"{Shared} ja zh", RecordTexts.AsLTow(key)));
        Assert.StartsWith("ال", RecordTexts.AsILData("japan")["ar"], StringComparison.Ordinal);

        static void AssertRecord(string keys, Dictionary<string, string> record)
        {
            // Compares the full sets, so a language too many fails as well as one that is missing.
            Assert.Equal(keys.Split(' ').Order(), record.Keys.Order());
            Assert.All(record.Values, Assert.NotEmpty);
        }
    }

    /// <summary>
    /// The first and the last second of one week, a new year inside a week that began in December,
    /// and a leap day.
    /// </summary>
    [Theory]
    [InlineData("2026-12-21 00:00:00", "postcard_20261221")]
    [InlineData("2026-12-27 23:59:59", "postcard_20261221")]
    [InlineData("2027-01-01 12:00:00", "postcard_20261228")]
    [InlineData("2040-02-29 08:00:00", "postcard_20400227")]
    public void The_schedule_holds_one_running_event_and_none_that_is_yet_to_start(string moment, string running)
    {
        var now = DateTime.Parse(moment, CultureInfo.InvariantCulture);
        var schedule = JsonNode.Parse(EventLists.Schedule(DateOnly.FromDateTime(now)))!.AsArray();

        // Strictly earlier, so at Monday 00:00:00 the running event must already carry a start
        // before that moment.
        Assert.All(schedule, entry => Assert.True(Time(entry!["startData"]) < now));
        var current = Assert.Single(schedule, entry => Time(entry!["endData"]) >= now);
        Assert.Equal(running, (string?)current!["assetConfig"]!["name"]);

        static DateTime Time(JsonNode? text) =>
            DateTime.ParseExact((string)text!, "yyyyMMddTHHmmss", CultureInfo.InvariantCulture);
    }

    [Fact]
    public void The_libraries_sort_into_their_own_difficulties_and_outlast_the_postcards()
    {
        var table = JsonNode.Parse(EventLists.DifficultyTable())!;
        var cells = PostcardEvent.Grids.SelectMany(rows => rows).SelectMany(row => row).ToArray();

        foreach (var difficulty in Enumerable.Range(1, 5))
        {
            var byPoint = Within(Week.Library, "point", $"_{difficulty}_point");
            var byTime = Within(ReserveLibrary.All, "medianTime", $"_{difficulty}_time");
            // All grids together use a difficulty at least once and leave at least one of its
            // pictures over: with 12 pictures in the band, at most 11 cells.
            Assert.InRange(cells.Count(cell => cell == difficulty), 1, byPoint.Length - 1);
            Assert.NotEmpty(byTime);
            // Looking each id up again proves that a band holds no picture of another difficulty.
            Assert.All(byPoint.Concat(byTime), id => Assert.Equal(difficulty, PictureCatalogue.Find(id)?.Difficulty));
        }

        // Both limits are inclusive. The keys are put together, for difficulty 3 as _3_point_low
        // and _3_point_hight, and must match the table letter for letter.
        string[] Within(IEnumerable<PictureRecipe> library, string field, string band) =>
            [
                .. from entry in JsonNode.Parse(EventLists.Library(library))!.AsArray()
                let value = (int)entry[field]!
                where value >= (int)table[$"{band}_low"]! && value <= (int)table[$"{band}_hight"]!
                select (string)entry["id"]!,
            ];
    }
}
