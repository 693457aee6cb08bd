/*
 * Supplies the level lists and the special levels, looking in memory, then in the stored file,
 * then in the package. A lookup that finds nothing returns null at once and starts a download,
 * whose result arrives later through ChangeStageLevelConfig or InstallSpecialLevels.
 * DownloadUntilDone keeps trying, while RequestStorageConfig makes one attempt and reports its
 * failure. Both run CoroutineRequestStorageConfig, which ends in exactly one of its two outcomes.
 */
namespace LanternHunt.Game.Data;

public sealed partial class GameGlobalData
{
    public const string SpecialLevelConfigFileName = "SpecialLevelConfig";
    public const string HotUpdateLogTag = "HotUpdate";

    private const string OfflineMessage = "断网,无法热更主题配置";
    /// <summary>
    /// The wait before another attempt, the same after a failed download as when the device is
    /// offline.
    /// </summary>
    private const float DownloadRetrySeconds = 10;

    /// <summary>
    /// Keyed by the stage id that the list itself carries.
    /// </summary>
    private readonly Dictionary<string, StageLevelConfig> _loadStageLevelConfigDict = [];

    // Asking again for a list that is on its way must not start another endless download.
    private readonly HashSet<string> _awaitedLists = [];

    public IReadOnlyDictionary<string, StageLevelConfig> LoadStageLevelConfigDict => _loadStageLevelConfigDict;

    /// <summary>Null until <see cref="GetSpecialLevelConfig"/> has loaded it.</summary>
    public SpecialLevelConfig? SpecialLevelConfig { get; set; }

    /// <summary>
    /// Without a packaged list the callback does not run and the failure is only logged, so a
    /// caller must not count on being called back.
    /// </summary>
    public void LoadPackageStageConfigData(Action<GameStageConfig>? successAction)
    {
        if (StorageConfig.LoadPackaged<GameStageConfig>(GameDefine.ResGameStagesConfig) is { } packaged)
            successAction?.Invoke(packaged);
        else
            FirebaseUtil.LogException(new NullReferenceException("加载Configs/GameStageConfig包内配置失败"));
    }

    /// <summary>
    /// A position without a stage gives null. CacheStageLevelConfigAsset relies on this, as it asks
    /// for position -1 when the runtime stage is the first.
    /// </summary>
    public StageLevelConfig? LoadStageLevelConfig(int stageIndex) =>
        GetStageConfig(stageIndex) is { } stage ? LoadStageLevelConfig(stage.StageID) : null;

    /// <summary>The level list from memory, its file or the package. Without one, starts its download and gives null.</summary>
    public StageLevelConfig? LoadStageLevelConfig(string stageID)
    {
        if (_loadStageLevelConfigDict.TryGetValue(stageID, out var loaded))
            return loaded;
        // The id becomes part of a file name and a resource path below, so one of the wrong form
        // is turned away before either is built.
        if (!StageFiles.IsStageID(stageID))
            return null;

        // The stored file comes before the package, so a downloaded list keeps its precedence
        // after a restart.
        var levels =
            StorageConfig.Load<StageLevelConfig>(stageID)
            ?? StorageConfig.LoadPackaged<StageLevelConfig>(string.Format(GameDefine.ResStageLevelConfig, stageID));
        if (levels is not null)
            return _loadStageLevelConfigDict[levels.StageID] = levels;

        // The download address is part of the stage's entry, so an id that is not in the stage
        // list gives null without a download.
        if (GetStageConfig(stageID) is { } stage)
            FetchMissingLevelList(stage);
        return null;
    }

    /// <summary>Reports that a level list is not on the device and starts its download, once.</summary>
    public void FetchMissingLevelList(StageConfig stage)
    {
        // Add returns false for an id that is already present. The id can stay in the set after
        // that, because the download it stands for repeats until it succeeds.
        if (!_awaitedLists.Add(stage.StageID))
            return;
        GameLog.LogError("StageLevelConfig", "本地没有配置，必须从Storage下载关卡配置文件");
        DownloadStageLevelConfig(stage, null);
    }

    /// <summary>Downloads and stores a stage's level list, trying until it succeeds.</summary>
    public void DownloadStageLevelConfig(StageConfig stageConfig, Action? successAction) =>
        DownloadUntilDone<StageLevelConfig>(
            () => stageConfig.StageLevelConfigUrl,
            OfflineMessage,
            "热更关卡配置失败error:",
            levels =>
            {
                // The list is stored and put in memory before the unlock check, since unlocking a
                // stage takes its level list. The caller hears of it last, when all of that is
                // done.
                levels.SaveData();
                ChangeStageLevelConfig(levels);
                CheckPlayerHasNewStageUnlock();
                successAction?.Invoke();
            },
            stageConfig.StageID
        );

    /// <summary>Replaces a level list in memory. New levels get their records at the stage's next unlock.</summary>
    public void ChangeStageLevelConfig(StageLevelConfig? curConfig)
    {
        if (curConfig is null)
        {
            FirebaseUtil.LogException(new NullReferenceException("ChangeStageLevelConfig param curConfig is null "));
            return;
        }
        _loadStageLevelConfigDict[curConfig.StageID] = curConfig;
        // When the runtime stage already has a list, the reference to it must be replaced too, or
        // it would go on showing the old object. When it has none, this does not match and
        // CompleteRuntimeStage fills the gap instead.
        if (CurrentStageLevelConfig?.StageID == curConfig.StageID)
            CurrentStageLevelConfig = curConfig;
        CompleteRuntimeStage(curConfig);
    }

    /// <summary>The special levels from memory, their file or the package. Without them, starts the download and gives null.</summary>
    public SpecialLevelConfig? GetSpecialLevelConfig()
    {
        SpecialLevelConfig ??=
            StorageConfig.Load<SpecialLevelConfig>(SpecialLevelConfigFileName) ?? UnpackSpecialLevels();
        // The set of awaited stage lists serves here too, with the file name as the key, so
        // repeated calls start one download.
        if (SpecialLevelConfig is null && _awaitedLists.Add(SpecialLevelConfigFileName))
        {
            GameLog.LogError("_specialLevelConfig", "本地和包内没有配置，必须从Storage下载关卡配置文件");
            DownloadSpecialLevelConfig(null);
        }
        return SpecialLevelConfig;
    }

    /// <summary>Downloads and stores the special levels, trying until it succeeds.</summary>
    public void DownloadSpecialLevelConfig(SpecialLevelConfig? specialConfig) =>
        DownloadUntilDone<SpecialLevelConfig>(
            () => RemoteConfig.Instance.SpecialConfigReleaseUrl,
            "断网,无法热更特殊关卡配置",
            "热更特殊关卡配置失败error:",
            InstallSpecialLevels
        );

    /// <summary>Downloads a configuration once. An answer that does not parse, or is not usable, is a failure.</summary>
    public void RequestStorageConfig<T>(
        string url,
        Action<T>? successCallBack,
        Action? failCallBack = null,
        string? stageID = null
    )
        where T : class
    {
        CoroutineUtil.Instance.Begin(CoroutineRequestStorageConfig(url, successCallBack, OnFailure, stageID));

        // The caller's failure callback runs before the error is logged.
        void OnFailure(string error)
        {
            failCallBack?.Invoke();
            GameLog.LogError(HotUpdateLogTag, $"{url}热更失败error:{error}");
        }
    }

    public IEnumerator CoroutineRequestStorageConfig<T>(
        string url,
        Action<T>? successCallBack,
        Action<string>? failCallBack,
        string? stageID = null
    )
        where T : class
    {
        // The coroutine resumes when the download has ended. A null Config then means failure, and
        // Error holds the reason.
        var download = StorageConfig.Download<T>(url, stageID);
        yield return download;
        if (download.Result.Config is { } config)
            successCallBack?.Invoke(config);
        else
            failCallBack?.Invoke(download.Result.Error);
    }

    private static SpecialLevelConfig? UnpackSpecialLevels()
    {
        // Japanese and Korean have packaged lists of their own; any other language loads the path
        // without a suffix.
        var variant = ILUtil.CurrentLanguage switch
        {
            ILLanguage.Japanese => "_JP",
            ILLanguage.Korean => "_KR",
            _ => "",
        };
        var packaged = StorageConfig.LoadPackaged<SpecialLevelConfig>(GameDefine.ResSpecialConfig + variant);
        // Storing the packaged list lets the next start find it as a file. If the package has
        // none, saving is skipped, Forget still runs, and the null makes GetSpecialLevelConfig
        // start a download.
        packaged?.SaveData();
        SpecialListSource.Forget();
        return packaged;
    }

    /// <summary>
    /// Serves both the repeated download and the hot update. The new levels are in memory and
    /// stored before RefreshSpecialData runs, so a refresh that asks for them gets the new ones.
    /// </summary>
    internal void InstallSpecialLevels(SpecialLevelConfig levels)
    {
        SpecialLevelConfig = levels;
        levels.SaveData();
        SpecialLocalData.Instance.RefreshSpecialData();
    }

    /// <summary>
    /// The address is passed as a function and read again at each attempt, so a retry uses a remote
    /// value that has changed in the meantime.
    /// </summary>
    private void DownloadUntilDone<T>(
        Func<string> url,
        string offlineMessage,
        string failurePrefix,
        Action<T> onSuccess,
        string? stageID = null
    )
        where T : class
    {
        Attempt();

        // Attempt and Retry take turns without a limit. Offline at second 0, the next attempt
        // comes at second 10; if that download fails, another follows 10 seconds after the
        // failure. Each passes through the delayed start, so the calls do not pile up.
        void Attempt()
        {
            if (NetworkUtil.IsNetAvaliable)
                CoroutineUtil.Instance.Begin(
                    CoroutineRequestStorageConfig(url(), onSuccess, error => Retry(failurePrefix + error), stageID)
                );
            else
                Retry(offlineMessage);
        }

        void Retry(string reason)
        {
            GameLog.LogError(HotUpdateLogTag, reason);
            CoroutineUtil.Instance.StartDelayed(DownloadRetrySeconds, Attempt);
        }
    }
}
