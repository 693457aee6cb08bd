namespace LanternHunt.Game.Data;

public sealed partial class PictureAssetMgr
{
    // These belong to the latest request alone. The callback is kept, and runs again when the level is restarted.
    private Action? _succesCallBack;
    private PictureAsset? _tryLoadPictureAsset;
    private EPlayType curPlayType;

    /// <param name="succesCallBack">Runs behind the curtain, just before the level is loaded.</param>
    public void LoadMainPictureAsset(LevelData? levelData, int stageIndex, int levelIndex, Action? succesCallBack) =>
        Open(GetOrCreateMainPictureAsset(levelData, stageIndex, levelIndex), EPlayType.Main, succesCallBack);

    public void LoadSpecialPictureAsset(LevelData? levelData, int levelIndex, Action? succesCallBack) =>
        Open(GetOrCreateSpecialPictureAsset(levelData, levelIndex), EPlayType.Special, succesCallBack);

    public void LoadEventPictureAsset(
        string eventName,
        int time,
        AssetConfig level,
        int postcardSerialNumber,
        string? coordinate,
        Action? succeedCallBack
    ) =>
        LoadEventPictureAsset(
            GetOrCreateEventPictureAsset(eventName, time, level, postcardSerialNumber, coordinate),
            succeedCallBack
        );

    public void LoadEventPictureAsset(EventPictureAsset? pictureAsset, Action? succeedCallBack) =>
        Open(pictureAsset, EPlayType.Event, succeedCallBack);

    public void LoadDCPictureAsset(
        string id,
        int year,
        int month,
        int day,
        int time,
        DailyChallengeStage dailyChallengeStage,
        Action? succesCallBack
    ) =>
        Open(
            GetOrCreateDailyPictureAsset(id, year, month, day, time, dailyChallengeStage),
            EPlayType.DC,
            succesCallBack
        );

    /// <summary>Loads a picture that is on the device and starts its level behind the curtain.</summary>
    public void LoadAssetData(PictureAsset? pictureAsset, EPlayType type)
    {
        if (pictureAsset is not { IsOnDevice: true })
            return;
        pictureAsset.LoadAB(() =>
        {
            ViewMgr.Instance.TryCloseView<LoadingView>();
            CurtainView.SetCurtainAction(() => StartLevel(pictureAsset), null);
            ViewMgr.Instance.ShowView<CurtainView>(type);
        });
    }

    /// <summary>Downloads a picture behind the loading view, and opens it when it arrives.</summary>
    public void TryLoadAssetData(PictureAsset pictureAsset)
    {
        var levelType = pictureAsset is EventPictureAsset or DCPictureAsset or SpecialPictureAsset or AtlasPictureAsset
            ? pictureAsset.AnalyticsLevelType
            : Analytics.LevelType_Main;
        Analytics.LevelLoading(levelType, pictureAsset.ID);
        ViewMgr.Instance.ShowView<LoadingView>(StopWaiting, pictureAsset);
        StopWaiting();
        _tryLoadPictureAsset = pictureAsset;
        EventMgr.Instance.AddListener<EventPictureDownloaded>(OnPictureDownloaded);
        pictureAsset.DownloadAB(null, addFirst: true);
    }

    public void OnPictureDownloaded(EventPictureDownloaded e)
    {
        // The event may carry a twin that was only fetched ahead, and knows nothing of the level asked for.
        if (_tryLoadPictureAsset is not { IsOnDevice: true } awaited || awaited.ID != e.pictureAsset.ID)
            return;
        StopWaiting();
        LoadAssetData(awaited, curPlayType);
        ViewMgr.Instance.TryCloseView<LoadingView>();
    }

    /// <summary>Starts a picture's level, downloading it first if need be.</summary>
    public void Open(PictureAsset? picture, EPlayType type, Action? callBack)
    {
        _succesCallBack = callBack;
        StopWaiting();
        LoadAssetData(picture, type);

        // Asked after the load, which deletes a damaged file.
        if (picture is { IsOnDevice: false })
        {
            curPlayType = type;
            TryLoadAssetData(picture);
        }
    }

    private void StopWaiting() => EventMgr.Instance.RemoveListener<EventPictureDownloaded>(OnPictureDownloaded);

    private void StartLevel(PictureAsset picture)
    {
        _succesCallBack?.Invoke();
        LevelController.Instance.LoadLevel(picture);
    }
}
