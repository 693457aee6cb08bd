/*
 * Checks how painting work is shared out when several addresses want uncached pictures at once.
 * Peer starts the server when first needed and gives each simulated machine its own client, and
 * Finish fetches a picture and stamps the moment its answer was complete. The tests send requests
 * in steps, using Until to watch PaintShop.Waiting, so that one group is known to be queued before
 * the next arrives. The order of those steps is what makes the expected counts hold.
 */
using System.Diagnostics;
using LanternHunt.Backend.ContentHost;
using LanternHunt.Content.Catalogue;
using Microsoft.Extensions.DependencyInjection;

namespace LanternHunt.Backend.Tests.ContentHost;

/// <summary>Strangers on other loopback machines ask for many uncached pictures at once, on a single easel.</summary>
public sealed class FairPaintingTests : IDisposable
{
    private static readonly TimeSpan Deadline = TimeSpan.FromSeconds(60);

    private readonly List<LoopbackPeer> _peers = [];
    private readonly CancellationTokenSource _end = new();
    private TestServer? _server;

    public void Dispose()
    {
        // A test may end with requests still queued, so they are cancelled before the peers and
        // the server they use are disposed.
        _end.Cancel();
        foreach (var peer in _peers)
            peer.Dispose();
        _server?.Dispose();
    }

    [Fact]
    public async Task A_players_picture_waits_behind_its_own_address_and_never_behind_a_strangers_flood()
    {
        var stranger = Peer(2, new() { Easels = 1, PaintAhead = false });
        var player = Peer(3);
        var flood = Enumerable.Range(0, 6).Select(index => Finish(stranger, Picture(index))).ToList();
        // The single easel holds one of the six requests, which leaves five waiting. The player
        // must not ask before that, or there would be no flood to get past.
        await Until(() => Shop.Waiting == flood.Count - 1);

        var mine = Finish(player, Picture(10));
        await Until(() => Shop.Waiting == flood.Count);
        var playerDone = await mine;

        Assert.Equal(200, playerDone.Status);
        // One painting was under way and one more of the stranger's had its turn; the rest waited behind the player.
        var strangerDoneFirst = 0;
        // A request still unfinished here counts as later than the player's. Finished ones are
        // compared by timestamp, because some may have ended after the player's answer but before
        // this loop.
        foreach (var request in flood)
        {
            if (request.IsCompleted && (await request).At < playerDone.At)
                strangerDoneFirst++;
        }
        Assert.Equal(2, strangerDoneFirst);
    }

    [Fact]
    public async Task Past_its_bound_an_address_is_told_to_retry_and_a_full_line_makes_room_for_a_newcomer()
    {
        var stranger = Peer(
            2,
            new()
            {
                Easels = 1,
                PaintersWaitingPerAddress = 2,
                PaintersWaiting = 3,
                PaintAhead = false,
            }
        );
        var neighbour = Peer(4);
        var player = Peer(3);
        List<Task<Answered>> strangers = [.. Enumerable.Range(0, 3).Select(index => Finish(stranger, Picture(index)))];
        // One request is being painted and two wait, which fills the stranger's allowance of two.
        await Until(() => Shop.Waiting == 2);

        var refused = await Finish(stranger, Picture(3));
        Assert.Equal((503, "5"), (refused.Status, refused.RetryAfter));

        var neighbours = Finish(neighbour, Picture(4));
        // The neighbour takes the third and last place in the line, so the player can enter only
        // if somebody else leaves.
        await Until(() => Shop.Waiting == 3);
        var mine = Finish(player, Picture(5));

        // The stranger holds the most places, so its latest request gives its place up.
        await Until(() => strangers.Any(request => request.IsCompletedSuccessfully));
        // The inner await gives the task that finished first, the outer one its answer.
        var displaced = await await Task.WhenAny(strangers);
        Assert.Equal((503, "5"), (displaced.Status, displaced.RetryAfter));
        // The three places are now held by one request each from the stranger, the neighbour and
        // the player.
        await Until(() => Shop.Waiting == 3);
        Assert.False(mine.IsCompleted || neighbours.IsCompleted);
    }

    [Fact]
    public async Task While_nobody_waits_the_levels_after_a_fetched_picture_are_painted_ahead()
    {
        var player = Peer(3, new() { Easels = 2 });
        // These are three consecutive levels, at positions 20 to 22 across all stages. Only the
        // first is requested, so the files of the other two can come only from painting ahead,
        // which these limits do not turn off.
        var levels = Stage.All.SelectMany(stage => stage.Levels).Skip(20).Take(3).Select(level => level.Id).ToList();

        Assert.Equal(200, (await Finish(player, StoragePath.Picture(levels[0]))).Status);

        await Until(() => levels.Skip(1).All(IsKept));
    }

    /// <summary>
    /// The folder is checked first because GetFiles throws when it is missing. A kept painting is
    /// named after its level, a hyphen and a further part.
    /// </summary>
    private bool IsKept(string level) =>
        Directory.Exists(Path.Combine(_server!.DataFolder, "Cache"))
        && Directory.GetFiles(Path.Combine(_server.DataFolder, "Cache"), $"{level}-*.art").Length > 0;

    private PaintShop Shop => _server!.Server.Services.GetRequiredService<PaintShop>();

    private LoopbackPeer Peer(int machine, ServingLimits? limits = null)
    {
        // Only the first call starts the server, so limits given to a later call have no effect. A
        // test must pass them with its first peer.
        _server ??= TestServer.With(limits ?? new());
        _server.Server.Ready.Wait();
        var peer = new LoopbackPeer(machine, _server.Server.Url);
        _peers.Add(peer);
        return peer;
    }

    /// <summary>
    /// The index runs through the levels of all stages in order, so different indexes ask for
    /// different levels.
    /// </summary>
    private static string Picture(int index) =>
        StoragePath.Picture(Stage.All.SelectMany(stage => stage.Levels).ElementAt(index).Id);

    private async Task<Answered> Finish(LoopbackPeer peer, string path)
    {
        using var answer = await peer.Get("cdn/" + path, _end.Token);
        await answer.Content.ReadAsByteArrayAsync(_end.Token);
        // The time is taken after the whole body has arrived, from one process-wide clock, so
        // answers to different peers can be compared. RetryAfter stays null unless the header
        // gives a number of seconds.
        return new(
            (int)answer.StatusCode,
            answer.Headers.RetryAfter?.Delta?.TotalSeconds.ToString("0"),
            Stopwatch.GetTimestamp()
        );
    }

    private static async Task Until(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Deadline, "The condition was not met in time.");
            await Task.Delay(10);
        }
    }

    private sealed record Answered(int Status, string? RetryAfter, long At);
}
