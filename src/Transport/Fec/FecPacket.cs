/*
 * Holds a received shard's id, flag and payload in a pooled object. newFecPacket fills one from a
 * datagram, and release hands it back, after which the holder must not touch it, since the pool
 * may give it out again.
 */
using System.Buffers.Binary;

namespace LanternHunt.Transport;

/// <summary>One received shard.</summary>
public sealed class FecPacket
{
    private static readonly Recycler<FecPacket> Pool = new(handle => new FecPacket(handle));

    private readonly Recycler<FecPacket>.Handle _handle;

    private FecPacket(Recycler<FecPacket>.Handle handle) => _handle = handle;

    public long seqid { get; private set; }
    public int flag { get; private set; }

    /// <summary>The datagram from its size field on.</summary>
    public ByteBuffer data { get; private set; } = null!;

    /// <summary>Reads the header off the datagram, which the caller still owns.</summary>
    public static FecPacket newFecPacket(ByteBuffer datagram)
    {
        var header = datagram.Read(Fec.fecHeaderSize);
        var packet = Pool.Take();
        packet.seqid = BinaryPrimitives.ReadUInt32LittleEndian(header);
        packet.flag = BinaryPrimitives.ReadUInt16LittleEndian(header[Fec.FlagOffset..]);
        // Read has moved past the header, and the duplicate takes a reference of its own, which
        // release gives up.
        packet.data = datagram.RetainedDuplicate();
        return packet;
    }

    public void release()
    {
        data.Release();
        (seqid, flag, data) = (0, 0, null!);
        _handle.Return(this);
    }
}
