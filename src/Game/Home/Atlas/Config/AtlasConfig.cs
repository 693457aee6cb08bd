/*
 * Holds the album entries in order, finds them by place or id, and judges whether a list may be
 * used. A failed lookup does not throw: it gives null for an entry and -1 for an index.
 */
namespace AtlasModule;

/// <summary>The list of the albums, owned ones first.</summary>
public sealed class AtlasConfig : IStorageConfig
{
    public const string StoredName = "AtlasConfig";

    /// <summary>Each level gets a record, so a wild count must not get through.</summary>
    private const int MaxLevelCount = 10_000;

    public List<AtlasItemConfig> datas = [];

    private readonly DelayedSave _save;

    public AtlasConfig() =>
        _save = new DelayedSave(() => StorageConfig.Save(StoredName, this), AtlasFiles.SaveDelayFrames);

    public bool isSaving => _save.IsPending;

    /// <summary>
    /// One bad entry rejects the whole list: a null, a level count outside 0 to 10,000, a negative
    /// price or an id that cannot name a file.
    /// </summary>
    public bool IsUsable =>
        datas.Count > 0
        && datas.All(album =>
            album is { levelCount: >= 0 and <= MaxLevelCount, price_coin: >= 0 } && AtlasFiles.CanName(album.id)
        );

    public int GetItemCount() => datas.Count;

    public AtlasItemConfig? GetAtlasItemConfig(int index) => datas.ElementAtOrDefault(index);

    public AtlasItemConfig? GetAtlasItemConfig(string atlasId) => datas.Find(album => album.id == atlasId);

    public int GetAtlasItemIndex(string atlasId) => datas.FindIndex(album => album.id == atlasId);

    public void SaveData() => _save.WriteNow();

    public void DelaySaveData() => _save.Request();
}
