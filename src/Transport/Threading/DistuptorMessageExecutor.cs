using System.Diagnostics.CodeAnalysis;

namespace LanternHunt.Transport;

/// <summary>An executor that only one thread may hand tasks to, which rules it out for sessions.</summary>
public sealed class DistuptorMessageExecutor : AbstratcMessageExecutor
{
    private readonly RingBuffer<ITask> _ring = new(MAX_QUEUE_SIZE);

    public override bool isFull() => _ring.Count == MAX_QUEUE_SIZE;

    public override bool isEmpty() => _ring.Count == 0;

    protected override bool TryDequeue([MaybeNullWhen(false)] out ITask task) => _ring.TryDequeue(out task);

    protected override bool TryEnqueue(ITask task) => _ring.tryEnqueue(task);
}
