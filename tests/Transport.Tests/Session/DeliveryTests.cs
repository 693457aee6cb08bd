using static LanternHunt.Transport.Tests.Options;

namespace LanternHunt.Transport.Tests;

public class DeliveryTests : VirtualTest
{
    private const int MessageCount = 300;
    private const int SendEveryMs = 15;
    private const int Seeds = 3;

    [Flags]
    public enum Trouble
    {
        None = 0,
        Loss = 1,
        Reordering = 2,
        Duplication = 4,
        Blackout = 8,
        Corruption = 16,
        AllButCorruption = Loss | Reordering | Duplication | Blackout,
        All = AllButCorruption | Corruption,
    }

    public static TheoryData<Options, int, Trouble> Table =>
        new()
        {
            { Plain, 0, Trouble.None },
            { Plain, 0, Trouble.Loss },
            { Plain, 0, Trouble.Reordering | Trouble.Duplication },
            { Plain, 0, Trouble.Blackout },
            { Plain, 8, Trouble.AllButCorruption },
            { Plain, 64, Trouble.AllButCorruption },
            { Cautious, 0, Trouble.AllButCorruption },
            { Options.Stream, 0, Trouble.AllButCorruption },
            { Crc, 16, Trouble.All },
            { Options.Fec, 0, Trouble.Loss },
            { Options.Fec, 0, Trouble.AllButCorruption },
            { Options.Fec | Crc, 32, Trouble.All },
            { Options.Fec | Crc | Options.Stream, 64, Trouble.All },
            { Options.Fec | Crc | Options.Stream | Cautious, 8, Trouble.All },
        };

    [Theory, MemberData(nameof(Table))]
    public void Every_message_arrives_once_whole_and_in_order(Options options, int mask, Trouble trouble)
    {
        var recoveredBefore = Snmp.snmp.FECRecovered;
        for (var seed = 0; seed < Seeds; seed++)
        {
            Exchange(Configs.With(options, mask), trouble, new Random(seed), firstSn: 0);
            Exchange(Configs.With(options, mask), trouble, new Random(seed), firstSn: uint.MaxValue - 100);
        }
        Assert.Equal(options.HasFlag(Options.Fec), Snmp.snmp.FECRecovered != recoveredBefore);
    }

    [Fact]
    public void Resending_goes_on_across_the_wrap_of_the_clock()
    {
        var sender = Peer(Configs.With());
        Time.Jump(uint.MaxValue - 50L);
        sender.Session.write([7]);

        Time.Advance(190);
        Assert.Single(sender.Sent);
        Time.Advance(20);
        Assert.Equal(2, sender.Sent.Count);
    }

    private void Exchange(ChannelConfig config, Trouble trouble, Random random, uint firstSn)
    {
        var (left, right) = (Peer(config), Peer(config));
        (left.Wire, right.Wire) = (Link(right, trouble, random), Link(left, trouble, random));
        foreach (var engine in (Kcp[])[left.Session.Engine, right.Session.Engine])
            engine.SndUna = engine.SndNxt = engine.RcvNxt = firstSn;
        var (toRight, toLeft) = (WriteMessages(left, random), WriteMessages(right, random));

        Time.Advance(MessageCount * SendEveryMs);
        Time.Advance(3_600_000, until: () => IsDone(left.Session) && IsDone(right.Session));
        Time.Advance(1000);

        AssertHeard(toRight, right, config.Stream);
        AssertHeard(toLeft, left, config.Stream);
        Assert.All(left.Sent, datagram => Assert.InRange(datagram.Length, 1, config.Mtu));
        left.Session.close();
        right.Session.close();

        static bool IsDone(Ukcp session) => session.WriteQueue.IsEmpty && session.waitSnd() == 0;
    }

    private byte[][] WriteMessages(VirtualPeer peer, Random random)
    {
        var messages = new byte[MessageCount][];
        for (var i = 0; i < MessageCount; i++)
        {
            var message = messages[i] = Bytes(random, random.Next(1, random.Next(5) == 0 ? 3000 : 100));
            Time.After(i * SendEveryMs, () => peer.Session.write(message));
        }
        return messages;
    }

    private Action<byte[]> Link(VirtualPeer receiver, Trouble trouble, Random random)
    {
        var start = Time.Now;
        return datagram =>
        {
            if (
                Strikes(Trouble.Loss, oneIn: 3)
                || (trouble.HasFlag(Trouble.Blackout) && Time.Now - start is >= 1000 and < 3000)
            )
                return;
            for (var copies = Strikes(Trouble.Duplication, oneIn: 4) ? 2 : 1; copies > 0; copies--)
            {
                var copy = datagram.ToArray();
                if (Strikes(Trouble.Corruption, oneIn: 8))
                    copy[random.Next(copy.Length)] ^= (byte)random.Next(1, 256);
                Time.After(
                    20 + (Strikes(Trouble.Reordering, oneIn: 2) ? random.Next(150) : 0),
                    () => receiver.Receive(copy)
                );
            }
        };

        bool Strikes(Trouble kind, int oneIn) => trouble.HasFlag(kind) && random.Next(oneIn) == 0;
    }

    private static void AssertHeard(byte[][] expected, VirtualPeer peer, bool asStream)
    {
        Assert.Empty(peer.Heard.Errors);
        Assert.Equal(Text(expected), Text(peer.Heard.Messages));

        string Text(IEnumerable<byte[]> messages) =>
            string.Join(asStream ? "" : " ", messages.Select(Convert.ToHexString));
    }
}
