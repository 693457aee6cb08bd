/*
 * Fits the table loops to shards held as whole byte arrays, one sealed class with the inherited
 * loop order and one with its own.
 */
namespace fec;

public abstract class CodingLoopBase : TableLoop<byte[]>, CodingLoop
{
    protected sealed override Span<byte> Bytes(byte[] shard) => shard;
}

public sealed class InputOutputByteTableCodingLoop : CodingLoopBase;

/// <summary>Finishes one output before it starts the next.</summary>
public sealed class OutputInputByteTableCodingLoop : CodingLoopBase
{
    public override void codeSomeShards(
        byte[][] matrixRows,
        byte[][] inputs,
        int inputCount,
        ReadOnlySpan<byte[]> outputs,
        int outputCount,
        int offset,
        int byteCount
    )
    {
        // The sum does not depend on the loop order, so the result equals the inherited method's.
        for (var j = 0; j < outputCount; j++)
            CodeRow(matrixRows[j], inputs.AsSpan(0, inputCount), offset, outputs[j].AsSpan(offset, byteCount));
    }
}
