namespace LanternHunt.Game.Data;

/// <summary>The picture ids of the levels that were started and not yet won.</summary>
public sealed class PlayerNoFinishLevelData
{
    public const string PrefsKey = "PlayerNoFinishLevelData";

    public List<string> noFinishLevelList = [];

    private readonly HashSet<string> noFinishLevelSet = [];

    /// <summary>True when the level was not among them before.</summary>
    public bool Add(string pictureID)
    {
        var added = noFinishLevelSet.Add(pictureID);
        Save();
        return added;
    }

    /// <summary>True when the level was among them.</summary>
    public bool Remove(string pictureID)
    {
        var removed = noFinishLevelSet.Remove(pictureID);
        Save();
        return removed;
    }

    public void Save()
    {
        noFinishLevelList = [.. noFinishLevelSet];
        Prefs.SetString(PrefsKey, Json.Fields.Write(this));
    }

    public void InitSet() => noFinishLevelSet.UnionWith(noFinishLevelList);
}
