/*
 * Collects received shards in sequence order and, when a group holds as many as it has data
 * shards, rebuilds the missing data and lets the group go. decode inserts a packet, GroupAround
 * finds its neighbours, RebuildLostData fills the gaps through the codec, and KeepSegments cuts
 * out the datagrams for the caller. The two caches and _rebuilt are reused from call to call, so
 * calls must not overlap. Call release at the end to let go of the packets still held.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace LanternHunt.Transport;

/// <summary>Keeps recent shards, and rebuilds a group's lost datagrams as soon as enough of it has arrived.</summary>
public sealed class FecDecode
{
    private readonly int rxlimit;
    private readonly int dataShards;
    private readonly int shardSize;
    private readonly int mtu;
    private readonly ReedSolomon codec;
    /// <summary>
    /// Ascending by seqid without duplicates, so a group's shards lie side by side.
    /// </summary>
    private readonly List<FecPacket> rx = [];
    private readonly ByteBuffer[] decodeCache;
    private readonly bool[] flagCache;
    private readonly List<ByteBuffer> _rebuilt = [];

    public FecDecode(int rxlimit, ReedSolomon codec, int mtu)
    {
        if (codec.DataShardCount <= 0 || codec.ParityShardCount <= 0)
            throw new ArgumentException("dataShards and parityShards can not less than 0");
        // The list must have room for one whole group.
        if (rxlimit < codec.TotalShardCount)
            throw new ArgumentException("");
        (this.rxlimit, this.codec, this.mtu) = (rxlimit, codec, mtu);
        (dataShards, shardSize) = (codec.DataShardCount, codec.TotalShardCount);
        decodeCache = new ByteBuffer[shardSize];
        flagCache = new bool[shardSize];
    }

    /// <summary>
    /// Takes over the packet. The caller takes over the segments of each datagram that it helped to rebuild, and must
    /// do so before the next call.
    /// </summary>
    public ReadOnlySpan<ByteBuffer> decode(FecPacket packet)
    {
        Snmp.Add(ref packet.flag == Fec.typeData ? ref Snmp.snmp.FECDataShards : ref Snmp.snmp.FECParityShards, 1);
        var position = rx.Count;
        // With 4, 7 and 9 held, packet 8 stops at position 2, between 7 and 9; a second packet 7
        // stops there as well and finds its equal just before.
        while (position > 0 && rx[position - 1].seqid > packet.seqid)
            position--;
        if (position > 0 && rx[position - 1].seqid == packet.seqid)
        {
            Snmp.Add(ref Snmp.snmp.FECRepeatDataShards, 1);
            packet.release();
            return [];
        }

        _rebuilt.Clear();
        rx.Insert(position, packet);
        var (first, count) = GroupAround(position);
        if (count >= dataShards)
        {
            RebuildLostData(CollectionsMarshal.AsSpan(rx).Slice(first, count));
            freeRange(first, count, rx);
        }
        // One packet comes in per call, so dropping the lowest id once is enough to return to the
        // limit.
        if (rx.Count > rxlimit)
        {
            Snmp.Add(ref Snmp.snmp.FECShortShards, rx[0].flag == Fec.typeData ? 1 : 0);
            freeRange(0, 1, rx);
        }
        return CollectionsMarshal.AsSpan(_rebuilt);
    }

    public void release() => freeRange(0, rx.Count, rx);

    private (int First, int Count) GroupAround(int position)
    {
        // With 5 shards to a group, ids 10 to 14 all give group 2.
        var group = rx[position].seqid / shardSize;
        var (first, end) = (position, position + 1);
        while (first > 0 && rx[first - 1].seqid / shardSize == group)
            first--;
        while (end < rx.Count && rx[end].seqid / shardSize == group)
            end++;
        return (first, end - first);
    }

    private void RebuildLostData(ReadOnlySpan<FecPacket> group)
    {
        Array.Clear(flagCache);
        var longest = 0;
        foreach (var packet in group)
        {
            var slot = packet.seqid % shardSize;
            (decodeCache[slot], flagCache[slot]) = (packet.data, true);
            longest = Math.Max(longest, packet.data.ReadableBytes);
        }
        // No data was lost, so the parity is not needed.
        if (!flagCache.AsSpan(0, dataShards).Contains(false))
            return;

        // The codec works on equal lengths, so held shards are padded to the longest and absent
        // ones get a new buffer to be filled.
        for (var slot = 0; slot < shardSize; slot++)
            decodeCache[slot] = (flagCache[slot] ? decodeCache[slot] : group[0].data.Allocator.Buffer(mtu)).PadTo(
                longest
            );
        FecExpansion.decodeMissing(codec, decodeCache, flagCache, 0, longest);
        for (var slot = 0; slot < shardSize; slot++)
        {
            if (flagCache[slot])
                continue;
            if (slot < dataShards)
                KeepSegments(decodeCache[slot]);
            // Only the new buffers are released here; the received ones belong to their packets.
            // KeepSegments has retained a slice, so the segments outlive this.
            decodeCache[slot].Release();
        }
    }

    private void KeepSegments(ByteBuffer shard)
    {
        // Rebuilt bytes may hold no valid size. With 100 readable bytes, 0 to 98 pass; 0xFFFF
        // reads as -1 and is counted as an error, as is a shard too short for the field.
        if (
            !BinaryPrimitives.TryReadInt16BigEndian(shard.Readable, out var size)
            || size < 0
            || size > shard.ReadableBytes - Fec.fecDataSize
        )
        {
            Snmp.Add(ref Snmp.snmp.FECErrs, 1);
            return;
        }
        shard.Skip(Fec.fecDataSize);
        _rebuilt.Add(shard.ReadRetainedSlice(size));
        Snmp.Add(ref Snmp.snmp.FECRecovered, 1);
    }

    private static void freeRange(int first, int count, List<FecPacket> packets)
    {
        for (var i = first; i < first + count; i++)
            packets[i].release();
        packets.RemoveRange(first, count);
    }
}
