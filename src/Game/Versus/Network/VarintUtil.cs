namespace GVEModule;

public static class VarintUtil
{
    private const int BitsPerByte = 7;
    private const byte MoreFollow = 0x80;

    /// <summary>Reads a base-128 number, least significant group first.</summary>
    /// <exception cref="InvalidDataException">The bytes end inside the number, or it has more than 64 bits.</exception>
    public static ulong DecodeVarint(byte[] bytes, int index)
    {
        ulong value = 0;
        for (var shift = 0; index < bytes.Length && shift < 64; index++, shift += BitsPerByte)
        {
            value |= (ulong)(bytes[index] % MoreFollow) << shift;
            if (bytes[index] < MoreFollow)
                return value;
        }
        throw new InvalidDataException("The varint has no end.");
    }
}
