using System.Text.Json.Serialization;

namespace StarChestModule;

/// <summary>The player's way to the next star chest, and the puzzle pieces not yet spent.</summary>
public sealed class PlayerChestData
{
    private const string StorageKey = "PlayerChestData";

    private static PlayerChestData? _instance;

    /// <summary>Setting it stores the given record and keeps the loaded one.</summary>
    public static PlayerChestData Instance
    {
        get => _instance ??= StoredRecord.FromPrefs(StorageKey, Json.Fields.Read<PlayerChestData>) ?? Create();
        set => value.Save();
    }

    [JsonPropertyName("_grade")]
    public int Grade { get; private set; }

    [JsonPropertyName("_star")]
    public int Star { get; private set; }

    /// <summary>A stored copy: a changed configuration reaches the player only with the next change of grade.</summary>
    [JsonPropertyName("_chest")]
    public Chest Chest { get; private set; } = new CurChest().curChest;

    [JsonPropertyName("_levelDebris")]
    public int LevelDebris { get; set; }

    /// <summary>Whether the last award of pieces unlocked a special level.</summary>
    public bool IsUnlockNewLevel { get; set; }

    /// <summary>The first special level that the last award unlocked.</summary>
    [JsonIgnore]
    public SpecialLevelData? CurSpecialLevelData { get; set; }

    [JsonIgnore]
    public int CurSpecialLevelIndex { get; set; }

    private static ChestConfig Config => GameConfig.GetConfig<ChestConfig>();

    /// <summary>Drops the loaded record, so that the next use reads the stored one.</summary>
    public static void Dispose() => _instance = null;

    public void Save() => Prefs.SetString(StorageKey, Json.Fields.Write(this));

    public void SetStar(int star)
    {
        Star = star;
        Save();
    }

    public void AddGrade() => SetGrade(Grade + 1);

    public void SetGrade(int grade)
    {
        Grade = Math.Clamp(grade, 0, Config.LastGrade);
        Chest = Config.GetChest(Grade) ?? Chest;
        Save();
    }

    /// <summary>Back to an empty chest of the first grade. The pieces are kept.</summary>
    public void ResetChest()
    {
        Star = 0;
        SetGrade(0);
    }

    public int ObtainChestNeedStarCount() => Chest.star;

    /// <summary>The share of the next special level's price that the pieces cover; full when none is left to unlock.</summary>
    public float GetProgress() => SpecialLocalData.Instance.NextPrice is { } price ? (float)LevelDebris / price : 1;

    /// <summary>Awards the current chest's pieces and spends them on special levels. The caller saves.</summary>
    public void AddLevelDebris(Action? unlockNewLevelAction = null)
    {
        LevelDebris += Chest.Pieces;
        IsUnlockNewLevel = SpecialLocalData.Instance.UnlockSpecialLevel(true);
        unlockNewLevelAction?.Invoke();
    }

    private static PlayerChestData Create()
    {
        var record = new PlayerChestData();
        record.SetGrade(0);
        return record;
    }
}
