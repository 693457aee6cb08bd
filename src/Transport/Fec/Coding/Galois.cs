/*
 * Builds lookup tables for the field once and does its arithmetic by reading them. TryLogTable
 * walks the powers of 2 to give each non-zero byte its logarithm, generateExpTable inverts that,
 * and multiply and divide add or subtract logarithms. Multiply and MultiplyAdd run over spans with
 * one row of the full product table. The static tables must keep their order, as later ones are
 * built from those above.
 */
namespace fec;

/// <summary>Arithmetic in GF(2^8) with the polynomial x^8 + x^4 + x^3 + x^2 + 1 and the generator 2.</summary>
public static class Galois
{
    public const int FIELD_SIZE = 256;
    /// <summary>
    /// The polynomial without its x^8 term: 16 + 8 + 4 + 1.
    /// </summary>
    public const int GENERATING_POLYNOMIAL = 29;

    private const int Order = FIELD_SIZE - 1;

    /// <summary>Zero has no logarithm; its entry is -1.</summary>
    public static readonly short[] LOG_TABLE = generateLogTable(GENERATING_POLYNOMIAL);

    /// <summary>Two periods long, so that a sum of two logarithms needs no reduction.</summary>
    public static readonly byte[] EXP_TABLE = generateExpTable(LOG_TABLE);

    public static readonly byte[] EXP_TABLE_BYTE = EXP_TABLE;
    public static readonly byte[][] MULTIPLICATION_TABLE = generateMultiplicationTable();

    public static byte add(byte a, byte b) => (byte)(a ^ b);

    public static byte subtract(byte a, byte b) => add(a, b);

    /// <summary>
    /// Zero is handled apart, as its -1 is no logarithm. For 2 × 128 the logarithms 1 and 7 lead to
    /// entry 8, which is 29; the largest sum, 508, still lies within the 510 entries.
    /// </summary>
    public static byte multiply(byte a, byte b) => a == 0 || b == 0 ? (byte)0 : EXP_TABLE[LOG_TABLE[a] + LOG_TABLE[b]];

    public static byte divide(byte a, byte b)
    {
        if (a == 0)
            return 0;
        if (b == 0)
            throw new ArgumentException("Argument 'divisor' is 0");
        // Adding Order keeps the index positive: 1 / 2 reads entry 0 - 1 + 255 = 254, which is
        // 142.
        return EXP_TABLE[LOG_TABLE[a] - LOG_TABLE[b] + Order];
    }

    public static byte exp(byte a, int n)
    {
        if (n == 0)
            return 1;
        // Powers repeat after 255 steps, and the cast to long keeps the product from overflowing.
        // A negative n would give a negative index.
        return a == 0 ? (byte)0 : EXP_TABLE[(long)LOG_TABLE[a] * n % Order];
    }

    public static short[] generateLogTable(int polynomial) =>
        TryLogTable(polynomial) ?? throw new ArgumentException("BUG: duplicate logarithm (bad polynomial?)");

    public static byte[] generateExpTable(short[] logTable)
    {
        var table = new byte[2 * Order];
        // Starts at 1, since zero's -1 would be an index outside the table.
        for (var value = 1; value < FIELD_SIZE; value++)
            table[logTable[value]] = table[logTable[value] + Order] = (byte)value;
        return table;
    }

    public static byte[][] generateMultiplicationTable()
    {
        var values = Enumerable.Range(0, FIELD_SIZE).Select(value => (byte)value).ToArray();
        return Array.ConvertAll(values, a => Array.ConvertAll(values, b => multiply(a, b)));
    }

    public static int[] allPossiblePolynomials() =>
        [.. Enumerable.Range(0, FIELD_SIZE).Where(polynomial => TryLogTable(polynomial) is not null)];

    /// <summary>output = factor × input, byte by byte.</summary>
    internal static void Multiply(byte factor, ReadOnlySpan<byte> input, Span<byte> output)
    {
        // The row covers zero bytes without a test. The output sets the length, so the input must
        // be at least as long.
        var products = MULTIPLICATION_TABLE[factor];
        for (var i = 0; i < output.Length; i++)
            output[i] = products[input[i]];
    }

    /// <summary>output += factor × input, byte by byte.</summary>
    internal static void MultiplyAdd(byte factor, ReadOnlySpan<byte> input, Span<byte> output)
    {
        var products = MULTIPLICATION_TABLE[factor];
        for (var i = 0; i < output.Length; i++)
            output[i] ^= products[input[i]];
    }

    private static short[]? TryLogTable(int polynomial)
    {
        var table = new short[FIELD_SIZE];
        Array.Fill(table, (short)-1);
        var value = 1;
        for (short log = 0; log < Order; log++)
        {
            // A value met before means that the powers of 2 miss some of the 255 non-zero bytes,
            // so the polynomial is unfit.
            if (table[value] != -1)
                return null;
            table[value] = log;
            value <<= 1;
            // Replaces the x^8 bit by the polynomial's lower terms: 128 doubles to 256, which
            // becomes 0 ^ 29 = 29.
            if (value >= FIELD_SIZE)
                value = (value - FIELD_SIZE) ^ polynomial;
        }
        return table;
    }
}
