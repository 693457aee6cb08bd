using System.Buffers.Binary;

namespace LanternHunt.Transport;

/// <summary>Numbers outgoing datagrams as data shards and computes the parity of each full group.</summary>
public sealed class FecEncode(int headerOffset, ReedSolomon codec, int mtu)
{
    private readonly int dataShards = codec.DataShardCount;
    private readonly int payloadOffset = headerOffset + Fec.fecHeaderSize;
    private readonly ByteBuffer[] shardCache = new ByteBuffer[codec.TotalShardCount];

    // Sequence ids wrap at a multiple of the group size, so that no group straddles the wrap.
    private readonly long paws = uint.MaxValue / codec.TotalShardCount * codec.TotalShardCount;

    private int shardCount;
    private int maxSize;

    internal long next { get; set; }

    /// <summary>
    /// Stamps the datagram, which stays the caller's. When it completes a group, the caller takes over the parity
    /// datagrams returned and must do so before the next call.
    /// </summary>
    public ReadOnlySpan<ByteBuffer> encode(ByteBuffer datagram)
    {
        Mark(datagram, Fec.typeData);
        var size = datagram.WriterIndex - payloadOffset - Fec.fecDataSize;
        BinaryPrimitives.WriteUInt16BigEndian(datagram.Written[payloadOffset..], (ushort)size);
        shardCache[shardCount++] = datagram.RetainedDuplicate();
        maxSize = Math.Max(maxSize, datagram.WriterIndex);
        return shardCount < dataShards ? [] : CompleteGroup(datagram.Allocator);
    }

    public void release()
    {
        foreach (var shard in shardCache.AsSpan(0, shardCount))
            shard.Release();
        (shardCount, maxSize) = (0, 0);
    }

    private ReadOnlySpan<ByteBuffer> CompleteGroup(ByteBufferAllocator allocator)
    {
        var parity = shardCache.AsSpan(dataShards);
        foreach (ref var shard in parity)
        {
            shard = allocator.Buffer(mtu).PadTo(maxSize);
            Mark(shard, Fec.typeParity);
        }
        foreach (var shard in shardCache.AsSpan(0, dataShards))
            shard.PadTo(maxSize);
        FecExpansion.encodeParity(codec, shardCache, payloadOffset, maxSize - payloadOffset);
        release();
        return parity;
    }

    private void Mark(ByteBuffer shard, ushort flag)
    {
        var header = shard.Written[headerOffset..];
        BinaryPrimitives.WriteUInt32LittleEndian(header, (uint)next);
        BinaryPrimitives.WriteUInt16LittleEndian(header[Fec.FlagOffset..], flag);
        next = (next + 1) % paws;
    }
}
