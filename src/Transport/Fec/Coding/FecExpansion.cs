/*
 * Encodes parity and restores missing shards through a ReedSolomon codec and one shared coding
 * loop, after checking the shards' number, sizes and byte range.
 */
namespace fec;

/// <summary>The codec's operations over buffers.</summary>
public static class FecExpansion
{
    private static readonly ByteBufCodingLoop LOOP = new InputOutputByteBufTableCodingLoop();

    public static void encodeParity(ReedSolomon codec, ByteBuffer[] shards, int offset, int byteCount)
    {
        checkBuffersAndSizes(codec, shards, offset, byteCount);
        codec.Encode(LOOP, shards, offset, byteCount);
    }

    /// <summary>
    /// Missing shards need buffers of the full readable size too, since the check does not look at
    /// shardPresent.
    /// </summary>
    public static void decodeMissing(
        ReedSolomon codec,
        ByteBuffer[] shards,
        bool[] shardPresent,
        int offset,
        int byteCount
    )
    {
        checkBuffersAndSizes(codec, shards, offset, byteCount);
        codec.Decode(LOOP, shards, shardPresent, offset, byteCount);
    }

    private static void checkBuffersAndSizes(ReedSolomon codec, ByteBuffer[] shards, int offset, int byteCount)
    {
        codec.CheckShardCount(shards.Length);
        foreach (var shard in shards)
        {
            if (shard.ReadableBytes != shards[0].ReadableBytes)
                throw new ArgumentException("Shards are different sizes");
        }
        // The first shard stands for all, as the loop has shown their sizes to be equal.
        ReedSolomon.CheckRange(shards[0].ReadableBytes, offset, byteCount);
    }
}
