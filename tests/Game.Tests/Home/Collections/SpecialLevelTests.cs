/*
 * Drives the special levels through a running game: pieces held in Chests.LevelDebris pay for
 * levels, star chests bring more pieces, and Levels.States tells how far each level has got. The
 * tests mix clicks with direct changes to the game's singletons, so that a long stretch of play is
 * skipped. Award pays for levels at once, while OpenStarChest wins a real level and opens its
 * chest. The scripts given to Play.Runs run in order, and the second sees the progress that the
 * first one saved.
 */
using System.Text.Json.Nodes;

namespace LanternHunt.Game.Tests;

public class SpecialLevelTests
{
    private static SpecialLocalData Levels => SpecialLocalData.Instance;

    private static PlayerChestData Chests => PlayerChestData.Instance;

    private static SpecialLevelConfig List => GameGlobalData.Instance.GetSpecialLevelConfig()!;

    private static string PlayerFile => AppPaths.InData("NativeData", "SpecialLocalData.json");

    [Fact]
    public Task A_chest_unlocks_a_level_that_is_played_to_its_own_chest() =>
        Play.Runs(
            game =>
            {
                OpenStarChest(game, piecesHeld: 5);
                game.WaitFor<UnlockSpecialView>();
                game.Click<UnlockSpecialView>(ILConsts.SpecialPlayNow);
                game.WaitUntilGone<NewLevelEndView>();
                // Read only after the chest level's result has gone, so that the 30 coins checked
                // below come from the special level alone.
                var coins = GameGlobalData.Instance.Coin;

                // Leaving the chest puts the level in FinishButNotGetChest, the state that the
                // click on cell 1 below looks for.
                game.WinLevelWithChest(takesChest: false);
                game.Click<NewLevelEndView>(ILConsts.Return);
                game.Click(game.Cell(1, EGalleryItemState.FinishButNotGetChest));
                game.WaitUntilGone<SpecialView>();
                game.StartAds();
                game.WinLevelWithChest(takesChest: true);

                // The level is won twice but PlayedLevelCount is 1: the second win, made for the
                // chest, is not counted again.
                Assert.Equal((coins + 30, 1), (GameGlobalData.Instance.Coin, Levels.SpecialData.PlayedLevelCount));
                game.Click<NewLevelEndView>(ILConsts.Return);
                game.Cell(1, EGalleryItemState.FinishShow);
                game.Press(Key.Escape);
                game.WaitFor<AtlasSystemView>();
                game.Press(Key.Escape);
                game.WaitFor<MainView>();
            },
            game =>
            {
                game.WaitFor<MainView>();
                Assert.Equal(ESpecialLevelState.Finish, Levels.States[0]);
                var file = JsonNode.Parse(File.ReadAllText(PlayerFile))!.AsObject();
                // The sequences are compared in order, so this fixes the order of the members in
                // the file as well as their names.
                Assert.Equal(
                    ["SpecialLevelDatas", "PlayedLevelCount", "UnlockingLevelData", "UnlockingLevelIndex"],
                    file.Select(member => member.Key)
                );
                // The index and the level data are saved side by side and have to name the same
                // level of the configured list.
                Assert.Equal(
                    List.LevelDatas[(int)file["UnlockingLevelIndex"]!].PictureID,
                    (string?)file["UnlockingLevelData"]!["PictureID"]
                );
            }
        );

    [Fact]
    public Task Pieces_unlock_the_last_level_too_and_a_longer_list_goes_on_from_there() =>
        Play.Run(game =>
        {
            game.WaitFor<MainView>();
            var last = List.LevelCount - 1;
            // The slice leaves out the last level, so the award pays exactly for the others and no
            // piece remains.
            Award(List.LevelDatas[..last].Sum(level => level.GetPrice()));
            Assert.Equal(
                (ESpecialLevelState.Unlocking, 0, 0),
                (Levels.States[last], Chests.LevelDebris, Chests.CurSpecialLevelIndex)
            );

            // With nothing left to unlock, the result goes on without announcing the last level.
            OpenStarChest(game, piecesHeld: Levels.NextPrice!.Value - 1);
            var next = game.WaitForFirstFrameOf<NewLevelEndView>().Part(ILConsts.Next)!;
            // Waiting for either outcome lets an unwanted announcement end the wait and fail at
            // the next assertion, not as a timeout.
            game.WaitUntil(() => game.IsReachable(next) || game.Shows<UnlockSpecialView>());
            Assert.False(game.Shows<UnlockSpecialView>());
            Assert.Equal((last, null), (Chests.CurSpecialLevelIndex, Levels.NextPrice));
            Assert.All(Levels.States, state => Assert.Equal(ESpecialLevelState.Play, state));

            game.Click<NewLevelEndView>("Special");
            game.WaitUntilGone<NewLevelEndView>();
            game.WinLevelWithChest(takesChest: false);
            game.GoToNextLevel();
            Assert.Equal(
                [ESpecialLevelState.FinishButNotGetChest, ESpecialLevelState.PlayedButNotFinish],
                Levels.States[..2]
            );
            Assert.Equal("special-2", LevelController.Instance.pictureAsset.LevelName);

            // The new level has UnlockLevelDebris 3 but NextPrice becomes 6, so the price is not
            // that field's raw value.
            SpecialLevelData added = new() { PictureID = "added", UnlockLevelDebris = 3 };
            GameGlobalData.Instance.SpecialLevelConfig = new() { LevelDatas = [.. List.LevelDatas, added] };
            Levels.RefreshSpecialData();
            Assert.Equal((ESpecialLevelState.Unlocking, 6), (Levels.States[last + 1], Levels.NextPrice));
        });

    [Fact]
    public Task The_list_counts_the_pieces_explains_its_locks_and_finds_the_players_place() =>
        Play.Run(game =>
        {
            game.WaitFor<MainView>();
            // 21 pieces pay for three levels at 6 each, and the 3 left over show as 3/6 on the
            // fourth cell. Cells count from 1, the data lists from 0.
            Award(6 * 3 + 3);
            Levels.SpecialLevelDatas[0].SpecialLevelState = ESpecialLevelState.Finish;
            Levels.SpecialLevelDatas[1].SpecialLevelState = ESpecialLevelState.FinishButNotGetChest;
            game.OpenCollections();
            Assert.Contains("NEW", game.Card(ILConsts.FreeLevel).ShownTexts());
            game.Click(game.Card(ILConsts.FreeLevel));

            Assert.Contains("3/6", game.Cell(4, EGalleryItemState.Unlocking).ShownTexts());
            game.Click(game.Cell(6, EGalleryItemState.Lock));
            game.WaitFor<SpecialView>();
            var list = game.Shown<SpecialList>()!;
            Assert.True(list.Tip.Active);
            // 299 and 300 are the two sides of the limit at which scrolling hides the tip.
            list.Rows.ScrollPosition = 299;
            Assert.True(list.Tip.Active);
            list.Rows.ScrollPosition = 300;
            Assert.False(list.Tip.Active);
            game.Click<SpecialView>("Up");
            game.WaitUntil(() => list.Rows.ScrollPosition == 0);
            // At the top of the list the Up button is hidden again, so no active button is left
            // among the list's direct children.
            Assert.DoesNotContain(list.Children, child => child is Button { Active: true });

            game.Click<SpecialView>("Help");
            game.Wait(3);
            game.WaitFor<SpecialTipView>();
            game.Click<SpecialTipView>("Close");
            game.Click<SpecialView>("Back");
            game.WaitUntilGone<SpecialView>();
            game.Press(Key.Escape);
            game.WaitFor<MainView>();
            Assert.False(game.Shows<AtlasSystemView>());
        });

    /// <summary>
    /// The first text is not valid JSON. The other two parse, but hold a null record and a picture
    /// ID that climbs out of its folder, so the content has to be checked as well.
    /// </summary>
    [Theory]
    [InlineData("{ broken")]
    [InlineData("""{"SpecialLevelDatas":[null]}""")]
    [InlineData("""{"UnlockingLevelData":{"PictureID":"../out"}}""")]
    public Task A_damaged_player_file_is_set_aside_and_the_records_are_built_afresh(string text) =>
        Play.Run(game =>
        {
            // Has to be written before the first wait, because the game reads the file while it
            // starts.
            SafeFile.Write(PlayerFile, text);
            game.AllowError("SpecialLocalData.Parse");
            game.ExpectLog("SpecialLocalData Read Persistent File Exception");
            game.WaitFor<MainView>();

            Assert.Equal((List.LevelCount, ESpecialLevelState.Unlocking), (Levels.States.Count, Levels.States[0]));
            // The pattern leaves the end of the name open; Assert.Single then demands exactly one
            // copy, which must still hold the damaged text.
            var aside = Directory.GetFiles(Path.GetDirectoryName(PlayerFile)!, "SpecialLocalData.json.damaged*");
            Assert.Equal(text, File.ReadAllText(Assert.Single(aside)));
        });

    private static void Award(int pieces)
    {
        // Replaces the number of pieces held instead of adding to it, then spends them at once.
        Chests.LevelDebris = pieces;
        Assert.True(Levels.UnlockSpecialLevel(true));
    }

    private static void OpenStarChest(GameDriver game, int piecesHeld)
    {
        game.OpenNextLevel();
        Chests.LevelDebris = piecesHeld;
        // One star below what the chest needs, so that the win below fills it.
        Chests.SetStar(Chests.ObtainChestNeedStarCount() - 1);
        game.WinLevel();
        game.Click<NewChestView>(ILConsts.Continue);
    }
}
