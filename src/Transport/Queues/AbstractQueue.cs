/*
 * A queue contract of which only Clear is implemented here, on top of TryDequeue.
 */
using System.Diagnostics.CodeAnalysis;

namespace LanternHunt.Transport;

public abstract class AbstractQueue<T>
{
    public abstract int Count { get; }
    public abstract bool IsEmpty { get; }

    public abstract bool TryEnqueue(T element);

    public abstract bool TryDequeue([MaybeNullWhen(false)] out T element);

    public abstract bool TryPeek([MaybeNullWhen(false)] out T element);

    /// <summary>
    /// Drops the elements without releasing them, and ends when TryDequeue first returns false.
    /// </summary>
    public void Clear()
    {
        while (TryDequeue(out _)) { }
    }
}
