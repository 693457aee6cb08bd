namespace LanternHunt.Transport;

/// <summary>
/// A view of pooled bytes with a reader and a writer index. Each view has one owner, who releases it exactly once;
/// to share the bytes, take a retained slice or duplicate. They return to their pool with their last view.
/// </summary>
public sealed class ByteBuffer
{
    private static readonly Recycler<ByteBuffer> Pool = new(handle => new ByteBuffer(handle));

    private readonly Recycler<ByteBuffer>.Handle _handle;
    private MemoryBlock? _block;
    private int _offset;
    private int _capacity;

    private ByteBuffer(Recycler<ByteBuffer>.Handle handle) => _handle = handle;

    public int ReaderIndex { get; private set; }
    public int WriterIndex { get; private set; }
    public int ReadableBytes => WriterIndex - ReaderIndex;
    public ByteBufferAllocator Allocator => Block.Allocator;

    /// <summary>The bytes between the reader and the writer.</summary>
    public ReadOnlySpan<byte> Readable => Written[ReaderIndex..];

    /// <summary>Every byte below the writer, for access by index.</summary>
    public Span<byte> Written => Block.Bytes.AsSpan(_offset, WriterIndex);

    /// <summary>The room above the writer; <see cref="Append"/> claims what was put there.</summary>
    internal Span<byte> Spare => Block.Bytes.AsSpan(_offset + WriterIndex, _capacity - WriterIndex);

    private MemoryBlock Block => _block ?? throw new ObjectDisposedException(nameof(ByteBuffer));

    public ReadOnlySpan<byte> Read(int count)
    {
        var bytes = Readable[..count];
        ReaderIndex += count;
        return bytes;
    }

    public void Skip(int count) => Read(count);

    /// <summary>Moves the writer on and returns the bytes it passed, for the caller to fill.</summary>
    public Span<byte> Append(int count)
    {
        if (count > _capacity - WriterIndex)
            MoveToLargerBlock(WriterIndex + count);
        var bytes = Spare[..count];
        WriterIndex += count;
        return bytes;
    }

    public ByteBuffer Write(ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(Append(bytes.Length));
        return this;
    }

    /// <summary>Appends zeros until the writer reaches <paramref name="length"/>.</summary>
    public ByteBuffer PadTo(int length)
    {
        Append(length - WriterIndex).Clear();
        return this;
    }

    /// <summary>Reads bytes as a view of their own, which never writes over their neighbours.</summary>
    public ByteBuffer ReadRetainedSlice(int count)
    {
        var start = _offset + ReaderIndex;
        Skip(count);
        return View(Block.Retain(), start, count, count);
    }

    /// <summary>A view that starts at the reader and may be extended in place into this buffer's spare room.</summary>
    public ByteBuffer RetainedDuplicate() =>
        View(Block.Retain(), _offset + ReaderIndex, _capacity - ReaderIndex, ReadableBytes);

    public void Release()
    {
        var block = Block;
        _block = null;
        block.Release();
        _handle.Return(this);
    }

    internal static ByteBuffer View(MemoryBlock block, int offset, int capacity, int length = 0)
    {
        var view = Pool.Take();
        (view._block, view._offset, view._capacity) = (block, offset, capacity);
        (view.ReaderIndex, view.WriterIndex) = (0, length);
        return view;
    }

    private void MoveToLargerBlock(int needed)
    {
        var larger = MemoryBlock.Take(Math.Max(needed, 2 * _capacity), Allocator);
        Written.CopyTo(larger.Bytes);
        Block.Release();
        (_block, _offset, _capacity) = (larger, 0, larger.Bytes.Length);
    }
}
