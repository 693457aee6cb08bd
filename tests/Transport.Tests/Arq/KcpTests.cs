namespace LanternHunt.Transport.Tests;

public class KcpTests : LeakChecked, KcpOutput
{
    private const int Conv = 0x11223344;

    private readonly VirtualTime _time = new();
    private readonly List<byte[]> _datagrams = [];
    private readonly Kcp _kcp;

    public KcpTests() => _kcp = new Kcp(Conv, this, _time) { Nocwnd = true };

    void KcpOutput.outPut(ByteBuffer data, Kcp kcp) => _datagrams.Add(Take(data));

    [Fact]
    public void Segments_are_little_endian_and_carry_the_mask_of_what_came_out_of_order()
    {
        _kcp.setAckMaskSize(16);
        _time.Advance(0x0102);
        Input(Push(sn: 0), Push(sn: 10) with { Ts = 7 });
        Send([0xAB]);

        Flush();

        const string ack = "44332211 52 00 1F00 07000000 0A000000 01000000 00000000 0001";
        const string push = "44332211 51 00 1F00 02010000 00000000 01000000 01000000 0001 AB";
        Assert.Equal((ack + push).Replace(" ", ""), Convert.ToHexString(Assert.Single(_datagrams)));
    }

    [Theory]
    [InlineData(0, Kcp.NoMessage, new byte[0])]
    [InlineData(1376, 0, new byte[] { 0 })]
    [InlineData(1377, 0, new byte[] { 1, 0 })]
    [InlineData(255 * 1376 + 1, Kcp.TooManyFragments, new byte[0])]
    public void A_message_is_cut_into_fragments_that_count_down(int size, int result, byte[] fragments)
    {
        Assert.Equal(result, Send(new byte[size]));
        Assert.Equal(fragments, Flush().Select(segment => segment.Frg));
    }

    [Fact]
    public void A_stream_joins_small_writes_and_takes_nothing_of_a_refused_one()
    {
        _kcp.Stream = true;
        Send([1]);
        Assert.Equal(Kcp.TooManyFragments, Send(new byte[257 * _kcp.Mss]));
        Send([2]);

        Assert.Equal(2, Assert.Single(Flush()).Len);
    }

    [Theory]
    [InlineData(2, true, true)]
    [InlineData(3, true, false)]
    [InlineData(0, true, false)]
    [InlineData(0, false, true)]
    public void A_segment_overtaken_twice_is_resent_at_the_threshold_or_when_nothing_is_new(
        int threshold,
        bool sendsMore,
        bool resent
    )
    {
        _kcp.Fastresend = threshold;
        SendSegments(3);
        Flush();
        Input(Ack(1), Ack(2), Ack(99));
        SendSegments(sendsMore ? 1 : 0);

        Assert.Equal(resent, Flush().Any(segment => segment.Sn == 0));
    }

    [Fact]
    public void The_mask_acknowledges_segments_whose_own_acks_were_lost()
    {
        _kcp.setAckMaskSize(64);
        _kcp.SndWnd = 100;
        SendSegments(66);
        Input(Ack(99) with { Wnd = 100 });
        Flush();

        Input(Ack(99) with { Wnd = 100, AckMask = ~2UL });
        _time.Advance(1000);

        Assert.Equal([0u, 2u, 65u], Flush().Select(segment => segment.Sn));
    }

    [Theory]
    [InlineData(false, new long[] { 0, 200, 600, 1200 })]
    [InlineData(true, new long[] { 0, 200, 500, 900, 1400 })]
    public void An_unanswered_segment_backs_off(bool nodelay, long[] times)
    {
        _kcp.SetNodelay(nodelay);
        SendSegments(1);

        Assert.Equal(times, TimesOf(Kcp.IKCP_CMD_PUSH, within: 1500));
    }

    [Fact]
    public void The_time_out_follows_the_measured_round_trip()
    {
        SendSegments(1);
        Flush();
        _time.Advance(400);
        Input(Ack(0) with { Una = 1 });
        SendSegments(1);

        Assert.Equal([400, 400 + 400 + 4 * 100], TimesOf(Kcp.IKCP_CMD_PUSH, within: 1000));
    }

    [Fact]
    public void A_closed_window_is_probed_at_growing_gaps()
    {
        Input(Ack(0) with { Wnd = 0 });

        Assert.Equal([7000, 17_500, 33_250], TimesOf(Kcp.IKCP_CMD_WASK, within: 40_000));
    }

    [Fact]
    public void A_repeat_is_acknowledged_but_not_delivered_and_a_reopened_window_is_announced()
    {
        _kcp.RcvWnd = 1;
        Input(Push(0));
        Flush();
        Input(Push(0));
        Assert.Equal(Kcp.IKCP_CMD_ACK, Assert.Single(Flush()).Cmd);

        _kcp.mergeRecv()!.Release();

        Assert.Null(_kcp.mergeRecv());
        Assert.Equal(Kcp.IKCP_CMD_WINS, Assert.Single(Flush()).Cmd);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 5)]
    public void An_early_resend_sets_the_congestion_window_and_wraps_it_to_one_without_fast_resend(
        int threshold,
        int window
    )
    {
        _kcp.Fastresend = threshold;
        SendSegments(2);
        Flush();
        Input(Ack(1));
        _kcp.Nocwnd = false;
        Flush();

        // Acknowledged with the window off, so that it does not grow.
        _kcp.Nocwnd = true;
        Input(Ack(0) with { Una = 2 });
        _kcp.Nocwnd = false;
        SendSegments(20);

        Assert.Equal(window, Flush().Count);
    }

    [Fact]
    public void A_polling_caller_is_told_the_next_flush_or_resend()
    {
        Assert.Equal(0, _kcp.check(0));
        SendSegments(1);
        _kcp.update(0);
        Assert.Equal(100, _kcp.check(30));

        _time.Advance(150);
        _kcp.update(150);
        _kcp.update(160);
        Assert.Equal(200, _kcp.check(170));
    }

    protected override void TearDown() => _kcp.release();

    private static SegmentHeader Ack(uint sn) =>
        new()
        {
            Conv = Conv,
            Cmd = Kcp.IKCP_CMD_ACK,
            Wnd = 32,
            Sn = sn,
        };

    private static SegmentHeader Push(uint sn) => Ack(sn) with { Cmd = Kcp.IKCP_CMD_PUSH };

    private int Send(byte[] message)
    {
        var buffer = Buffer(message);
        var result = _kcp.send(buffer);
        buffer.Release();
        return result;
    }

    private void SendSegments(int count)
    {
        for (var i = 0; i < count; i++)
            Send([1]);
    }

    private void Input(params SegmentHeader[] segments)
    {
        var datagram = Buffer([]);
        foreach (var segment in segments)
            segment.Write(datagram.Append(_kcp.IKCP_OVERHEAD));
        Assert.Equal(0, _kcp.input(datagram, regular: true, _kcp.currentMs()));
        datagram.Release();
    }

    private List<SegmentHeader> Flush()
    {
        _datagrams.Clear();
        _kcp.flush(ackOnly: false, _kcp.currentMs());
        var segments = new List<SegmentHeader>();
        foreach (var datagram in _datagrams)
        {
            for (var at = 0; at < datagram.Length; at += _kcp.IKCP_OVERHEAD + segments[^1].Len)
                segments.Add(SegmentHeader.Read(datagram.AsSpan(at, _kcp.IKCP_OVERHEAD)));
        }
        return segments;
    }

    private List<long> TimesOf(byte command, int within)
    {
        var times = new List<long>();
        for (var end = _time.Now + within; _time.Now < end; _time.Advance(10))
        {
            if (Flush().Any(segment => segment.Cmd == command))
                times.Add(_time.Now);
        }
        return times;
    }
}
