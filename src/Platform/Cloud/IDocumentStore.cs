using System.Text.Json.Nodes;

namespace LanternHunt.Platform;

/// <summary>The cloud document database. A task faults when the server refuses or cannot be reached.</summary>
public interface IDocumentStore
{
    /// <summary>The document's fields, or null when there is no such document.</summary>
    Task<JsonObject?> GetAsync(string collection, string document);

    Task SetAsync(string collection, string document, JsonObject fields, SetOptions options);

    /// <summary>Changes fields of a document that must already exist.</summary>
    Task UpdateAsync(string collection, string document, JsonObject fields);
}

public enum SetOptions
{
    Overwrite,

    /// <summary>Fields that the write does not name keep their values.</summary>
    MergeAll,
}
