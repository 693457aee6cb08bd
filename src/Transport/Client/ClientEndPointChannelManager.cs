using System.Net;

namespace LanternHunt.Transport;

/// <summary>A client's sessions by their local address; a deleted session takes its channel with it.</summary>
public sealed class ClientEndPointChannelManager : EndPointChannelManager
{
    public override void del(Ukcp ukcp)
    {
        base.del(ukcp);
        ukcp.user().Channel.Close();
    }

    protected override IPEndPoint KeyOf(DatagramPacket datagram) => datagram.Recipient;

    protected override IPEndPoint KeyOf(User user) => user.LocalAddress;
}
