using System.Net;

namespace LanternHunt.Transport;

/// <summary>A server's sessions by their peer's address, which lets all peers use one conversation id.</summary>
public sealed class ServerEndPointChannelManager : EndPointChannelManager
{
    protected override IPEndPoint KeyOf(DatagramPacket datagram) => datagram.Sender;

    protected override IPEndPoint KeyOf(User user) => user.RemoteAddress;
}
