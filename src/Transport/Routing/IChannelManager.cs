using System.Net;

namespace LanternHunt.Transport;

/// <summary>Finds the session that a datagram belongs to. Safe on any thread.</summary>
public interface IChannelManager
{
    int Count { get; }

    Ukcp? get(DatagramPacket datagram);

    void New(IPEndPoint endPoint, Ukcp ukcp, DatagramPacket? datagram);

    void del(Ukcp ukcp);

    ICollection<Ukcp> getAll();
}
