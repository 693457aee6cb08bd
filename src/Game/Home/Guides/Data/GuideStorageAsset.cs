namespace GameGuide;

/// <summary>A guide's downloaded bundle. It names the panel to show; the panel itself is built in code.</summary>
public sealed class GuideStorageAsset
{
    private const string PanelName = "background_01";
    private const int _downloadErrorMaxTimes = 3;

    private readonly string _storagePath;
    private readonly string _localPath;
    private int _downloadErrorTimes;

    /// <param name="StoragePath">The file's address.</param>
    /// <param name="LocalPath">Its place on the device.</param>
    /// <param name="fresh">Deletes a copy that is already there.</param>
    public GuideStorageAsset(string StoragePath, string LocalPath, bool fresh)
    {
        (_storagePath, _localPath) = (StoragePath, LocalPath);
        Directory.CreateDirectory(Path.GetDirectoryName(LocalPath)!);
        if (fresh)
            File.Delete(LocalPath);
        State = File.Exists(LocalPath) ? EGuideAssetState.Save2Local : EGuideAssetState.None;
    }

    public event Action? OnAssetSaveComplete;
    public event Action? OnAssetLoadComplete;

    public EGuideAssetState State { get; private set; }
    public bool IsDownloadComplete => State == EGuideAssetState.Save2Local;
    public bool IsAssetError => State == EGuideAssetState.Error;

    /// <summary>A failure is not retried in this run.</summary>
    public void Download()
    {
        State = EGuideAssetState.StartDownload;
        var task = new DownLoadTask(_localPath, _storagePath);
        task.OnSucceedCallBack += _ =>
        {
            State = EGuideAssetState.Save2Local;
            OnAssetSaveComplete?.Invoke();
        };
        task.OnFailCallBack += (_, _) => GameLog.LogError(_storagePath + " 资源下载失败");
        NetworkTools.AddTask(task);
    }

    /// <summary>Hands over the panel's factory. A file that does not name the panel is deleted, to be fetched again.</summary>
    public void LoadAnimAsset(Action<Func<DailyChallengeGuide_01>> callBack)
    {
        if (Bundle.Open(_localPath)?.Contains(PanelName) != true)
        {
            GameLog.LogError($"{_localPath} is no bundle with the panel {PanelName}.");
            State = EGuideAssetState.LoadFail;
            File.Delete(_localPath);
            return;
        }
        callBack(() => new DailyChallengeGuide_01());
        OnAssetLoadComplete?.Invoke();
    }

    /// <summary>Counts a failure, and tells whether another attempt is worth it.</summary>
    public EGuideAssetState CheckError() =>
        ++_downloadErrorTimes < _downloadErrorMaxTimes ? EGuideAssetState.DownloadFail : EGuideAssetState.Error;

    public void ResetError()
    {
        _downloadErrorTimes = 0;
        if (IsAssetError)
            State = EGuideAssetState.None;
    }
}
