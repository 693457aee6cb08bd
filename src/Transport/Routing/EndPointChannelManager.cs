/*
 * Keeps sessions in a concurrent dictionary whose key the subclass picks, once from a datagram for
 * lookups and once from a session's user for removal. Both must give the end point that was passed
 * to New, or the session is not found.
 */
using System.Collections.Concurrent;
using System.Net;

namespace LanternHunt.Transport;

/// <summary>Sessions by one of the two addresses of a datagram.</summary>
public abstract class EndPointChannelManager : IChannelManager
{
    private readonly ConcurrentDictionary<IPEndPoint, Ukcp> _sessions = new();

    public int Count => _sessions.Count;

    public Ukcp? get(DatagramPacket datagram) =>
        _sessions.TryGetValue(KeyOf(datagram), out var session) ? session : null;

    /// <summary>
    /// A later session at the same end point replaces the earlier one.
    /// </summary>
    public void New(IPEndPoint endPoint, Ukcp ukcp, DatagramPacket? datagram) => _sessions[endPoint] = ukcp;

    public virtual void del(Ukcp ukcp)
    {
        if (!_sessions.TryRemove(KeyValuePair.Create(KeyOf(ukcp.user()), ukcp)))
            TransportLog.Warning($"ukcp session is not exist RemoteAddress: {ukcp.user().RemoteAddress}");
    }

    public ICollection<Ukcp> getAll() => _sessions.Values;

    protected abstract IPEndPoint KeyOf(DatagramPacket datagram);

    protected abstract IPEndPoint KeyOf(User user);
}
