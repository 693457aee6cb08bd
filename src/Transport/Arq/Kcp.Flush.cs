namespace base_kcp;

// What the engine sends: acknowledgements, window probes and data, packed into as few datagrams as will hold them.
public sealed partial class Kcp
{
    private ByteBuffer? _datagram;
    private ulong ackMask;
    private uint lastRcvNxt;
    private int probe;
    private int probeWait;
    private long tsProbe;

    public bool checkFlush() => acklist.Count > 0 || probe != 0 || waitSnd() > 0;

    /// <summary>
    /// Sends what is due by the engine's own clock, whatever <paramref name="current"/> says, and returns the
    /// milliseconds until the next flush is wanted.
    /// </summary>
    public long flush(bool ackOnly, long current)
    {
        UpdateAckMask();
        var header = new SegmentHeader
        {
            Conv = Conv,
            Cmd = IKCP_CMD_ACK,
            Wnd = ushort.CreateSaturating(wndUnused()),
            Una = RcvNxt,
            AckMask = ackMask,
        };
        WriteAcks(ref header);
        var delay = Interval;
        if (!ackOnly)
        {
            var now = currentMs();
            WriteProbes(header, now);
            delay = WriteData(header with { Cmd = IKCP_CMD_PUSH, Ts = (uint)now });
        }
        flushBuffer();
        return delay;
    }

    private void UpdateAckMask()
    {
        if (RcvNxt != lastRcvNxt)
            (ackMask, lastRcvNxt) = (0, RcvNxt);
        foreach (var (sn, _) in acklist)
        {
            var bit = itimediff(sn, RcvNxt) - 1L;
            if (bit >= ackMaskSize)
                break;
            if (bit >= 0)
                ackMask |= 1UL << (int)bit;
        }
    }

    // The header's una covers acknowledgements below RcvNxt; the last is still written, for its round-trip sample.
    private void WriteAcks(ref SegmentHeader header)
    {
        for (var i = 0; i < acklist.Count; i++)
        {
            if (itimediff(acklist[i].Sn, RcvNxt) < 0 && i < acklist.Count - 1)
                continue;
            (header.Sn, header.Ts) = acklist[i];
            encodeSeg(header, []);
        }
        acklist.Clear();
    }

    private void WriteProbes(in SegmentHeader header, long now)
    {
        if (rmtWnd > 0)
        {
            (tsProbe, probeWait) = (0, 0);
        }
        else if (probeWait == 0)
        {
            (tsProbe, probeWait) = (now + IKCP_PROBE_INIT, IKCP_PROBE_INIT);
        }
        else if (itimediff(now, tsProbe) >= 0)
        {
            probeWait = Math.Min(probeWait + probeWait / 2, IKCP_PROBE_LIMIT);
            tsProbe = now + probeWait;
            probe |= IKCP_ASK_SEND;
        }

        if ((probe & IKCP_ASK_SEND) != 0)
            encodeSeg(header with { Cmd = IKCP_CMD_WASK }, []);
        if ((probe & IKCP_ASK_TELL) != 0)
            encodeSeg(header with { Cmd = IKCP_CMD_WINS }, []);
        probe = 0;
    }

    private int WriteData(in SegmentHeader header)
    {
        var (now, window, delay) = (header.Ts, EffectiveWindow, Interval);
        var admittedAny = AdmitQueued(window);
        var resends = new Resends();
        for (var segment = sndBuf.First; segment is not null; segment = segment.Next)
        {
            if (!TakeTurn(segment, now, admittedAny, ref resends))
                continue;
            (segment.ts, segment.resendts, segment.fastack) = (now, now + (uint)segment.rto, 0);
            encodeSeg(header with { Sn = segment.sn, Frg = segment.frg }, segment.data.Readable);
            if (++segment.xmit >= DeadLink)
                State = Dead;
            if (segment.rto > 0)
                delay = Math.Min(delay, segment.rto);
        }
        resends.Count();
        if (!Nocwnd)
            ShrinkCongestionWindow(resends, window);
        return delay;
    }

    private bool AdmitQueued(int window)
    {
        var first = SndNxt;
        while (itimediff(SndNxt, SndUna) < window && sndQueue.First is { } segment)
        {
            segment.sn = SndNxt++;
            sndBuf.AddLast(sndQueue.Remove(segment));
        }
        return SndNxt != first;
    }

    /// <summary>Whether the segment goes out now; if so, sets its next time-out and counts the reason.</summary>
    private bool TakeTurn(Segment segment, uint now, bool admittedAny, ref Resends resends)
    {
        if (segment.xmit == 0)
        {
            segment.rto = rxRto;
        }
        else if (segment.fastack >= FastResendThreshold)
        {
            segment.rto = rxRto;
            resends.Fast++;
        }
        else if (segment.fastack > 0 && !admittedAny)
        {
            // With nothing new in flight, no further acknowledgement will come to reach the threshold.
            segment.rto = rxRto;
            resends.Early++;
        }
        else if (itimediff(now, segment.resendts) >= 0)
        {
            segment.rto += Nodelay ? rxRto / 2 : rxRto;
            resends.Lost++;
        }
        else
        {
            return false;
        }
        return true;
    }

    private void encodeSeg(SegmentHeader header, ReadOnlySpan<byte> payload)
    {
        var datagram = makeSpace(IKCP_OVERHEAD + payload.Length);
        header.Len = payload.Length;
        header.Write(datagram.Append(IKCP_OVERHEAD));
        datagram.Write(payload);
        Snmp.Add(ref Snmp.snmp.OutSegs, 1);
    }

    private ByteBuffer makeSpace(int bytes)
    {
        if (_datagram?.WriterIndex + bytes > Mtu)
            flushBuffer();
        return _datagram ??= createFlushByteBuf();
    }

    private ByteBuffer createFlushByteBuf() => ByteBufAllocator.Buffer(Mtu).PadTo(reserved);

    private void flushBuffer()
    {
        if (_datagram is not { } datagram)
            return;
        _datagram = null;
        Output.outPut(datagram, this);
    }

    private struct Resends
    {
        public int Fast;
        public int Early;
        public int Lost;

        public readonly void Count()
        {
            Snmp.Add(ref Snmp.snmp.FastRetransSegs, Fast);
            Snmp.Add(ref Snmp.snmp.EarlyRetransSegs, Early);
            Snmp.Add(ref Snmp.snmp.LostSegs, Lost);
            Snmp.Add(ref Snmp.snmp.RetransSegs, Fast + Early + Lost);
        }
    }
}
