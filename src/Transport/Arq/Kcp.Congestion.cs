namespace base_kcp;

// How fast the engine dares to send: the round-trip estimate and the congestion window.
public sealed partial class Kcp
{
    private int rxSrtt;
    private int rxRttval;
    private int rxRto = IKCP_RTO_DEF;
    private int rmtWnd = IKCP_WND_RCV;
    private int ssthresh = IKCP_THRESH_INIT;
    private int cwnd;
    private int incr;

    private int EffectiveWindow => Math.Min(Math.Min(SndWnd, rmtWnd), Nocwnd ? int.MaxValue : cwnd);

    private int FastResendThreshold => Fastresend > 0 ? Fastresend : int.MaxValue;

    private void updateAck(int rtt)
    {
        if (rxSrtt == 0)
        {
            (rxSrtt, rxRttval) = (rtt, rtt >> 2);
        }
        else
        {
            var delta = rtt - rxSrtt;
            rxSrtt += delta >> 3;
            // An unusually quick answer says little about how late the next may be, so it weighs less.
            rxRttval += (Math.Abs(delta) - rxRttval) >> (rtt < rxSrtt - rxRttval ? 5 : 2);
        }
        var rto = rxSrtt + Math.Max(Interval, (long)rxRttval << 2);
        rxRto = ibound(RxMinrto, int.CreateSaturating(rto), IKCP_RTO_MAX);
    }

    private void GrowCongestionWindow()
    {
        if (cwnd >= rmtWnd)
            return;
        if (cwnd < ssthresh)
        {
            cwnd++;
            incr += Mss;
            return;
        }
        incr = Math.Max(incr, Mss);
        incr += Mss / 16 + Mss * Mss / incr;
        if ((cwnd + 1) * Mss <= incr)
            cwnd++;
    }

    private void ShrinkCongestionWindow(in Resends resends, int window)
    {
        if (resends.Fast + resends.Early > 0)
        {
            ssthresh = Math.Max(itimediff(SndNxt, SndUna) / 2, IKCP_THRESH_MIN);
            // Without fast resend this sum wraps below zero, which the last rule turns into a window of 1.
            cwnd = unchecked(ssthresh + FastResendThreshold);
            incr = unchecked(cwnd * Mss);
        }
        if (resends.Lost > 0)
            ssthresh = Math.Max(window / 2, IKCP_THRESH_MIN);
        if (resends.Lost > 0 || cwnd < 1)
            (cwnd, incr) = (1, Mss);
    }
}
