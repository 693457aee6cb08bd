namespace base_kcp;

/// <summary>A datagram on its way through the simulator.</summary>
public sealed class DelayPacket
{
    /// <summary>When it is due.</summary>
    public long ts { get; set; }

    public ByteBuffer ptr { get; private set; } = null!;

    public void init(ByteBuffer src) => ptr = src.RetainedDuplicate();

    public void Release() => ptr.Release();
}
