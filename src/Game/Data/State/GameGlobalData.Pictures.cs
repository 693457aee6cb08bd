namespace LanternHunt.Game.Data;

public sealed partial class GameGlobalData
{
    /// <summary>Queues the pictures of the runtime stage's unwon levels and, when those are few, of the next stage.</summary>
    public void CachePlayerNextLevels()
    {
        foreach (
            var (level, stageIndex, levelIndex) in LevelsAhead().Take(RemoteConfig.Instance.Level_Default_Cache_Count)
        )
            PictureAssetMgr.Instance.CacheMainPicture(level, stageIndex, levelIndex, addToFirst: false);
    }

    /// <summary>Frees the disk of the pictures of the stages that the player has left behind.</summary>
    public void DeletePrevStagePictureAssets()
    {
        foreach (var stage in Stages.Take(GetPlayerPlayStageData()?.StageIndex ?? 0))
        {
            Tidy(() =>
            {
                FileUtil.DeleteDir(AppPaths.InData(GameDefine.PictureAssetsFolder, stage.StageID));
                FileUtil.DeleteFile(StageAsset.LocalPath(stage.StageID, GameDefine.StageBackground));
                FileUtil.DeleteFile(StageAsset.LocalPath(stage.StageID, GameDefine.StageSymbol));
                FileUtil.DeleteDir(AppPaths.InData(GameDefine.PictureThumbnailFolder, stage.StageID));
            });
        }
    }

    /// <summary>Older versions kept thumbnails outside the stages' folders.</summary>
    public void DeleteOldVersionThumbanilAssets()
    {
        var folder = AppPaths.InData(GameDefine.PictureThumbnailFolder);
        if (Directory.Exists(folder))
            Tidy(() => Array.ForEach(Directory.GetFiles(folder), FileUtil.DeleteFile));
    }

    // A file that will not go is no reason to stop the game.
    private static void Tidy(Action delete)
    {
        try
        {
            delete();
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            GameLog.LogError(error);
        }
    }

    private IEnumerable<(LevelData Level, int StageIndex, int LevelIndex)> LevelsAhead()
    {
        if (CurrentPlayerStageData is not { } stage)
            yield break;

        var levels = LoadStageLevelConfig(stage.StageIndex);
        foreach (var record in stage.PlayerLevelDataList)
        {
            if (record.LevelState != EPlayerLevelState.Finish && levels?.GetLevelData(record.Index) is { } level)
                yield return (level, stage.StageIndex, record.Index);
        }
        foreach (var (index, level) in (LoadStageLevelConfig(stage.StageIndex + 1)?.LevelDatas ?? []).Index())
            yield return (level, stage.StageIndex + 1, index);
    }
}
