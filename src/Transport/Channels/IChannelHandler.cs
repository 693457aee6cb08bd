namespace LanternHunt.Transport;

/// <summary>Hears a channel's datagrams, one at a time, on the channel's thread.</summary>
public interface IChannelHandler
{
    void ChannelRead(IDatagramChannel channel, DatagramPacket packet);

    void ExceptionCaught(Exception error);
}
