/*
 * Fetches one JSON configuration for the debug panel and hands it to the code that uses it. Each
 * public method pairs a record type with a toast and an install step; Install starts the coroutine
 * that resolves the address, downloads, and then calls either OnArrived or OnFailed. Stage lists,
 * special levels and albums replace what the running game holds, while a level list is only saved.
 */
namespace LanternHunt.Game.Debug;

/// <summary>Downloads a configuration and installs it at once. One that is empty, malformed or unsafe installs nothing.</summary>
internal static class ConfigInstaller
{
    private const int TimeoutSeconds = 30;

    public static void StageList(string url, string? logPrefix = null) =>
        Install<GameStageConfig>(
            url,
            "国家列表配置热更成功，直接生效",
            stageList =>
            {
                if (logPrefix is not null)
                    Log.Info(logPrefix + Json.Fields.Write(stageList));
                GameGlobalData.Instance.InstallStageList(stageList);
            }
        );

    public static void LevelList(string url, bool isLogged) =>
        Install<StageLevelConfig>(
            url,
            "国家关卡配置热更成功，重启生效",
            levels =>
            {
                if (isLogged)
                    Log.Info(Json.Fields.Write(levels));
                // Only saving happens here, which is why the toast announces the change for the
                // next start.
                levels.SaveData();
            }
        );

    public static void SpecialLevels(string url) =>
        Install<SpecialLevelConfig>(
            url,
            "特殊关卡配置热更成功，直接生效",
            GameGlobalData.Instance.InstallSpecialLevels
        );

    public static void Albums(string url) =>
        Install<AtlasConfig>(
            url,
            "图集配置热更成功，直接生效",
            albums =>
            {
                // The new list is passed as an argument because the manager still holds the old
                // one until the next statement.
                AtlasLocalData.Instance.RefreshAtlasData(albums);
                AtlasConfigMgr.Instance.AtlasConfig = albums;
            }
        );

    private static void Install<T>(string url, string successToast, Action<T> install)
        where T : class
    {
        CoroutineUtil.Instance.Begin(RequestStorageConfig<T>(url, OnArrived, OnFailed));

        void OnArrived(T config)
        {
            // The toast comes after the install, so a step that throws is not announced as a
            // success.
            install(config);
            TipUtil.ShowTip(successToast);
        }

        void OnFailed(string error)
        {
            Log.Warning($"No {typeof(T).Name} came from \"{url}\": {error}");
            TipUtil.ShowTip("配置热更失败，重试");
        }
    }

    private static IEnumerator RequestStorageConfig<T>(string url, Action<T> success, Action<string> fail)
        where T : class
    {
        var download = StorageConfig.Download<T>(new HttpRequest(Resolve(url)) { TimeoutSeconds = TimeoutSeconds });
        // The result is read only after this yield, when the download has ended.
        yield return download;
        if (download.Result.Config is { } config)
            success(config);
        else
            fail(download.Result.Error);
    }

    /// <summary>A relative or storage address is served by the CDN; any other is the tester's own server.</summary>
    private static string Resolve(string url)
    {
        var cdn = GameConfig.GetConfig<CDNConfig>();
        // "configs/a.json" has no "://" and goes through the CDN; a full address does so only when
        // it starts with an entry of cdn.replace, and is otherwise used unchanged.
        return url.Contains("://") && !cdn.replace.Any(url.StartsWith) ? url : cdn.GetUrl(url);
    }
}
