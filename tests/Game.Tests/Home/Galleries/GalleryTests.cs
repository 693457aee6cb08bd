/*
 * Checks the country and level galleries and the reuse of their cells. Two tests seed a number of
 * won levels, walk through the screens by clicks and compare what the cells show. The third stages
 * a bare row with SlowCell, which collects the thumbnail callbacks so that the test can deliver
 * them late and in the wrong order.
 */
namespace LanternHunt.Game.Tests;

public class GalleryTests
{
    [Fact]
    public Task The_stage_gallery_opens_at_the_current_country_and_leads_to_a_replay() =>
        Play.Run(game =>
        {
            // The first stage has ten levels, so 13 wins leave three in the second, shown as 3/20.
            game.SeedWonLevels(13);
            game.Click<MainView>("Countries");
            var stages = game.WaitFor<StageGalleryView>();
            Assert.Contains("3/20", stages.Part("Stage 2")!.ShownTexts());

            var locked = (StageItemView)stages.Part("Stage 3")!;
            game.WaitUntil(() => locked.GalleryItemState == EGalleryItemState.Lock);
            game.Click(locked);
            game.Screenshot("StageGalleryView-locked");
            // Lets the first tip run out, so that the next click proves a tip can be shown again.
            game.Wait(2);
            game.Click(locked);
            Assert.True(locked.isShowLockTip);
            game.Wait(1);
            Assert.False(locked.isShowLockTip);

            game.Click<StageGalleryView>("Stage 1");
            game.Click<LevelGalleryView>("Level 4");
            game.WaitForLevel();
            var picture = (MainPictureAsset)LevelController.Instance.pictureAsset;
            // Indices start at zero: stage 1, level 4 is (0, 3). That level is already won, which
            // makes this a replay.
            Assert.Equal((0, 3), (picture.stageIndex, picture.levelIndex));

            game.Press(Key.Escape);
            game.Click<LevelPauseView>(ILConsts.Quit);
            // Quitting leads back to the gallery of the replayed country, not to that of the
            // current one.
            Assert.Contains("Netherlands", game.WaitFor<LevelGalleryView>().ShownTexts());
            // The level must be gone before the next Escape, or it could receive the key instead
            // of the gallery.
            game.WaitUntilGone<LevelView>();
            game.Press(Key.Escape);
            game.WaitForFirstFrameOf<MainView>();
        });

    [Fact]
    public Task The_level_gallery_shows_each_state_and_returns_to_the_next_level() =>
        Play.Run(game =>
        {
            game.SeedWonLevels(18);
            // Eight of the 18 wins fall in this stage, so level 9 is next. Index 7 is level 8, and
            // index 10 is level 11.
            var records = GameGlobalData.Instance.GetPlayerStageData(1)!.PlayerLevelDataList;
            (records[7].LevelStar, records[10].LevelState) = (2, EPlayerLevelState.Lock);

            game.Click<MainView>("Levels");
            game.Click<LevelGalleryView>("Back");
            game.WaitUntilGone<LevelGalleryView>();
            game.Click<MainView>("Levels");
            var gallery = game.WaitFor<LevelGalleryView>();
            // Looks the cell up anew on each call, since a cell may be bound to another level
            // while the list moves.
            LevelItemView Cell(int number) => (LevelItemView)gallery.Part($"Level {number}")!;
            game.WaitUntil(() => Cell(9).Picture is not null);
            game.Screenshot("LevelGalleryView-states");

            // The list opens around level 9, so level 2 has no cell.
            Assert.Null(gallery.Part("Level 2"));
            Assert.Equal((EGalleryItemState.FinishShow, 2), (Cell(8).GalleryItemState, Cell(8).Stars));
            Assert.Equal(
                (EGalleryItemState.NoFinishShow, StampState.Current),
                (Cell(9).GalleryItemState, Cell(9).Look)
            );
            Assert.Equal(StampState.Locked, Cell(11).Look);
            Assert.False(game.IsReachable(Cell(11)));
        });

    [Fact]
    public Task A_thumbnail_that_arrives_after_its_cell_was_rebound_is_dropped() =>
        Play.Run(game =>
        {
            var row = game.Stage(new GalleryRow<SlowCell>(() => new SlowCell()));
            List<Action<Texture>> deliveries = [];
            row.Bind(0, itemCount: 3, (cell, index) => cell.Show(index, deliveries.Add));
            // Two cells fit in a row, so the first bind asks for items 0 and 1, and this one for
            // item 2 in the first cell. Deliveries 0 and 2 therefore belong to the same cell.
            row.Bind(1, itemCount: 3, (cell, index) => cell.Show(index, deliveries.Add));
            var (stale, wanted) = (
                RankManager.Instance.GetCountryFlag("NL")!,
                RankManager.Instance.GetCountryFlag("JP")!
            );

            // The wanted picture comes first and the outdated one last, so a cell that accepted
            // the latest arrival would fail.
            deliveries[2](wanted);
            deliveries[0](stale);

            Assert.Same(wanted, row.RowItems[0].Picture);
            Assert.False(row.RowItems[1].Active);
        });

    /// <summary>
    /// Hands its callback to the test's list instead of loading, which leaves the time of arrival
    /// to the test.
    /// </summary>
    private sealed class SlowCell : GalleryCell
    {
        public void Show(int index, Action<Action<Texture>> load)
        {
            Rebind($"{index + 1}");
            LoadThumbnail(load, EGalleryItemState.FinishShow);
        }
    }
}
