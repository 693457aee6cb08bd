/*
 * Checks when a scheduled postcard event runs, how its bundle is fetched, and what the player sees
 * when either goes wrong. A test usually writes a schedule with EventSteps before the first frame,
 * lets the game reach the cloud, and then looks at the home entry, the event view or the server's
 * requests. Several tests end by starting a level, which proves that an event problem does not
 * block play. The countdown and time formats are checked directly, without a game.
 */
using static LanternHunt.Game.Tests.EventSteps;

namespace LanternHunt.Game.Tests;

public class EventScheduleTests
{
    /// <summary>
    /// The two limits use the two accepted spellings, compact and slashed, so schedules built from
    /// them exercise both.
    /// </summary>
    private const string Monday = "20270308T000000";
    private const string Sunday = "2027/3/14/23/59";

    /// <summary>
    /// The last two cases enclose the test clock: one event ended at 09:59 on 10 March and the
    /// other begins at 11:00 that day, so neither is running. The second entry of the refused case
    /// has valid dates and fails through its name, which holds a path.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("{oops", "JsonException")]
    [InlineData(
        """[null,{"assetConfig":{"name":"../up"},"startData":"20270308T000000","endData":"2028/1/1/0/0"}]""",
        "is refused"
    )]
    [InlineData("""[{"assetConfig":{"name":"over"},"startData":"2027/3/1/0/0","endData":"20270310T095900"}]""", null)]
    [InlineData(
        """[{"assetConfig":{"name":"soon"},"startData":"2027/3/10/11/0","endData":"2028/1/1/0/0"}]""",
        "活动没有开始:soon"
    )]
    public Task Without_a_running_event_the_entry_hides_and_the_game_plays_on(string schedule, string? error) =>
        Play.Run(game =>
        {
            game.UnlockEvents((EventManager.postcardEvent, schedule));
            var server = new ServerTap(game);
            if (error is not null)
                game.ExpectLog(error);
            game.WaitForCloud();
            game.WaitFor<MainView>();

            Assert.Equal((null, false), (EventResource.NeedLoadEventResource, HasEntry(game)));
            // Without a running event no bundle may be downloaded.
            Assert.Empty(server.Requests("cdn/q5/postcard_resource"));
            game.OpenNextLevel();
        });

    [Fact]
    public Task Asking_before_the_cloud_is_up_or_the_levels_are_won_does_not_lose_the_event() =>
        Play.Run(game =>
        {
            // An explicit threshold of one win replaces the zero that UnlockEvents would otherwise
            // add.
            game.UnlockEvents(("how_many_levels_show_event", 1));
            // Fifty played levels meet the threshold, but just the default remote values are
            // loaded, so this Init comes too early to find a schedule.
            GameGlobalData.PlayerData.PlayedLevelCount = 50;
            RemoteConfig.Instance.InitDefaultDict();
            EventManager.Init();
            // Now the cloud is up but the wins are missing. The event must still be null here and
            // appear after a real win and a return home.
            GameGlobalData.PlayerData.PlayedLevelCount = 0;
            game.WaitForCloud();
            Assert.Null(EventResource.NeedLoadEventResource);

            game.OpenNextLevel();
            game.WinLevel();
            game.WaitForResult();
            ViewMgr.Instance.ShowView<MainView>();
            game.WaitForEvent();
        });

    [Fact]
    public Task A_bundle_that_is_broken_on_the_device_and_then_in_transit_is_fetched_behind_the_loading_view() =>
        Play.Run(game =>
        {
            game.UnlockEvents(Schedule((ThisWeek, Monday, Sunday)));
            // The archive itself is readable, but its texts are empty, so the event cannot be
            // built from it.
            StoreBundle(ThisWeek, ("il_data", "{}"), ("event_library", "[]"), ("level_difficulty", "[]"));
            var server = new ServerTap(game)
            {
                Intercept = request => request.Path.Contains("postcard_resource") ? (200, "no bundle") : null,
            };
            game.WaitForCloud();

            game.Click<MainView>("Postcards");
            game.WaitFor<EventLoadingView>();
            // From here on downloads succeed, and the loading view must give way to the event
            // without another click.
            server.Intercept = _ => null;
            game.WaitForEvent();
            game.WaitForFirstFrameOf<EventView>(seconds: 1.2f);
            game.PlaySelectedCell();
        });

    [Fact]
    public Task A_bundle_that_never_comes_is_asked_for_at_a_pace_and_blocks_nothing() =>
        Play.Run(game =>
        {
            game.UnlockEvents(Schedule(("missing", Monday, Sunday)));
            var server = new ServerTap(game);
            game.WaitForCloud();
            game.Click<MainView>("Postcards");
            game.Wait(25);
            // Three requests in 25 seconds show that failed downloads are retried, but with pauses
            // between them.
            Assert.Equal(3, server.Requests("cdn/q5/postcard_resource").Length);

            game.Click<EventLoadingView>("Close");
            game.OpenNextLevel();
        });

    [Fact]
    public async Task An_event_that_ends_takes_its_entry_along_and_the_next_one_starts_afresh()
    {
        using var player = new Installation();
        await player.Run(game =>
        {
            game.UnlockEvents();
            var view = game.OpenEvent();
            // Passing the nine cells completes postcard 0, which the second run uses to tell old
            // progress from new.
            for (var cell = 0; cell < 9; cell++)
                EventGameData.Instance.SetPass(ThisWeek, 0, 9, cell, true);
            // Six days from 10 March lies beyond the end on 14 March. The open view stays and
            // shows zero hours until the player leaves it.
            game.LookAway(TimeSpan.FromDays(6));
            Assert.Contains("0h ", view.ShownTexts());

            game.Click<EventView>("Back");
            game.WaitUntilGone<EventView>();
            Assert.False(HasEntry(game));
        });
        await player.Run(game =>
        {
            var view = game.OpenEvent();
            game.Wait(0.5f);
            game.Screenshot("EventView-next-week");
            // The new event starts with no passed cells, while the finished postcard of the old
            // event still counts.
            Assert.Equal(0, view.CurrentPage!.ThisPostcardPassLevelCount());
            Assert.Equal(1, EventGameData.Instance.GetPostcardCollectionProgres(ThisWeek));

            game.PlaySelectedCell();
            Assert.StartsWith("postcard_20270315", LevelController.Instance.LevelID);
        });
    }

    [Fact]
    public Task Of_two_running_events_the_later_is_shown_and_the_bundles_of_both_open() =>
        Play.Run(game =>
        {
            const string lastWeek = "postcard_20270301";
            // Both events have the same dates, so these cannot decide. The expected one is listed
            // second and has the later date in its name.
            game.UnlockEvents(Schedule((lastWeek, Monday, Sunday), (ThisWeek, Monday, Sunday)));
            game.OpenEvent();

            Assert.Equal(ThisWeek, EventView.PostcardEvent!.GetEventID());
            // The bundle of the event that is not shown is opened too, possibly later, hence the
            // wait.
            game.WaitUntil(() => EventAssetBundleMgr.GetAssetBundle(lastWeek) is not null);
            game.PlaySelectedCell();
            Assert.Equal(ThisWeek, EventGameData.Instance.currentEventName);
        });

    [Fact]
    public Task A_past_event_is_read_from_its_own_file_and_no_other() =>
        Play.Run(game =>
        {
            // The name e1 is a prefix of e10, so a lookup by prefix would wrongly deliver "ten"
            // for e1 as well.
            StoreBundle("e10", ("il_data", "ten"));
            SafeFile.Write(BundlePath("e2"), "no bundle");
            game.WaitForData();
            List<string> delivered = [];
            void Ask(string eventName) => EventAssetBundleMgr.GetAsset<string>(eventName, "il_data", delivered.Add);

            Array.ForEach(["e1", "e2", "e10"], Ask);
            game.Step(20);
            // The bundle is open by now, so this request is answered within the call; no frame
            // passes before the assertion.
            Ask("e10");
            Assert.Equal(["ten", "ten"], delivered);
            // An unreadable file is deleted, so it does not stay in the way of a new download.
            Assert.False(File.Exists(BundlePath("e2")));
            Assert.Contains(
                game.LogLines,
                line => line.Contains($"{BundlePath("e2")} of the event e2 cannot be opened")
            );

            EventAssetBundleMgr.Unload("e10");
            Assert.Null(EventAssetBundleMgr.GetAssetBundle("e10"));
            // After Unload the file has to be opened again, so the answer takes some frames.
            Ask("e10");
            game.WaitUntil(() => delivered.Count == 3);
        });

    /// <summary>
    /// 5:30 hours become 6, and 23:01 becomes 24h without turning into a day. Thirty seconds past a
    /// full day add nothing, because less than a minute does not begin an hour.
    /// </summary>
    [Theory]
    [InlineData("2.05:30:00", "2d 6h ")]
    [InlineData("23:01:00", "24h ")]
    [InlineData("1.00:00:30", "1d 0h ")]
    public void The_countdown_rounds_a_begun_hour_up(string left, string text) =>
        Assert.Equal(text, EventCountdown.Format(TimeSpan.Parse(left)));

    /// <summary>
    /// Padding makes no difference, and a sixth field with seconds is ignored: 9/5/59 equals
    /// 09:05:00.
    /// </summary>
    [Theory]
    [InlineData("2027/3/8/9/5")]
    [InlineData("2027/03/08/09/05")]
    [InlineData("2027/3/8/9/5/59")]
    public void A_slashed_time_is_read_to_its_minute_as_the_compact_one_is(string slashed) =>
        Assert.Equal(EventResource.GetDataTime("20270308T090500"), EventResource.GetDataTime(slashed));

    /// <summary>
    /// Needs the home screen to be showing. An entry that exists but is inactive counts as absent.
    /// </summary>
    private static bool HasEntry(GameDriver game) =>
        game.Shown<MainView>()!.FindAll<HomeEntry>().Any(entry => entry is { Name: "Postcards", Active: true });
}
