namespace LanternHunt.Game.Home;

public sealed partial class EventResource
{
    // Keeps a dead network, or a bundle that is broken at its source, from being asked in every frame.
    private static readonly Wait RetryPause = Wait.Seconds(10);

    private DownLoadTask? downLoadTasks;

    /// <summary>The bundle is open and the event's name has been read.</summary>
    public bool IsReady { get; private set; }

    /// <summary>The event's name in every language; null until the event is ready.</summary>
    public LTow? IlData { get; private set; }

    public string AbFilePath => EventBundleFile.PathOf(PostcardEvent.assetConfig);
    public string Url => EventBundleFile.UrlOf(PostcardEvent.assetConfig);

    /// <summary>Opens a running event's bundle, downloading it first when it is not on the device.</summary>
    public void TryUpdateRes()
    {
        if (postcardStatus != PostcardStatus.Run)
            return;
        if (File.Exists(AbFilePath))
            LoadAb();
        else
            TryDow();
    }

    public void TryDow()
    {
        if (downLoadTasks is not null)
        {
            DownloadAgain(downLoadTasks);
            return;
        }
        downLoadTasks = new DownLoadTask(AbFilePath, Url, NetworkTools.HighPriority);
        downLoadTasks.OnFailCallBack += (task, error) =>
        {
            GameLog.Log(error);
            DownloadAgain(task);
        };
        downLoadTasks.OnSucceedCallBack += _ =>
        {
            Log.Info("下载完成");
            LoadAb();
        };
        NetworkTools.AddTask(downLoadTasks);
    }

    /// <summary>A file that cannot be played from is deleted and fetched again.</summary>
    public void LoadAb() =>
        EventBundleFile.Open(
            AbFilePath,
            bundle =>
            {
                if (bundle is not null && EventBundleContent.IsPlayable(bundle))
                {
                    ABLoadeComplete(bundle);
                    return;
                }
                GameLog.LogWarning($"The bundle of the event {EventID} is broken, and is fetched again.");
                FileTools.DeleteFile(AbFilePath);
                TryDow();
            }
        );

    public void ABLoadeComplete(Bundle bundle) =>
        EventAssetBundleMgr.GetAsset<string>(
            EventID,
            bundle,
            IlDataFileName,
            text =>
            {
                IlData = SerializeTools.StringToObj<LTow>(text);
                IsReady = true;
                if (this == NeedLoadEventResource)
                    QueueGuide();
            }
        );

    /// <summary>How much of the bundle has arrived, from 0 to 1.</summary>
    public float GetSchedule()
    {
        var progress = downLoadTasks?.Progress ?? 0;
        Log.Error($"{progress}");
        return progress;
    }

    private static void DownloadAgain(DownLoadTask task) =>
        CoroutineUtil.Instance.StartDelayed(RetryPause, task.Redeploy);

    private void QueueGuide()
    {
        var collected = EventGameData.Instance.GetPostcardCollectionProgres(EventID);
        if (collected >= EventGameData.PostcardCount || !LevelController.Instance.IsPassedEventFrontLevel())
            return;
        GameGuidePopUpMgr.Instance.AddToDictionary(EViewShowOrder.second, typeof(EventGuideView), EventID);
    }
}
