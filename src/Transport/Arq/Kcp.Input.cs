namespace base_kcp;

// What a received datagram does to the engine.
public sealed partial class Kcp
{
    public const int ShortHeader = -1;
    public const int ShortData = -2;
    public const int UnknownCommand = -3;
    public const int ForeignConv = -4;

    private readonly List<(uint Sn, uint Ts)> acklist = new(4);

    /// <summary>
    /// Parses one datagram and returns 0 or an error code; segments before the error keep their effect. A datagram
    /// rebuilt by error correction is not <paramref name="regular"/>: it is late, so its window and times are ignored.
    /// </summary>
    public int input(ByteBuffer? data, bool regular, long current)
    {
        if (data is null || data.ReadableBytes < IKCP_OVERHEAD)
            return ShortHeader;

        var oldSndUna = SndUna;
        var segments = 0;
        uint? latestAckTs = null;
        for (; data.ReadableBytes >= IKCP_OVERHEAD; segments++)
        {
            var header = SegmentHeader.Read(data.Read(IKCP_OVERHEAD));
            if (Validate(header, data.ReadableBytes) is not 0 and var error)
                return error;
            Apply(header, data, regular);
            if (header.Cmd == IKCP_CMD_ACK)
                latestAckTs = header.Ts;
        }

        Snmp.Add(ref Snmp.snmp.InSegs, segments);
        if (regular && latestAckTs is { } sent && itimediff(current, sent) >= 0)
            updateAck(itimediff(current, sent));
        if (!Nocwnd && itimediff(SndUna, oldSndUna) > 0)
            GrowCongestionWindow();
        if (AckNoDelay && acklist.Count > 0)
            flush(ackOnly: true, current);
        return 0;
    }

    private int Validate(in SegmentHeader header, int bytesLeft)
    {
        if (header.Conv != Conv)
            return ForeignConv;
        if (header.Len < 0 || header.Len > bytesLeft)
            return ShortData;
        return header.Cmd is >= IKCP_CMD_PUSH and <= IKCP_CMD_WINS ? 0 : UnknownCommand;
    }

    private void Apply(in SegmentHeader header, ByteBuffer data, bool regular)
    {
        if (regular)
            rmtWnd = header.Wnd;
        parseUna(header.Una);
        shrinkBuf();

        var payloadEnd = data.ReaderIndex + header.Len;
        switch (header.Cmd)
        {
            case IKCP_CMD_PUSH:
                if (!Accept(header, data) && regular)
                    Snmp.Add(ref Snmp.snmp.RepeatSegs, 1);
                break;
            case IKCP_CMD_ACK when itimediff(header.Sn, SndUna) >= 0 && itimediff(header.Sn, SndNxt) < 0:
                parseAck(header.Sn);
                parseFastack(header.Sn, header.Ts);
                break;
            case IKCP_CMD_WASK:
                probe |= IKCP_ASK_TELL;
                break;
        }
        parseAckMask(header.Una, header.AckMask);
        data.Skip(payloadEnd - data.ReaderIndex);
    }

    /// <summary>False for a repeat and for a segment beyond the window.</summary>
    private bool Accept(in SegmentHeader header, ByteBuffer data)
    {
        var ahead = itimediff(header.Sn, RcvNxt);
        if (ahead >= RcvWnd)
            return false;
        ackPush(header.Sn, header.Ts);
        return ahead >= 0 && parseData(header, data);
    }

    private void ackPush(uint sn, uint ts) => acklist.Add((sn, ts));

    private bool parseData(in SegmentHeader header, ByteBuffer data)
    {
        var previous = rcvBuf.Last;
        while (previous is not null && itimediff(previous.sn, header.Sn) > 0)
            previous = previous.Previous;
        var isNew = previous?.sn != header.Sn;
        if (isNew)
        {
            // A segment that completes a message is delivered before its datagram is released. Any other may wait,
            // so it keeps its own bytes rather than the whole receive buffer.
            var payload =
                header.Sn == RcvNxt && header.Frg == 0
                    ? data.ReadRetainedSlice(header.Len)
                    : ByteBufAllocator.Copy(data.Read(header.Len));
            var segment = Segment.createSegment(payload);
            (segment.sn, segment.frg) = (header.Sn, header.Frg);
            rcvBuf.InsertAfter(previous, segment);
        }
        moveRcvData();
        return isNew;
    }

    private void parseUna(uint una)
    {
        while (sndBuf.First is { } segment && itimediff(segment.sn, una) < 0)
            sndBuf.Discard(segment);
    }

    private void shrinkBuf() => SndUna = sndBuf.First?.sn ?? SndNxt;

    private void parseAck(uint sn)
    {
        var segment = sndBuf.First;
        while (segment is not null && itimediff(segment.sn, sn) < 0)
            segment = segment.Next;
        if (segment?.sn == sn)
            sndBuf.Discard(segment);
    }

    // A segment resent after the acknowledged one went out has not been overtaken by it.
    private void parseFastack(uint sn, uint ts)
    {
        for (var segment = sndBuf.First; segment is not null && itimediff(segment.sn, sn) < 0; segment = segment.Next)
        {
            if (itimediff(segment.ts, ts) <= 0)
                segment.fastack++;
        }
    }

    /// <summary>Bit b of the mask acknowledges sequence number una + 1 + b.</summary>
    private void parseAckMask(uint una, ulong mask)
    {
        var segment = mask == 0 ? null : sndBuf.First;
        while (segment is not null && itimediff(segment.sn, una + 1) is var bit && bit < ackMaskSize)
            segment = bit >= 0 && (mask >> bit & 1) == 1 ? sndBuf.Discard(segment) : segment.Next;
    }
}
