namespace LanternHunt.Transport.Tests;

/// <summary>Clock, timers and executor in one, on the test's own thread.</summary>
internal sealed class VirtualTime : TimeProvider, IScheduleThread, IMessageExecutor
{
    private readonly PriorityQueue<Action, (long Due, long Order)> _events = new();
    private long _order;

    public long Now { get; private set; }

    /// <summary>While set, the executor refuses tasks.</summary>
    public bool IsFull { get; set; }

    public override long TimestampFrequency => 1000;

    public override long GetTimestamp() => Now;

    public override DateTimeOffset GetUtcNow() =>
        throw new InvalidOperationException("Sessions must not read the date.");

    public void After(long milliseconds, Action action) => _events.Enqueue(action, (Now + milliseconds, _order++));

    /// <summary>Moves the clock without running anything; what fell due runs late.</summary>
    public void Jump(long milliseconds) => Now += milliseconds;

    public void Advance(long milliseconds, Func<bool>? until = null)
    {
        var end = Now + milliseconds;
        while (_events.TryPeek(out _, out var next) && next.Due <= end)
        {
            Now = Math.Max(Now, next.Due);
            _events.Dequeue()();
            if (until?.Invoke() == true)
                return;
        }
        Now = end;
    }

    public void schedule(IScheduleTask task, TimeSpan delay) => After((long)delay.TotalMilliseconds, task.Run);

    public bool execute(ITask task)
    {
        if (!IsFull)
            After(0, task.execute);
        return !IsFull;
    }

    public bool isFull() => IsFull;

    public void start() { }

    public void stop() => _events.Clear();

    public void stop(bool stopImmediately) => stop();
}
