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
    private const int GameServerTable = 4096;

    // Sixteen machines at a time; a stranger that was not answered tries again on the next pass.
    private const int Batch = 16 * SocketsEach;
    private const int Passes = 4;
    private const int Burst = 256;
    private static readonly TimeSpan Quiet = TimeSpan.FromMilliseconds(20);
    private static readonly TimeSpan LongestWait = TimeSpan.FromMilliseconds(250);

    private static readonly TimeSpan Round = TimeSpan.FromSeconds(1);
    private static readonly byte[] Heartbeat = ProtobufHelper.ToBytes(new ClientMessage { Heartbeat = new() });

    private readonly IPEndPoint _server;
    private readonly LoopbackCrowd _crowd = new(Machines, SocketsEach);
    private readonly uint[] _nextSn = new uint[Machines * SocketsEach];
    private readonly uint[] _nextShard = new uint[Machines * SocketsEach];
    private readonly long[] _openedAt = new long[Machines * SocketsEach];
    private readonly long[] _sentAt = new long[Machines * SocketsEach];
    private readonly CancellationTokenSource _stop = new();
    private readonly long _start = Stopwatch.GetTimestamp();
    private Task? _rounds;

    public Flood(IPEndPoint server) => _server = server;

    /// <summary>
    /// How many strangers were answered within a seat's time when the table was filled; a newcomer may have displaced
    /// an older stranger of its machine since.
    /// </summary>
    public int Seated { get; private set; }

    /// <summary>The longest that a stranger's session was seen to last.</summary>
    public TimeSpan LongestLife { get; private set; }

    /// <summary>Opens sessions until the table is full or each stranger has tried a few passes; then refreshes them.</summary>
    /// <remarks>
    /// The strangers come a batch at a time, each batch once the server has answered the one before, so that a busy
    /// machine drops few of their datagrams. What is counted is what they hold at the end: a session opened longer ago
    /// than a seat's time may have closed, and a sibling on its machine may hold its place.
    /// </remarks>
    public async Task FillTable()
    {
        var answered = new bool[_crowd.Sockets.Length];
        for (var pass = 0; pass < Passes && Holding(answered).Count() < GameServerTable; pass++)
        {
            var tried = new List<int>();
            for (var first = 0; first < answered.Length; first += Batch)
            {
                var batch = Enumerable.Range(first, Batch).Where(socket => !answered[socket]).ToArray();
                foreach (var socket in batch)
                    Open(socket);
                tried.AddRange(batch);
                // Those left over from the first pass are few: they come all at once.
                if (pass == 0)
                    await Answers(batch, answered);
                else
                    await Task.Delay(TimeSpan.FromMilliseconds(2));
            }
            await Answers([.. tried], answered);
        }
        var holding = Holding(answered).ToHashSet();
        Seated = holding.Count;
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
        await Task.Delay(TimeSpan.FromTicks(Math.Max(0, (time - Stopwatch.GetElapsedTime(_start)).Ticks)));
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
                    // It was alive when the segment that was answered went out, a round ago.
                    var life = Stopwatch.GetElapsedTime(_openedAt[socket], _sentAt[socket]);
                    LongestLife = TimeSpan.FromTicks(Math.Max(LongestLife.Ticks, life.Ticks));
                    return false;
                }
                _nextSn[socket] = 0;
                return true;
            });
            await Task.Delay(Round);
        }
    }

    /// <summary>The strangers that were answered and whose session cannot yet have run out of time to be seated.</summary>
    private IEnumerable<int> Holding(bool[] answered) =>
        Enumerable
            .Range(0, answered.Length)
            .Where(socket =>
                answered[socket] && Stopwatch.GetElapsedTime(_openedAt[socket]).TotalSeconds < GameServer.SeatSeconds
            );

    /// <summary>A first segment, which opens a session.</summary>
    private void Open(int socket)
    {
        (_nextSn[socket], _openedAt[socket]) = (0, Stopwatch.GetTimestamp());
        SendNext(socket);
    }

    private void SendNext(int socket)
    {
        _sentAt[socket] = Stopwatch.GetTimestamp();
        _crowd
            .Sockets[socket]
            .SendTo(ForgedDatagram.Of(_nextShard[socket]++, _nextSn[socket]++, 0, Heartbeat), _server);
    }

    /// <summary>Waits until the answers to a batch stop coming, and notes who was answered.</summary>
    private async Task Answers(int[] batch, bool[] answered)
    {
        var sentAt = Stopwatch.GetTimestamp();
        long? lastAnswerAt = null;
        while (
            Stopwatch.GetElapsedTime(sentAt) < LongestWait
            && (lastAnswerAt is not { } last || Stopwatch.GetElapsedTime(last) < Quiet)
        )
        {
            await Task.Delay(TimeSpan.FromMilliseconds(1));
            foreach (var socket in batch)
                if (!answered[socket] && _crowd.WasAnswered(socket))
                    (answered[socket], lastAnswerAt) = (true, Stopwatch.GetTimestamp());
        }
    }

    /// <summary>A first segment for those that start again, and the next one for the others.</summary>
    private async Task Send(Func<int, bool> startsAgain)
    {
        for (var socket = 0; socket < _crowd.Sockets.Length; socket++)
        {
            if (startsAgain(socket))
                Open(socket);
            else
                SendNext(socket);
            // The server's socket would drop much of a burst that outran its receive buffer.
            if (socket % Burst == Burst - 1)
                await Task.Delay(TimeSpan.FromMilliseconds(2));
        }
    }
}
