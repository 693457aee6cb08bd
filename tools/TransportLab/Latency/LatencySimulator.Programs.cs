using System.Buffers.Binary;
using System.Diagnostics;

namespace LanternHunt.TransportLab;

public sealed partial class LatencySimulator
{
    private const int Conv = 0x11223344;
    private const int Window = 512;
    private const int Echoes = 1000;
    private const int SendEveryMs = 20;

    /// <summary>Does nothing: the lab's commands start the programs below.</summary>
    public static void Main(string[] args) { }

    /// <summary>Echoes numbered messages over the link and prints their round trips. False if one is out of order.</summary>
    public static bool test(LinkMode mode)
    {
        var vnet = new LatencySimulator();
        vnet.init(lostrate: 20, rttmin: 600, rttmax: 600);
        var (sender, echoer) = (vnet.CreateEngine(0, mode), vnet.CreateEngine(1, mode));
        var roundTrips = new List<int>();
        for (var sent = 0; roundTrips.Count <= Echoes; )
        {
            Thread.Sleep(1);
            var now = sender.currentMs();
            sender.update(now);
            echoer.update(now);
            while (now >= (sent + 1) * SendEveryMs)
                SendStamped(sender, sent++, now);
            vnet.DeliverDue(1, echoer, now);
            vnet.DeliverDue(0, sender, now);
            while (echoer.mergeRecv() is { } message)
            {
                echoer.send(message);
                message.Release();
            }
            if (!ReadEchoes(sender, now, roundTrips))
                return false;
        }

        Console.WriteLine($"{mode.ToString().ToLowerInvariant()} mode result :{sender.currentMs()} \n");
        Console.WriteLine($"avgrtt={(int)roundTrips.Average()} maxrtt={roundTrips.Max()} \n");
        Console.WriteLine($"lost percent: {Snmp.snmp.RetransSegs}\n");
        Console.WriteLine($"snmp: {Snmp.snmp}");
        return true;
    }

    /// <summary>Prints the milliseconds of one flush that finds 1000 segments in flight and none due.</summary>
    public static void BenchmarkFlush()
    {
        const int inFlight = 1000;
        const int warmUpCalls = 1_000_000;
        const int timedCalls = 200_000;
        const uint resendAfterMs = 10_000;

        var nowhere = new LatencySimulator();
        nowhere.init(lostrate: 200, rttmin: 0, rttmax: 0);
        var kcp = new Kcp(1, new TestOutPut(nowhere, 0));
        for (var i = 0; i < inFlight; i++)
        {
            var segment = Segment.createSegment(kcp.ByteBufAllocator, 0);
            (segment.xmit, segment.resendts) = (1, (uint)kcp.currentMs() + resendAfterMs);
            kcp.sndBuf.AddLast(segment);
        }
        TimeFlushes(kcp, warmUpCalls);
        Console.WriteLine(TimeFlushes(kcp, timedCalls).TotalMilliseconds / timedCalls);
        kcp.release();
    }

    private static TimeSpan TimeFlushes(Kcp kcp, int calls)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < calls; i++)
            kcp.flush(ackOnly: false, current: 0);
        return Stopwatch.GetElapsedTime(start);
    }

    private Kcp CreateEngine(int peer, LinkMode mode)
    {
        var fast = mode == LinkMode.Fast;
        var kcp = new Kcp(Conv, new TestOutPut(this, peer)) { SndWnd = Window, RcvWnd = Window };
        kcp.initNodelay(nodelay: fast, interval: 10, resend: fast ? 2 : 0, nc: mode != LinkMode.Default);
        if (fast && peer == 0)
            (kcp.RxMinrto, kcp.Fastresend) = (10, 1);
        return kcp;
    }

    private void DeliverDue(int peer, Kcp kcp, long now)
    {
        for (var more = true; more; )
        {
            var datagram = kcp.ByteBufAllocator.Buffer(kcp.Mtu);
            more = recv(peer, datagram) >= 0;
            if (more)
                kcp.input(datagram, regular: true, now);
            datagram.Release();
        }
    }

    private static void SendStamped(Kcp kcp, int index, long now)
    {
        var message = kcp.ByteBufAllocator.Buffer(2 * sizeof(int));
        BinaryPrimitives.WriteInt32LittleEndian(message.Append(sizeof(int)), index);
        BinaryPrimitives.WriteUInt32LittleEndian(message.Append(sizeof(uint)), (uint)now);
        kcp.send(message);
        message.Release();
    }

    private static bool ReadEchoes(Kcp kcp, long now, List<int> roundTrips)
    {
        while (kcp.mergeRecv() is { } echo)
        {
            var index = BinaryPrimitives.ReadInt32LittleEndian(echo.Read(sizeof(int)));
            var roundTrip = Kcp.itimediff(now, BinaryPrimitives.ReadUInt32LittleEndian(echo.Read(sizeof(uint))));
            echo.Release();
            Console.WriteLine($"rtt :{roundTrip}");
            if (index != roundTrips.Count)
            {
                Console.WriteLine($"ERROR sn {roundTrips.Count}<->{roundTrips.Count} {index}");
                return false;
            }
            roundTrips.Add(roundTrip);
        }
        return true;
    }
}
