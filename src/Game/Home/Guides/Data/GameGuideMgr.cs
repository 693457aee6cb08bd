namespace GameGuide;

/// <summary>Keeps the state of the guides. Every change of a single value is saved at once.</summary>
public sealed partial class GameGuideMgr : Singleton<GameGuideMgr>
{
    public static string JsonPath => AppPaths.InData(GameGuidePath.Folder, "GameGuideConfig.json");

    /// <summary>Replacing it does not save.</summary>
    public GameGuideConfig GameGuideConfigs { get; set; } = new();

    /// <summary>The daily guide's texts are on the device.</summary>
    public bool NewDCFirestoreComplete
    {
        get => GameGuideConfigs._NewDCFirestoreComplete;
        set => Change(ref GameGuideConfigs._NewDCFirestoreComplete, value);
    }

    public bool NewCountryFirestoreComplete
    {
        get => GameGuideConfigs._NewCountryFirestoreComplete;
        set => Change(ref GameGuideConfigs._NewCountryFirestoreComplete, value);
    }

    public bool NewCountryStorageComplete
    {
        get => GameGuideConfigs._NewCountryStorageComplete;
        set => Change(ref GameGuideConfigs._NewCountryStorageComplete, value);
    }

    public bool IsShowThisDayEventGuide
    {
        get => GameGuideConfigs._IsShowThisDayEventGuide;
        set => Change(ref GameGuideConfigs._IsShowThisDayEventGuide, value);
    }

    /// <summary>How often the update guide has shown today.</summary>
    public int UpdateGuideShowAmount
    {
        get => GameGuideConfigs._UpdateGuideShowAmount;
        set => Change(ref GameGuideConfigs._UpdateGuideShowAmount, value);
    }

    /// <summary>Creates the file when it is missing. One that cannot be read leaves the state as it is.</summary>
    public void ReadData()
    {
        if (File.Exists(JsonPath))
        {
            GameGuideConfigs =
                StoredRecord.FromFile(JsonPath, SerializeTools.StringToObj<GameGuideConfig>) ?? GameGuideConfigs;
            return;
        }
        try
        {
            SafeFile.Write(JsonPath, SerializeTools.ObjToString(GameGuideConfigs, indented: true));
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            GameLog.LogError(error + "文件创建出错");
        }
    }

    public void SaveData() => StoredRecord.ToJsonFile(JsonPath, GameGuideConfigs);

    protected override void Init() => ReadData();

    private void Change<T>(ref T target, T value)
    {
        target = value;
        SaveData();
    }
}
