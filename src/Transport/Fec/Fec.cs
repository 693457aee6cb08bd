namespace LanternHunt.Transport;

/// <summary>
/// The error-correction header: a 32-bit sequence id and a 16-bit flag, little-endian. A data shard goes on with its
/// size in 16 bits, big-endian; the coding covers everything from there on.
/// </summary>
public static class Fec
{
    public const int fecHeaderSize = 6;
    public const int fecDataSize = 2;
    public const int fecHeaderSizePlus2 = fecHeaderSize + fecDataSize;
    public const int typeData = 0xF1;
    public const int typeParity = 0xF2;

    internal const int FlagOffset = 4;
}
