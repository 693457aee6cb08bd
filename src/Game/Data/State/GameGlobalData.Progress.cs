namespace LanternHunt.Game.Data;

public sealed partial class GameGlobalData
{
    /// <summary>Records a won main level and fetches the next pictures. The answer is always false.</summary>
    public bool CompleteLevel(
        bool isPlayedLevel,
        StageLevelConfig stageLevelConfig,
        LevelData? levelData,
        MainPictureAsset pictureAsset,
        int levelStar
    )
    {
        CompleteLevel(
            isPlayedLevel,
            stageLevelConfig,
            levelData,
            pictureAsset.stageIndex,
            pictureAsset.levelIndex,
            levelStar
        );
        CachePlayerNextLevels();
        return false;
    }

    /// <summary>Records a won main level. Finishing a stage unlocks the next but does not switch to it.</summary>
    /// <param name="isPlayedLevel">The level had been won before.</param>
    public void CompleteLevel(
        bool isPlayedLevel,
        StageLevelConfig stageLevelConfig,
        LevelData? levelData,
        int stageIndex,
        int levelIndex,
        int levelStar
    )
    {
        // A shared link can open a level that the player has no record of.
        if (GetPlayerStageData(stageIndex) is not { } stage || stage.GetPlayerLevelData(levelIndex) is not { } level)
            return;

        level.LevelState = EPlayerLevelState.Finish;
        level.LevelStar = Math.Max(level.LevelStar, levelStar);
        if (!isPlayedLevel)
        {
            AddPlayedLevelCount();
            stage.AddPlayedLevelCount();
            stage.PlayedNormalLevelCount++;
            stage.UnLockNewLevel(levelIndex, isUnlockFiveLevel: false);
        }
        stage.CheckFinishStage(stageLevelConfig.NormalLevelCount);
        if (stage.IsFinish && LoadStageLevelConfig(stageIndex + 1) is { } next)
            UnLockStage(next);
        _playerData.SavePlayedStageDatas();
    }

    /// <summary>Counts one more first win, and tells the ranking and the cloud.</summary>
    public void AddPlayedLevelCount()
    {
        _playerData.PlayedLevelCount++;
        EventMgr.Instance.Raise(new EventPlayedLevelCountChange(PlayedLevelCount));
        if (PlayedLevelCount >= RemoteConfig.Instance.HowManyLevelsShowRank)
            RankManager.Instance.UploadScore();
        Analytics.SetUserProperty(Analytics.PropertyLevel, PlayedLevelCount.ToString());
        TryGetFirestorePlayedLevelCount(() =>
        {
            if (FirestorePlayedLevelCount < PlayedLevelCount)
                UploadProgress();
        });
    }
}
