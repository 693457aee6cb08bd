using System.Net;

namespace LanternHunt.Backend.ContentHost;

/// <summary>
/// Hands the easels out to the addresses that wait for one, in turn: one address's requests wait behind its own and
/// never ahead of another's. The waiting are bounded for each address and in all; when every place is taken, a
/// newcomer takes the last place of the address that holds the most, unless that is its own.
/// </summary>
internal sealed class EaselLine(ServingLimits limits)
{
    private readonly Lock _lock = new();
    private readonly Dictionary<IPAddress, LinkedList<Waiter>> _waiting = [];

    // The addresses that wait, in the order in which their turns come.
    private readonly LinkedList<IPAddress> _turns = [];
    private int _free = limits.Easels;
    private int _waiterCount;

    /// <summary>Requests that wait for an easel.</summary>
    public int WaiterCount
    {
        get
        {
            lock (_lock)
                return _waiterCount;
        }
    }

    /// <summary>An easel, once the turn of this address has come; or null when there is no room to wait.</summary>
    public async Task<Easel?> Wait(IPAddress source, CancellationToken abandoned)
    {
        Waiter waiter;
        lock (_lock)
        {
            // Easels are free only while nobody waits.
            if (_free > 0)
            {
                _free--;
                return new Easel(this);
            }
            if (!MakeRoom(source))
                return null;
            waiter = Enqueue(source);
        }
        await using var withdrawal = abandoned.Register(() => Withdraw(waiter));
        return await waiter.Turn.Task;
    }

    /// <summary>An easel for work that no player waits for, only while the line is idle.</summary>
    public Easel? TakeIfIdle()
    {
        lock (_lock)
        {
            if (_waiterCount > 0 || _free < limits.Easels)
                return null;
            _free--;
            return new Easel(this);
        }
    }

    private bool MakeRoom(IPAddress source)
    {
        var own = _waiting.GetValueOrDefault(source)?.Count ?? 0;
        if (own >= limits.PaintersWaitingPerAddress)
            return false;
        if (_waiterCount < limits.PaintersWaiting)
            return true;
        var busiest = _waiting.Values.MaxBy(queue => queue.Count)!;
        if (busiest.Count <= own + 1)
            return false;
        var displaced = busiest.Last!.Value;
        Remove(displaced);
        displaced.Turn.TrySetResult(null);
        return true;
    }

    private Waiter Enqueue(IPAddress source)
    {
        if (!_waiting.TryGetValue(source, out var queue))
        {
            _waiting[source] = queue = [];
            _turns.AddLast(source);
        }
        var waiter = new Waiter(source);
        waiter.Node = queue.AddLast(waiter);
        _waiterCount++;
        return waiter;
    }

    private void Withdraw(Waiter waiter)
    {
        lock (_lock)
        {
            if (waiter.Node?.List is null)
                return;
            Remove(waiter);
        }
        waiter.Turn.TrySetCanceled();
    }

    private void Remove(Waiter waiter)
    {
        var queue = waiter.Node!.List!;
        queue.Remove(waiter.Node);
        _waiterCount--;
        if (queue.Count == 0)
        {
            _waiting.Remove(waiter.Source);
            _turns.Remove(waiter.Source);
        }
    }

    private void Release()
    {
        Waiter? next = null;
        lock (_lock)
        {
            if (_turns.First is { } turn)
            {
                var source = turn.Value;
                next = _waiting[source].First!.Value;
                Remove(next);
                // Its next request, if any, waits for every other address to have had a turn.
                if (_waiting.ContainsKey(source))
                {
                    _turns.Remove(source);
                    _turns.AddLast(source);
                }
            }
            else
                _free++;
        }
        // The easel passes on as it stands, so that nobody can take it in between.
        next?.Turn.TrySetResult(new Easel(this));
    }

    private sealed class Waiter(IPAddress source)
    {
        public IPAddress Source => source;

        public LinkedListNode<Waiter>? Node { get; set; }

        public TaskCompletionSource<Easel?> Turn { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }

    /// <summary>The right to paint on one easel, until disposed.</summary>
    public sealed class Easel(EaselLine line) : IDisposable
    {
        private int _released;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _released, 1) == 0)
                line.Release();
        }
    }
}
