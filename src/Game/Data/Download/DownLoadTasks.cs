namespace LanternHunt.Game.Data;

/// <summary>Jobs that succeed together. The first failure takes those still waiting out of the queue.</summary>
public sealed class DownLoadTasks
{
    private readonly List<string> _errors = [];
    private int _endedCount;

    public DownLoadTasks(DownLoadTask[] tasks)
    {
        Tasks = tasks;
        foreach (var task in tasks)
        {
            task.OnSucceedCallBack += OnSucceedBack;
            task.OnFailCallBack += OnFailBack;
        }
    }

    public event Action<DownLoadTasks>? OnSucceedCallBack;

    /// <summary>Raised once no job of a failed batch is running any more, with the error texts.</summary>
    public event Action<DownLoadTasks, List<string>>? OnFailCallBack;

    public DownLoadTask[] Tasks { get; }

    public int CompleteCount { get; private set; }

    public float DownLoadSchedule => (float)CompleteCount / Tasks.Length;

    public void OnSucceedBack(DownLoadTask task)
    {
        CompleteCount++;
        CountEnded(1);
    }

    public void OnFailBack(DownLoadTask task, string msg)
    {
        _errors.Add(msg);
        var withdrawn = _errors.Count == 1 ? Tasks.Count(NetworkTools.TryRemoveTask) : 0;
        CountEnded(1 + withdrawn);
    }

    private void CountEnded(int count)
    {
        _endedCount += count;
        if (CompleteCount == Tasks.Length)
            OnSucceedCallBack?.Invoke(this);
        else if (_endedCount == Tasks.Length)
            OnFailCallBack?.Invoke(this, _errors);
    }
}
