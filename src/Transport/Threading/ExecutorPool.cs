namespace LanternHunt.Transport;

/// <summary>Owns executors and hands them to new sessions in turn. All are created before the first session.</summary>
public sealed class ExecutorPool : IExecutorPool
{
    private readonly List<IMessageExecutor> _messageExecutors = [];
    private uint atomicIndex;

    public IMessageExecutor CreateMessageExecutor()
    {
        var executor = new ThreadMessageExecutor();
        executor.start();
        _messageExecutors.Add(executor);
        return executor;
    }

    public void stop(bool stopImmediately)
    {
        foreach (var executor in _messageExecutors)
            executor.stop(stopImmediately);
    }

    public IMessageExecutor GetAutoMessageExecutor() =>
        _messageExecutors[(int)(Interlocked.Increment(ref atomicIndex) % _messageExecutors.Count)];

    /// <summary>Does nothing: timers belong to an <see cref="IScheduleThread"/>.</summary>
    public void scheduleTask(IScheduleTask task) { }
}
