/*
 * Keeps a record of each album for the player: whether it is owned, whether it was opened, and the
 * state of its levels. Init reads the file and then gives the listed albums their records. Most
 * changes only ask for the delayed save, while a change of ownership is written at once. A record
 * is made only when the album's entry is passed in, so a plain lookup can give null.
 */
namespace AtlasModule;

/// <summary>The player's albums and the way through each. It is read on first use, so no save can precede the read.</summary>
public sealed partial class AtlasLocalData : Singleton<AtlasLocalData>
{
    private readonly DelayedSave _save;

    public AtlasLocalData() => _save = new DelayedSave(Write, AtlasFiles.SaveDelayFrames);

    public AllAtlasItemPlayerData AllAtlasItemPlayerData { get; private set; } = new();

    public string localPath { get; } = AtlasFiles.Progress;

    public bool IsSaving => _save.IsPending;

    private List<AtlasItemPlayerData> Albums => AllAtlasItemPlayerData.AtlasItemPlayerDatas;

    public void ReadData()
    {
        const string Failure = "AllAtlasItemPlayerData Read Persistent File Exception";
        AllAtlasItemPlayerData =
            StoredRecord.FromFile(localPath, AllAtlasItemPlayerData.Parse, Failure, keepsGeneration: true) ?? new();
        InitAtlasLocalData();
    }

    /// <summary>
    /// Getting the list does not sort it, and that matters here: the sort asks this singleton which
    /// albums are owned, while this runs during its own Init.
    /// </summary>
    public void InitAtlasLocalData() => RefreshAtlasData(AtlasConfigMgr.Instance.GetAtlasConfig());

    /// <summary>Gives every album and level of the list a record.</summary>
    public void RefreshAtlasData(AtlasConfig atlasConfig)
    {
        foreach (var album in atlasConfig.datas)
            GetAtlasItemPlayerData(album.id, album);
    }

    /// <summary>An album's record. Given its entry, a missing record is made and a short one lengthened.</summary>
    public AtlasItemPlayerData? GetAtlasItemPlayerData(string id, AtlasItemConfig? atlasItemConfig = null)
    {
        var album = Albums.Find(record => record.ID == id);
        if (atlasItemConfig is null)
            return album;

        if (album is null)
        {
            // Ownership comes from the player's purchase list, so an album that was bought is
            // still owned when its record has to be made anew.
            album = new AtlasItemPlayerData
            {
                ID = id,
                IsUnlocked = GameGlobalData.PlayerData.PurchasedAtlas.Contains(id),
            };
            Albums.Add(album);
            DelaySaveData();
        }
        // Records are added but not removed: with 20 records, a count of 25 adds the indices 20 to
        // 24, and a count of 15 changes nothing.
        if (album.GrowTo(atlasItemConfig.levelCount))
            DelaySaveData();
        return album;
    }

    public bool IsOwned(string id) => GetAtlasItemPlayerData(id)?.IsUnlocked ?? false;

    public void SetIsEnter(string id)
    {
        if (GetAtlasItemPlayerData(id) is not { IsEnter: false } album)
            return;
        album.IsEnter = true;
        DelaySaveData();
    }

    /// <summary>Records a purchase. The caller takes the coins.</summary>
    public void UnlockAtlasItem(string id)
    {
        GameGlobalData.Instance.AddPurchasedAtlas(id);
        SetServerUserPurchasedAtlas([id]);
    }

    public void SetServerUserPurchasedAtlas(List<string> allAtlasID)
    {
        // Ownership is only ever granted here: an album that the given list lacks keeps its state,
        // and an id without a record is passed over. The flags are set before the sort, which
        // depends on them.
        foreach (var album in Albums.Where(record => allAtlasID.Contains(record.ID)))
            album.IsUnlocked = true;
        AtlasConfigMgr.Instance.SortAtlasItemConfig();
        SaveData();
    }

    public void SaveData() => _save.WriteNow();

    public void DelaySaveData() => _save.Request();

    protected override void Init() => ReadData();

    private void Write() =>
        StoredRecord.ToFile(localPath, Json.Fields.Write(AllAtlasItemPlayerData, true), "AtlasLocalDataSave Exception");
}
