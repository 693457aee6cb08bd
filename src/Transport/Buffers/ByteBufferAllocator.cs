namespace LanternHunt.Transport;

/// <summary>Hands out pooled buffers and keeps count of them.</summary>
public sealed class ByteBufferAllocator
{
    private int _outstanding;
    private long _outstandingBytes;

    public static ByteBufferAllocator Default { get; } = new();

    /// <summary>Allocations that some buffer still refers to. It returns to its old value unless one leaks.</summary>
    public int Outstanding => _outstanding;

    /// <summary>The bytes of those allocations.</summary>
    public long OutstandingBytes => Interlocked.Read(ref _outstandingBytes);

    /// <summary>An empty buffer with room for <paramref name="capacity"/> bytes; the caller releases it.</summary>
    public ByteBuffer Buffer(int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(capacity);
        var block = MemoryBlock.Take(capacity, this);
        return ByteBuffer.View(block, 0, block.Bytes.Length);
    }

    public ByteBuffer Copy(ReadOnlySpan<byte> bytes) => Buffer(bytes.Length).Write(bytes);

    internal void Count(int change, int bytes)
    {
        Interlocked.Add(ref _outstanding, change);
        Interlocked.Add(ref _outstandingBytes, change * bytes);
    }
}
