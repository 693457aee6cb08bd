using System.Text.Json.Nodes;

namespace LanternHunt.Backend.Documents;

/// <summary>The players' cloud saves: one document for each.</summary>
public sealed class UserDocuments(Database database)
{
    public const string Collection = "users";

    internal const string Schema =
        "CREATE TABLE IF NOT EXISTS user_documents (uid TEXT PRIMARY KEY, fields TEXT NOT NULL)";

    private const int MaxLength = 512 * 1024;

    /// <summary>JSON is read and written 64 levels deep at most, and a reply wraps the document in one more.</summary>
    private const int MaxDepth = 63;

    public JsonObject? Find(string uid) =>
        database
            .Query(
                $"SELECT fields FROM user_documents WHERE uid = {uid}",
                row => JsonNode.Parse(row.GetString(0))!.AsObject()
            )
            .SingleOrDefault();

    /// <summary>Replaces the document with what the change makes of the stored one, which is null at first.</summary>
    public void Change(string uid, Func<JsonObject?, JsonObject> change) =>
        database.Atomically(() =>
        {
            var changed = change(Find(uid));
            if (DepthOf(changed) > MaxDepth)
                throw Refusal.BadRequest(
                    $"The document would be nested more than {MaxDepth} levels deep, too deep to be read back."
                );
            var text = changed.ToJsonString();
            if (text.Length > MaxLength)
                throw Refusal.BadRequest("The document would grow too large.");
            return database.Execute($"INSERT OR REPLACE INTO user_documents VALUES ({uid}, {text})");
        });

    /// <summary>The levels of objects and arrays, counting the outermost.</summary>
    private static int DepthOf(JsonNode? node) =>
        node switch
        {
            JsonObject fields => 1 + fields.Select(field => DepthOf(field.Value)).DefaultIfEmpty().Max(),
            JsonArray items => 1 + items.Select(DepthOf).DefaultIfEmpty().Max(),
            _ => 0,
        };
}
