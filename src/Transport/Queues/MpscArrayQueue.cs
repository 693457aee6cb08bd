using System.Diagnostics.CodeAnalysis;

namespace LanternHunt.Transport;

/// <summary>A bounded lock-free queue for any number of producers and exactly one consumer.</summary>
public class MpscArrayQueue<T>(int capacity) : MpscArrayQueueConsumerField<T>(capacity)
    where T : class
{
    private const int Stored = 0;
    private const int Full = 1;
    private const int LostRace = -1;

    protected readonly FifteenLongs TrailingPad;

    public override bool IsEmpty => ConsumerIndex == ProducerIndex;

    public override int Count
    {
        get
        {
            // The two indices belong together only if the consumer stood still between the reads.
            while (true)
            {
                var consumed = ConsumerIndex;
                var produced = ProducerIndex;
                if (consumed == ConsumerIndex)
                    return (int)(produced - consumed);
            }
        }
    }

    public override bool TryEnqueue(T element)
    {
        int outcome;
        do outcome = WeakEnqueue(element);
        while (outcome == LostRace);
        return outcome == Stored;
    }

    /// <summary>One attempt: 0 when stored, 1 when full, -1 when another producer took the slot.</summary>
    public int WeakEnqueue(T element)
    {
        ArgumentNullException.ThrowIfNull(element);
        var index = ProducerIndex;
        var wrap = index - Capacity();
        if (wrap >= ConsumerIndexCache)
        {
            var consumed = ConsumerIndex;
            if (wrap >= consumed)
                return Full;
            ConsumerIndexCache = consumed;
        }
        if (!TrySetProducerIndex(index, index + 1))
            return LostRace;
        SoElement(CalcElementOffset(index), element);
        return Stored;
    }

    public override bool TryDequeue([MaybeNullWhen(false)] out T element)
    {
        if (!TryPeek(out element))
            return false;
        var index = ConsumerIndex;
        SpElement(CalcElementOffset(index), null);
        ConsumerIndex = index + 1;
        return true;
    }

    public override bool TryPeek([MaybeNullWhen(false)] out T element)
    {
        var index = ConsumerIndex;
        var spinner = new SpinWait();
        while ((element = LvElement(CalcElementOffset(index))) is null)
        {
            if (index == ProducerIndex)
                return false;
            // A producer has claimed the slot and is about to fill it.
            spinner.SpinOnce(sleep1Threshold: -1);
        }
        return true;
    }
}
