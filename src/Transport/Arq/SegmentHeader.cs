using static System.Buffers.Binary.BinaryPrimitives;

namespace base_kcp;

/// <summary>A segment's header on the wire: 24 bytes and then the acknowledgement mask, all little-endian.</summary>
internal record struct SegmentHeader(
    int Conv,
    byte Cmd,
    byte Frg,
    ushort Wnd,
    uint Ts,
    uint Sn,
    uint Una,
    int Len,
    ulong AckMask
)
{
    public const int Size = 24;

    /// <summary>The mask is as wide as the bytes beyond <see cref="Size"/>.</summary>
    public static SegmentHeader Read(ReadOnlySpan<byte> bytes)
    {
        var mask = 0UL;
        for (var i = Size; i < bytes.Length; i++)
            mask |= (ulong)bytes[i] << (8 * (i - Size));
        return new SegmentHeader(
            Conv: ReadInt32LittleEndian(bytes),
            Cmd: bytes[4],
            Frg: bytes[5],
            Wnd: ReadUInt16LittleEndian(bytes[6..]),
            Ts: ReadUInt32LittleEndian(bytes[8..]),
            Sn: ReadUInt32LittleEndian(bytes[Kcp.IKCP_SN_OFFSET..]),
            Una: ReadUInt32LittleEndian(bytes[16..]),
            Len: ReadInt32LittleEndian(bytes[20..]),
            AckMask: mask
        );
    }

    public readonly void Write(Span<byte> bytes)
    {
        WriteInt32LittleEndian(bytes, Conv);
        bytes[4] = Cmd;
        bytes[5] = Frg;
        WriteUInt16LittleEndian(bytes[6..], Wnd);
        WriteUInt32LittleEndian(bytes[8..], Ts);
        WriteUInt32LittleEndian(bytes[Kcp.IKCP_SN_OFFSET..], Sn);
        WriteUInt32LittleEndian(bytes[16..], Una);
        WriteInt32LittleEndian(bytes[20..], Len);
        for (var i = Size; i < bytes.Length; i++)
            bytes[i] = (byte)(AckMask >> (8 * (i - Size)));
    }
}
