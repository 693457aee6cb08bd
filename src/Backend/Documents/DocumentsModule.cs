/*
 * Trades a sign-in token for a session token, then lets its bearer read and write documents. Read
 * and Write both resolve the session token to a user first. Reads outside the users collection go
 * to the registered public sources, while reads inside it and all writes must pass RequireOwner
 * before UserDocuments is touched. Write turns the body into a JSON object and merges or replaces
 * within UserDocuments.Change, which checks depth and size before storing the result.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using LanternHunt.Backend.Accounts;

namespace LanternHunt.Backend.Documents;

/// <summary>
/// The cloud sign-in and the documents. A player reads the public documents, and reads and writes their own in
/// "users": PUT replaces it, POST merges into it and PATCH changes fields of one that exists.
/// </summary>
public sealed class DocumentsModule : IBackendModule
{
    private const string DocumentPath = "cloud/v1/documents/{collection}/{document}";
    private const string BearerPrefix = "Bearer ";

    public string Schema => UserDocuments.Schema;

    public void AddServices(IServiceCollection services) => services.AddSingleton<UserDocuments>();

    public void MapEndpoints(IEndpointRouteBuilder routes)
    {
        routes.MapPost("cloud/v1/sessions", SignIn);
        routes.MapGet(DocumentPath, Read);
        routes.MapMethods(DocumentPath, [HttpMethods.Put, HttpMethods.Post, HttpMethods.Patch], Write);
    }

    private static Session SignIn(SignInBody body, Tokens tokens)
    {
        var uid =
            tokens.FindOwner(TokenKind.CloudSignIn, body.CustomToken)
            ?? throw Refusal.Unauthorized("The sign-in token is wrong or has expired.");
        return new(uid, tokens.Issue(TokenKind.CloudSession, uid));
    }

    private static Snapshot Read(
        string collection,
        string document,
        HttpRequest request,
        Tokens tokens,
        UserDocuments users,
        IEnumerable<IPublicDocumentSource> sources
    )
    {
        var reader = SignedInUser(request, tokens);
        // Sources are asked one by one in the order given, and the first non-null answer ends the
        // search. If none knows the document, the reply is still a snapshot, with null fields.
        if (collection != UserDocuments.Collection)
            return new(
                sources.Select(source => source.Find(collection, document)).FirstOrDefault(fields => fields is not null)
            );
        RequireOwner(reader, collection, document);
        return new(users.Find(document));
    }

    private static IResult Write(
        string collection,
        string document,
        JsonElement body,
        HttpRequest request,
        Tokens tokens,
        UserDocuments users
    )
    {
        RequireOwner(SignedInUser(request, tokens), collection, document);
        var fields = ParseFields(body);
        // The callback runs inside the database's atomic step, so the merge works on the document
        // just read there. A refusal thrown in it leaves before anything is stored. Only three
        // verbs are routed here, so the last arm is PATCH.
        users.Change(
            document,
            stored =>
                request.Method.ToUpperInvariant() switch
                {
                    "PUT" => fields,
                    "POST" => Merge(stored ?? [], fields, deep: true),
                    _ => Merge(stored ?? throw Refusal.NotFound("There is no such document."), fields, deep: false),
                }
        );
        return Results.NoContent();
    }

    /// <summary>
    /// A body of null, an array or a bare value fails the cast to JsonObject and is refused.
    /// </summary>
    private static JsonObject ParseFields(JsonElement body)
    {
        try
        {
            // Writing the body out is what finds half a surrogate pair in a text.
            return JsonNode.Parse(JsonSerializer.Serialize(body)) as JsonObject
                ?? throw Refusal.BadRequest("A document must be a JSON object.");
        }
        catch (JsonException)
        {
            throw Refusal.BadRequest("The document is nested too deeply or holds a text that is not Unicode.");
        }
    }

    /// <summary>
    /// Changes the stored object in place and returns it. With {"a":{"x":1,"y":2}} stored and
    /// {"a":{"x":5}} sent, a deep merge gives {"a":{"x":5,"y":2}}, a shallow one {"a":{"x":5}}. A
    /// null value is stored as null and does not remove the field. Values are cloned because a
    /// JsonNode can have only one parent.
    /// </summary>
    private static JsonObject Merge(JsonObject stored, JsonObject fields, bool deep)
    {
        foreach (var (name, value) in fields)
        {
            if (deep && value is JsonObject inner && stored[name] is JsonObject storedInner)
                Merge(storedInner, inner, deep);
            else
                stored[name] = value?.DeepClone();
        }
        return stored;
    }

    /// <summary>Null for a request without a token; a wrong token is refused even where none is needed.</summary>
    private static string? SignedInUser(HttpRequest request, Tokens tokens)
    {
        var header = request.Headers.Authorization.ToString();
        if (header == "")
            return null;
        // The prefix is matched by exact case, so "bearer " is refused just like an unknown token.
        var uid = header.StartsWith(BearerPrefix, StringComparison.Ordinal)
            ? tokens.FindOwner(TokenKind.CloudSession, header[BearerPrefix.Length..])
            : null;
        return uid ?? throw Refusal.Unauthorized("The session token is wrong.");
    }

    private static void RequireOwner(string? uid, string collection, string document)
    {
        if (uid is null)
            throw Refusal.Unauthorized("Sign in first.");
        // The collection test matters for writes, since Read comes here only for the users
        // collection.
        if (collection != UserDocuments.Collection || document != uid)
            throw Refusal.Forbidden("That document is not yours.");
    }

    private sealed record SignInBody(string CustomToken);

    private sealed record Session(string UserId, string SessionToken);

    private sealed record Snapshot(JsonObject? Fields);
}
