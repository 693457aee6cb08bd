namespace LanternHunt.Game.Home;

/// <summary>An entry of a level library. Two entries with one id remain two entries.</summary>
public sealed class EventLevelPic : Pic
{
    /// <summary>Sorts the entries of an event's own library into difficulties.</summary>
    public int point;

    /// <summary>Sorts the entries of the fallback library into difficulties.</summary>
    public int medianTime;

    /// <summary>Reads a library, without the entries whose id cannot name a file.</summary>
    public static HashSet<EventLevelPic> ReadLibrary(string? text) =>
        [.. SerializeTools.StringToObj<EventLevelPic[]>(text).Where(CanStore)];

    public override int GetHashCode() => id.GetHashCode();

    private static bool CanStore(EventLevelPic? entry)
    {
        if (FileName.IsValid(entry?.id))
            return true;
        GameLog.LogError($"The event picture \"{entry?.id}\" is refused: it cannot name a file.");
        return false;
    }
}
