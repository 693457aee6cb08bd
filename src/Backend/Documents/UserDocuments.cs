using System.Text.Json.Nodes;

namespace LanternHunt.Backend.Documents;

/// <summary>The players' cloud saves: one document for each.</summary>
public sealed class UserDocuments(Database database)
{
    public const string Collection = "users";

    internal const string Schema =
        "CREATE TABLE IF NOT EXISTS user_documents (uid TEXT PRIMARY KEY, fields TEXT NOT NULL)";

    private const int MaxLength = 512 * 1024;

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
            var text = change(Find(uid)).ToJsonString();
            if (text.Length > MaxLength)
                throw Refusal.BadRequest("The document would grow too large.");
            return database.Execute($"INSERT OR REPLACE INTO user_documents VALUES ({uid}, {text})");
        });
}
