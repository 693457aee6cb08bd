/*
 * Builds a coding matrix once, then encodes, checks and rebuilds shards by handing rows of it to a
 * coding loop. Shards stand in one array, data first and parity after, and a shard's index is also
 * its matrix row. encodeParity, isParityCorrect and decodeMissing check their arguments and use
 * the loop given at construction; Encode and Decode take a loop for another kind of shard and
 * leave the checks of count and range to their callers.
 */
namespace fec;

/// <summary>
/// A systematic erasure code: data shards pass unchanged, and any <see cref="DataShardCount"/> shards rebuild all the
/// others. It holds no state, so threads may share it.
/// </summary>
public sealed class ReedSolomon
{
    private readonly CodingLoop codingLoop;

    public ReedSolomon(int dataShardCount, int parityShardCount, CodingLoop codingLoop)
    {
        (DataShardCount, ParityShardCount, this.codingLoop) = (dataShardCount, parityShardCount, codingLoop);
        // Each shard needs a field element of its own as the base of its matrix row, and a byte
        // has 256 values.
        if (TotalShardCount > Galois.FIELD_SIZE)
            throw new ArgumentException("too many shards - max is 256");
        var vandermonde = Vandermonde(TotalShardCount, dataShardCount);
        // Multiplying by the inverse of the top square turns that square into the identity, which
        // is why data shards pass unchanged. Any DataShardCount rows stay invertible, because
        // their bases differ.
        Matrix = vandermonde.times(vandermonde.submatrix(0, 0, dataShardCount, dataShardCount).invert());
        ParityRows = [.. Enumerable.Range(dataShardCount, parityShardCount).Select(Matrix.getRow)];
    }

    public int DataShardCount { get; }
    public int ParityShardCount { get; }
    public int TotalShardCount => DataShardCount + ParityShardCount;

    /// <summary>Row r gives shard r from the data shards.</summary>
    public Matrix Matrix { get; }

    public byte[][] ParityRows { get; }

    public static ReedSolomon create(int dataShardCount, int parityShardCount) =>
        new(dataShardCount, parityShardCount, new InputOutputByteTableCodingLoop());

    public int getDataShardCount() => DataShardCount;

    public int getParityShardCount() => ParityShardCount;

    public int getTotalShardCount() => TotalShardCount;

    public void encodeParity(byte[][] shards, int offset, int byteCount)
    {
        checkBuffersAndSizes(shards, offset, byteCount);
        Encode(codingLoop, shards, offset, byteCount);
    }

    public bool isParityCorrect(byte[][] shards, int firstByte, int byteCount, byte[]? tempBuffer = null)
    {
        checkBuffersAndSizes(shards, firstByte, byteCount);
        // A null buffer makes the comparison false and passes. The sum cannot overflow here, since
        // the range has just been found to fit a shard.
        if (tempBuffer?.Length < firstByte + byteCount)
            throw new ArgumentException("tempBuffer is not big enough");
        var parity = shards.AsSpan(DataShardCount);
        return codingLoop.checkSomeShards(
            ParityRows,
            shards,
            DataShardCount,
            parity,
            parity.Length,
            firstByte,
            byteCount,
            tempBuffer
        );
    }

    /// <summary>Rebuilds the absent shards in place.</summary>
    public void decodeMissing(byte[][] shards, bool[] shardPresent, int offset, int byteCount)
    {
        // Absent shards need full-length arrays too, because the rebuilt bytes are written into
        // them.
        checkBuffersAndSizes(shards, offset, byteCount);
        Decode(codingLoop, shards, shardPresent, offset, byteCount);
    }

    internal void Encode<TShard>(IShardLoop<TShard> loop, TShard[] shards, int offset, int byteCount) =>
        loop.codeSomeShards(
            ParityRows,
            shards,
            DataShardCount,
            shards.AsSpan(DataShardCount),
            ParityShardCount,
            offset,
            byteCount
        );

    internal void Decode<TShard>(
        IShardLoop<TShard> loop,
        TShard[] shards,
        bool[] shardPresent,
        int offset,
        int byteCount
    )
    {
        var indices = Enumerable.Range(0, TotalShardCount).ToLookup(index => shardPresent[index]);
        if (!indices.Contains(false))
            return;
        // Any DataShardCount present shards will do; the lowest indices are taken. With 3 data and
        // 2 parity shards and shard 1 absent, the sources are 0, 2 and 3.
        var sources = indices[true].Take(DataShardCount).ToArray();
        if (sources.Length < DataShardCount)
            throw new ArgumentException("Not enough shards present");

        // The sources are their matrix rows times the data, so the inverse times the sources gives
        // the data back, row r yielding data shard r.
        var inverse = new Matrix(Array.ConvertAll(sources, Matrix.getRow)).invert();
        Rebuild([.. indices[false].Where(index => index < DataShardCount)], inverse, Pick(sources));
        // Parity comes second because it is computed from the first DataShardCount shards, which
        // are complete only now.
        Rebuild([.. indices[false].Where(index => index >= DataShardCount)], Matrix, shards);

        TShard[] Pick(int[] picked) => Array.ConvertAll(picked, index => shards[index]);

        void Rebuild(int[] absent, Matrix rows, TShard[] inputs) =>
            loop.codeSomeShards(
                Array.ConvertAll(absent, rows.getRow),
                inputs,
                DataShardCount,
                Pick(absent),
                absent.Length,
                offset,
                byteCount
            );
    }

    internal void CheckShardCount(int count)
    {
        if (count != TotalShardCount)
            throw new ArgumentException($"wrong number of shards: {count}");
    }

    internal static void CheckRange(int shardLength, int offset, int byteCount)
    {
        if (offset < 0)
            throw new ArgumentException($"offset is negative: {offset}");
        if (byteCount < 0)
            throw new ArgumentException($"byteCount is negative: {byteCount}");
        // Widened to long, so that an offset near int.MaxValue cannot wrap to a negative sum and
        // pass.
        if (shardLength < (long)offset + byteCount)
            throw new ArgumentException($"buffers to small: {byteCount}{offset}");
    }

    private void checkBuffersAndSizes(byte[]?[] shards, int offset, int byteCount)
    {
        CheckShardCount(shards.Length);
        // Null entries are skipped here. Shard 0 is left to the minimum below, where a null sets
        // no limit.
        var lengths = shards.Skip(1).OfType<byte[]>().Select(shard => shard.Length).Distinct().ToArray();
        if (lengths.Length != 1)
            throw new ArgumentException(lengths.Length == 0 ? "Shards are empty" : "Shards are different sizes");
        CheckRange(Math.Min(lengths[0], shards[0]?.Length ?? int.MaxValue), offset, byteCount);
    }

    private static Matrix Vandermonde(int rows, int columns)
    {
        var matrix = new Matrix(rows, columns);
        for (var r = 0; r < rows; r++)
        {
            // Entry (r, c) is r to the power c, so row 3 begins 1, 3.
            for (var c = 0; c < columns; c++)
                matrix.set(r, c, Galois.exp((byte)r, c));
        }
        return matrix;
    }
}
