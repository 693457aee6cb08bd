namespace LanternHunt.Game.Data;

/// <summary>The picture of a postcard event's level. One that is only fetched ahead has no postcard and no cell.</summary>
public sealed class EventPictureAsset(
    string eventID,
    string id,
    int time,
    string storageMediaLink,
    int postcardSerialNumber = 0,
    string? coordinate = null
) : PictureAsset(id, new($"{eventID}-{id}", storageMediaLink, BundlePath(eventID, id), NetworkTools.HighPriority))
{
    public string eventID { get; } = eventID;

    /// <summary>The level's time limit, in seconds.</summary>
    public int time { get; } = time;

    /// <summary>The postcard, numbered from 1.</summary>
    public int postcardSerialNumber { get; } = postcardSerialNumber;

    /// <summary>The label of the level's cell on the postcard.</summary>
    public string? coordinate { get; } = coordinate;

    public override string AnalyticsLevelType => Analytics.LevelType_Event;

    public override string LevelName =>
        $"{string.Format(Analytics.LevelType_EventAndID, eventID)}-{postcardSerialNumber}-{coordinate}";
}
