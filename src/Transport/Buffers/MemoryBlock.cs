/*
 * Lends byte arrays in five fixed sizes from per-thread pools, and makes larger ones outside them.
 * Take hands out a block with one reference and Retain adds another. The Release that drops the
 * last one takes the block off its allocator's count and returns it for reuse.
 */
namespace LanternHunt.Transport;

/// <summary>Pooled bytes, shared by every <see cref="ByteBuffer"/> that views them and counted by reference.</summary>
internal sealed class MemoryBlock(int size, Recycler<MemoryBlock>.Handle handle)
{
    private const int PooledBytesPerSize = 4 << 20;
    private const int MostPooledBlocks = 4096;

    private static readonly int[] Sizes = [128, 512, 2048, 8192, 65_536];
    /// <summary>
    /// Must stay below Sizes, as static initialisers run in textual order.
    /// </summary>
    private static readonly Recycler<MemoryBlock>[] Pools = Array.ConvertAll(Sizes, PoolOf);

    private int _references;

    public byte[] Bytes { get; } = new byte[size];
    public ByteBufferAllocator Allocator { get; private set; } = ByteBufferAllocator.Default;

    public static MemoryBlock Take(int size, ByteBufferAllocator allocator)
    {
        // Finds the smallest size that fits: 600 bytes get a block of 2048. Above 65,536 the block
        // gets a default handle, whose Return does nothing.
        var kind = 0;
        while (kind < Sizes.Length && Sizes[kind] < size)
            kind++;
        var block = kind < Sizes.Length ? Pools[kind].Take() : new MemoryBlock(size, default);
        block._references = 1;
        block.Allocator = allocator;
        allocator.Count(+1, block.Bytes.Length);
        return block;
    }

    public MemoryBlock Retain()
    {
        Interlocked.Increment(ref _references);
        return this;
    }

    public void Release()
    {
        if (Interlocked.Decrement(ref _references) > 0)
            return;
        // Counted before the return, since a block back in its pool may be taken again and given
        // another allocator.
        Allocator.Count(-1, Bytes.Length);
        handle.Return(this);
    }

    /// <summary>
    /// The capacity holds for each thread: 128 bytes would allow 32,768 blocks and is capped at
    /// 4096, while 65,536 bytes allow 64.
    /// </summary>
    private static Recycler<MemoryBlock> PoolOf(int size) =>
        new(handle => new MemoryBlock(size, handle), Math.Min(MostPooledBlocks, PooledBytesPerSize / size));
}
