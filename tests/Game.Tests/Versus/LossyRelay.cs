/*
 * Stands between the players and the game server and drops datagrams at random in both directions.
 * CarryToServer starts with the constructor and opens one socket for each new sender, so that the
 * server sees a separate endpoint per player and its replies find their way back through
 * CarryToPlayer. Both directions meet in Pass, and cancelling the shared token ends the loops.
 */
using System.Net;
using System.Net.Sockets;

namespace LanternHunt.Game.Tests;

/// <summary>Passes datagrams between players and a game server on loopback, and loses a share of them each way.</summary>
public sealed class LossyRelay : IDisposable
{
    private readonly UdpClient _front = Open();
    private readonly Dictionary<IPEndPoint, UdpClient> _lines = [];
    private readonly CancellationTokenSource _stop = new();
    private readonly Random _dice = new(7);
    private readonly double _loss;

    public LossyRelay(double loss)
    {
        // Binding to port 0 lets the system pick a free port; the probe closes when the
        // constructor ends, which frees that port for the server.
        using var probe = Open();
        (_loss, Server) = (loss, (IPEndPoint)probe.Client.LocalEndPoint!);
        _ = Task.Run(CarryToServer);
    }

    /// <summary>What the players are to be told.</summary>
    public IPEndPoint Address => (IPEndPoint)_front.Client.LocalEndPoint!;

    /// <summary>Where the game server is to listen.</summary>
    public IPEndPoint Server { get; }

    public int Lost { get; private set; }

    public void Dispose()
    {
        _stop.Cancel();
        _front.Dispose();
    }

    private static UdpClient Open() => new(new IPEndPoint(IPAddress.Loopback, 0));

    private async Task CarryToServer()
    {
        while (true)
        {
            var datagram = await _front.ReceiveAsync(_stop.Token);
            if (!_lines.TryGetValue(datagram.RemoteEndPoint, out var line))
                _ = CarryToPlayer(line = _lines[datagram.RemoteEndPoint] = Open(), datagram.RemoteEndPoint);
            Pass(datagram.Buffer, line, Server);
        }
    }

    private async Task CarryToPlayer(UdpClient line, IPEndPoint player)
    {
        using (line)
        {
            while (true)
                Pass((await line.ReceiveAsync(_stop.Token)).Buffer, _front, player);
        }
    }

    private void Pass(byte[] datagram, UdpClient from, IPEndPoint to)
    {
        // The loops run at the same time, and neither Random nor the Lost counter tolerates
        // concurrent use.
        lock (_dice)
        {
            // NextDouble lies in [0, 1), so a loss of 0 drops nothing and 0.2 drops about one in
            // five.
            if (_dice.NextDouble() < _loss)
                Lost++;
            else
                from.Send(datagram, to);
        }
    }
}
