using System.Diagnostics;
using System.Net;
using Brix;
using Kav;
using LanternHunt.Backend.Versus;

namespace LanternHunt.Backend.Tests;

/// <summary>
/// Strangers on 256 other machines, four more on each than it may hold, that keep the game server's table full as an
/// attacker would: each sends a heartbeat as its first segment, one more each second while it is answered, and starts
/// again when it is not.
/// </summary>
internal sealed class Flood : IDisposable
{
    public const int Machines = 256;

    private const int SocketsEach = GameServer.SessionsPerAddress + 4;
    private const int Batch = 256;
    private const int GameServerTable = 4096;

    // A third of a second each: the first strangers' time to be seated has not run out by the last.
    private const int Attempts = 10;

    private static readonly TimeSpan Round = TimeSpan.FromSeconds(1);
    private static readonly byte[] Heartbeat = ProtobufHelper.ToBytes(new ClientMessage { Heartbeat = new() });

    private readonly IPEndPoint _server;
    private readonly LoopbackCrowd _crowd = new(Machines, SocketsEach);
    private readonly uint[] _nextSn = new uint[Machines * SocketsEach];
    private readonly uint[] _nextShard = new uint[Machines * SocketsEach];
    private readonly long[] _openedAt = new long[Machines * SocketsEach];
    private readonly CancellationTokenSource _stop = new();
    private readonly long _start = Stopwatch.GetTimestamp();
    private Task? _rounds;

    public Flood(IPEndPoint server) => _server = server;

    /// <summary>How many strangers held a session once the table was full.</summary>
    public int Seated { get; private set; }

    public int MostAnsweredOnOneMachine { get; private set; }

    /// <summary>The longest that a stranger's session was seen to last.</summary>
    public TimeSpan LongestLife { get; private set; }

    /// <summary>Opens sessions until the table is full or each stranger has tried a few times; then refreshes them.</summary>
    /// <remarks>A busy machine drops datagrams of a burst, so the strangers go on trying for most of a seat's time.</remarks>
    public async Task FillTable()
    {
        var answered = new bool[_crowd.Sockets.Length];
        for (var attempt = 0; attempt < Attempts && answered.Count(each => each) < GameServerTable; attempt++)
        {
            await Send(socket => !answered[socket]);
            await Task.Delay(Round / 3);
            for (var socket = 0; socket < answered.Length; socket++)
                answered[socket] |= _crowd.WasAnswered(socket);
        }
        Seated = answered.Count(each => each);
        MostAnsweredOnOneMachine = answered.Chunk(SocketsEach).Max(machine => machine.Count(each => each));
        _rounds = Task.Run(RefreshUntilStopped);
    }

    /// <summary>A first segment with a command that does not exist, from each of the first strangers.</summary>
    public void SendMalformed(int strangers)
    {
        const int command = 12;
        for (var socket = 0; socket < strangers; socket++)
        {
            var datagram = ForgedDatagram.Of(_nextShard[socket]++, 0, 0, Heartbeat);
            datagram[command] = 99;
            _crowd.Sockets[socket].SendTo(datagram, _server);
        }
    }

    /// <summary>Goes on until that long after the first stranger came.</summary>
    public async Task Outlast(TimeSpan time)
    {
        await Task.Delay(time - Stopwatch.GetElapsedTime(_start));
        await _stop.CancelAsync();
        await _rounds!;
    }

    public void Dispose()
    {
        _stop.Cancel();
        _rounds?.Wait();
        _crowd.Dispose();
        _stop.Dispose();
    }

    private async Task RefreshUntilStopped()
    {
        while (!_stop.IsCancellationRequested)
        {
            await Send(socket =>
            {
                if (_nextSn[socket] > 0 && _crowd.WasAnswered(socket))
                {
                    LongestLife = TimeSpan.FromTicks(
                        Math.Max(LongestLife.Ticks, Stopwatch.GetElapsedTime(_openedAt[socket]).Ticks)
                    );
                    return false;
                }
                _nextSn[socket] = 0;
                return true;
            });
            await Task.Delay(Round);
        }
    }

    /// <summary>A first segment for those that start again, and the next one for the others.</summary>
    private async Task Send(Func<int, bool> startsAgain)
    {
        for (var socket = 0; socket < _crowd.Sockets.Length; socket++)
        {
            if (startsAgain(socket))
                (_nextSn[socket], _openedAt[socket]) = (0, Stopwatch.GetTimestamp());
            var datagram = ForgedDatagram.Of(_nextShard[socket]++, _nextSn[socket]++, 0, Heartbeat);
            _crowd.Sockets[socket].SendTo(datagram, _server);
            // The server's socket would drop much of a burst that outran its receive buffer.
            if (socket % Batch == Batch - 1)
                await Task.Delay(TimeSpan.FromMilliseconds(2));
        }
    }
}
