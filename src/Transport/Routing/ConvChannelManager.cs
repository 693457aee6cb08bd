/*
 * Routes datagrams by a little-endian id read from their content, so the sender's address plays no
 * part in the lookup. A new session first takes over the id of its opening datagram, if that holds
 * one, and is then stored under its own id. Removal uses that id again, so it must not change
 * while the session is stored.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Net;

namespace LanternHunt.Transport;

/// <summary>Sessions by the conversation id at byte <paramref name="convIndex"/> of a datagram.</summary>
public abstract class ConvChannelManager(int convIndex) : IChannelManager
{
    private readonly ConcurrentDictionary<int, Ukcp> _sessions = new();

    public int Count => _sessions.Count;

    public Ukcp? get(DatagramPacket datagram) =>
        ConvOf(datagram) is { } conv && _sessions.TryGetValue(conv, out var session) ? session : null;

    public void New(IPEndPoint endPoint, Ukcp ukcp, DatagramPacket? datagram)
    {
        if (datagram is { } first && ConvOf(first) is { } conv)
            ukcp.setConv(conv);
        // An id already present keeps its earlier session.
        _sessions.TryAdd(ukcp.getConv(), ukcp);
    }

    public virtual void del(Ukcp ukcp)
    {
        // Removes only a matching pair, so another session under this id stays.
        if (!_sessions.TryRemove(KeyValuePair.Create(ukcp.getConv(), ukcp)))
            TransportLog.Warning($"ukcp session is not exist conv: {ukcp.getConv()}");
    }

    public ICollection<Ukcp> getAll() => _sessions.Values;

    /// <summary>
    /// Null when too short: an index of 8 needs 12 readable bytes.
    /// </summary>
    private int? ConvOf(DatagramPacket datagram) =>
        datagram.Content.ReadableBytes >= convIndex + sizeof(int)
            ? BinaryPrimitives.ReadInt32LittleEndian(datagram.Content.Readable[convIndex..])
            : null;
}
