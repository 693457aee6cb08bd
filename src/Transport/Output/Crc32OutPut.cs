using System.Buffers.Binary;

namespace LanternHunt.Transport;

/// <summary>Writes the checksum of everything after it into the room that the engine reserved.</summary>
public sealed class Crc32OutPut(KcpOutput output, int headerOffset) : KcpOutput
{
    public void outPut(ByteBuffer data, Kcp kcp)
    {
        var field = data.Written[headerOffset..];
        BinaryPrimitives.WriteUInt32LittleEndian(field, Crc32.ComputeChecksum(field[Ukcp.HEADER_CRC..]));
        output.outPut(data, kcp);
    }

    /// <summary>Whether a received datagram starts with the checksum of its other bytes.</summary>
    internal static bool IsIntact(ReadOnlySpan<byte> datagram) =>
        BinaryPrimitives.TryReadUInt32LittleEndian(datagram, out var checksum)
        && checksum == Crc32.ComputeChecksum(datagram[Ukcp.HEADER_CRC..]);
}
