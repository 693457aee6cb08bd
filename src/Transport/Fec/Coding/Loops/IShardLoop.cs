namespace fec;

/// <summary>
/// The byte-wise work of the code: over a range of bytes, output j is the sum of every input i times entry i of
/// matrix row j.
/// </summary>
public interface IShardLoop<TShard>
{
    void codeSomeShards(
        byte[][] matrixRows,
        TShard[] inputs,
        int inputCount,
        ReadOnlySpan<TShard> outputs,
        int outputCount,
        int offset,
        int byteCount
    );

    /// <summary>Whether the shards to check already hold those outputs. A temporary buffer makes it faster.</summary>
    bool checkSomeShards(
        byte[][] matrixRows,
        TShard[] inputs,
        int inputCount,
        ReadOnlySpan<TShard> toCheck,
        int checkCount,
        int offset,
        int byteCount,
        byte[]? tempBuffer
    );
}

public interface CodingLoop : IShardLoop<byte[]>;

public interface ByteBufCodingLoop : IShardLoop<ByteBuffer>;
