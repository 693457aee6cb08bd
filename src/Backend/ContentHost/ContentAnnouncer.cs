using System.Text.Json;
using System.Text.Json.Nodes;
using LanternHunt.Backend.Documents;
using LanternHunt.Backend.RemoteConfig;
using LanternHunt.Content.Catalogue;

namespace LanternHunt.Backend.ContentHost;

/// <summary>Publishes the remote values and documents that name content, with the event of the server's local day.</summary>
internal sealed class ContentAnnouncer(TimeProvider time) : IRemoteValueSource, IPublicDocumentSource
{
    /// <summary>
    /// How far ahead of the server's a device's clock may be in a time zone of its own. One as far behind still
    /// finds its week in the schedule, which always names last week's event too.
    /// </summary>
    public static readonly TimeSpan FurthestAhead = TimeSpan.FromHours(14);

    // The remote values that hold the schedule: the game reads the second in its test mode.
    private static readonly string[] ScheduleKeys = ["postcard_event", "postcard_event_test"];

    /// <summary>
    /// The game compares the schedule's times with its own clock, so a device already in next week by its time
    /// zone finds next week's event listed too. It is served then, since next week's files are served all Sunday.
    /// </summary>
    public IReadOnlyDictionary<string, string> GetRemoteValues()
    {
        var now = time.GetLocalNow().DateTime;
        var today = DateOnly.FromDateTime(now);
        var values = new Dictionary<string, string>(ContentAnnouncements.RemoteValues(today));
        var furthestDay = DateOnly.FromDateTime(now + FurthestAhead);
        if (PostcardEvent.On(furthestDay) != PostcardEvent.On(today))
        {
            var ahead = EventLists.Schedule(furthestDay);
            foreach (var key in ScheduleKeys)
                values[key] = WithLaterEvents(values[key], ahead);
        }
        return values;
    }

    /// <summary>The day by which the events are announced and served.</summary>
    public static DateOnly Today(TimeProvider time) => DateOnly.FromDateTime(time.GetLocalNow().DateTime);

    public JsonObject? Find(string collection, string document) =>
        ContentAnnouncements.Documents.TryGetValue((collection, document), out var fields)
            ? JsonSerializer.SerializeToNode(fields)?.AsObject()
            : null;

    /// <summary>The schedule, followed by the events of the later one that it lacks, since the last running one counts.</summary>
    private static string WithLaterEvents(string schedule, string later)
    {
        var events = JsonNode.Parse(schedule)!.AsArray();
        var named = events.Select(NameOf).ToHashSet();
        foreach (var laterEvent in JsonNode.Parse(later)!.AsArray())
        {
            if (named.Add(NameOf(laterEvent)))
                events.Add(laterEvent!.DeepClone());
        }
        return events.ToJsonString();
    }

    private static string NameOf(JsonNode? entry) => (string)entry!["assetConfig"]!["name"]!;
}
