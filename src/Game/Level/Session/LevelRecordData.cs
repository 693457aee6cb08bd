using System.Text.Json.Serialization;

namespace LanternHunt.Game.Level;

/// <summary>The progress in the running picture, stored within <see cref="LocalData"/> so that it can be resumed.</summary>
public sealed class LevelRecordData(
    int diffNum,
    List<int> diffIDList,
    bool isNormalExitLevel,
    string pictureID,
    float duration
)
{
    public LevelRecordData()
        : this(0, [], false, "", 0) { }

    [JsonPropertyName("_diffNum")]
    public int DiffNum
    {
        get;
        set => Change(ref field, value);
    } = diffNum;

    /// <summary>The differences found, in order, numbered from 1. Changing it does not save.</summary>
    [JsonPropertyName("_diffIDList")]
    public List<int> DiffIDList { get; set; } = diffIDList;

    /// <summary>The level was left through the pause view, and resumes when it is opened again.</summary>
    [JsonPropertyName("_isNormalExitLevel")]
    public bool IsNormalExitLevel
    {
        get;
        set => Change(ref field, value);
    } = isNormalExitLevel;

    [JsonPropertyName("_pictureID")]
    public string PictureID
    {
        get;
        set => Change(ref field, value);
    } = pictureID;

    /// <summary>Seconds played until the level was left.</summary>
    [JsonPropertyName("_duration")]
    public float Duration
    {
        get;
        set => Change(ref field, value);
    } = duration;

    public void StartRecordLevel(string pictureID)
    {
        PictureID = pictureID;
        IsNormalExitLevel = false;
    }

    public void NormalExit()
    {
        IsNormalExitLevel = true;
        Duration = LevelStatistics.LevelDuration;
    }

    public bool IsRecordLevel(string pictureID) => IsNormalExitLevel && PictureID == pictureID;

    public void Reset()
    {
        DiffNum = 0;
        DiffIDList.Clear();
        PictureID = "";
        Duration = 0;
    }

    private static void Change<T>(ref T target, T value)
    {
        target = value;
        GameGlobalData.LocalData.Save();
    }
}
