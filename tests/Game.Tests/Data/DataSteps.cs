namespace LanternHunt.Game.Tests;

/// <summary>Steps that act on the game's data directly, without its screens.</summary>
public static class DataSteps
{
    private const float RoundTripsSeconds = 0.5f;

    public static GameGlobalData Hub => GameGlobalData.Instance;

    extension(GameDriver game)
    {
        public void WaitForData() => game.WaitUntil(() => Hub.CurrentStageConfig is not null);

        /// <summary>Waits for the sign-in, and for the uploads and the hot update that follow it.</summary>
        public void WaitForCloud()
        {
            game.WaitUntil(() => GameMgr.CurrentUser is not null && RemoteConfig.Instance.IsActiveSuccess);
            game.LetRequestsEnd();
        }

        /// <summary>The clock waits for each request, so this covers a chain of them however slow the machine is.</summary>
        public void LetRequestsEnd() => game.Wait(RoundTripsSeconds);

        /// <summary>
        /// Waits until the cloud document holds the played count, the last stage and the balance. An upload asked
        /// for while another is in flight is dropped, and the game asks again only at the next change of that value;
        /// so this asks again for whatever the document lacks.
        /// </summary>
        public void WaitUntilTheCloudHoldsTheProgress()
        {
            for (var asked = 0; game.ReadCloudDocument() is var document && !HoldsTheProgress(document); asked++)
            {
                Assert.True(asked < 10, "The cloud document never took the progress.");
                if (!HoldsTheStages(document))
                    Hub.UploadProgress();
                else
                    Hub.UploadPlayerData(new() { [nameof(FireStorePlayerData.Coin)] = Hub.Coin });
                game.LetRequestsEnd();
            }
        }

        public FireStorePlayerData? ReadCloudDocument()
        {
            var (document, answered) = ((FireStorePlayerData?)null, false);
            FirebaseFireStoreUtil.GetDocumentData<FireStorePlayerData>(
                FirebaseConst.FireStore_Users_Collection_ID,
                GameMgr.CurrentUser!.UserId,
                read => (document, answered) = (read, true),
                _ => answered = true
            );
            game.WaitUntil(() => answered);
            return document;
        }

        /// <summary>Records wins of the first levels of a stage.</summary>
        public void RecordWins(int stageIndex, int count, int stars = 2)
        {
            var levels = Hub.LoadStageLevelConfig(stageIndex)!;
            for (var level = 0; level < count; level++)
            {
                var wonBefore = Hub.GetPlayerStageData(stageIndex)!.IsCompletedLevel(level);
                Hub.CompleteLevel(wonBefore, levels, null, stageIndex, level, stars);
            }
        }
    }

    private static bool HoldsTheProgress(FireStorePlayerData? document) =>
        HoldsTheStages(document) && document!.Coin == Hub.Coin;

    private static bool HoldsTheStages(FireStorePlayerData? document) =>
        document is { TheLastStageData: { } last }
        && document.PlayedLevelCount == Hub.PlayedLevelCount
        && (last.StageIndex, last.States()) == (Hub.PlayedStageDatas[^1].StageIndex, Hub.PlayedStageDatas[^1].States());

    /// <summary>A stage's levels as letters: Finish, Play, Lock.</summary>
    public static string States(this PlayerStageData stage) =>
        string.Concat(stage.PlayerLevelDataList.Select(level => level.LevelState.ToString()[0]));

    /// <summary>Stores a stage list of its own, with stages "s0", "s1"... that have level lists but no art.</summary>
    public static void StoreStages(this GameDriver game, params int[] lengths)
    {
        game.AllowError("StorageTextureAsset");
        game.AllowError(".json热更失败error:HTTP 404");
        game.AllowError("没有经过Firebase.Auth认证");
        Prefs.SetInt("isDeleteAllStageLocalFile", 1);
        var stages = lengths.Select(
            (length, index) =>
                new StageConfig
                {
                    StageID = $"s{index}",
                    StageLevelCount = length,
                    StageLevelConfigUrl = $"s{index}.json",
                }
        );
        new GameStageConfig { StageConfigs = [.. stages] }.SaveData();
        foreach (var (index, length) in lengths.Index())
            LevelList($"s{index}", length).SaveData();
    }

    public static StageLevelConfig LevelList(string stageID, int length) =>
        new()
        {
            StageID = stageID,
            LevelDatas =
            [
                .. Enumerable.Range(0, length).Select(index => new LevelData { PictureID = $"{stageID}p{index}" }),
            ],
        };
}
