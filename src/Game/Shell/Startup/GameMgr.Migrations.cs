/*
 * Runs two one-time jobs from Awake, each guarded by a Prefs flag that reads 0 until it is set:
 * one marks players who already had a save, the other removes stored level lists. SaveFlag saves
 * Prefs with each change, so that the flag holds at the next start. CleanEventTestFiles has no
 * flag and runs whenever the game starts in event test mode.
 */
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
        Prefs.Save();
    }

    private void JudgeOldIapPlayer()
    {
        if (HadJudgingIsIapOldPlayer != 0)
            return;

        HadJudgingIsIapOldPlayer = 1;
        // A save that exists at the first judgement marks an older install. This must run before
        // anything saves LocalData, or a new player would be marked too.
        if (Prefs.HasKey(LocalData.Key))
            IsIapOldPlayer = 1;
    }

    private void DeleteStoredLevelListsOnce()
    {
        if (IsDeleteAllStageLocalFile != 0)
            return;

        try
        {
            if (StorageConfig.Load<GameStageConfig>(GameDefine.GameStageConfigFile) is { } stored)
                DeleteWithLevelLists(stored);
            else
                GameGlobalData.Instance.LoadPackageStageConfigData(FetchLevelListsAgain);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            // A file error is only logged and the flag below is still set, so the job is not
            // repeated; another exception would leave the flag at 0.
            FirebaseUtil.LogException(error);
        }
        IsDeleteAllStageLocalFile = 1;
    }

    private static void DeleteWithLevelLists(GameStageConfig stageList)
    {
        foreach (var stage in stageList.StageConfigs)
            FileUtil.DeleteFile(StageFiles.LevelListPath(stage.StageID));
        // Goes last because it names the stages: if the app stops before this, the next start can
        // still find the lists to delete.
        FileUtil.DeleteFile(AppPaths.InData(GameDefine.GameStageConfigFile));
    }

    private static void FetchLevelListsAgain(GameStageConfig stageList)
    {
        GameGlobalData.Instance.GameStageConfig = stageList;
        // Only stages with a list on disk are deleted and fetched; the filter is lazy, so each
        // file is checked just before its turn.
        foreach (
            var stage in stageList.StageConfigs.Where(stage => File.Exists(StageFiles.LevelListPath(stage.StageID)))
        )
        {
            FileUtil.DeleteFile(StageFiles.LevelListPath(stage.StageID));
            GameGlobalData.Instance.FetchMissingLevelList(stage);
        }
    }

    internal static void CleanEventTestFiles()
    {
        FileUtil.DeleteDir(AppPaths.InData("data"));
        var eventAssets = new DirectoryInfo(AppPaths.InData("EventAssets"));
        if (!eventAssets.Exists)
            return;

        // Lists only the files directly in the folder, so the event subfolder needs its own
        // deletion below.
        var files = eventAssets.GetFiles();
        Log.Info($"{files.Length}");
        foreach (var file in files.Where(file => file.Name != "EventList.json"))
            file.Delete();
        FileUtil.DeleteDir(AppPaths.InData("EventAssets", "event"));
    }
}
