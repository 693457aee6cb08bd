using System.Runtime.CompilerServices;

namespace LanternHunt.Transport;

// The runtime reorders the fields of one class but keeps a base class's fields first. This chain therefore puts each
// hot index on a 128-byte span of its own, and producers and the consumer never share a cache line.

[InlineArray(15)]
public struct FifteenLongs
{
    private long _first;
}

public abstract class ConcurrentCircularArrayQueueL0Pad<T> : AbstractQueue<T>
{
    protected readonly FifteenLongs LeadingPad;
    protected readonly long SixteenthPad;
}

public abstract class MpscArrayQueueL1Pad<T>(int capacity) : ConcurrentCircularArrayQueue<T>(capacity)
    where T : class
{
    protected readonly FifteenLongs L1Pad;
}

public abstract class MpscArrayQueueTailField<T>(int capacity) : MpscArrayQueueL1Pad<T>(capacity)
    where T : class
{
    private long producerIndex;

    protected long ProducerIndex => System.Threading.Volatile.Read(ref producerIndex);

    protected bool TrySetProducerIndex(long expect, long value) =>
        Interlocked.CompareExchange(ref producerIndex, value, expect) == expect;
}

public abstract class MpscArrayQueueMidPad<T>(int capacity) : MpscArrayQueueTailField<T>(capacity)
    where T : class
{
    protected readonly FifteenLongs MidPad;
}

public abstract class MpscArrayQueueHeadCacheField<T>(int capacity) : MpscArrayQueueMidPad<T>(capacity)
    where T : class
{
    private long headCache;

    protected long ConsumerIndexCache
    {
        get => System.Threading.Volatile.Read(ref headCache);
        set => Interlocked.Exchange(ref headCache, value);
    }
}

public abstract class MpscArrayQueueL2Pad<T>(int capacity) : MpscArrayQueueHeadCacheField<T>(capacity)
    where T : class
{
    protected readonly FifteenLongs L2Pad;
}

public abstract class MpscArrayQueueConsumerField<T>(int capacity) : MpscArrayQueueL2Pad<T>(capacity)
    where T : class
{
    private long consumerIndex;

    protected long ConsumerIndex
    {
        get => System.Threading.Volatile.Read(ref consumerIndex);
        set => Interlocked.Exchange(ref consumerIndex, value);
    }
}
