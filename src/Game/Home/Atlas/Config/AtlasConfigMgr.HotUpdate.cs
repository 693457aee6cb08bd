/*
 * Keeps the album list and the level lists up to date by comparing addresses: a successful
 * download notes the address it came from, and a later check fetches only when the address has
 * changed. The album list comes first, since its entries carry the addresses of the level lists,
 * and installing it starts the check on those.
 */
namespace AtlasModule;

public sealed partial class AtlasConfigMgr
{
    public const string HotUpdateLogTag = GameGlobalData.HotUpdateLogTag;

    private const string ListUrlKey = "atlas_config_url";
    private const string LevelListUrlPrefix = "Atlas_";

    private int _retry = 3;

    /// <summary>Updates the album list from its release address.</summary>
    public void HotUpdateSpecialLevelConfig() =>
        OnFetchRemoteSuccess(GameConfig.GetConfig<AltasRemoteConfig>().release_url);

    public void OnFetchRemoteSuccess(string fetchUrl)
    {
        if (!NetworkUtil.IsNetAvaliable)
        {
            GameLog.LogError(HotUpdateLogTag, "断网,无法热更主题配置");
            // The count is a field and is raised before it is passed, so the first offline attempt
            // passes 4 and the next one 5.
            BackOff.Patient.Retry(++_retry, () => OnFetchRemoteSuccess(fetchUrl));
        }
        else if (fetchUrl != GetLastFetchAtlasConfigUrl())
        {
            RequestStorageConfig<AtlasConfig>(fetchUrl, list => InstallList(list, fetchUrl));
        }
    }

    /// <summary>Updates the level lists that have moved. One that was never fetched waits until its album is shown.</summary>
    public void HotUpAtlasItemConfig()
    {
        foreach (var album in AtlasConfig.datas)
        {
            if (GetLastFetchAtlasItemConfigUrl(album.id) is not "" and var fetched && fetched != album.config_url)
                DownloadLevelList(album, null);
        }
    }

    /// <summary>Downloads and stores an album's level list, in one attempt.</summary>
    public void DownloadLevelList(AtlasItemConfig album, Action? successAction) =>
        RequestStorageConfig<AtlasLevelConfig>(
            album.config_url,
            levels =>
            {
                AtlasLevelConfigsDic[album.id] = levels;
                levels.SaveData();
                // Noted only once the list has arrived, so a failed download leaves the old
                // address in place and a later check tries again.
                SetLastFetchAtlasItemConfigUrl(album.id, album.config_url);
                successAction?.Invoke();
            }
        );

    public void RequestStorageConfig<T>(string url, Action<T> successCallBack, Action? failCallBack = null)
        where T : class => GameGlobalData.Instance.RequestStorageConfig(url, successCallBack, failCallBack);

    public string GetLastFetchAtlasConfigUrl() => Prefs.GetString(ListUrlKey);

    public void SetLastFetchAtlasLevelConfigUrl(string url) => Prefs.SetString(ListUrlKey, url);

    public string GetLastFetchAtlasItemConfigUrl(string AtlasID) => Prefs.GetString(LevelListUrlPrefix + AtlasID);

    public void SetLastFetchAtlasItemConfigUrl(string AtlasID, string url) =>
        Prefs.SetString(LevelListUrlPrefix + AtlasID, url);

    private void InstallList(AtlasConfig list, string url)
    {
        // The records must exist before the next line, because setting the list sorts it by
        // ownership. An album without a record counts as not owned, so one that was already bought
        // would be sorted behind.
        AtlasLocalData.Instance.RefreshAtlasData(list);
        AtlasConfig = list;
        SetLastFetchAtlasLevelConfigUrl(url);
        HotUpAtlasItemConfig();
    }
}
