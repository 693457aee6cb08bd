namespace LanternHunt.Game.Shell;

/// <summary>Keeps what was loaded from the catalogue by its address, and open bundle files by their path.</summary>
public sealed class GameAssetMgr : Singleton<GameAssetMgr>
{
    public const string DCTrophyConfig = "Configs/DC/DCTrophyConfig";
    public const string DCLevelConfig = "Configs/DC/DCLevelConfig";
    public const string EventDo = "Configs/Event/Do";

    private readonly Dictionary<string, Bundle> _loadedABMap = [];
    private readonly Dictionary<string, object> _handleDict = [];

    public PackagePictureConfig PackagePictureConfig =>
        field ??= Json.Fields.Read<PackagePictureConfig>(Packaged.LoadText("PackagePictureConfig")) ?? new();

    /// <summary>Begins the start-up loads, which do not wait for each other.</summary>
    public void InitCacheAssets()
    {
        LoadAssetAsync<Bundle>(DCTrophyConfig);
        // Without its table the daily challenge has no pictures, but it still keeps the records and counts the days.
        LoadAssetAsync<string>(DCLevelConfig, _ => DCMgr.Instance.InitMgr(), DCMgr.Instance.InitMgr);
        EventLevelLibrary.LoadFallback();
        GameGlobalData.Instance.InitGameStageConfigData();
    }

    /// <summary>Delivers an asset: at once when it was loaded before, else in a later frame.</summary>
    public void LoadAssetAsync<T>(string addressName, Action<T>? successCallback = null, Action? faileCallback = null)
        where T : class
    {
        try
        {
            if (GetAddressAsset<T>(addressName) is { } cached)
                successCallback?.Invoke(cached);
            else
                AALoader.LoadAssetAsync<T>(addressName, OnLoaded);
        }
        catch (Exception e)
        {
            OnLoaded(null);
            FirebaseUtil.LogException(e);
        }

        void OnLoaded(T? asset)
        {
            if (asset is null)
            {
                faileCallback?.Invoke();
                this.LogError("Addressable from {0} Load {1} Asset Fail", addressName, typeof(T));
                return;
            }
            _handleDict[addressName] = asset;
            successCallback?.Invoke(asset);
        }
    }

    /// <summary>The asset that an earlier load delivered, or null.</summary>
    public T? GetAddressAsset<T>(string addressName)
        where T : class => (T?)_handleDict.GetValueOrDefault(addressName);

    /// <summary>A routine that loads every asset under the keys, each an address or a folder of addresses.</summary>
    public IEnumerator CacheLoadLabelAssets<T>(List<string> keys)
        where T : class
    {
        string[] addresses = [.. keys.SelectMany(key => Packaged.NamesIn(key).DefaultIfEmpty(key)).Distinct()];
        var loads = Task.WhenAll(addresses.Select(AALoader.LoadAssetTask<T>));
        yield return loads;
        foreach (var (address, asset) in addresses.Zip(loads.Result))
        {
            if (asset is not null)
                _handleDict[address] = asset;
        }
    }

    /// <summary>Opens a bundle file once. Null when the file is no bundle.</summary>
    public Bundle? LoadAssetBundle(string abFilePath)
    {
        if (_loadedABMap.GetValueOrDefault(abFilePath) is { IsOpen: true } open)
            return open;

        _loadedABMap.Remove(abFilePath);
        if (Bundle.Open(abFilePath) is { } bundle)
            return _loadedABMap[abFilePath] = bundle;

        GameLog.LogError("请确认" + abFilePath + "确实是AssetBundle资源文件");
        return null;
    }

    /// <summary>Closes and forgets a bundle. What was taken from it is freed once nothing shows it, whatever the flag.</summary>
    public void RemoveAssetBundle(Bundle? bundle, bool unloadAllLoadedObjects = false)
    {
        if (_loadedABMap.FirstOrDefault(entry => entry.Value == bundle).Key is { } path)
            _loadedABMap.Remove(path);
        bundle?.Close();
    }

    public void UnloadAB()
    {
        foreach (var bundle in _loadedABMap.Values)
            bundle.Close();
        _loadedABMap.Clear();
    }

    public void GCCollect() => GC.Collect();

    public void UnloadAll()
    {
        UnloadAB();
        GCCollect();
    }
}
