namespace LanternHunt.Transport.Tests;

public class ProbationTests : VirtualTest
{
    private const int AdmissionMillis = 5000;
    private const int IdleMillis = 15_000;
    private const byte Accepted = 1;

    [Fact]
    public void A_session_that_is_never_admitted_is_closed_at_its_deadline_however_much_it_delivers()
    {
        var (client, server) = Link();
        long? closedAt = null;
        server.Heard.OnClose = () => closedAt = Time.Now;

        for (var second = 0; second < 10; second++)
        {
            client.Session.write([Accepted + 1]);
            Time.Advance(1000);
        }

        Assert.InRange(closedAt!.Value, AdmissionMillis, AdmissionMillis + 100);
        Assert.InRange(server.Heard.Messages.Count, 5, 6);
    }

    [Fact]
    public void An_admitted_session_lives_on_what_its_listener_accepts_and_takes_its_whole_window()
    {
        var (client, server) = Link();
        long? closedAt = null;
        server.Heard.OnClose = () => closedAt = Time.Now;
        var large = Bytes(new Random(1), 100 * ForgedDatagram.LargestPayload);
        large[0] = Accepted;

        for (var second = 0; second < 20; second++)
        {
            client.Session.write([Accepted]);
            Time.Advance(1000);
        }
        client.Session.write(large);
        var lastAccepted = Time.Now;
        for (var second = 0; second < 20 && closedAt is null; second++)
        {
            client.Session.write([Accepted + 1]);
            Time.Advance(1000);
        }

        Assert.Equal(large, server.Heard.Messages.ElementAt(20));
        Assert.InRange(closedAt!.Value - lastAccepted, IdleMillis, IdleMillis + 100);
    }

    [Fact]
    public void A_peer_on_probation_that_parks_segments_and_shards_costs_the_server_little()
    {
        var server = Peer(ServerConfig());
        var before = ByteBufferAllocator.Default.OutstandingBytes;

        for (var i = 0; i < 512; i++)
        {
            // A socket receives into a buffer of 2 KB.
            server.Session.read(ByteBufferAllocator.Default.Buffer(2048).Write(ForgedDatagram.Parking(i)));
            Time.Advance(1);
        }

        Assert.InRange(ByteBufferAllocator.Default.OutstandingBytes - before, 0, 16 * 1024);
        Assert.True(server.Session.isActive());
    }

    private static ChannelConfig ServerConfig()
    {
        var config = Configs.With(Options.Fec);
        (config.AdmissionTimeoutMillis, config.TimeoutMillis) = (AdmissionMillis, IdleMillis);
        return config;
    }

    private (VirtualPeer Client, VirtualPeer Server) Link()
    {
        var (client, server) = (Peer(Configs.With(Options.Fec)), Peer(ServerConfig()));
        (client.Wire, server.Wire) = (server.Receive, client.Receive);
        server.Heard.OnReceive = (message, session) =>
        {
            if (message.Readable[0] == Accepted)
                session.admit();
        };
        return (client, server);
    }
}
