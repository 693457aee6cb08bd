namespace LanternHunt.Transport.Tests;

public class FecPacketTests : LeakChecked
{
    private const int Mtu = 512;

    private readonly ReedSolomon _codec = ReedSolomon.create(10, 3);
    private readonly byte[][] _payloads =
    [
        .. Enumerable.Range(0, 10).Select(i => Bytes(new Random(i), 1 + i * 137 % 400)),
    ];

    [Fact]
    public void Any_three_datagrams_of_a_group_may_be_lost_in_any_order_of_arrival()
    {
        var group = EncodeGroup(new FecEncode(0, _codec, Mtu));
        foreach (var lost in ReedSolomonTests.WaysToLoseThreeOfThirteen)
        {
            var arriving = group.Where((_, i) => (lost >> i & 1) == 0).ToArray();
            new Random(lost).Shuffle(arriving);

            var direct = arriving.Where(datagram => datagram[4] == Fec.typeData).Select(datagram => datagram[8..]);
            var delivered = direct.Concat(Decode(arriving)).Select(Convert.ToHexString).ToHashSet();

            Assert.Equal(_payloads.Select(Convert.ToHexString).ToHashSet(), delivered);
        }
    }

    [Fact]
    public void Sequence_ids_wrap_between_groups()
    {
        const uint paws = 4_294_967_287;
        var encoder = new FecEncode(0, _codec, Mtu) { next = paws - 13 };

        var (last, first) = (EncodeGroup(encoder), EncodeGroup(encoder));

        Assert.Equal((paws - 1, 0u), (BitConverter.ToUInt32(last[^1]), BitConverter.ToUInt32(first[0])));
        Assert.Equal([_payloads[0], _payloads[0]], Decode([.. last[1..11], .. first[1..11]]));
    }

    [Fact]
    public void Repeats_count_once_and_a_rebuilt_shard_of_impossible_size_is_dropped()
    {
        var group = EncodeGroup(new FecEncode(0, _codec, Mtu));
        Assert.Empty(Decode([.. group[1..10], .. group[1..10]]));

        var errorsBefore = Snmp.snmp.FECErrs;
        group[10][Fec.fecHeaderSize] ^= 0xFF;
        Assert.Empty(Decode(group[1..11]));
        Assert.Equal(errorsBefore + 1, Snmp.snmp.FECErrs);
    }

    private List<byte[]> EncodeGroup(FecEncode encoder)
    {
        var sent = new List<byte[]>();
        foreach (var payload in _payloads)
        {
            var datagram = Buffer(new byte[Fec.fecHeaderSizePlus2]).Write(payload);
            var parity = encoder.encode(datagram).ToArray();
            sent.AddRange(parity.Prepend(datagram).Select(Take));
        }
        return sent;
    }

    private List<byte[]> Decode(IEnumerable<byte[]> datagrams)
    {
        var decoder = new FecDecode(39, _codec, Mtu);
        var rebuilt = new List<byte[]>();
        foreach (var datagram in datagrams.Select(bytes => Buffer(bytes)))
        {
            rebuilt.AddRange(decoder.decode(FecPacket.newFecPacket(datagram)).ToArray().Select(Take));
            datagram.Release();
        }
        decoder.release();
        return rebuilt;
    }
}
