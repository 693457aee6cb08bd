namespace base_kcp;

/// <summary>
/// One fragment of a message while the engine holds it. The rest of its header is the engine's state at the moment of
/// sending; see <see cref="SegmentHeader"/>.
/// </summary>
internal sealed class Segment(Recycler<Segment>.Handle handle)
{
    private static readonly Recycler<Segment> Pool = new(handle => new Segment(handle));

    /// <summary>How many fragments of the same message follow.</summary>
    public byte frg { get; set; }

    public uint sn { get; set; }

    /// <summary>When it was last sent.</summary>
    public uint ts { get; set; }

    public uint resendts { get; set; }
    public int rto { get; set; }

    /// <summary>How often a later segment was acknowledged before this one.</summary>
    public int fastack { get; set; }

    /// <summary>How often it was sent.</summary>
    public int xmit { get; set; }

    public ByteBuffer data { get; private set; } = null!;

    public Segment? Previous { get; set; }
    public Segment? Next { get; set; }

    /// <summary>Takes over the buffer.</summary>
    public static Segment createSegment(ByteBuffer buffer)
    {
        var segment = Pool.Take();
        segment.data = buffer;
        return segment;
    }

    public static Segment createSegment(ByteBufferAllocator allocator, int size) =>
        createSegment(allocator.Buffer(size));

    public void recycle(bool releaseBuf)
    {
        if (releaseBuf)
            data.Release();
        (frg, sn, ts, resendts, rto, fastack, xmit, data) = (0, 0, 0, 0, 0, 0, 0, null!);
        handle.Return(this);
    }
}
