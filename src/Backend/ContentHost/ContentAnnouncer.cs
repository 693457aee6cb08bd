using System.Text.Json;
using System.Text.Json.Nodes;
using LanternHunt.Backend.Documents;
using LanternHunt.Backend.RemoteConfig;
using LanternHunt.Content.Catalogue;

namespace LanternHunt.Backend.ContentHost;

/// <summary>Publishes the remote values and documents that name content, with the event of the server's local day.</summary>
internal sealed class ContentAnnouncer(TimeProvider time) : IRemoteValueSource, IPublicDocumentSource
{
    public IReadOnlyDictionary<string, string> GetRemoteValues() => ContentAnnouncements.RemoteValues(Today(time));

    /// <summary>The day by which the events are announced and served.</summary>
    public static DateOnly Today(TimeProvider time) => DateOnly.FromDateTime(time.GetLocalNow().DateTime);

    public JsonObject? Find(string collection, string document) =>
        ContentAnnouncements.Documents.TryGetValue((collection, document), out var fields)
            ? JsonSerializer.SerializeToNode(fields)?.AsObject()
            : null;
}
