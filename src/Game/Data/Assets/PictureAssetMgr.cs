namespace LanternHunt.Game.Data;

/// <summary>Creates each level's picture once, fetches pictures ahead of play, and opens them as levels.</summary>
public sealed partial class PictureAssetMgr : Singleton<PictureAssetMgr>
{
    private readonly Dictionary<string, PictureAsset> _allCacheAssetDict = [];
    private readonly Dictionary<string, SpecialPictureAsset> _allCacheSpecialAssetDict = [];

    /// <summary>A picture that is kept for another position is replaced. Null for a level without a picture.</summary>
    public MainPictureAsset? GetOrCreateMainPictureAsset(LevelData? levelData, int stageIndex, int levelIndex)
    {
        if (levelData is not { PictureID: { Length: > 0 } id })
            return null;
        if (Kept(id) is MainPictureAsset kept && kept.stageIndex == stageIndex && kept.levelIndex == levelIndex)
            return kept;
        return Keep(new MainPictureAsset(id, stageIndex, levelIndex, levelData.GetMediaUrl(), levelData.ThumbnailUrl));
    }

    public MainPictureAsset? GetPictureAsset(LevelData levelData, int stageIndex, int levelIndex) =>
        Kept(levelData.PictureID) as MainPictureAsset;

    public SpecialPictureAsset? GetOrCreateSpecialPictureAsset(LevelData? levelData, int levelIndex)
    {
        if (levelData is not { PictureID: { Length: > 0 } id })
            return null;
        return GetSpecialPictureAsset(levelData, levelIndex)
            ?? (_allCacheSpecialAssetDict[id] = new(id, levelIndex, levelData.GetMediaUrl(), levelData.ThumbnailUrl));
    }

    public SpecialPictureAsset? GetSpecialPictureAsset(LevelData levelData, int levelIndex) =>
        _allCacheSpecialAssetDict.GetValueOrDefault(levelData.PictureID);

    /// <summary>Null when the picture is kept as another kind.</summary>
    public EventPictureAsset? GetOrCreateEventPictureAsset(
        string eventName,
        int time,
        AssetConfig level,
        int postcardSerialNumber,
        string? coordinate
    ) =>
        Kept(level.name) is { } kept
            ? kept as EventPictureAsset
            : Keep(
                new EventPictureAsset(eventName, level.name, time, level.GetUrL(), postcardSerialNumber, coordinate)
            );

    /// <summary>A picture that is already kept moves to the given day.</summary>
    public DCPictureAsset GetOrCreateDailyPictureAsset(
        string id,
        int year,
        int month,
        int day,
        int time,
        DailyChallengeStage dailyChallengeStage
    )
    {
        if (Kept(id) is not DCPictureAsset kept)
            return Keep(new DCPictureAsset(id, year, month, day, time, dailyChallengeStage, GetUrl(id)));
        kept.SetDateDate(year, month, day, time, dailyChallengeStage);
        return kept;
    }

    /// <summary>Null when the picture is kept as another kind.</summary>
    public DCPictureAsset? GetOrCreateDailyPictureAsset(DCPic dcPic) =>
        Kept(dcPic.id) is { } kept ? kept as DCPictureAsset : Keep(new DCPictureAsset(dcPic));

    /// <summary>The storage address of a picture whose generation is not known.</summary>
    public string GetUrl(string id) => $"{Settings.Current.StorageUrl}PicAssets%2FAndroid%2F{id}";

    public void UnloadPictureAsset(PictureAsset levelAsset) => levelAsset.Unload();

    public void UnloadAllCache()
    {
        foreach (var picture in _allCacheAssetDict.Values.Concat(_allCacheSpecialAssetDict.Values))
            picture.Unload();
        _allCacheAssetDict.Clear();
        _allCacheSpecialAssetDict.Clear();
    }

    /// <summary>Deletes every downloaded bundle.</summary>
    public void ClearPictureAsset()
    {
        var folder = AppPaths.InData(GameDefine.PictureAssetsFolder);
        if (!Directory.Exists(folder))
            return;
        FileUtil.DeleteDir(folder);
        UnloadAllCache();
    }

    private PictureAsset? Kept(string id) => _allCacheAssetDict.GetValueOrDefault(id);

    private T Keep<T>(T picture)
        where T : PictureAsset
    {
        _allCacheAssetDict[picture.ID] = picture;
        return picture;
    }
}
