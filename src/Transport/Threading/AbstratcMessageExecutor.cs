/*
 * Runs queued tasks in turn on one background thread, while derived classes supply the queue.
 * Callers enter through execute, which queues a task and pulses the gate; the worker takes tasks
 * until none are left, spins briefly and then waits on that gate. Tasks run only once start has
 * been called.
 */
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace LanternHunt.Transport;

public abstract class AbstratcMessageExecutor : IMessageExecutor
{
    public const int MAX_QUEUE_SIZE = 2048;

    /// <summary>
    /// With two processors or fewer the time is 0, so the worker looks at the queue once and then
    /// goes to wait.
    /// </summary>
    private static readonly TimeSpan SpinTime = TimeSpan.FromMicroseconds(Environment.ProcessorCount > 2 ? 50 : 0);
    private static int id;

    private readonly object _gate = new();
    private Thread? _thread;
    /// <summary>
    /// Refuses new tasks, whereas close ends the loop. A graceful stop sets only this one, and the
    /// worker sets close when it finds the queue empty.
    /// </summary>
    private volatile bool shutdown;
    private volatile bool close;

    public virtual void start()
    {
        var number = Interlocked.Increment(ref id) - 1;
        _thread = new Thread(run) { Name = $"ThreadMessageExecutor-{number}", IsBackground = true };
        _thread.Start();
    }

    public abstract bool isFull();

    public abstract bool isEmpty();

    protected abstract bool TryDequeue([MaybeNullWhen(false)] out ITask task);

    protected abstract bool TryEnqueue(ITask task);

    public bool execute(ITask task)
    {
        if (shutdown)
            return false;
        var queued = TryEnqueue(task);
        Wake();
        return queued;
    }

    public void stop(bool stopImmediately)
    {
        lock (_gate)
        {
            if (shutdown)
                return;
            (close, shutdown) = (stopImmediately, true);
            // Wakes a waiting worker so that it sees the flags; otherwise the Join below could
            // wait forever.
            Monitor.Pulse(_gate);
        }
        // A task that stops its own executor cannot wait for it; the queue drains once that task returns.
        if (!stopImmediately && _thread != Thread.CurrentThread)
            _thread?.Join();
    }

    private void run()
    {
        while (!close)
        {
            if (TryDequeue(out var task))
                Run(task);
            else if (!WorkArrivesSoon())
                AwaitWork();
        }
    }

    private static void Run(ITask task)
    {
        // An exception is logged here, so one failing task does not end the thread and strand
        // those behind it.
        try
        {
            task.execute();
        }
        catch (Exception error)
        {
            TransportLog.Error(error);
        }
    }

    // A reply often follows within microseconds, sooner than a sleeping thread can be woken.
    private bool WorkArrivesSoon()
    {
        var start = Stopwatch.GetTimestamp();
        while (isEmpty())
        {
            if (Stopwatch.GetElapsedTime(start) >= SpinTime)
                return false;
            Thread.SpinWait(1);
        }
        return true;
    }

    private void AwaitWork()
    {
        lock (_gate)
        {
            // A task queued since the failed dequeue has already pulsed, with nobody waiting.
            if (!isEmpty())
                return;
            if (shutdown)
                close = true;
            else
                Monitor.Wait(_gate);
        }
    }

    private void Wake()
    {
        // Pulse requires the lock. As the task was queued before it, the worker either finds it
        // when it checks again under the gate or is already waiting for the pulse.
        lock (_gate)
            Monitor.Pulse(_gate);
    }
}
