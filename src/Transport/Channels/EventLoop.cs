/*
 * Runs queued work on one background thread in order of due time. Schedule enqueues under _gate,
 * starts the thread the first time and wakes it. The thread takes due work through TakeDue and
 * runs it outside the lock, so others can schedule meanwhile. Call ShutdownGracefully before
 * AwaitTermination, which otherwise waits for a thread that does not end.
 */
using System.Diagnostics;

namespace LanternHunt.Transport;

/// <summary>One thread, started on first use, that runs work at once or after a delay.</summary>
public sealed class EventLoop
{
    private readonly object _gate = new();
    private readonly PriorityQueue<IRunnable, (TimeSpan Due, long Order)> _work = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private long _order;
    private Thread? _thread;

    public bool IsShuttingDown { get; private set; }

    public void Execute(Action work) => Schedule(new Runnable(work), TimeSpan.Zero);

    /// <summary>Work handed to a loop that is shutting down is dropped.</summary>
    public void Schedule(IRunnable work, TimeSpan delay)
    {
        lock (_gate)
        {
            if (IsShuttingDown)
                return;
            // The order number breaks ties, so work due at the same moment runs in the order it
            // was handed in.
            _work.Enqueue(work, (_clock.Elapsed + delay, _order++));
            if (_thread is null)
                (_thread = new Thread(RunUntilShutDown) { Name = nameof(EventLoop), IsBackground = true }).Start();
            Monitor.Pulse(_gate);
        }
    }

    /// <summary>Work that is due still runs, and later work never does.</summary>
    public void ShutdownGracefully()
    {
        lock (_gate)
        {
            IsShuttingDown = true;
            Monitor.Pulse(_gate);
        }
    }

    public void AwaitTermination()
    {
        // A loop cannot join its own thread, and one that never got work has no thread to wait
        // for.
        if (_thread != Thread.CurrentThread)
            _thread?.Join();
    }

    private void RunUntilShutDown()
    {
        while (TakeDue() is { } work)
        {
            try
            {
                work.Run();
            }
            catch (Exception error)
            {
                TransportLog.Error(error);
            }
        }
    }

    private IRunnable? TakeDue()
    {
        lock (_gate)
        {
            while (true)
            {
                var wait = Timeout.Infinite;
                if (_work.TryPeek(out _, out var next))
                {
                    // Rounds up so that 0.3 ms left means a wait of 1 ms; cut down to 0, it would
                    // count as due too early.
                    wait = (int)Math.Ceiling((next.Due - _clock.Elapsed).TotalMilliseconds);
                    if (wait <= 0)
                        return _work.Dequeue();
                }
                // Checked after the queue, so that due work drains before null ends the thread.
                if (IsShuttingDown)
                    return null;
                Monitor.Wait(_gate, wait);
            }
        }
    }

    private sealed class Runnable(Action work) : IRunnable
    {
        public void Run() => work();
    }
}
