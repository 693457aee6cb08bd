namespace LanternHunt.TransportLab;

/// <summary>A lossy, delayed link in memory between peer 0 and peer 1.</summary>
public sealed partial class LatencySimulator(Func<long> clock) : KcpOutput
{
    public const int NothingSent = -1;
    public const int NotYetDue = -2;

    private readonly Queue<DelayPacket> p12 = new();
    private readonly Queue<DelayPacket> p21 = new();
    private readonly Random r12 = new();
    private readonly Random r21 = new();
    private readonly Random random = new();
    private int lostrate;
    private int rttmin;
    private int rttmax;

    public LatencySimulator()
        : this(KcpUntils.currentMs) { }

    public static long long2Uint(long n) => Kcp.long2Uint(n);

    /// <summary>The loss in percent and the delays in milliseconds, all for a round trip.</summary>
    public void init(int lostrate, int rttmin, int rttmax) =>
        (this.lostrate, this.rttmin, this.rttmax) = (lostrate / 2, rttmin / 2, rttmax / 2);

    /// <summary>Returns 0 when the datagram is lost, else 1. It stays the caller's.</summary>
    public int send(int peer, ByteBuffer data)
    {
        if ((peer == 0 ? r12 : r21).Next(100) < lostrate)
            return 0;
        var jitter = rttmin < rttmax ? random.Next(10_000) % (rttmax - rttmin) : 0;
        var packet = new DelayPacket { ts = clock() + rttmin + jitter };
        packet.init(data);
        (peer == 0 ? p12 : p21).Enqueue(packet);
        return 1;
    }

    /// <summary>Appends the peer's next datagram to the buffer and returns its size.</summary>
    public int recv(int peer, ByteBuffer buffer)
    {
        var queue = peer == 0 ? p21 : p12;
        if (!queue.TryPeek(out var packet))
            return NothingSent;
        if (clock() < packet.ts)
            return NotYetDue;
        var size = packet.ptr.ReadableBytes;
        buffer.Write(packet.ptr.Readable);
        queue.Dequeue().Release();
        return size;
    }

    public void outPut(ByteBuffer data, Kcp kcp) =>
        throw new NotSupportedException($"The link has two ends: send through a {nameof(TestOutPut)}.");

    public sealed class TestOutPut(LatencySimulator vnet, int id) : KcpOutput
    {
        public void outPut(ByteBuffer data, Kcp kcp)
        {
            vnet.send(id, data);
            data.Release();
        }
    }
}
