namespace LanternHunt.Game.Shell;

// What an install that ran an earlier version needs once.
public sealed partial class GameMgr
{
    private const string oldIapPlayer = "oldIapPlayer";
    private const string hadJudgeOldIapPlayer = "HadJudgeOldIapPlayer";
    private const string isDeleteAllStageLocalFile = "isDeleteAllStageLocalFile";

    /// <summary>1 for a player who is offered the older coin products.</summary>
    public int IsIapOldPlayer
    {
        get => Prefs.GetInt(oldIapPlayer);
        set => SaveFlag(oldIapPlayer, value);
    }

    public int HadJudgingIsIapOldPlayer
    {
        get => Prefs.GetInt(hadJudgeOldIapPlayer);
        set => SaveFlag(hadJudgeOldIapPlayer, value);
    }

    public int IsDeleteAllStageLocalFile
    {
        get => Prefs.GetInt(isDeleteAllStageLocalFile);
        set => SaveFlag(isDeleteAllStageLocalFile, value);
    }

    private static void SaveFlag(string key, int value)
    {
        Prefs.SetInt(key, value);
        Log.Guard(Prefs.Save);
    }

    private void JudgeOldIapPlayer()
    {
        if (HadJudgingIsIapOldPlayer != 0)
            return;

        HadJudgingIsIapOldPlayer = 1;
        if (Prefs.HasKey("GameGlobalData_LocalData"))
            IsIapOldPlayer = 1;
    }

    private void DeleteStoredLevelListsOnce()
    {
        if (IsDeleteAllStageLocalFile != 0)
            return;

        var stageList =
            StorageConfig.Load<GameStageConfig>(GameDefine.GameStageConfigFile)
            ?? StorageConfig.LoadPackaged<GameStageConfig>(GameDefine.ResGameStagesConfig);
        var levelLists = stageList?.StageConfigs.Select(stage => stage.StageID) ?? [];
        foreach (var name in levelLists.Append(GameDefine.GameStageConfigFile))
            Log.Guard(AppPaths.InData(name), FileUtil.DeleteFile);
        IsDeleteAllStageLocalFile = 1;
    }

    private static void CleanEventTestFiles()
    {
        FileUtil.DeleteDir(AppPaths.InData("data"));
        var eventAssets = new DirectoryInfo(AppPaths.InData("EventAssets"));
        if (!eventAssets.Exists)
            return;

        var files = eventAssets.GetFiles();
        Log.Info($"{files.Length}");
        foreach (var file in files.Where(file => file.Name != "EventList.json"))
            file.Delete();
        FileUtil.DeleteDir(AppPaths.InData("EventAssets", "event"));
    }
}
