/*
 * Exercises the document endpoints: what each kind of write does to a stored document, who may
 * reach it and how deeply it may nest. Every test signs in its own players on a new server. Stored
 * documents are compared as exact JSON text, so the order of members counts too.
 */
namespace LanternHunt.Backend.Tests;

public sealed class DocumentTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task Writes_merge_update_or_replace_and_outlast_a_restart()
    {
        var player = await _server.SignIn("kitchen");
        var (cloud, path) = (await player.InCloud(), $"cloud/v1/documents/users/{player.Uid}");
        async Task<string?> Stored() => (await cloud.Get(path)).Json["fields"]?.ToJsonString();

        // PATCH does not create a document. The read that follows still answers 200, only without
        // fields, since Json insists on a success.
        Assert.Equal(404, (await cloud.Send(HttpMethod.Patch, path, """{"Coin":1}""")).Status);
        Assert.Null(await Stored());

        await cloud.Post(path, """{"Coin":50,"Stage":{"Id":"a","Levels":[1,2]}}""");
        // POST merges objects member by member but replaces arrays whole: Stage keeps its Id,
        // while Levels goes from [1,2] to [3].
        await cloud.Post(path, """{"Name":"Ada","Stage":{"Levels":[3]}}""");
        _server.Restart();
        Assert.Equal("""{"Coin":50,"Stage":{"Id":"a","Levels":[3]},"Name":"Ada"}""", await Stored());

        // PATCH replaces each top-level member it names, so Stage loses Levels, and leaves Coin
        // and Name alone.
        await cloud.Send(HttpMethod.Patch, path, """{"Stage":{"Id":"b"}}""");
        Assert.Equal("""{"Coin":50,"Stage":{"Id":"b"},"Name":"Ada"}""", await Stored());

        // PUT keeps nothing that it was not sent.
        await cloud.Send(HttpMethod.Put, path, """{"Coin":7}""");
        Assert.Equal("""{"Coin":7}""", await Stored());
    }

    [Fact]
    public async Task A_player_reaches_only_their_own_document_and_reads_the_public_ones()
    {
        var (owner, other) = (await _server.SignIn("kitchen"), await _server.SignIn("attic"));
        var (own, common) = ($"cloud/v1/documents/users/{owner.Uid}", "cloud/v1/documents/game_config/stage_config");
        var intruder = await other.InCloud();
        // This caller presents the sign-in token itself as the bearer instead of going through
        // InCloud. It is refused even the public document, which a caller with no header may read.
        var forger = _server.Stranger.With("Authorization", $"Bearer {owner.Token}");

        Assert.Equal(403, (await intruder.Get(own)).Status);
        Assert.Equal(403, (await intruder.Post(own, "{}")).Status);
        Assert.Equal(403, (await intruder.Post(common, "{}")).Status);
        // A document named after the player's own id grants nothing outside the users collection.
        Assert.Equal(403, (await intruder.Post($"cloud/v1/documents/game_config/{other.Uid}", "{}")).Status);
        Assert.Equal(401, (await _server.Stranger.Get(own)).Status);
        Assert.Equal(401, (await forger.Get(common)).Status);
        Assert.Equal(200, (await _server.Stranger.Get(common)).Status);
    }

    [Theory]
    [InlineData("PUT", "{0}")]
    [InlineData("POST", "{0}")]
    [InlineData("PATCH", "{0}")]
    [InlineData("PUT", "{{\"List\":{1}}}")]
    [InlineData("POST", "{{\"List\":{1}}}")]
    public async Task A_write_too_deep_to_come_back_in_a_reply_is_refused_and_the_deepest_that_can_round_trips(
        string method,
        string form
    )
    {
        const int Deepest = 63;
        var player = await _server.SignIn("kitchen");
        var (cloud, path) = (await player.InCloud(), $"cloud/v1/documents/users/{player.Uid}");
        async Task<string?> Stored() => (await cloud.Get(path)).Json["fields"]?.ToJsonString();
        await cloud.Send(HttpMethod.Put, path, Objects(Deepest));
        Assert.Equal(Objects(Deepest), await Stored());

        // The object form has 64 levels. The array form has 63 arrays inside one object, which
        // again makes 64, one more than allowed.
        var tooDeep = string.Format(form, Objects(Deepest + 1), Arrays(Deepest));
        var refusal = await cloud.Send(new HttpMethod(method), path, tooDeep);

        Assert.Equal(400, refusal.Status);
        Assert.Contains("63 levels", refusal.Text);
        // The refused write has left the earlier document as it was.
        Assert.Equal(Objects(Deepest), await Stored());

        // The innermost {} counts as a level, so depth 3 gives {"Stage":{"Stage":{}}}.
        static string Objects(int depth) =>
            string.Concat(Enumerable.Repeat("{\"Stage\":", depth - 1)) + "{}" + new string('}', depth - 1);

        static string Arrays(int depth) => new string('[', depth) + new string(']', depth);
    }
}
