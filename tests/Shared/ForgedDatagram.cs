using static System.Buffers.Binary.BinaryPrimitives;

namespace LanternHunt;

/// <summary>
/// A versus datagram written by hand, as a peer that runs no client would: a data shard of the error correction that
/// holds one pushed segment of conversation 0.
/// </summary>
public static class ForgedDatagram
{
    private const int ShardHeader = 8;
    private const int SegmentHeader = 24;
    private const ushort DataShard = 0xF1;
    private const byte Push = 81;
    private const ushort Window = 512;

    /// <summary>The most payload that fits the versus channel's 512 bytes.</summary>
    public const int LargestPayload = 512 - ShardHeader - SegmentHeader;

    public static byte[] Of(uint shard, uint sn, byte fragment, ReadOnlySpan<byte> payload)
    {
        var datagram = new byte[ShardHeader + SegmentHeader + payload.Length];
        WriteUInt32LittleEndian(datagram, shard);
        WriteUInt16LittleEndian(datagram.AsSpan(4), DataShard);
        WriteUInt16BigEndian(datagram.AsSpan(6), (ushort)(SegmentHeader + payload.Length));
        var segment = datagram.AsSpan(ShardHeader);
        (segment[4], segment[5]) = (Push, fragment);
        WriteUInt16LittleEndian(segment[6..], Window);
        WriteUInt32LittleEndian(segment[12..], sn);
        WriteInt32LittleEndian(segment[20..], payload.Length);
        payload.CopyTo(segment[SegmentHeader..]);
        return datagram;
    }

    /// <summary>
    /// The <paramref name="index"/>th datagram of a peer that parks what it can: the first fragment of a message of
    /// six, then later segments, but never the second, each in a shard group of its own so that none is complete.
    /// </summary>
    public static byte[] Parking(int index) =>
        Of(
            shard: (uint)index * 13,
            sn: index == 0 ? 0 : (uint)index + 1,
            fragment: (byte)(index == 0 ? 5 : 4),
            new byte[LargestPayload]
        );
}
