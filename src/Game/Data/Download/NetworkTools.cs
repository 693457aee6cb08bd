/*
 * Keeps download jobs in one linked list per priority and runs them in coroutines. AddTask files a
 * job and, on first use, starts the coroutines. Each of them takes a job with GetTask, lists it in
 * dowingTasks while its attempts run, and then passes the result to the job's Finish, which tells
 * the listeners. The duplicate check looks at both the waiting and the running jobs.
 */
namespace LanternHunt.Game.Data;

/// <summary>The download queue: two workers take the jobs by priority, a lower value first.</summary>
public static class NetworkTools
{
    public const string TAG = "NetworkTools";

    public const int SuperPriority = -1;
    public const int HighPriority = 0;
    public const int NormalPriority = 1;
    public const int LowPriority = 2;

    private const int DefaultDownloaderCount = 2;

    private static readonly Lock lockMe = new();
    /// <summary>
    /// Sorted by ascending key, so the list for -1 comes before those for 0, 1 and 2.
    /// </summary>
    private static readonly SortedList<int, LinkedList<DownLoadTask>> dictionaryTasks = [];
    private static readonly List<DownLoadTask> dowingTasks = [];

    public static int DownloaderCount { get; private set; }

    private static IEnumerable<DownLoadTask> ActiveTasks =>
        dictionaryTasks.Values.SelectMany(waiting => waiting).Concat(dowingTasks);

    /// <summary>False when the job, or another with its id, is already waiting or running.</summary>
    public static bool AddTask(DownLoadTask task, bool addFirst = false)
    {
        if (DownloaderCount == 0)
            AddDownloader(DefaultDownloaderCount);

        lock (lockMe)
        {
            // An empty id matches nothing: two different jobs without ids both enter, but the same
            // object is refused a second time.
            if (ActiveTasks.Any(other => other == task || (task.TaskID != "" && other.TaskID == task.TaskID)))
                return false;

            if (!dictionaryTasks.TryGetValue(task.Priority, out var waiting))
                dictionaryTasks[task.Priority] = waiting = [];
            if (addFirst)
                waiting.AddFirst(task);
            else
                waiting.AddLast(task);
            task.SetStatus(DownLoadTaskStatus.LineUping);
            return true;
        }
    }

    public static void AddTasks(DownLoadTasks batch)
    {
        foreach (var task in batch.Tasks)
            AddTask(task);
    }

    /// <summary>Withdraws a waiting job. A running one is not affected.</summary>
    public static bool TryRemoveTask(DownLoadTask task) =>
        dictionaryTasks.TryGetValue(task.Priority, out var waiting) && waiting.Remove(task);

    public static void AddDownloader(int count)
    {
        DownloaderCount += count;
        for (var i = 0; i < count; i++)
            CoroutineUtil.Instance.Begin(DownLoad());
    }

    /// <summary>Takes the most urgent job out of the queue.</summary>
    public static DownLoadTask? GetTask()
    {
        // By index, because the idle workers ask in every frame and must not allocate.
        for (var i = 0; i < dictionaryTasks.Count; i++)
        {
            // A list stays here after its last job leaves. Its First is then null, the pattern
            // fails and the search moves to the next priority.
            if (dictionaryTasks.GetValueAtIndex(i) is { First.Value: var task } waiting)
            {
                waiting.RemoveFirst();
                return task;
            }
        }
        return null;
    }

    public static string LogAllDownloadTaskQueue()
    {
        var priorities = dictionaryTasks.Select(queue =>
            queue.Value.Count == 0
                ? $"key:{queue.Key},没有待下载任务<=====>"
                : $"key:{queue.Key},value:{string.Join('-', queue.Value)}<=====>"
        );
        return $"[{TAG}]::下载队列详细信息==>{string.Concat(priorities)}";
    }

    private static IEnumerator DownLoad()
    {
        while (true)
        {
            if (GetTask() is { } task)
            {
                dowingTasks.Add(task);
                var attempts = task.Run();
                yield return attempts;
                // Must come before Finish: a listener may call Redeploy there, and AddTask would
                // refuse a job still listed as running.
                dowingTasks.Remove(task);
                task.Finish(attempts.Result);
            }
            // Hands control back even when the queue is empty; without it the loop would spin and
            // never return.
            yield return null;
        }
    }
}
