using System.Buffers.Binary;
using CsCheck;

namespace LanternHunt.Transport.Tests;

public class HostileInputTests : VirtualTest
{
    private static readonly int[] EdgeValues = [0, 1, -1, 255, int.MaxValue, int.MinValue];

    [Theory]
    [InlineData(Options.Plain, 0)]
    [InlineData(Options.Stream | Options.Cautious, 8)]
    [InlineData(Options.Crc, 64)]
    [InlineData(Options.Fec, 0)]
    [InlineData(Options.Fec | Options.Crc, 32)]
    public void Generated_and_mutated_datagrams_raise_only_protocol_errors_and_hold_bounded_memory(
        Options options,
        int mask
    )
    {
        var config = Configs.With(options, mask);
        var genuine = RecordTraffic(config);
        var victim = Peer(config);
        var mostHeld = ByteBufferAllocator.Default.Outstanding + 2 * config.Rcvwnd + config.Sndwnd + 100;
        var generated = Gen.Byte.Array[0, 600];
        var mutated = Gen.Select(
            Gen.Int[0, genuine.Length - 1],
            Gen.Int,
            (index, seed) => Mutate(genuine[index], new Random(seed))
        );

        Gen.Frequency((1, generated), (5, mutated))
            .Sample(
                datagram =>
                {
                    if (victim.Session.waitSnd() < 8 && victim.Session.WriteQueue.IsEmpty)
                        victim.Session.write([1]);
                    victim.Receive(config.Crc32Check ? WithChecksum(datagram) : datagram);
                    Time.Advance(1);
                    while (victim.Heard.Errors.TryDequeue(out var error))
                        Assert.IsType<IOException>(error);
                    Assert.InRange(ByteBufferAllocator.Default.Outstanding, 0, mostHeld);
                },
                iter: 10_000,
                threads: 1
            );

        Assert.True(victim.Session.isActive());
    }

    [Fact]
    public void A_flood_that_outruns_the_executor_is_dropped_at_the_queue()
    {
        var victim = Peer(Configs.With());
        var before = ByteBufferAllocator.Default.Outstanding;

        for (var i = 0; i < 5000; i++)
            victim.Receive([1]);

        Assert.Equal(before + 2048, ByteBufferAllocator.Default.Outstanding);
    }

    private byte[][] RecordTraffic(ChannelConfig config)
    {
        var (first, second) = Pair(config);
        second.Heard.OnReceive = (message, session) => session.write(message);
        var random = new Random(1);
        for (var i = 0; i < 60; i++)
        {
            first.Session.write(Bytes(random, random.Next(1, 1500)));
            Time.Advance(200);
        }
        first.Session.close();
        second.Session.close();
        Time.Advance(200);
        return [.. first.Sent];
    }

    // Most changes fall on the headers, where the parsers are.
    private static byte[] Mutate(byte[] genuine, Random random)
    {
        var datagram = genuine.ToArray();
        var inHeader = random.Next(Math.Min(44, datagram.Length - sizeof(int)));
        switch (random.Next(5))
        {
            case 0:
                return datagram[..random.Next(datagram.Length)];
            case 1:
                return [.. datagram, .. Bytes(random, random.Next(3000))];
            case 2:
                BinaryPrimitives.WriteInt32LittleEndian(
                    datagram.AsSpan(inHeader & ~3),
                    EdgeValues[random.Next(EdgeValues.Length)]
                );
                break;
            case 3:
                datagram[inHeader] = (byte)random.Next(256);
                break;
        }
        return datagram;
    }

    private static byte[] WithChecksum(byte[] datagram)
    {
        if (datagram.Length >= Ukcp.HEADER_CRC)
            BinaryPrimitives.WriteUInt32LittleEndian(datagram, Crc32.ComputeChecksum(datagram.AsSpan(Ukcp.HEADER_CRC)));
        return datagram;
    }
}
