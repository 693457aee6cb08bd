/*
 * Allocates the slot array of a circular queue and gives subclasses access to it by offset. They
 * first turn an ever-growing index into an offset with CalcElementOffset, then read or write the
 * slot there.
 */
using System.Numerics;

namespace LanternHunt.Transport;

/// <summary>The slots of a bounded queue. Indices only grow; an empty slot holds null.</summary>
public abstract class ConcurrentCircularArrayQueue<T> : ConcurrentCircularArrayQueueL0Pad<T>
    where T : class
{
    protected readonly long Mask;
    protected readonly T?[] Buffer;

    protected ConcurrentCircularArrayQueue(int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(capacity);
        // Rounding up to a power of two lets the mask pick the slot: capacity 100 gives 128 slots
        // and mask 127, so Capacity returns 128.
        Mask = BitOperations.RoundUpToPowerOf2((uint)capacity) - 1;
        Buffer = new T[Mask + 1 + 2 * RefArrayAccessUtil.RefBufferPad];
    }

    public int Capacity() => (int)(Mask + 1);

    protected long CalcElementOffset(long index) => RefArrayAccessUtil.CalcElementOffset(index, Mask);

    protected T? LpElement(long offset) => RefArrayAccessUtil.LpElement(Buffer, offset);

    protected T? LvElement(long offset) => RefArrayAccessUtil.LvElement(Buffer, offset);

    protected void SpElement(long offset, T? element) => RefArrayAccessUtil.SpElement(Buffer, offset, element);

    protected void SoElement(long offset, T? element) => RefArrayAccessUtil.SoElement(Buffer, offset, element);
}
