/*
 * Plays the game against the cloud and checks what a restore brings back, what it leaves alone and
 * when an upload is lost. Changes made through `Hub` start uploads, and `Restore` then merges the
 * saved document into the player's data. Because an upload asked for during another is dropped,
 * the tests let requests end between changes whose upload they rely on.
 */
using static LanternHunt.Game.Tests.DataSteps;

namespace LanternHunt.Game.Tests;

public class CloudSaveTests
{
    [Fact]
    public Task Progress_saved_to_the_cloud_is_restored_after_it_was_lost_on_the_device() =>
        Play.Runs(
            game =>
            {
                game.WaitForCloud();
                Hub.SetPlayerName("Mira");
                game.LetRequestsEnd();
                // Winning the whole first stage opens the second, so the wins recorded next in
                // stage 1 are legal progress.
                game.RecordWins(0, Hub.CurrentStageLevelConfig!.LevelCount, stars: 1);
                game.LetRequestsEnd();
                game.RecordWins(1, 2, stars: 1);
                game.LetRequestsEnd();
                Hub.AddCoin("chest", 70);
                game.LetRequestsEnd();
            },
            game =>
            {
                foreach (var value in new[] { "Name", "Coin", "PlayedLevelCount", "PlayedStageDatas" })
                    Prefs.DeleteKey("PlayerData_" + value);
                GameGlobalData.PlayerData.PurchasedAtlas = ["cats"];
                game.WaitForCloud();
                // Confirms the loss before restoring: the player is back at stage 0 with the
                // starting 50 coins.
                Assert.Equal((0, 50), (Hub.CurrentStageIndex, Hub.Coin));

                Assert.True(Restore(game));

                // The balance is the starting 50 plus the chest's 70, and the count is the full
                // first stage plus two wins in the second.
                Assert.Equal(
                    (1, 120, Hub.Stages[0].StageLevelCount + 2),
                    (Hub.CurrentStageIndex, Hub.Coin, Hub.PlayedLevelCount)
                );
                Assert.True(Hub.PlayedStageDatas[0].IsFinish);
                Assert.StartsWith("FFP", Hub.CurrentPlayerStageData!.States());
                Assert.Equal(
                    (2, 1),
                    (
                        Hub.CurrentPlayerStageData!.PlayedNormalLevelCount,
                        Hub.CurrentPlayerStageData.GetFirstLevel()!.LevelStar
                    )
                );
                Assert.Equal(["cats"], GameGlobalData.PlayerData.PurchasedAtlas);
                Assert.Equal("Mira", Hub.PlayerName);
            }
        );

    [Fact]
    public Task A_restore_fails_without_saved_progress_and_never_takes_anything_away() =>
        Play.Run(game =>
        {
            game.WaitForCloud();
            Assert.False(Restore(game));

            game.RecordWins(0, 1);
            game.LetRequestsEnd();
            Hub.AddPurchasedAtlas("cats");
            game.LetRequestsEnd();
            // These values are set on the player object and differ from the uploaded ones, so the
            // restore has to merge two states.
            var player = GameGlobalData.PlayerData;
            (player.Coin, player.IsNoAD, player.PlayedLevelCount, player.PurchasedAtlas) = (500, true, 9, ["dogs"]);
            player.Name = "Mira";
            var stages = player.PlayedStageDatas;

            Assert.True(Restore(game));

            Assert.Equal((500, true, 9), (player.Coin, player.IsNoAD, player.PlayedLevelCount));
            // The atlases are united, local ones first, so neither side's purchase is lost.
            Assert.Equal(["dogs", "cats"], player.PurchasedAtlas);
            Assert.Equal("Mira", player.Name);
            Assert.Same(stages, player.PlayedStageDatas);
        });

    [Fact]
    public Task An_upload_requested_while_another_is_in_flight_is_dropped() =>
        Play.Run(game =>
        {
            game.WaitForCloud();

            // The balance goes 50 + 30 = 80, then 80 - 10 = 70. The second change comes while the
            // upload of 80 is in flight, so the document stays at 80.
            Hub.AddCoin("chest", 30);
            Hub.CostCoin("hint", 10);
            game.LetRequestsEnd();

            FireStorePlayerData? document = null;
            FirebaseFireStoreUtil.GetDocumentData<FireStorePlayerData>(
                "users",
                Hub.PlayerUUID,
                read => document = read,
                null
            );
            game.WaitUntil(() => document is not null);
            Assert.Equal((70, 80, Hub.PlayerUUID), (Hub.Coin, document!.Coin, document.UUID));
        });

    internal static bool Restore(GameDriver game)
    {
        // Null means that neither callback has run yet, which keeps a pending restore apart from a
        // failed one.
        bool? succeeded = null;
        Hub.SyncUserData(() => succeeded = true, () => succeeded = false);
        game.WaitUntil(() => succeeded is not null);
        return succeeded == true;
    }
}
