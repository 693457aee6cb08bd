using System.Net;

namespace LanternHunt.Transport;

/// <summary>
/// A server's sessions, bounded in all, and for each peer address in those still on probation. A newcomer displaces
/// the oldest session on probation of its own address when that address has its share, and the oldest of all when the
/// table is full; an admitted session is never displaced. A session gives way on its own executor, once the messages
/// that came before the newcomer have been handled: an entry that was being checked is still admitted.
/// </summary>
internal sealed class SessionTable(IChannelManager sessions, int mostSessions, int mostPerAddress) : IChannelManager
{
    private readonly Lock _gate = new();
    private readonly Dictionary<Ukcp, Entry> _entries = [];

    // Oldest first. A session admitted since it came stays until it leaves, or until a newcomer passes it over.
    private readonly LinkedList<Ukcp> _probation = new();
    private readonly Dictionary<IPAddress, LinkedList<Ukcp>> _probationByAddress = [];

    // Displaced, and not yet cleared away by their timers: a stop must still release them.
    private readonly HashSet<Ukcp> _leaving = [];

    // Passed over by a newcomer, and still to hear what they have received: they hold no place in the table.
    private readonly HashSet<Ukcp> _givingWay = [];

    public int Count => sessions.Count;

    public Ukcp? get(DatagramPacket datagram) => sessions.get(datagram);

    public ICollection<Ukcp> getAll()
    {
        lock (_gate)
            return [.. sessions.getAll(), .. _leaving];
    }

    /// <summary>
    /// Whether a peer at this address may open a session, once the oldest sessions on probation, of that address and
    /// then of all, have given way if need be.
    /// </summary>
    public bool MakeRoom(IPAddress address)
    {
        lock (_gate)
        {
            if (_probationByAddress.GetValueOrDefault(address) is { } own)
            {
                // Those admitted since they came no longer count against their address.
                for (var node = own.First; node is not null; )
                {
                    var next = node.Next;
                    if (!node.Value.IsOnProbation)
                        GiveWay(node.Value);
                    node = next;
                }
                while (own.Count >= mostPerAddress && own.First is { } oldest)
                    GiveWay(oldest.Value);
                if (mostPerAddress <= 0)
                    return false;
            }
            while (_entries.Count - _givingWay.Count >= mostSessions)
            {
                if (_probation.First is not { } oldest)
                    return false;
                GiveWay(oldest.Value);
            }
            return true;
        }
    }

    public void New(IPEndPoint endPoint, Ukcp ukcp, DatagramPacket? datagram)
    {
        lock (_gate)
        {
            var address = AddressOf(ukcp);
            Entry entry = new(address);
            if (ukcp.IsOnProbation)
            {
                if (!_probationByAddress.TryGetValue(address, out var own))
                    _probationByAddress[address] = own = new();
                (entry.OnProbation, entry.OnProbationHere) = (_probation.AddLast(ukcp), own.AddLast(ukcp));
            }
            _entries[ukcp] = entry;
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

    /// <summary>
    /// Takes the session off probation's lists. One still on probation is displaced behind the work queued on its
    /// executor, or at once when the executor refuses.
    /// </summary>
    private void GiveWay(Ukcp session)
    {
        EndProbation(_entries[session]);
        if (
            session.IsOnProbation
            && _givingWay.Add(session)
            && !session.IMessageExecutor.execute(new GiveWayTask(this, session))
        )
            Displace(session);
    }

    /// <summary>On the session's executor: displaced unless what it had received admitted it meanwhile.</summary>
    internal void GiveWayNow(Ukcp session)
    {
        lock (_gate)
        {
            if (_givingWay.Contains(session))
                Displace(session);
        }
    }

    private void EndProbation(Entry entry)
    {
        if (entry.OnProbation is { } node)
            _probation.Remove(node);
        if (entry.OnProbationHere is { } here)
        {
            var own = here.List!;
            own.Remove(here);
            if (own.Count == 0)
                _probationByAddress.Remove(entry.Address);
        }
        (entry.OnProbation, entry.OnProbationHere) = (null, null);
    }

    private bool Forget(Ukcp ukcp)
    {
        _givingWay.Remove(ukcp);
        if (!_entries.Remove(ukcp, out var entry))
            return false;
        EndProbation(entry);
        return true;
    }

    private void Displace(Ukcp session)
    {
        _givingWay.Remove(session);
        if (!session.TryDisplace())
            return;
        Forget(session);
        sessions.del(session);
        _leaving.Add(session);
        session.close();
    }

    private sealed class Entry(IPAddress address)
    {
        public IPAddress Address => address;

        public LinkedListNode<Ukcp>? OnProbation { get; set; }

        public LinkedListNode<Ukcp>? OnProbationHere { get; set; }
    }
}
