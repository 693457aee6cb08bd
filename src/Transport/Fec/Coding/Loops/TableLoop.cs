/*
 * Multiplies matrix rows by input shards over one byte range, and either stores the sums or
 * compares them with shards at hand. Both paths meet in Accumulate; a subclass supplies Bytes,
 * which exposes a shard's memory. The inputs must be taken in order from index 0, because the
 * first one overwrites the output and the later ones add to it.
 */
namespace fec;

/// <summary>
/// Codes by table look-up, whatever holds a shard's bytes. It takes the inputs in its outer loop, so that each stays
/// in the cache for all outputs.
/// </summary>
public abstract class TableLoop<TShard> : IShardLoop<TShard>
{
    public virtual void codeSomeShards(
        byte[][] matrixRows,
        TShard[] inputs,
        int inputCount,
        ReadOnlySpan<TShard> outputs,
        int outputCount,
        int offset,
        int byteCount
    )
    {
        for (var i = 0; i < inputCount; i++)
        {
            var input = Bytes(inputs[i]).Slice(offset, byteCount);
            for (var j = 0; j < outputCount; j++)
                Accumulate(matrixRows[j], i, input, Bytes(outputs[j]).Slice(offset, byteCount));
        }
    }

    public bool checkSomeShards(
        byte[][] matrixRows,
        TShard[] inputs,
        int inputCount,
        ReadOnlySpan<TShard> toCheck,
        int checkCount,
        int offset,
        int byteCount,
        byte[]? tempBuffer
    )
    {
        // Without a temporary buffer the check goes byte by byte.
        var expected = tempBuffer is null ? stackalloc byte[1] : tempBuffer.AsSpan(offset, byteCount);
        // The step is the length of expected: one pass over the whole range with a temporary
        // buffer, byteCount passes without. A byteCount of zero runs no pass and returns true.
        for (var start = offset; start < offset + byteCount; start += expected.Length)
        {
            for (var j = 0; j < checkCount; j++)
            {
                CodeRow(matrixRows[j], inputs.AsSpan(0, inputCount), start, expected);
                if (!expected.SequenceEqual(Bytes(toCheck[j]).Slice(start, expected.Length)))
                    return false;
            }
        }
        return true;
    }

    protected abstract Span<byte> Bytes(TShard shard);

    protected void CodeRow(byte[] row, ReadOnlySpan<TShard> inputs, int offset, Span<byte> output)
    {
        for (var i = 0; i < inputs.Length; i++)
            Accumulate(row, i, Bytes(inputs[i]).Slice(offset, output.Length), output);
    }

    /// <summary>
    /// Index 0 overwrites, so outputs need no clearing beforehand; an output must not share memory
    /// with an input still to be read.
    /// </summary>
    private static void Accumulate(byte[] row, int index, ReadOnlySpan<byte> input, Span<byte> output)
    {
        if (index == 0)
            Galois.Multiply(row[index], input, output);
        else
            Galois.MultiplyAdd(row[index], input, output);
    }
}
