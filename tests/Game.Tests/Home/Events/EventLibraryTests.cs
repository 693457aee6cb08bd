/*
 * Checks which picture an event hands out for a requested difficulty, and that picks and bindings
 * outlast a restart. The picking test shares one library through Init and Take, and passes several
 * games to Play.Runs; a later game starts from what the earlier ones saved. The last test stores
 * its own bundle and drives the real event screen, to check how difficulty grids and colours are
 * parsed.
 */
using static LanternHunt.Game.Home.LevelDifficulty;

namespace LanternHunt.Game.Tests;

public class EventLibraryTests
{
    /// <summary>
    /// The points decide the bucket: 5 and 6 come out for Low, 8 and 9 for Middle. The last entry
    /// has a path as its id and must never be picked.
    /// </summary>
    private const string Library = """
        [{"id":"p5","point":5},{"id":"p6","point":6},{"id":"p8","point":8},{"id":"p9","point":9},
         {"id":"p11","point":11},{"id":"../p5","point":5}]
        """;

    /// <summary>
    /// These entries carry a median time instead of points and are deliberately unsorted, so a pick
    /// by time cannot succeed through list order.
    /// </summary>
    private const string Fallback = """
        [{"id":"t121","medianTime":121},{"id":"t61","medianTime":61},{"id":"t90","medianTime":90},{"id":"t30","medianTime":30}]
        """;

    private static EventCacheLevel Slots => EventCacheLevel.Instance;

    [Fact]
    public Task Picks_fall_back_to_harder_buckets_and_then_by_time_and_none_comes_twice() =>
        Play.Runs(
            game =>
            {
                Init(game, "spring");
                // Each Take uses a picture up, so the order of calls matters. Five requests exceed
                // what Low has of its own.
                string?[] low = [Take(Low), Take(Low), Take(Low), Take(Low), Take(Low)];

                Assert.Equal(["p5", "p6"], low[..2].Order());
                // The third Low pick borrowed p8 or p9, and Middle gets the other one. Sorting the
                // pair keeps the test independent of which went first.
                Assert.Equal(["p8", "p9"], new[] { low[2], Take(Middle) }.Order());
                // With nothing left to borrow, Low gets t30, the shortest fallback time, and after
                // that null rather than a repeat.
                Assert.Equal(["t30", null], low[3..]);
                Assert.Equal(("t61", null), (Take(High), Take(High_P)));
            },
            game =>
            {
                Init(game, "spring");
                // The same event after a restart: High gave t61 before and now gives t90, so used
                // pictures are remembered on disk.
                Assert.Equal((null, "t90", null), (Take(Low), Take(High), Take(High)));
                // Reads the slot without taking from it.
                Assert.Equal("t121", Slots.CacheEventPictureAssetsDic[High_PP]?.name);
                Assert.Contains("\"High_PP\": {", File.ReadAllText(EventCacheLevel.FilePath));
            },
            game =>
            {
                // A new event name does not make used pictures available again, so the slots stay
                // null.
                Init(game, "summer");
                Assert.All(Slots.CacheEventPictureAssetsDic.Values, Assert.Null);
            }
        );

    [Fact]
    public Task A_cell_that_found_no_picture_keeps_the_first_one_it_gets_later() =>
        Play.Runs(
            _ =>
            {
                // Three writes go to the same cell. The null must not occupy it, and "second" must
                // not replace "first".
                foreach (
                    var level in new AssetConfig?[]
                    {
                        null,
                        new() { name = "first" },
                        new() { name = "second" },
                    }
                )
                    EventGameData.Instance.SetBindAssetConfig("spring", 1, 4, new BindingLevel(3, level));
            },
            _ =>
            {
                Assert.Equal("first", EventGameData.Instance.GetBindAssetConfig("spring", 1, 4, 3)?.name);
                // Equal indices under another event name are a separate cell.
                Assert.Null(EventGameData.Instance.GetBindAssetConfig("summer", 1, 4, 3));
            }
        );

    [Fact]
    public Task Grids_take_difficulties_by_name_and_colours_in_any_html_form() =>
        Play.Run(game =>
        {
            // Names and numbers are mixed: 2 must be read as Middle and 5 as High_PP. Cells are
            // filled row by row, giving coordinates 11, 12, 21, 22.
            const string Grid = """{"size":2,"LevelDifficulty":["Low",2,"High_P",5]}""";
            game.UnlockEvents(EventSteps.Schedule(("tiny", "2027/3/8/0/0", "2027/3/14/0/0")));
            EventSteps.StoreBundle(
                "tiny",
                ("il_data", """{"en":"Tiny"}"""),
                ("color", "#102030ff\r\nteal"),
                ("event_library", "[]"),
                ("level_difficulty", $"[{Grid},{Grid},{Grid}]")
            );
            game.AllowError("has no usable");
            game.WaitForEvent();
            game.Click<MainView>("Postcards");
            var view = game.WaitForFirstFrameOf<EventView>();

            Assert.Equal(
                [("11", Low), ("12", Middle), ("21", High_P), ("22", High_PP)],
                view.CurrentPage!.allPostcardLevelItems.Select(cell => (cell.coordinate, cell.Difficulty))
            );
            // The bundle's colour has its alpha last (#102030ff), while the expected value has it
            // first (0xFF102030).
            Assert.Contains(view.FindAll<Image>(), image => image.Sprite == new EventSkyArt(0xFF102030, SKColors.Teal));
            game.PlaySelectedCell();
            // The event library is empty, so the level has to come from the reserve.
            Assert.StartsWith("reserve_1", LevelController.Instance.LevelID);
        });

    private static void Init(GameDriver game, string eventName)
    {
        game.AllowError("is refused");
        game.StartViewsOnly();
        // Set before Init, so that the fallback is in place when the slots are filled.
        EventLevelLibrary.Do_Library = EventLevelPic.ReadLibrary(Fallback);
        EventLevelLibrary.Init(eventName, Library, EventLevelDifficulty.DefData);
    }

    private static string? Take(LevelDifficulty difficulty) => Slots.GetAssetConfig(difficulty)?.name;
}
