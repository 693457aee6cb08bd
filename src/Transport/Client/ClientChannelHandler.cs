namespace LanternHunt.Transport;

/// <summary>Hands a datagram to its session, provided that the session's peer sent it.</summary>
public sealed class ClientChannelHandler(IChannelManager channelManager) : IChannelHandler
{
    public void ChannelRead(IDatagramChannel channel, DatagramPacket packet)
    {
        if (channelManager.get(packet) is { } session && packet.Sender.Equals(session.user().RemoteAddress))
            session.read(packet.Content);
        else
            packet.Content.Release();
    }

    public void ExceptionCaught(Exception error) => TransportLog.Error(error);
}
