namespace LanternHunt.Transport.Tests;

public class SessionTests : VirtualTest
{
    [Fact]
    public void Checksum_and_error_correction_headers_have_their_places_on_the_wire()
    {
        var peer = Peer(Configs.With(Options.Crc | Options.Fec));
        for (var i = 0; i < 11; i++)
        {
            peer.Session.write(new byte[i == 0 ? 276 : 5]);
            Time.Advance(1);
        }

        Assert.Equal(0xCBF43926, Crc32.ComputeChecksum("123456789"u8));
        Assert.All(peer.Sent, sent => Assert.Equal(BitConverter.ToUInt32(sent), Crc32.ComputeChecksum(sent.AsSpan(4))));
        Assert.Equal("00000000" + "F100" + "012C", Convert.ToHexString(peer.Sent[0], 4, 8));
        Assert.Equal(Enumerable.Range(0, 14), peer.Sent.Select(sent => BitConverter.ToInt32(sent, 4)));
        Assert.Equal([10, 11, 12], Enumerable.Range(0, 14).Where(i => peer.Sent[i][8] == Fec.typeParity));
        Assert.All(peer.Sent[10..13], parity => Assert.Equal(312, parity.Length));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Only_fast_flush_sends_before_the_next_interval(bool fastFlush, int sentAtOnce)
    {
        var peer = Peer(Configs.With());
        peer.Session.setFastFlush(fastFlush).write([1]);

        Time.Advance(9);
        Assert.Equal(sentAtOnce, peer.Sent.Count);
        Time.Advance(1);
        Assert.Single(peer.Sent);
    }

    [Fact]
    public void Only_a_whole_message_puts_off_the_time_out_and_a_failing_close_handler_still_ends_the_session()
    {
        var config = Configs.With();
        config.TimeoutMillis = 5000;
        var (talker, listener) = Pair(config);
        talker.Heard.OnClose = () => throw new InvalidOperationException();
        Time.After(3000, () => talker.Session.write([1]));

        Time.Advance(5000);
        Assert.True(talker.Session.isActive());
        Time.Advance(20);
        Assert.True(talker.IsChannelClosed);
        Time.Advance(2980);
        Assert.True(listener.Session.isActive());
        Time.Advance(20);
        Assert.False(listener.Session.isActive());
        Assert.True(talker.Session.write([2]));
    }

    [Fact]
    public void Work_that_a_full_executor_refused_is_taken_up_again()
    {
        var (first, second) = Pair(Configs.With());
        first.Wire = null;
        first.Session.write([1]);
        Time.Advance(0);

        Time.IsFull = true;
        second.Receive(first.Sent[0]);
        second.Session.write([2]);
        Time.Advance(100);
        Time.IsFull = false;
        Time.Advance(20);
        Assert.Equal(
            [
                [1],
            ],
            second.Heard.Messages
        );
        Assert.Equal(
            [
                [2],
            ],
            first.Heard.Messages
        );

        Time.IsFull = true;
        first.Session.close();
        Time.IsFull = false;
        Time.Advance(20);
        Assert.False(first.Session.isActive());
    }

    [Fact]
    public void A_message_written_before_the_close_goes_out_although_a_timer_run_is_queued_ahead_of_it()
    {
        var peer = Peer(Configs.With());
        Time.After(
            peer.Session.getInterval(),
            () =>
            {
                peer.Session.write([1]);
                peer.Session.close();
            }
        );

        Time.Advance(100);

        Assert.Single(peer.Sent);
    }

    [Fact]
    public void Resending_goes_on_after_a_timer_run_throws()
    {
        var (sender, receiver) = Pair(Configs.With());
        sender.Wire = _ => throw new InvalidOperationException();
        sender.Session.setFastFlush(false).write([1]);
        Time.Advance(50);

        sender.Wire = receiver.Receive;
        Time.Advance(1000);

        Assert.Single(receiver.Heard.Messages);
    }

    [Fact]
    public void What_arrives_while_a_task_is_running_does_not_wait_for_the_timer()
    {
        var (sender, receiver) = (Peer(Configs.With()), Peer(Configs.With()));
        sender.Wire = _ =>
        {
            if (sender.Sent.Count == 1)
                sender.Session.write([2]);
        };
        sender.Session.write([1]);
        Time.Advance(0);
        Assert.Equal(2, sender.Sent.Count);

        receiver.Heard.OnReceive = (_, _) => receiver.Receive(sender.Sent[1]);
        receiver.Receive(sender.Sent[0]);
        Time.Advance(0);
        Assert.Equal(
            [
                [1],
                [2],
            ],
            receiver.Heard.Messages
        );
    }

    [Fact]
    public void An_oversized_message_and_a_failing_listener_are_reported_and_hold_nothing_up()
    {
        var (sender, receiver) = Pair(Configs.With());
        receiver.Heard.OnReceive = (_, _) => throw new FormatException();

        sender.Session.write(new byte[255 * sender.Session.Engine.Mss + 1]);
        sender.Session.write([1]);
        sender.Session.write([2]);
        Time.Advance(0);

        Assert.Equal("Too many fragments", Assert.Single(sender.Heard.Errors).Message);
        Assert.Equal(
            [
                [1],
                [2],
            ],
            receiver.Heard.Messages
        );
        Assert.Equal(2, receiver.Heard.Errors.OfType<FormatException>().Count());
    }

    [Theory]
    [InlineData("00", "No enough bytes of head")]
    [InlineData("00000000 51 00 2000 00000000 01000000 00000000 01000000", "No enough bytes of data")]
    [InlineData("00000000 51 00 2000 00000000 01000000 00000000 FFFFFFFF", "No enough bytes of data")]
    [InlineData("00000000 55 00 2000 00000000 01000000 00000000 00000000", "Mismatch cmd")]
    [InlineData("01000000 51 00 2000 00000000 01000000 00000000 00000000", "Conv inconsistency")]
    public void A_malformed_datagram_is_reported_without_delaying_the_one_before_it(string hex, string error)
    {
        var (sender, receiver) = (Peer(Configs.With()), Peer(Configs.With()));
        sender.Session.write([1]);
        Time.Advance(0);

        receiver.Receive(sender.Sent[0]);
        receiver.Receive(Convert.FromHexString(hex.Replace(" ", "")));
        Time.Advance(0);

        Assert.Equal(error, Assert.IsType<IOException>(Assert.Single(receiver.Heard.Errors)).Message);
        Assert.Single(receiver.Heard.Messages);
    }
}
