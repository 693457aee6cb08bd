/*
 * Covers links in both directions: what sharing a level saves and copies, and what an incoming
 * link opens, logs or leaves alone. A link reaches the game either through Installation.Link, set
 * before a run, or through Deliver, which hands it to the local link service during one. Level
 * links name stage and level counted from zero, so "0-5" is the sixth level of the first stage.
 * Results are read from the clipboard, the telemetry, the log and the views on screen.
 */
using LanternHunt.Platform.Local;

namespace LanternHunt.Game.Tests;

public class SharingTests
{
    private static readonly string Host = new Settings().ShareHost;

    [Fact]
    public Task Sharing_a_level_keeps_its_card_with_every_patch_in_place_and_copies_its_link() =>
        Play.Run(game =>
        {
            game.ServeRemoteValues("""{"level_show_share":3}""");
            game.SeedWonLevels(12);
            game.OpenNextLevel();
            game.Click<LevelView>("Share");
            var view = game.WaitFor<ShareView>();
            game.Click<ShareView>(ILConsts.ShareButton);
            game.ExpectToast(ILConsts.ShareLinkAndPicture);

            // Twelve wins fill stage 0 with its ten levels and take 1-0 and 1-1, so the level
            // being shared is 1-2.
            Assert.Equal($"{Host}/asl/1-2", game.Host.Clipboard);
            Assert.Contains("item_id='main-1-2'", Assert.Single(Telemetry.Events("share")));
            var saved = Assert.Single(Directory.GetFiles(AppPaths.InData(LocalShareSheet.Folder)));
            Assert.Equal(new Vector2(900, 1480), Texture.Decode(File.ReadAllBytes(saved))!.NativeSize);

            var data = LevelController.Instance.pictureAsset.Data!;
            // The last stamp is the lower picture, the one that the patches lie on.
            var lower = view.FindAll<Stamp>().Last().Image.CanvasRect;
            // Turns canvas positions back into design coordinates: the offset from the picture's
            // top left corner, as a fraction of its size, with y negated and scaled by the design
            // size. An offset of (0.25, 0.5) of the size on a 1000 by 800 design gives (250,
            // -400).
            var places = view.FindAll<PictureDiff>()
                .Select(patch =>
                    (patch.CanvasPosition - new Vector2(lower.Left, lower.Top))
                    / lower.Size
                    * new Vector2(1, -1)
                    * data.DesignSize
                );
            // Only the first DiffCount positions are in use, and a distance below one design unit
            // passes as rounding.
            Assert.Equal(
                data.DiffPos[..data.DiffCount],
                places,
                (expected, actual) => Vector2.Distance(expected, actual) < 1
            );

            game.Click<ShareView>("Close");
            game.WaitForLevel();
        });

    [Fact]
    public async Task A_shared_link_opens_its_level_at_the_start_and_only_the_next_ordinary_win_counts()
    {
        using var player = new Installation { Link = $"{Host}/asl/0-5" };
        await player.Run(game =>
        {
            game.WaitForLevel();
            Assert.Equal(5, ((MainPictureAsset)LevelController.Instance.pictureAsset).levelIndex);
            game.Press(Key.Escape);
            game.Click<LevelPauseView>(ILConsts.Quit);

            game.WaitForFirstFrameOf<MainView>();
            Deliver($"{Host}/level/0-5");
            game.WaitForFirstFrameOf<LoadingView>();
            game.WaitUntilGone<LoadingView>();
            Assert.False(game.Shows<LevelView>());

            game.OpenNextLevel();
            game.WinLevel();
            // The linked level was left without a win and adds nothing, so the one ordinary win
            // makes the count 1.
            Assert.Equal(1, GameGlobalData.Instance.PlayedLevelCount);
        });
    }

    [Fact]
    public Task Bad_links_are_logged_and_links_beyond_the_players_reach_are_ignored() =>
        Play.Run(game =>
        {
            game.AllowError("The link names no level");
            var home = game.WaitFor<MainView>();
            // These are, in turn: nothing, a stage alone, a missing level, a negative stage, a
            // part too many, letters, a level past the stage's ten, a stage past the last, and a
            // number too large for an int.
            string[] badEnds = ["", "1", "0-", "-1-0", "0-1-2", "a-b", "0-10", "999-0", "0-99999999999"];
            foreach (
                var link in badEnds
                    .Select(end => $"{Host}/level/{end}")
                    .Append("x")
                    .Append("https://elsewhere.example/level/0-1")
            )
                Deliver(link);
            // Both links are well formed: the first names a level that a new player has not
            // reached, the second no level at all. Neither may add to the logged lines counted
            // below.
            Deliver($"{Host}/level/1-0");
            Deliver($"{Host}/asa");
            game.Wait(2);

            // The two extra lines come from "x", which is no address, and from the link with a
            // foreign host.
            Assert.Equal(badEnds.Length + 2, game.LogLines.Count(line => line.Contains("names no level")));
            Assert.True(game.IsReachable(home.Part("Play")!));
            Assert.False(Share._isFormDynamicLinks || Share.isHaveDynamicLink);
        });

    [Fact]
    public Task A_link_that_names_the_running_event_opens_its_intro_on_the_bare_home_screen_only() =>
        Play.Run(game =>
        {
            game.SeedWonLevels(20);
            // The event's id can only be read once its resource is ready.
            game.WaitUntil(() => EventResource.NeedLoadEventResource is { IsReady: true });
            var link = $"{Host}/event/{EventResource.NeedLoadEventResource!.PostcardEvent.GetEventID()}";

            game.Click<MainView>("Settings");
            Deliver(link);
            // With the settings open the link is turned down and logged. The same link opens the
            // intro once the view is gone, and the single promo event shows that the first
            // delivery reported none.
            game.ExpectLog("The link names no level");
            game.Click<SettingView>("Close");
            game.WaitUntilGone<SettingView>();

            Deliver(link);
            game.WaitForFirstFrameOf<EventTipGuideView>();
            Assert.Single(Telemetry.Events(), line => line.Contains("promo"));
        });

    [Fact]
    public async Task An_event_link_that_starts_the_game_opens_the_intro_ahead_of_the_guides()
    {
        using var player = new Installation();
        await player.Run(game =>
        {
            game.SeedWonLevels(20);
            game.WaitUntil(() => EventResource.NeedLoadEventResource is { IsReady: true });
            // The id is known only inside a run but is needed between runs to build the link, so a
            // file in the data folder carries it over.
            SafeFile.Write(
                AppPaths.InData("event-id"),
                EventResource.NeedLoadEventResource!.PostcardEvent.GetEventID()
            );
        });

        player.Link = $"{Host}/event/{SafeFile.ReadText(Path.Combine(player.DataFolder, "event-id"))}";
        await player.Run(game =>
        {
            game.ShowsGuides = true;
            game.WaitUntil(() => game.Shows<EventTipGuideView>());
            Assert.Single(Telemetry.Events(), line => line.Contains("promo"));
            game.Click<EventTipGuideView>("Close");
            game.Click<MainView>("Settings");
        });
    }

    /// <summary>
    /// "com.instagram.facebook" holds two app names and pins which one wins. The first case shows
    /// that letter case does not matter, and an unknown or null package gives the text "null".
    /// </summary>
    [Theory]
    [InlineData("com.WhatsApp.w4b", "whatsapp")]
    [InlineData("com.instagram.facebook", "facebook")]
    [InlineData("org.example.mail", "null")]
    [InlineData(null, "null")]
    public void The_chosen_app_is_reported_by_its_first_known_name(string? package, string expected) =>
        Assert.Equal(expected, Share.GetTaget(package));

    private static void Deliver(string link) => ((LocalDynamicLinks)PlatformServices.Links).Deliver(link);
}
