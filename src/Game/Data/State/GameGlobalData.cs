namespace LanternHunt.Game.Data;

/// <summary>
/// The hub of the game's state: the player's data, the configurations and the runtime stage, which is the one that
/// the home screen shows and the main mode plays. Main thread only.
/// </summary>
public sealed partial class GameGlobalData : Singleton<GameGlobalData>
{
    private readonly PlayerData _playerData = new();
    private LocalData? _localData;
    private PlayerNoFinishLevelData? _playerNoFinishLevelData;

    public static PlayerData PlayerData => Instance._playerData;

    public static LocalData LocalData => Instance._localData ?? Instance.InitGameLocalData();

    public static PlayerNoFinishLevelData PlayerNoFinishLevelData =>
        Instance._playerNoFinishLevelData ?? Instance.InitPlayerNoFinishLevelData();

    public int Coin => _playerData.Coin;

    public int PlayedLevelCount => _playerData.PlayedLevelCount;

    public string PlayerUUID => _playerData.UUID;

    public string PlayerName => _playerData.Name;

    public bool IsCheatUser => _playerData.IsCheat;

    public List<PlayerStageData> PlayedStageDatas => _playerData.PlayedStageDatas;

    /// <summary>Loads the stage list, stored or else packaged, and everything that depends on it.</summary>
    public void InitGameStageConfigData()
    {
        RemoteConfig.OnFetchRemoteSuccess += OnFetchRemoteSuccess;
        GameStageConfig = StorageConfig.Load<GameStageConfig>(GameDefine.GameStageConfigFile);
        if (GameStageConfig is null)
        {
            StageListSource.Forget();
            LoadPackageStageConfigData(InstallStageList);
        }
        if (GameStageConfig is not null)
            InitGameData();
    }

    public void InitGameData()
    {
        InitPlayerData();
        if (_localData is null)
            InitGameLocalData();
        CheckPlayerHasNewStageUnlock();
        InitRuntimeData();
        DeletePrevStagePictureAssets();
        DeleteOldVersionThumbanilAssets();
    }

    public void InitPlayerData() => _playerData.InitPlayer();

    public LocalData InitGameLocalData()
    {
        _localData = LocalData.Load();
        if (_localData.LevelEndSuccessCount < PlayedLevelCount)
            _localData.LevelEndSuccessCount = PlayedLevelCount;
        return _localData;
    }

    public PlayerNoFinishLevelData InitPlayerNoFinishLevelData()
    {
        _playerNoFinishLevelData =
            StoredRecord.FromPrefs(PlayerNoFinishLevelData.PrefsKey, Json.Fields.Read<PlayerNoFinishLevelData>)
            ?? new();
        _playerNoFinishLevelData.InitSet();
        return _playerNoFinishLevelData;
    }
}
