namespace LanternHunt.Game.Home;

/// <summary>The daily challenge: three levels for every calendar day, and a cup for every completed month.</summary>
public sealed partial class DCMgr : Singleton<DCMgr>
{
    /// <summary>The first month that the calendar shows.</summary>
    public static readonly DateTime beginDate = new(2022, 1, 1);

    private static int? _maxYear;
    private static int? _maxMonth;

    /// <summary>The calendar's "today". It is taken at start-up and whenever the calendar opens.</summary>
    public static DateTime nowDay { get; private set; }

    public static int MaxYear => _maxYear ??= LocalTime.Instance.DateTime.Year;
    public static int MaxMonth => _maxMonth ??= LocalTime.Instance.DateTime.Month;

    public bool IsInit { get; private set; }
    public DCLevelConfig config { get; private set; } = new();

    // Both are read on first use, so that a screen which comes before the picture table cannot save over them.
    public DCPlayerData playerData => field ??= DCPlayerData.Read() ?? new();
    public DCLevelData levelData => field ??= DCLevelData.Read() ?? new();

    public static void SavePlayerData() => Instance.playerData.Save();

    public static void SaveLevelData() => Instance.levelData.Save();

    public static void RefreshNowDay() => nowDay = LocalTime.Instance.DateTime;

    /// <summary>Starts up, once the load of the picture table has ended.</summary>
    public void InitMgr()
    {
        RefreshNowDay();
        InitPlayerData();
        InitConfig();
        InitLevelData();
        IsNewDay();
        IsInit = true;
    }

    private void InitPlayerData()
    {
        if (DailyChallengeData.Read() is not { } legacy)
            return;
        LastGameTime = legacy._lastGameTime;
        LastPopRateTime = legacy._lastPopRateGameTime;
        if (playerData.Init(legacy))
            FileUtil.DeleteFile(DailyChallengeData.GetSavePath());
    }

    private void InitConfig()
    {
        config = DCLevelConfig.LoadConfig();
        config.RemovePlayedData(playerData.playedLevels);
    }

    private void InitLevelData() => levelData.Init(config);
}
