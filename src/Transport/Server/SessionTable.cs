using System.Net;

namespace LanternHunt.Transport;

/// <summary>
/// A server's sessions, bounded in all and for each peer address. When the table is full, a newcomer displaces the
/// oldest session still on probation; an admitted session is never displaced.
/// </summary>
internal sealed class SessionTable(IChannelManager sessions, int mostSessions, int mostPerAddress) : IChannelManager
{
    private readonly Lock _gate = new();
    private readonly Dictionary<Ukcp, Entry> _entries = [];
    private readonly Dictionary<IPAddress, int> _perAddress = [];

    // Oldest first. A session admitted since it came stays until it leaves, or until a newcomer passes it over.
    private readonly LinkedList<Ukcp> _probation = new();

    // Displaced, and not yet cleared away by their timers: a stop must still release them.
    private readonly HashSet<Ukcp> _leaving = [];

    public int Count => sessions.Count;

    public Ukcp? get(DatagramPacket datagram) => sessions.get(datagram);

    public ICollection<Ukcp> getAll()
    {
        lock (_gate)
            return [.. sessions.getAll(), .. _leaving];
    }

    /// <summary>
    /// Whether a peer at this address may open a session, once the oldest session on probation has given way if need be.
    /// </summary>
    public bool MakeRoom(IPAddress address)
    {
        lock (_gate)
        {
            if (_perAddress.GetValueOrDefault(address) >= mostPerAddress)
                return false;
            while (_entries.Count >= mostSessions)
            {
                if (_probation.First is not { } oldest)
                    return false;
                var session = oldest.Value;
                _probation.Remove(oldest);
                _entries[session].OnProbation = null;
                if (session.TryDisplace())
                    Displace(session);
            }
            return true;
        }
    }

    public void New(IPEndPoint endPoint, Ukcp ukcp, DatagramPacket? datagram)
    {
        lock (_gate)
        {
            var address = AddressOf(ukcp);
            _entries[ukcp] = new(address, ukcp.IsOnProbation ? _probation.AddLast(ukcp) : null);
            _perAddress[address] = _perAddress.GetValueOrDefault(address) + 1;
        }
        sessions.New(endPoint, ukcp, datagram);
    }

    public void del(Ukcp ukcp)
    {
        lock (_gate)
        {
            if (_leaving.Remove(ukcp) || !Forget(ukcp))
                return;
        }
        sessions.del(ukcp);
    }

    private static IPAddress AddressOf(Ukcp ukcp) => ukcp.user().RemoteAddress.Address;

    private bool Forget(Ukcp ukcp)
    {
        if (!_entries.Remove(ukcp, out var entry))
            return false;
        if (entry.OnProbation is { } node)
            _probation.Remove(node);
        var left = _perAddress[entry.Address] - 1;
        if (left == 0)
            _perAddress.Remove(entry.Address);
        else
            _perAddress[entry.Address] = left;
        return true;
    }

    private void Displace(Ukcp session)
    {
        Forget(session);
        sessions.del(session);
        _leaving.Add(session);
        session.close();
    }

    private sealed class Entry(IPAddress address, LinkedListNode<Ukcp>? onProbation)
    {
        public IPAddress Address => address;

        public LinkedListNode<Ukcp>? OnProbation { get; set; } = onProbation;
    }
}
