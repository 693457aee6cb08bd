/*
 * Runs each byte through a 256-entry table built once at type initialization. The register starts
 * as all ones and is inverted at the end, so empty input yields 0.
 */
namespace LanternHunt.Transport;

/// <summary>The CRC-32 of IEEE 802.3.</summary>
public static class Crc32
{
    private const uint ReflectedPolynomial = 0xEDB88320;

    private static readonly uint[] Table = [.. Enumerable.Range(0, 256).Select(TableEntry)];

    public static uint ComputeChecksum(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
            crc = Table[(byte)(crc ^ value)] ^ (crc >> 8);
        return ~crc;
    }

    public static uint ComputeChecksum(ByteBuffer buffer, int offset, int length) =>
        ComputeChecksum(buffer.Written.Slice(offset, length));

    private static uint TableEntry(int index)
    {
        var entry = (uint)index;
        // Index 128 shifts down to 1 in seven steps, and the eighth leaves the polynomial itself.
        for (var bit = 0; bit < 8; bit++)
            entry = (entry & 1) == 1 ? (entry >> 1) ^ ReflectedPolynomial : entry >> 1;
        return entry;
    }
}
