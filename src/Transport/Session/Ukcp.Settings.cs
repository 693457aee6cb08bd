/*
 * Reads and changes the engine's settings for one session. The constructor applies a whole
 * ChannelConfig through initKcpConfig; later changes go one at a time through setters that return
 * the session, so calls can be chained. All but the fast flush flag are stored in the engine
 * itself.
 */
namespace LanternHunt.Transport;

// The engine's settings; change them on the executor thread only.
public sealed partial class Ukcp
{
    /// <summary>
    /// Kept here and not in the engine, because WriteTask is what reads it, to decide on flushing
    /// before the window is full.
    /// </summary>
    private bool fastFlush = true;

    internal Kcp Engine => _kcp;

    /// <summary>
    /// Returns the engine's own result, so unlike the setters it cannot be chained.
    /// </summary>
    public int nodelay(bool nodelay, int interval, int resend, bool nc) =>
        _kcp.initNodelay(nodelay, interval, resend, nc);

    public bool isNodelay() => _kcp.Nodelay;

    /// <summary>Leaves the least time-out as it is.</summary>
    public Ukcp setNodelay(bool nodelay) => With(() => _kcp.Nodelay = nodelay);

    /// <summary>
    /// ScheduleTask waits this long before its first run, after a refused run and after one that
    /// failed before working out a delay.
    /// </summary>
    public int getInterval() => _kcp.Interval;

    public Ukcp setInterval(int interval) => With(() => _kcp.setInterval(interval));

    public int getFastResend() => _kcp.Fastresend;

    public Ukcp setFastResend(int resend) => With(() => _kcp.Fastresend = resend);

    public bool isNocwnd() => _kcp.Nocwnd;

    public Ukcp setNocwnd(bool nocwnd) => With(() => _kcp.Nocwnd = nocwnd);

    public int getMinRto() => _kcp.RxMinrto;

    public Ukcp setMinRto(int minRto) => With(() => _kcp.RxMinrto = minRto);

    public int getMtu() => _kcp.Mtu;

    public Ukcp setMtu(int mtu) => With(() => _kcp.setMtu(mtu));

    public bool isStream() => _kcp.Stream;

    public Ukcp setStream(bool stream) => With(() => _kcp.Stream = stream);

    public int getDeadLink() => _kcp.DeadLink;

    public Ukcp setDeadLink(int deadLink) => With(() => _kcp.DeadLink = deadLink);

    public Ukcp setByteBufAllocator(ByteBufferAllocator allocator) => With(() => _kcp.ByteBufAllocator = allocator);

    /// <summary>
    /// During probation this is the reduced window, not the configured one.
    /// </summary>
    public int getRcvWnd() => _kcp.RcvWnd;

    public bool isFastFlush() => fastFlush;

    public Ukcp setFastFlush(bool value) => With(() => fastFlush = value);

    private Ukcp With(Action change)
    {
        change();
        return this;
    }

    private void initKcpConfig(ChannelConfig config)
    {
        _kcp.initNodelay(config.Nodelay, config.Interval, config.Fastresend, config.Nocwnd);
        _kcp.SndWnd = config.Sndwnd;
        // The constructor lowers this afterwards for a session on probation: a configured 256
        // becomes 8 until admit restores it.
        _kcp.RcvWnd = config.Rcvwnd;
        _kcp.Mtu = config.Mtu;
        _kcp.Stream = config.Stream;
        _kcp.AckNoDelay = config.AckNoDelay;
        _kcp.setAckMaskSize(config.AckMaskSize);
        fastFlush = config.FastFlush;
        // Checked once the MTU is set; with an Mss of zero or less, no payload would fit in a
        // packet.
        if (_kcp.Mss <= 0)
            throw new ArgumentException(
                $"An MTU of {config.Mtu} bytes leaves no room after the headers.",
                nameof(config)
            );
    }
}
