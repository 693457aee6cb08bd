/*
 * Checks the queue that decides which guide may pop up over the home screen, and when. Guides are
 * queued under a slot, either by the game from remote values or by the test directly, and showing
 * the home screen takes them out in slot order. The tests look at two results: which guide is
 * visible, and whether the home screen can be clicked.
 */
namespace LanternHunt.Game.Tests;

public class GuideQueueTests
{
    private static GameGuidePopUpMgr Queue => GameGuidePopUpMgr.Instance;

    [Fact]
    public Task A_newer_version_is_announced_once_in_a_run_and_leads_to_the_store_page() =>
        Play.Run(game =>
        {
            game.ServeRemoteValues("""{"latest_version":"99.0.0"}""");
            game.WaitFor<UpdateGuideView>();
            var home = game.Shown<MainView>()!;
            Assert.False(home.BlocksInput);

            game.Click<UpdateGuideView>(ILConsts.UpdateNow);
            Assert.Equal([Settings.Current.StorePageUrl], game.Host.OpenedAddresses);
            game.Press(Key.Escape);
            // The store button leaves the guide open, so two events are reported. The second part
            // from the end of a line split at quotes is its last quoted value.
            Assert.Equal(["confirm", "close"], Telemetry.Events("popup_vanish").Select(line => line.Split('\'')[^2]));

            // A second check in the same run must queue nothing; leaving and returning gives a
            // wrongly queued guide its chance to show.
            GameGlobalData.Instance.CheckShowUpdateGuidePanel();
            game.Click<MainView>("Countries");
            game.Click<StageGalleryView>("Back");
            game.WaitUntil(() => game.IsReachable(home.Part("Play")!));
        });

    [Fact]
    public Task The_announcement_stops_once_it_has_been_shown_as_often_as_allowed() =>
        Play.Runs(
            game =>
            {
                game.ServeRemoteValues("""{"latest_version":"99.0.0","update_guide_frequency":1}""");
                game.Click<UpdateGuideView>("Close");
            },
            game => game.OpenNextLevel()
        );

    [Fact]
    public Task An_event_guide_that_may_not_show_yet_frees_the_home_screen_and_holds_back_later_guides() =>
        Play.Run(game =>
        {
            game.ShowsGuides = true;
            var home = game.WaitForFirstFrameOf<MainView>();
            // This guide cannot show yet and sits in an earlier slot than the update guide.
            Queue.AddToDictionary(EViewShowOrder.second, typeof(EventGuideView), "any");
            Queue.AddToDictionary(EViewShowOrder.fifth, typeof(UpdateGuideView));

            game.Show<MainView>();
            game.Step(10);

            // A reachable button proves two things: the waiting guide does not block input, and
            // the later one has not been let past it.
            Assert.True(game.IsReachable(home.Part("Play")!));
        });

    [Fact]
    public Task Guides_wait_for_a_show_that_allows_them_and_then_come_in_slot_order() =>
        Play.Run(game =>
        {
            var home = game.WaitForFirstFrameOf<MainView>();
            // Queued in reverse order, so that slots rather than insertion decide. The second
            // guide put in the fifth slot does not take the place of the first.
            Queue.AddToDictionary(EViewShowOrder.ninth, typeof(RenameView));
            Queue.AddToDictionary(EViewShowOrder.fifth, typeof(UpdateGuideView));
            Queue.AddToDictionary(EViewShowOrder.fifth, typeof(UnlockView));

            // A show with false leaves the queue alone.
            game.Show<MainView>(false);
            game.Step(10);
            Assert.True(game.IsReachable(home.Part("Play")!));

            game.Show<MainView>();
            game.WaitForFirstFrameOf<UpdateGuideView>();
            Assert.False(game.Shows<RenameView>());
            game.Click<UpdateGuideView>("Close");
            // RenameView follows directly, so the UnlockView queued for the occupied slot was
            // dropped.
            game.WaitForFirstFrameOf<RenameView>();
            Assert.False(home.BlocksInput);

            Queue.PopUpDequeue();
            // The block is set within the dequeue call itself, before another frame passes.
            Assert.True(home.BlocksInput);
        });
}
