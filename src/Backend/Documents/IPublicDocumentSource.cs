using System.Text.Json.Nodes;

namespace LanternHunt.Backend.Documents;

/// <summary>Registered by a module that has documents which everybody may read and nobody may write.</summary>
public interface IPublicDocumentSource
{
    /// <summary>The document's fields, or null when it is not one of this source's.</summary>
    JsonObject? Find(string collection, string document);
}
