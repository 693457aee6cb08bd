using System.Text.Json.Nodes;

namespace LanternHunt.Backend.Tests;

public sealed class SignedInPlayer(TestServer server, JsonNode identity)
{
    public string Uid => (string)identity["uid"]!;

    public string Token => (string)identity["token"]!;

    public string CloudToken => (string)identity["firebaseToken"]!;

    public bool IsNew => (bool)identity["newUser"]!;

    /// <summary>Calls with the access token.</summary>
    public Caller Calls => server.Stranger.With("X-APP-ID", "calico-lantern-hunt").With("X-ACCESS-TOKEN", Token);

    /// <summary>Signs in to the cloud, and calls with that session.</summary>
    public async Task<Caller> InCloud()
    {
        var session = await server.Stranger.Post("cloud/v1/sessions", new { customToken = CloudToken });
        return server.Stranger.With("Authorization", $"Bearer {session.Json["sessionToken"]}");
    }
}
