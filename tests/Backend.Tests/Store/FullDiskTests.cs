using System.Runtime.CompilerServices;

namespace LanternHunt.Backend.Tests;

public sealed class FullDiskTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task A_full_disk_turns_writes_away_with_a_line_a_minute_while_reads_and_sign_ins_go_on()
    {
        var player = await _server.SignIn("kitchen");
        var cloud = await player.InCloud();
        var document = $"cloud/v1/documents/users/{player.Uid}";
        Assert.Equal(204, (await cloud.Send(HttpMethod.Put, document, new { coin = 7 })).Status);
        FillTheDisk();
        _server.Now += TimeSpan.FromMinutes(1);
        _server.LogLines.Clear();

        var large = new { notes = new string('x', 100_000) };
        for (var write = 0; write < 20; write++)
        {
            var refused = await cloud.Send(HttpMethod.Put, document, large);
            Assert.Equal(503, refused.Status);
            Assert.StartsWith("The server's disk is full", refused.Text);
        }
        SignedInPlayer again = player;
        for (var signIn = 0; signIn < 3 * Accounts.Tokens.MostForEachKind; signIn++)
            Assert.False((again = await _server.SignIn("kitchen")).IsNew);
        var againInCloud = await again.InCloud();
        Assert.Equal(7, (int)(await againInCloud.Get(document)).Json["fields"]!["coin"]!);
        Assert.Equal(200, (await again.Calls.Get("leaderboard/api/v1/score?boardList=all")).Status);
        // With no room for another row, the new session took the row of the account's oldest.
        Assert.Equal(401, (await cloud.Get(document)).Status);
        Assert.Contains("disk is full", Assert.Single(_server.LogLines));

        _server.Now += TimeSpan.FromMinutes(1);
        Assert.Equal(503, (await againInCloud.Send(HttpMethod.Put, document, large)).Status);
        Assert.Equal(2, _server.LogLines.Count);

        SetPageLimit(1 << 30);
        Assert.Equal(204, (await againInCloud.Send(HttpMethod.Put, document, large)).Status);
    }

    /// <summary>Caps the store at its present size and fills what room is left in it.</summary>
    private void FillTheDisk()
    {
        _server.Store.Execute($"CREATE TABLE filler (junk BLOB)");
        SetPageLimit(_server.Store.Query($"PRAGMA page_count", row => row.GetInt64(0))[0]);
        // The tokens' own pages too, so that a new token finds no room at the end of its table.
        Fill($"INSERT INTO tokens (hash, kind, uid, expires_at) VALUES (hex(randomblob(32)), 2, 'filler', 1e12)");
        foreach (var size in new[] { 4096, 256, 16, 1 })
            Fill($"INSERT INTO filler VALUES (randomblob({size}))");
    }

    private void Fill(FormattableString insert)
    {
        try
        {
            while (true)
                _server.Store.Execute(insert);
        }
        catch (StoreFullException) { }
    }

    // A pragma takes no parameters.
    private void SetPageLimit(long pages) =>
        _server.Store.Query(FormattableStringFactory.Create($"PRAGMA max_page_count = {pages}"), row => 0);
}
