namespace LanternHunt.Game.Data;

/// <summary>Notes when each downloaded picture was last used, and deletes those that have long lain idle.</summary>
public static class ClearAssetsMgr
{
    private const int BundleExpiryDays = 6;
    private const int ThumbnailExpiryDays = 11;

    // After a longer absence everything would have expired, and the returning player would wait for it all.
    private const int MaxDaysBetweenPasses = 7;

    // A gallery stamps dozens of thumbnails in one frame.
    private static readonly DelayedSave LedgerSave = new(() => Ledger.Save());

    private static ClearAssetData Ledger => ClearAssetData.Instance;

    /// <summary>Stamps a file as used now.</summary>
    public static void AddFile(string path, AssetType type)
    {
        Enter(path, type).lastTimeDay = Clock.Now;
        LedgerSave.Request();
    }

    /// <summary>The clean-up pass.</summary>
    public static void Init()
    {
        foreach (var file in GetAllFile(AppPaths.InData(GameDefine.PictureAssetsFolder)))
            Enter(file, AssetType.Assets);
        foreach (var file in GetAllFile(AppPaths.InData(GameDefine.PictureThumbnailFolder)))
            Enter(file, AssetType.Thumbnail);

        if (DaysSince(Ledger.lastTimeLog) <= MaxDaysBetweenPasses)
            ClearAssets();
        Ledger.lastTimeLog = Clock.Now;
        Ledger.Save();
    }

    public static void ClearAssets()
    {
        var expired = Ledger.AssetDatas.Where(entry => HasExpired(entry.Value)).Select(entry => entry.Key).ToList();
        foreach (var path in expired.Select(ClearAssetData.PathOf).OfType<string>())
            FileUtil.DeleteFile(path);
        Ledger.Forget(expired);
    }

    public static List<string> GetAllFile(string path) =>
        Directory.Exists(path) ? FileTools.GetAllFile(path) ?? [] : [];

    public static List<string> GetAllDirectory(string path) => FileTools.GetAllDirectory(path);

    private static AssetData Enter(string path, AssetType type)
    {
        var key = ClearAssetData.KeyOf(path);
        Ledger.AssetDatas.TryAdd(key, new AssetData(type, Clock.Now));
        return Ledger.AssetDatas[key];
    }

    private static bool HasExpired(AssetData entry) =>
        DaysSince(entry.lastTimeDay) >= (entry.type == AssetType.Thumbnail ? ThumbnailExpiryDays : BundleExpiryDays);

    private static int DaysSince(DateTime time) => (Clock.Now - time).Days;
}
