namespace base_kcp;

/// <summary>
/// The reliable, ordered engine of one conversation. It does no input or output of its own and is not thread-safe.
/// Sequence numbers and times wrap at 32 bits, so they are only ever compared through <see cref="itimediff"/>.
/// </summary>
public sealed partial class Kcp
{
    public const int IKCP_RTO_NDL = 30;
    public const int IKCP_RTO_MIN = 100;
    public const int IKCP_RTO_DEF = 200;
    public const int IKCP_RTO_MAX = 60_000;
    public const byte IKCP_CMD_PUSH = 81;
    public const byte IKCP_CMD_ACK = 82;
    public const byte IKCP_CMD_WASK = 83;
    public const byte IKCP_CMD_WINS = 84;
    public const int IKCP_ASK_SEND = 1;
    public const int IKCP_ASK_TELL = 2;
    public const int IKCP_WND_SND = 32;
    public const int IKCP_WND_RCV = 32;
    public const int IKCP_MTU_DEF = 1400;
    public const int IKCP_INTERVAL = 100;
    public const int IKCP_DEADLINK = 20;
    public const int IKCP_THRESH_INIT = 2;
    public const int IKCP_THRESH_MIN = 2;
    public const int IKCP_PROBE_INIT = 7000;
    public const int IKCP_PROBE_LIMIT = 120_000;
    public const int IKCP_SN_OFFSET = 12;

    /// <summary>The <see cref="State"/> of a link that gave up or was released.</summary>
    public const int Dead = -1;

    private const int SmallestMtu = 50;
    private const int ShortestInterval = 10;
    private const int LongestInterval = 5000;

    // A message passes through sndQueue and sndBuf at its sender, then rcvBuf and rcvQueue at its receiver.
    private readonly SegmentList sndQueue = new();
    private readonly SegmentList rcvBuf = new();
    private readonly SegmentList rcvQueue = new();

    private readonly TimeProvider _time;
    private readonly long startTicks;
    private int ackMaskSize;
    private int reserved;

    public Kcp(int conv, KcpOutput output, TimeProvider? time = null)
    {
        (Conv, Output, _time) = (conv, output, time ?? TimeProvider.System);
        startTicks = _time.GetTimestamp();
        FitMss();
    }

    /// <summary>Header bytes of one segment.</summary>
    public int IKCP_OVERHEAD => SegmentHeader.Size + ackMaskSize / 8;

    public int Conv { get; set; }
    public int Mtu { get; set; } = IKCP_MTU_DEF;

    /// <summary>The largest payload of one segment.</summary>
    public int Mss { get; set; }

    /// <summary>The oldest sequence number that is not acknowledged.</summary>
    public uint SndUna { get; set; }

    public uint SndNxt { get; set; }
    public uint RcvNxt { get; set; }
    public int SndWnd { get; set; } = IKCP_WND_SND;
    public int RcvWnd { get; set; } = IKCP_WND_RCV;
    public int RxMinrto { get; set; } = IKCP_RTO_MIN;
    public int Interval { get; set; } = IKCP_INTERVAL;
    public int Fastresend { get; set; }
    public int DeadLink { get; set; } = IKCP_DEADLINK;
    public int State { get; set; }
    public bool Nodelay { get; set; }
    public bool AckNoDelay { get; set; }
    public bool Nocwnd { get; set; }
    public bool Stream { get; set; }
    public object? User { get; set; }
    public KcpOutput Output { get; set; }
    public ByteBufferAllocator ByteBufAllocator { get; set; } = ByteBufferAllocator.Default;

    /// <summary>Sent and not yet acknowledged, in sequence order.</summary>
    internal SegmentList sndBuf { get; } = new();

    public static long long2Uint(long n) => (uint)n;

    public static int ibound(int lower, int middle, int upper) => Math.Min(Math.Max(lower, middle), upper);

    public static int itimediff(long later, long earlier) => (int)(later - earlier);

    /// <summary>Milliseconds since this engine was made, on a clock that never jumps.</summary>
    public long currentMs() => _time.GetElapsedTime(startTicks).Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>Returns -1, and changes nothing, when the size leaves no room for a payload.</summary>
    public int setMtu(int mtu)
    {
        if (mtu < SmallestMtu || reserved < 0 || reserved >= mtu - IKCP_OVERHEAD)
            return -1;
        Mtu = mtu;
        FitMss();
        return 0;
    }

    public int setInterval(int interval)
    {
        Interval = ibound(ShortestInterval, interval, LongestInterval);
        return 0;
    }

    /// <summary>A negative interval or resend count leaves that setting as it is.</summary>
    public int initNodelay(bool nodelay, int interval, int resend, bool nc)
    {
        SetNodelay(nodelay);
        if (interval >= 0)
            setInterval(interval);
        if (resend >= 0)
            Fastresend = resend;
        Nocwnd = nc;
        return 0;
    }

    public void SetNodelay(bool nodelay) => (Nodelay, RxMinrto) = (nodelay, nodelay ? IKCP_RTO_NDL : IKCP_RTO_MIN);

    public void setAckMaskSize(int bits)
    {
        if (bits is not (0 or 8 or 16 or 32 or 64))
            throw new ArgumentOutOfRangeException(nameof(bits), bits, "A mask has 0, 8, 16, 32 or 64 bits.");
        ackMaskSize = bits;
        FitMss();
    }

    /// <summary>Keeps that many bytes free at the start of every datagram, for the output chain.</summary>
    public void setReserved(int bytes)
    {
        reserved = bytes;
        FitMss();
    }

    public void release()
    {
        sndBuf.DiscardAll();
        rcvBuf.DiscardAll();
        sndQueue.DiscardAll();
        rcvQueue.DiscardAll();
    }

    private void FitMss() => Mss = Mtu - IKCP_OVERHEAD - reserved;
}
