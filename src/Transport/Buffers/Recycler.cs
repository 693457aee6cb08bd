namespace LanternHunt.Transport;

/// <summary>
/// A bounded pool for each thread. An object goes back to the pool of the thread that made it, so the pools stay
/// balanced when one thread takes and another returns.
/// </summary>
internal sealed class Recycler<T>(Func<Recycler<T>.Handle, T> create, int capacity = 4096)
    where T : class
{
    private readonly ThreadLocal<MpscArrayQueue<T>> _pools = new(() => new MpscArrayQueue<T>(capacity));

    public T Take()
    {
        var pool = _pools.Value!;
        return pool.TryDequeue(out var item) ? item : create(new Handle(pool));
    }

    public readonly struct Handle(MpscArrayQueue<T>? home)
    {
        /// <summary>What a full pool refuses is left to the garbage collector.</summary>
        public void Return(T item) => home?.TryEnqueue(item);
    }
}
