namespace LanternHunt.Game.Data;

public sealed partial class PlayerData
{
    private static GameGlobalData Hub => GameGlobalData.Instance;

    /// <summary>The position of the stage that holds the game's n-th level; 0 when no stage does.</summary>
    public int GetRecoverStage(int playedLevelCount)
    {
        var levelsBefore = 0;
        foreach (var (position, stage) in Hub.Stages.Index())
        {
            if (levelsBefore < playedLevelCount && playedLevelCount <= levelsBefore + stage.StageLevelCount)
                return position;
            levelsBefore += stage.StageLevelCount;
        }
        return 0;
    }

    /// <summary>Rebuilds a lost list as if the levels had been won in order.</summary>
    public void TryRecoverPlayerStageDataFromPlayedLevelCount()
    {
        var last = GetRecoverStage(PlayedLevelCount);
        TryRecoverPlayerStageDataFromLastStage(last - 1);
        if (Hub.GetStageConfig(last) is not { } stage)
            return;

        ReportRecovery(stage.StageID, PlayedLevelCount);
        var passCount = PlayedLevelCount - Enumerable.Range(0, last).Sum(LevelCountAt);
        AppendStage().RecoverPartly(last, stage.StageID, LevelCountAt(last), passCount);
        SavePlayedStageDatas();
    }

    /// <summary>Replaces the list by finished records of the stages up to and including a position.</summary>
    public void TryRecoverPlayerStageDataFromLastStage(int lastIndex)
    {
        PlayedStageDatas = [];
        foreach (var (position, stage) in Hub.Stages.Take(lastIndex + 1).Index())
            AppendStage().RecoverFinishPlayerStageLevelData(position, stage);
    }

    /// <summary>Cleans a list from an older version, in which every stage after the first has too many records.</summary>
    public void UnifyPlayedLevelCount()
    {
        if (Hub.GameStageConfig is null || PlayedStageDatas.Count == 1)
            return;
        var later = PlayedStageDatas.Index().Skip(1).ToList();
        if (!later.All(stage => stage.Item.LevelCount > Hub.GetStageConfig(stage.Index)?.StageLevelCount))
            return;

        foreach (var (position, record) in later)
            RemoveLegacyBonusLevels(record, position);
        PlayedLevelCount = PlayedStageDatas.Sum(record => record.PlayedLevelCount);
        // A new player has nothing to tell the cloud.
        if (later.Count > 0)
            Hub.UploadProgress();
        WaitSave();
    }

    /// <summary>Merges the cloud document. Coins, purchases and the played count only ever grow by it.</summary>
    public void SetServerUserData(FireStorePlayerData data)
    {
        var lastStage =
            data.TheLastStageData ?? throw new ArgumentException("The document has no stage.", nameof(data));
        IsNoAD |= data.IsNoAD;
        Coin = Math.Max(Coin, data.Coin);
        Name = data.HasName ? data.Name : Name;
        if (PlayedLevelCount < data.PlayedLevelCount)
        {
            PlayedLevelCount = data.PlayedLevelCount;
            SetBeforeData(lastStage.StageIndex, lastStage);
        }
        MergePurchasedAtlas(data.PurchasedAtlas ?? []);
        SavePlayedStageDatas();
        ShowRestoredProgress(lastStage);
    }

    /// <summary>Replaces the list by finished stages up to the document's last stage, and that stage's record.</summary>
    public void SetBeforeData(int lastIndex, PlayerStageData lastStageData)
    {
        TryRecoverPlayerStageDataFromLastStage(lastIndex - 1);
        PlayedStageDatas.Add(lastStageData);
        if (Hub.GetStageConfig(lastStageData.StageIndex) is not { } stage)
            return;

        lastStageData.RecoverPlayerStageLevelData(lastStageData, stage);
        if (lastStageData.IsFinish && Hub.LoadStageLevelConfig(lastStageData.StageIndex + 1) is { } next)
            UnLockStage(next);
    }

    // The levels that a stage's list holds. A list that is not on the device yet must not cost the player the
    // stages after it, so the stage list's count stands in for it.
    private static int LevelCountAt(int position) =>
        Hub.LoadStageLevelConfig(position)?.LevelCount ?? Hub.Stages[position].StageLevelCount;

    private static void ReportRecovery(string stageID, int playedLevelCount)
    {
        if (GameMgr.HasFirebaseInit)
            Analytics.RecoverPlayerData(stageID, playedLevelCount);
        else
            GameMgr.Instance.OnFirebaseInit += () => Analytics.RecoverPlayerData(stageID, playedLevelCount);
    }

    private static void RemoveLegacyBonusLevels(PlayerStageData record, int position)
    {
        try
        {
            record.RemoveLegacyBonusLevels(position);
        }
        catch (ArgumentOutOfRangeException error)
        {
            GameLog.LogError(error);
            PlatformServices.Crashes.Log($"统一玩家本地playedLevelCount的时候出错：{error}");
        }
    }

    private static void ShowRestoredProgress(PlayerStageData lastStage)
    {
        if (Hub.LoadStageLevelConfig(lastStage.StageIndex) is not null)
            Hub.RefreshGameData();
        else if (Hub.GetStageConfig(lastStage.StageID) is { } stage)
            Hub.DownloadStageLevelConfig(stage, Hub.RefreshGameData);

        if (!ViewMgr.Instance.IsViewShow<MainView>())
            return;

        ViewMgr.Instance.CloseView<MainView>();
        ViewMgr.Instance.ShowView<MainView>();
    }

    private void MergePurchasedAtlas(List<string> restored)
    {
        PurchasedAtlas = [.. PurchasedAtlas.Union(restored)];
        AtlasLocalData.Instance.SetServerUserPurchasedAtlas(restored);
    }
}
