using System.Net.WebSockets;
using LanternHunt.Backend.Accounts;
using LanternHunt.Protocol;
using Microsoft.Extensions.Hosting;

namespace LanternHunt.Backend.Versus;

/// <summary>
/// Pairs two waiting players, and gives the computer partner to one who has waited long enough. An account has one
/// ticket at a time: a new match-making replaces the one still waiting, whose socket is closed without a frame.
/// </summary>
public sealed class MatchMaker(GameServer gameServer, BackendOptions options, IHostApplicationLifetime lifetime)
{
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(50);

    private readonly Lock _gate = new();
    private readonly List<Ticket> _waiting = [];

    // Each account's latest ticket, waiting for a person or for the computer.
    private readonly Dictionary<string, Ticket> _ticketOf = [];

    internal async Task Serve(Player player, HttpContext context)
    {
        if (!context.WebSockets.IsWebSocketRequest)
            throw Refusal.BadRequest("Match-making needs a websocket.");

        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        var stopping = lifetime.ApplicationStopping;

        // A client sends nothing, so whatever ends this receive means that it has gone.
        Task gone = socket.ReceiveAsync(new byte[1], stopping);
        try
        {
            if (await Match(player.Uid, gone) is { } assignment)
                await socket.SendAsync(assignment.ToFrame(), WebSocketMessageType.Binary, true, stopping);
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, stopping);
            await gone.WaitAsync(TimeSpan.FromSeconds(GameServer.TimeoutSeconds), stopping);
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or TimeoutException)
        {
            // A room whose player never enters closes at the seat deadline.
        }
    }

    private async Task<Assignment?> Match(string uid, Task gone)
    {
        var ticket = Join(uid, gone);
        long since = options.Time.GetTimestamp();
        while (
            !ticket.Paired.Task.IsCompleted
            && !ticket.Replaced.Task.IsCompleted
            && !gone.IsCompleted
            && options.Time.GetElapsedTime(since) < options.PartnerWait
        )
            await Task.WhenAny(ticket.Paired.Task, ticket.Replaced.Task, gone, Task.Delay(PollInterval));

        lock (_gate)
        {
            if (_ticketOf.GetValueOrDefault(uid) == ticket)
                _ticketOf.Remove(uid);
            if (ticket.Paired.Task.IsCompleted)
                return gone.IsCompleted ? null : ticket.Paired.Task.Result;
            _waiting.Remove(ticket);
            return gone.IsCompleted || ticket.Replaced.Task.IsCompleted ? null : gameServer.OpenRoom(uid);
        }
    }

    private Ticket Join(string uid, Task gone)
    {
        var ticket = new Ticket(uid, gone);
        lock (_gate)
        {
            if (_ticketOf.Remove(uid, out var earlier))
            {
                _waiting.Remove(earlier);
                earlier.Replaced.TrySetResult();
            }
            _ticketOf[uid] = ticket;
            // Whoever left a person waiting in its last room waits for the computer, and is nobody's partner.
            gameServer.GiveUpSeat(uid);
            if (!gameServer.MayMeetPlayers(uid))
                return ticket;
            if (_waiting.Find(other => !other.Gone.IsCompleted) is not { } partner)
            {
                _waiting.Add(ticket);
                return ticket;
            }
            _waiting.Remove(partner);
            var assignment = gameServer.OpenRoom(partner.Uid, uid);
            partner.Paired.SetResult(assignment);
            ticket.Paired.SetResult(assignment);
        }
        return ticket;
    }

    private sealed record Ticket(string Uid, Task Gone)
    {
        public TaskCompletionSource<Assignment> Paired { get; } =
            new(TaskCreationOptions.RunContinuationsAsynchronously);

        public TaskCompletionSource Replaced { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
