namespace AtlasModule;

/// <summary>Keeps the album list and the albums' level lists.</summary>
public sealed partial class AtlasConfigMgr : Singleton<AtlasConfigMgr>
{
    private const string PackagedList = "Configs/AtlasConfig";

    private AtlasConfig? _atlasConfig;

    public static string AtlasConfigLocalPath => AtlasFiles.Root;

    /// <summary>Setting it sorts the list and stores it.</summary>
    public AtlasConfig AtlasConfig
    {
        get => GetAtlasConfig();
        set
        {
            _atlasConfig = value;
            SortAtlasItemConfig();
        }
    }

    /// <summary>The level lists that have been read or downloaded, by album id.</summary>
    public Dictionary<string, AtlasLevelConfig> AtlasLevelConfigsDic { get; } = [];

    /// <summary>The stored list, else the packaged one, else an empty one.</summary>
    public AtlasConfig GetAtlasConfig()
    {
        _atlasConfig ??= StorageConfig.Load<AtlasConfig>(AtlasConfig.StoredName);
        if (_atlasConfig is null)
            LoadPackageAtlasConfigData(FallBackTo);
        return _atlasConfig ??= new AtlasConfig();
    }

    public void LoadPackageAtlasConfigData(Action<AtlasConfig> successAction)
    {
        if (StorageConfig.LoadPackaged<AtlasConfig>(PackagedList) is { } packaged)
        {
            successAction(packaged);
            return;
        }

        var error = new InvalidDataException($"The packaged {PackagedList} cannot be used.");
        GameLog.LogError(error);
        FirebaseUtil.LogException(error);
    }

    public AtlasLevelConfig? GetAtlasLevelConfig(string atlasId) => AtlasLevelConfigsDic.GetValueOrDefault(atlasId);

    /// <summary>Puts the owned albums first, and otherwise keeps the order.</summary>
    public void SortAtlasItemConfig()
    {
        var list = GetAtlasConfig();
        list.datas = [.. list.datas.OrderByDescending(album => AtlasLocalData.Instance.IsOwned(album.id))];
        list.DelaySaveData();
    }

    private void FallBackTo(AtlasConfig packaged)
    {
        _atlasConfig = packaged;
        packaged.DelaySaveData();

        // The downloaded list is lost, and may have held albums that the player bought: have it fetched again.
        if (GetLastFetchAtlasConfigUrl() is not "")
            SetLastFetchAtlasLevelConfigUrl("");
    }
}
