/*
 * Gives the base class's worker loop a bounded queue that many threads may fill and only the
 * worker empties. When the queue takes no more, TryEnqueue returns false and execute passes that
 * on.
 */
using System.Diagnostics.CodeAnalysis;

namespace LanternHunt.Transport;

/// <summary>The executor of sessions: any thread may hand it tasks.</summary>
public sealed class ThreadMessageExecutor : AbstratcMessageExecutor
{
    private readonly MpscArrayQueue<ITask> _queue = new(MAX_QUEUE_SIZE);

    public override bool isFull() => _queue.Count == MAX_QUEUE_SIZE;

    public override bool isEmpty() => _queue.IsEmpty;

    protected override bool TryDequeue([MaybeNullWhen(false)] out ITask task) => _queue.TryDequeue(out task);

    protected override bool TryEnqueue(ITask task) => _queue.TryEnqueue(task);
}
