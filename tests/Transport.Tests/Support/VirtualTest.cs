namespace LanternHunt.Transport.Tests;

/// <summary>A test of sessions in virtual time; each must clear itself away when closed.</summary>
public abstract class VirtualTest : LeakChecked
{
    private readonly List<VirtualPeer> _peers = [];

    private protected VirtualTime Time { get; } = new();

    private protected VirtualPeer Peer(ChannelConfig config)
    {
        _peers.Add(new VirtualPeer(Time, config));
        return _peers[^1];
    }

    private protected (VirtualPeer, VirtualPeer) Pair(ChannelConfig config)
    {
        var (first, second) = (Peer(config), Peer(config));
        (first.Wire, second.Wire) = (second.Receive, first.Receive);
        return (first, second);
    }

    protected override void TearDown()
    {
        _peers.ForEach(peer => peer.Session.close());
        Time.Advance(1000);
        Assert.All(_peers, peer => Assert.True(peer.IsChannelClosed));
        Assert.All(_peers, peer => Assert.Single(peer.Heard.Closed));
    }
}
