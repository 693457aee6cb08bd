namespace base_kcp;

// For a caller that polls the engine; sessions call flush and follow the delay it returns.
public sealed partial class Kcp
{
    private const int ClockJump = 10_000;

    private long tsFlush = IKCP_INTERVAL;
    private bool updated;

    /// <summary>Flushes, and sets the time of the next regular flush.</summary>
    public void update(long current)
    {
        if (!updated || itimediff(current, tsFlush) is >= ClockJump or < -ClockJump)
            (tsFlush, updated) = (current, true);
        var late = itimediff(current, tsFlush);
        tsFlush = (late >= 0 && late < Interval ? tsFlush : current) + Interval;
        flush(ackOnly: false, current);
    }

    /// <summary>The time at which <see cref="update"/> should next be called.</summary>
    public long check(long current)
    {
        var wait = itimediff(tsFlush, current);
        if (!updated || wait > ClockJump)
            return current;
        for (var segment = sndBuf.First; segment is not null; segment = segment.Next)
            wait = Math.Min(wait, itimediff(segment.resendts, current));
        return current + ibound(0, wait, Interval);
    }
}
