/*
 * Fires tasks once their delay has passed, to the precision of a tick. NewTimeout files each under
 * its due tick modulo the wheel size. While any are pending, the thread wakes every tick, collects
 * what is due under _gate and runs it after leaving the lock. _finishedTick is the last tick whose
 * bucket was gone through, and _pending counts what is still on the wheel. Tasks share the one
 * thread, so a slow one delays the rest.
 */
using System.Diagnostics;

namespace LanternHunt.Transport;

/// <summary>Many timers on one thread, each armed in constant time. The wheel stands still while it is empty.</summary>
public sealed class HashedWheelTimer(TimeSpan tick, int ticksPerWheel)
{
    private readonly object _gate = new();
    private readonly Queue<WheelTimeout>[] _wheel =
    [
        .. Enumerable.Range(0, ticksPerWheel).Select(_ => new Queue<WheelTimeout>(capacity: 4)),
    ];
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private long _finishedTick;
    private int _pending;
    private bool _stopped;
    private Thread? _thread;

    private long CurrentTick => _clock.Elapsed.Ticks / tick.Ticks;

    public void NewTimeout(ITimerTask task, TimeSpan delay)
    {
        lock (_gate)
        {
            if (_stopped)
                return;
            if (_pending++ == 0)
            {
                // Jumps over the idle time, which would otherwise be caught up tick by tick.
                _finishedTick = CurrentTick;
                Monitor.Pulse(_gate);
            }
            // Rounds up so as not to fire early: with ticks of 10 ms, a delay of 20 ms asked for
            // at 95 ms is due at tick 12. The lower bound keeps a zero delay out of a bucket
            // already visited, where it would wait a whole turn.
            var due = Math.Max(_finishedTick + 1, (long)Math.Ceiling((_clock.Elapsed + delay) / tick));
            _wheel[due % ticksPerWheel].Enqueue(new WheelTimeout(task, due));
            if (_thread is null)
                (_thread = new Thread(Turn) { Name = nameof(HashedWheelTimer), IsBackground = true }).Start();
        }
    }

    /// <summary>Pending timeouts never fire.</summary>
    public void Stop()
    {
        lock (_gate)
        {
            _stopped = true;
            Monitor.Pulse(_gate);
        }
    }

    private void Turn()
    {
        var expired = new Queue<WheelTimeout>();
        while (AwaitTick(expired))
        {
            while (expired.TryDequeue(out var timeout))
            {
                try
                {
                    timeout.Task.Run(timeout);
                }
                catch (Exception error)
                {
                    TransportLog.Error(error);
                }
            }
        }
    }

    private bool AwaitTick(Queue<WheelTimeout> expired)
    {
        lock (_gate)
        {
            if (!_stopped)
                Monitor.Wait(_gate, _pending == 0 ? Timeout.InfiniteTimeSpan : tick);
            // Catches up on every tick that passed while tasks ran, so that no bucket is skipped.
            for (var now = CurrentTick; _finishedTick < now && _pending > 0; )
                Expire(++_finishedTick, expired);
            return !_stopped;
        }
    }

    private void Expire(long now, Queue<WheelTimeout> expired)
    {
        var bucket = _wheel[now % ticksPerWheel];
        // The count is taken first, so a timeout put back for a later turn is looked at once. In a
        // wheel of 8, ticks 12 and 20 share bucket 4.
        for (var left = bucket.Count; left > 0; left--)
        {
            var timeout = bucket.Dequeue();
            if (timeout.DueTick > now)
            {
                bucket.Enqueue(timeout);
                continue;
            }
            expired.Enqueue(timeout);
            _pending--;
        }
    }
}
