namespace LanternHunt.Game.Debug;

/// <summary>Replaces the player's way through the stages by one in which every level up to a point has full stars.</summary>
internal static class ProgressRewriter
{
    private static GameGlobalData Hub => GameGlobalData.Instance;

    private static PlayerData Player => GameGlobalData.PlayerData;

    /// <summary>Installs the released stage list first. Does nothing when it cannot be downloaded.</summary>
    public static void WithFreshStageList(Action<StageConfig[]> then) =>
        Hub.PullStageList(() =>
        {
            Log.Info($"当前总国家数为: {Hub.Stages.Length}");
            Hub.LastFetchGameStageConfigUrl = RemoteConfig.Instance.NewGameStagesConfigUrl;
            then(Hub.Stages);
        });

    /// <summary>
    /// The played count becomes the levels that the new records hold won. It changes together with them, so that a
    /// download that never ends leaves both as they were.
    /// </summary>
    public static void Rewrite(StageConfig[] stages, int completeStages, int winsInNextStage)
    {
        var reached = stages[Math.Min(completeStages, stages.Length - 1)];
        Hub.DownloadStageLevelConfig(reached, Replace);

        void Replace()
        {
            if (Hub.LoadStageLevelConfig(reached.StageID) is not { } levels)
                return;
            Player.TryRecoverPlayerStageDataFromLastStage(completeStages - 1);
            if (completeStages < stages.Length)
                Player.AppendStage().RecoverPlayerStageLevelData(completeStages, levels, winsInNextStage);
            Player.PlayedLevelCount = Player.PlayedStageDatas.Sum(stage => stage.PlayedLevelCount);
            Hub.ChangeRuntimeStage(reached);
            Player.SavePlayedStageDatas();
            Announce();
        }
    }

    private static void Announce()
    {
        TipUtil.ShowTip("设置关卡进度数据成功");
        Log.Info(Json.Objects.Write(Player.PlayedStageDatas, indented: true));
        Log.Info(Json.Objects.Write((FireStorePlayerData)Player, indented: true));

        // Opened beneath another screen, the home screen would take its back key.
        if (!ViewMgr.Instance.IsViewShow<MainView>())
            return;
        ViewMgr.Instance.CloseView<MainView>();
        CoroutineUtil.Instance.StartDelayed(framesOfDelay: 1, () => ViewMgr.Instance.ShowView<MainView>());
    }
}
