namespace LanternHunt.Game.Data;

/// <summary>One file for <see cref="NetworkTools"/> to download.</summary>
/// <param name="taskID">When not empty, keeps a second job with this id out of the queue.</param>
/// <param name="timeout">Seconds for each attempt; 0 for the default.</param>
/// <param name="restartCount">The number of attempts. The last goes to the fallback CDN.</param>
/// <param name="failAddFirst">Whether <see cref="Redeploy"/> queues the job at the head of its priority.</param>
public sealed class DownLoadTask(
    string filePath,
    string url,
    int priority = NetworkTools.NormalPriority,
    string? taskID = null,
    int timeout = 0,
    int restartCount = 2,
    bool failAddFirst = false
)
{
    public event Action<DownLoadTask>? OnSucceedCallBack;

    public event Action<DownLoadTask, string>? OnFailCallBack;

    public string FilePath => filePath;

    /// <summary>The address on the main CDN.</summary>
    public string Url { get; } = Cdn.GetUrl(url, useFallback: false);

    public string TaskID => taskID ?? "";

    public int Priority => priority;

    public int Timeout => timeout;

    public int RestartCount => restartCount;

    public DownLoadTaskStatus Status { get; private set; }

    /// <summary>How much of the running attempt has arrived, from 0 to 1.</summary>
    public float Progress { get; private set; }

    private static CDNConfig Cdn => GameConfig.GetConfig<CDNConfig>();

    public void SetStatus(DownLoadTaskStatus status) => Status = status;

    public string GetUrl(bool isLastRequest) => isLastRequest ? Cdn.GetUrl(Url, useFallback: true) : Url;

    public string GetID() => TaskID == "" ? Path.GetFileName(FilePath) : TaskID;

    public override string ToString() => GetID();

    /// <summary>Queues a failed job again.</summary>
    public void Redeploy()
    {
        Status = DownLoadTaskStatus.None;
        NetworkTools.AddTask(this, failAddFirst);
    }

    /// <summary>Only errors are logged.</summary>
    public void LogInfo(string info, LogLevel logType)
    {
        if (logType == LogLevel.Error)
            GameLog.LogError(NetworkTools.TAG, $"[ID:{GetID()}, URL:{Url}] {info}");
    }

    /// <summary>Makes the attempts, back to back. Gives null once the file is stored, else the last error.</summary>
    internal async Task<string?> Run()
    {
        Status = DownLoadTaskStatus.DownLoading;
        var error = "No attempt was made";
        for (var attempt = 1; attempt <= RestartCount && error is not null; attempt++)
            error = await Attempt(GetUrl(isLastRequest: attempt == RestartCount));
        return error;
    }

    internal void Finish(string? error)
    {
        Status = error is null ? DownLoadTaskStatus.Complete : DownLoadTaskStatus.Fail;
        try
        {
            if (error is null)
                OnSucceedCallBack?.Invoke(this);
            else
                OnFailCallBack?.Invoke(this, error);
        }
        catch (Exception listenerError)
        {
            // It would end the worker that every other download depends on.
            Log.Exception(listenerError);
        }
    }

    private async Task<string?> Attempt(string address)
    {
        Progress = 0;
        var response = await Http.Send(
            new HttpRequest(address) { TimeoutSeconds = Timeout, OnProgress = share => Progress = share }
        );
        if (!response.IsSuccess)
            return response.Error;

        try
        {
            await Background.Run(() => SafeFile.Write(FilePath, response.Bytes));
            return null;
        }
        catch (Exception error)
        {
            LogInfo(error.Message, LogLevel.Error);
            return error.Message;
        }
    }
}
