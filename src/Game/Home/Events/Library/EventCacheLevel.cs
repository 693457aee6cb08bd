namespace LanternHunt.Game.Home;

/// <summary>Holds one level of each difficulty, picked and downloaded ahead, so that a cell opens at once.</summary>
public sealed class EventCacheLevel : NativeDataBase<EventCacheLevel>
{
    public Dictionary<LevelDifficulty, AssetConfig?> CacheEventPictureAssetsDic = EmptySlots();

    /// <summary>Fills the empty slots, and fetches the pictures of all.</summary>
    public void GetCacheLevel()
    {
        foreach (var difficulty in EventLevelDifficulty.Playable)
        {
            CacheEventPictureAssetsDic[difficulty] =
                CacheEventPictureAssetsDic.GetValueOrDefault(difficulty)
                ?? EventLevelLibrary.GetCacheEventLevelAsset(difficulty);
        }
        Save();
        DownLoadLevel();
    }

    public void DownLoadLevel()
    {
        foreach (var level in CacheEventPictureAssetsDic.Values)
            Download(level);
    }

    /// <summary>Hands out the slot's level, null when it was empty, and refills the slot.</summary>
    public AssetConfig? GetAssetConfig(LevelDifficulty difficulty)
    {
        var handedOut = CacheEventPictureAssetsDic.GetValueOrDefault(difficulty);
        Download(CacheEventPictureAssetsDic[difficulty] = EventLevelLibrary.GetCacheEventLevelAsset(difficulty));
        Save();
        return handedOut;
    }

    public void RestDic() => CacheEventPictureAssetsDic = EmptySlots();

    private static Dictionary<LevelDifficulty, AssetConfig?> EmptySlots() =>
        EventLevelDifficulty.Playable.ToDictionary(difficulty => difficulty, AssetConfig? (_) => null);

    private static void Download(AssetConfig? level)
    {
        if (level is null)
            return;
        var time = RemoteConfig.Instance.EventStartCountDownTime;
        new EventPictureAsset(UseLibrary.Instance.eventName, level.name, time, level.GetUrL()).DownloadAB(null);
    }
}
