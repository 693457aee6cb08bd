/*
 * Reuses lists through a pool: NewInstance takes one and ensures its capacity, and Return hands it
 * back, after which the caller must not touch it.
 */
namespace LanternHunt.Transport;

/// <summary>A pooled list that gathers the buffers of one read.</summary>
internal sealed class CodecOutputList<T>(Recycler<CodecOutputList<T>>.Handle handle) : List<T>
{
    public const int DefaultInitialCapacity = 16;

    private static readonly Recycler<CodecOutputList<T>> Pool = new(
        handle => new CodecOutputList<T>(handle),
        capacity: 4
    );

    public static CodecOutputList<T> NewInstance(int minCapacity = DefaultInitialCapacity)
    {
        var list = Pool.Take();
        list.EnsureCapacity(minCapacity);
        return list;
    }

    public void Return()
    {
        // Drops the references without releasing the buffers, which remains the caller's job.
        Clear();
        handle.Return(this);
    }
}
