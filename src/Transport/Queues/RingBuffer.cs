/*
 * Passes items from one thread to another without locks, through a power-of-two array and two
 * cursors. Each cursor holds the last sequence its side finished, so both start at 0 and the first
 * item has sequence 1. The producer fills a slot before publishing its cursor; the consumer copies
 * the item out before advancing its own, which frees the slot for reuse.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace LanternHunt.Transport;

/// <summary>A bounded lock-free ring for one producer and one consumer.</summary>
public sealed class RingBuffer<T>
{
    private readonly T[] _entries;
    private readonly int _modMask;
    /// <summary>
    /// Neither cursor may be readonly, or WriteReleaseFence would change only a copy of the struct.
    /// </summary>
    private Volatile.PaddedLong _consumerCursor;
    private Volatile.PaddedLong _producerCursor;

    public RingBuffer(int capacity)
    {
        // A capacity of 5 gives 8 slots and mask 7, so sequence 9 reuses slot 1.
        _entries = new T[BitOperations.RoundUpToPowerOf2((uint)Math.Max(2, capacity))];
        _modMask = _entries.Length - 1;
    }

    public int Capacity => _entries.Length;
    public int Count => (int)(_producerCursor.ReadFullFence() - _consumerCursor.ReadFullFence());

    public T this[long sequence]
    {
        get => _entries[sequence & _modMask];
        set => _entries[sequence & _modMask] = value;
    }

    /// <summary>Spins while the ring is full.</summary>
    public void Enqueue(T item)
    {
        var spinner = new SpinWait();
        while (!tryEnqueue(item))
            spinner.SpinOnce();
    }

    public bool tryEnqueue(T item)
    {
        var next = _producerCursor.ReadAcquireFence() + 1;
        // With 8 slots and nothing consumed, sequence 8 fits (0 < 0 fails) and 9 is refused (0 <
        // 1).
        if (_consumerCursor.ReadAcquireFence() < next - Capacity)
            return false;
        this[next] = item;
        _producerCursor.WriteReleaseFence(next);
        return true;
    }

    /// <summary>Spins while the ring is empty.</summary>
    public T Dequeue()
    {
        var spinner = new SpinWait();
        T? item;
        while (!TryDequeue(out item))
            spinner.SpinOnce();
        return item;
    }

    public bool TryDequeue([MaybeNullWhen(false)] out T item)
    {
        var next = _consumerCursor.ReadAcquireFence() + 1;
        if (_producerCursor.ReadAcquireFence() < next)
        {
            item = default;
            return false;
        }
        item = this[next];
        _consumerCursor.WriteReleaseFence(next);
        return true;
    }
}
