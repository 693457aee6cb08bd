/*
 * Maps document reads and writes to HTTP requests on the server, with one path per collection and
 * document. The private SendAsync adds the session token, read afresh for each request, so signing
 * in or out takes effect from the next call.
 */
using System.Text.Json.Nodes;
using LanternHunt.Engine;

namespace LanternHunt.Platform.Local;

/// <summary>Keeps the documents on our own server.</summary>
public sealed class LocalDocumentStore(LocalAuth auth) : IDocumentStore
{
    public async Task<JsonObject?> GetAsync(string collection, string document) =>
        CloudServer.Parse<Snapshot>(await SendAsync(HttpMethod.Get, collection, document)).Fields;

    /// <summary>
    /// MergeAll goes out as POST and any other option as PUT.
    /// </summary>
    public Task SetAsync(string collection, string document, JsonObject fields, SetOptions options) =>
        SendAsync(options == SetOptions.MergeAll ? HttpMethod.Post : HttpMethod.Put, collection, document, fields);

    public Task UpdateAsync(string collection, string document, JsonObject fields) =>
        SendAsync(HttpMethod.Patch, collection, document, fields);

    private Task<string> SendAsync(HttpMethod method, string collection, string document, JsonObject? fields = null) =>
        CloudServer.SendAsync(
            method,
            $"documents/{Segment(collection)}/{Segment(document)}",
            fields,
            auth.SessionToken
        );

    /// <summary>
    /// Escaping turns "/" into "%2F", so a name stays within its one path segment.
    /// </summary>
    private static string Segment(string name) => Uri.EscapeDataString(FileName.Check(name));

    private sealed record Snapshot(JsonObject? Fields);
}
