/*
 * Brings the stored configurations up to date once remote values have been fetched.
 * OnFetchRemoteSuccess starts the updates of the stage list, special levels and atlas, then the
 * guides. The level lists come after the stage list, because it holds their addresses. A
 * HotUpdateSource for each configuration ties together its preference keys and its Firestore
 * document. While the device is offline, PostponeWhileOffline schedules the calling method to run
 * again later.
 */
namespace LanternHunt.Game.Data;

public sealed partial class GameGlobalData
{
    /// <summary>
    /// The arguments are the preference key of the address, the preference key of the update time,
    /// and the Firestore collection and document.
    /// </summary>
    private static readonly HotUpdateSource StageListSource = new(
        GameDefine.GameStageConfigUrlKey,
        GameDefine.GameStageConfigUpdateTime,
        FirebaseConst.FireStore_GameConfig_Collection_ID,
        FirebaseConst.FireStore_StageConfig_Document_ID
    );

    private static readonly HotUpdateSource SpecialListSource = new(
        GameDefine.SpecialConfigUrlKey,
        GameDefine.SpecialLevelConfigUpdateTime,
        FirebaseConst.FireStore_GameConfig_Collection_ID,
        FirebaseConst.FireStore_SpecialConfig_Document_ID
    );

    /// <summary>
    /// Shared by all postponed methods and raised before each use, so the first postponement passes
    /// 4 to the back-off and the next passes 5, whichever method asked.
    /// </summary>
    private int _retry = 3;

    public string LastFetchGameStageConfigUrl
    {
        get => StageListSource.LastUrl;
        set => StageListSource.LastUrl = value;
    }

    /// <summary>Starts everything that waits for fresh remote values.</summary>
    public void OnFetchRemoteSuccess()
    {
        // The whole method is handed over for the retry, so none of the steps below runs until the
        // device is online.
        if (PostponeWhileOffline(OfflineMessage, OnFetchRemoteSuccess))
            return;
        HotUpdateGameStageConfig();
        HotUpdateSpecialLevelConfig();
        AtlasConfigMgr.Instance.HotUpdateSpecialLevelConfig();
        CheckInitDCGuide();
        CheckShowUpdateGuidePanel();
        TimingManager.Instance.SetCDTime();
    }

    /// <summary>
    /// The level lists are checked in both cases, after a new stage list and when the stored one is
    /// current, since a level list can change by itself.
    /// </summary>
    public void HotUpdateGameStageConfig() =>
        StageListSource.Update<GameStageConfig>(
            RemoteConfig.Instance.NewGameStagesConfigUrl,
            stageList =>
            {
                // The new list must be installed first, as the next step reads the stages and
                // their addresses from it.
                InstallStageList(stageList);
                HotUpdateNextLevelConfig();
            },
            whenCurrent: HotUpdateNextLevelConfig
        );

    /// <summary>Installs the released stage list, whether or not it is newer. After a failure the loaded one stays.</summary>
    public void PullStageList(Action onInstalled, Action? onFailed = null) =>
        RequestStorageConfig<GameStageConfig>(
            RemoteConfig.Instance.NewGameStagesConfigUrl,
            stageList =>
            {
                InstallStageList(stageList);
                // This path goes around StageListSource.Update, so it has to record the update
                // itself, and does so only after the list is installed.
                StageListSource.MarkUpdated();
                onInstalled();
            },
            onFailed
        );

    /// <summary>Updates the level lists of the stages up to the one after the runtime stage.</summary>
    public void HotUpdateNextLevelConfig()
    {
        if (PostponeWhileOffline("断网,无法热更关卡主题配置,延时再判断热更", HotUpdateNextLevelConfig))
            return;
        // At runtime position 3 this takes the first 5 stages, positions 0 to 4. Near the end of
        // the list Take simply stops at the last stage.
        foreach (var stage in Stages.Take(CurrentStageIndex + 2))
            HotUpdateStageLevelConfig(stage.StageID);
    }

    public void HotUpdateStageLevelConfig(string stageID)
    {
        if (GetStageConfig(stageID) is not { } stage)
            return;
        LevelListSource(stageID)
            .Update<StageLevelConfig>(
                stage.StageLevelConfigUrl,
                levels =>
                {
                    // Storing and replacing are the same as in DownloadStageLevelConfig, but no
                    // stage unlock check follows.
                    levels.SaveData();
                    ChangeStageLevelConfig(levels);
                }
            );
    }

    public void HotUpdateSpecialLevelConfig() =>
        SpecialListSource.Update<SpecialLevelConfig>(
            RemoteConfig.Instance.SpecialConfigReleaseUrl,
            InstallSpecialLevels
        );

    public string GetLastFetchStageLevelConfigUrl(string stageID) => LevelListSource(stageID).LastUrl;

    public void SetLastFetchStageLevelConfigUrl(string stageID, string url) => LevelListSource(stageID).LastUrl = url;

    public string GetLastFetchSpecialLevelConfigUrl() => SpecialListSource.LastUrl;

    public void SetLastFetchSpecialLevelConfigUrl(string url) => SpecialListSource.LastUrl = url;

    public int GetLastFetchSpecialUpdateTime() => SpecialListSource.LastUpdateTime;

    public void SetLastFetchSpecialUpdateTime() => SpecialListSource.MarkUpdated();

    /// <summary>
    /// Each call builds a new object, so what it remembers has to live under its keys and not in
    /// the object. A stage "abc" uses "abc_url" and "abc_update_time".
    /// </summary>
    private static HotUpdateSource LevelListSource(string stageID) =>
        new(
            stageID + "_url",
            GameDefine.GetStageLevelConfigKey(stageID),
            FirebaseConst.FireStore_StageLevelConfig_Collection_ID,
            stageID
        )
        {
            StageID = stageID,
        };

    /// <summary>
    /// True means that the work has been rescheduled, and the caller must return at once or it
    /// would run now and again later.
    /// </summary>
    private bool PostponeWhileOffline(string message, Action again)
    {
        if (NetworkUtil.IsNetAvaliable)
            return false;
        GameLog.LogError(HotUpdateLogTag, message);
        BackOff.Patient.Retry(++_retry, again);
        return true;
    }
}
