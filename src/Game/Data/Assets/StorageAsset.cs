namespace LanternHunt.Game.Data;

/// <summary>A remote file that is kept on the device. Once asked for, it is downloaded again until it has arrived.</summary>
public abstract class StorageAsset(string id, string url, string path, int priority, bool isPackageAsset)
{
    private const int TimeoutSeconds = 90;
    private const int Attempts = 3;

    // Without a pause, one missing file would hold a worker for ever.
    private const float RedeploySeconds = 2;

    private DownLoadTask? _task;
    private Action<object>? _onLoadComplete;
    private Action? _onLoadFail;

    /// <summary>Fires once, and then forgets its handlers.</summary>
    public event Action? onDownloadComplete;

    /// <summary>Fires after a failed series of attempts, and then forgets its handlers.</summary>
    public event Action? onDownloadFail;

    public string id { get; } = id;

    /// <summary>The address before the CDN mapping.</summary>
    public string url { get; } = url;

    public string path { get; } = Path.Combine(AppPaths.DataFolder, path);

    public int priority { get; set; } = priority;

    /// <summary>The loaded object.</summary>
    public object? asset { get; private set; }

    /// <summary>The file ships with the program and is never downloaded.</summary>
    public bool IsPackageAsset => isPackageAsset;

    public bool IsAssetExists => File.Exists(path);

    public bool IsAssetLoaded => asset is not null;

    public void SetPriority(int priority) => this.priority = priority;

    public void SetPackageAsset(object? asset) => this.asset = asset;

    /// <summary>Calls back when the file is on the device: inside the call if it already is.</summary>
    /// <param name="addFirst">Queue the job at the head of its priority.</param>
    /// <param name="failAddFirst">The same, after a failed series of attempts.</param>
    public void Download(Action? successCallBack, bool addFirst = false, bool failAddFirst = false)
    {
        if (IsPackageAsset || IsAssetExists)
        {
            successCallBack?.Invoke();
            return;
        }

        onDownloadComplete -= successCallBack;
        onDownloadComplete += successCallBack;
        if (_task is { Status: DownLoadTaskStatus.LineUping } && priority < _task.Priority)
        {
            NetworkTools.TryRemoveTask(_task);
            _task = null;
        }
        _task ??= CreateTask(failAddFirst);
        NetworkTools.AddTask(_task, addFirst);
    }

    /// <summary>Opens the file. One that cannot be opened is deleted, so that the next download replaces it.</summary>
    public void Load(Action<object>? successCallBack, Action? failCallBack = null)
    {
        _onLoadComplete += successCallBack;
        _onLoadFail += failCallBack;
        if (IsAssetExists)
            OnLoad(FinishLoad);
        else
            FinishLoad(null);
    }

    public void UnLoad()
    {
        if (IsAssetLoaded)
            OnUnLoad();
        asset = null;
    }

    public void DeleteFile()
    {
        if (IsAssetExists)
            FileTools.DeleteFile(path);
    }

    /// <summary>Opens the file and passes on the object, or null when the file is no good.</summary>
    protected abstract void OnLoad(Action<object?> callback);

    protected abstract void OnUnLoad();

    private static void FireOnce(ref Action? handlers) => Interlocked.Exchange(ref handlers, null)?.Invoke();

    private DownLoadTask CreateTask(bool failAddFirst)
    {
        var task = new DownLoadTask(path, url, priority, id, TimeoutSeconds, Attempts, failAddFirst);
        task.OnSucceedCallBack += _ => FireOnce(ref onDownloadComplete);
        task.OnFailCallBack += OnSeriesFailed;
        return task;
    }

    private void OnSeriesFailed(DownLoadTask task, string error)
    {
        this.LogError($"{task.GetID()}, error:{error}");
        CoroutineUtil.Instance.StartDelayed(
            RedeploySeconds,
            () =>
            {
                if (task == _task && task.Status == DownLoadTaskStatus.Fail)
                    task.Redeploy();
            }
        );
        FireOnce(ref onDownloadFail);
    }

    private void FinishLoad(object? loaded)
    {
        // Both lists end with each outcome: a handler kept past a failure would start its level a second time when a
        // later load succeeds.
        var (onComplete, onFail) = (_onLoadComplete, _onLoadFail);
        (_onLoadComplete, _onLoadFail) = (null, null);
        if (loaded is null)
        {
            if (IsAssetExists)
                GameLog.LogWarning($"{path} cannot be opened, and makes way for a new download.");
            DeleteFile();
            onFail?.Invoke();
        }
        else
        {
            asset = loaded;
            onComplete?.Invoke(loaded);
        }
    }
}
