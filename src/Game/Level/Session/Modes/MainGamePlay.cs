/*
 * Plays one level of a numbered stage. LevelStart must run first: it loads playerStageData and
 * stageLevelConfig, and until then both are null, so IsCompleted is false and the index string is
 * empty. The later steps ask IsCompleted afresh each time, so first wins and replays are told
 * apart by the player data at that moment. LevelSuccess hands the win to GameGlobalData and passes
 * the outcome to ShowResult.
 */
namespace LanternHunt.Game.Level;

/// <summary>A level of a stage.</summary>
public sealed class MainGamePlay(LevelController levelController, MainPictureAsset picture)
    : GamePlayBase(levelController)
{
    public MainPictureAsset pictureAsset { get; } = picture;

    /// <summary>Null for a level from a shared link whose stage the player has not reached.</summary>
    public PlayerStageData? playerStageData { get; private set; }

    public StageLevelConfig? stageLevelConfig { get; private set; }

    public override string LevelType => pictureAsset.LevelType;
    public override string LevelName => pictureAsset.LevelName;
    public override int Level => pictureAsset.Level;

    /// <summary>The level has been won before.</summary>
    public bool IsCompleted => playerStageData?.IsCompletedLevel(pictureAsset.levelIndex) == true;

    public LevelData? GetGamePlayLevelData() => stageLevelConfig?.GetLevelData(pictureAsset.levelIndex);

    public string GetGamePlayIndexStr() => stageLevelConfig?.GetLevelIndexStr(GetGamePlayLevelData()) ?? "";

    public override void LevelStart()
    {
        playerStageData = GameGlobalData.Instance.GetPlayerStageData(pictureAsset.stageIndex);
        stageLevelConfig = GameGlobalData.Instance.LoadStageLevelConfig(pictureAsset.stageID);
        RankManager.Instance.isGetBudgetRank = false;

        // A level won before is a replay. Otherwise MarkUnfinished decides, but only with the
        // remote switch on; with it off, an unwon level is reported as no replay.
        var replay = IsCompleted;
        if (!replay && RemoteConfig.Instance.IsShowLevelEndRankText)
        {
            replay = MarkUnfinished();
            RankManager.Instance.EstimateNextRank();
        }

        ReportStart(replay);
        PictureAssetMgr.Instance.CacheSpecialFirstPlayPicture();
    }

    public override void LevelEnd()
    {
        base.LevelEnd();
        if (!IsCompleted)
            Analytics.LevelEndSuccess(LevelType1, PictureID);
    }

    public override void CountWin()
    {
        if (!IsCompleted)
            GameGlobalData.LocalData.MainNormalLevel++;
    }

    public override void LevelSuccess()
    {
        var game = GameGlobalData.Instance;
        // Read before CompleteLevel records the win, as the result view needs the state from
        // before it. The same holds for specialLevelWaits and starsBefore.
        var wasCompleted = IsCompleted;
        var stars = _levelController.levelView?.GetLevelCurrentStar() ?? 0;
        var specialLevelWaits = SpecialLocalData.Instance.HaveNotClearedSpecialLevel();
        // A level without a record counts as zero stars, so a first win with 3 gains 3, and 3
        // after an earlier 2 gains 1.
        var starsBefore = playerStageData?.GetPlayerLevelData(pictureAsset.levelIndex)?.LevelStar ?? 0;
        // Without a stage config CompleteLevel is not called, and no special level counts as
        // unlocked.
        var unlockedSpecialLevel =
            stageLevelConfig is not null
            && game.CompleteLevel(wasCompleted, stageLevelConfig, GetGamePlayLevelData(), pictureAsset, stars);

        ShowResult(EPlayType.Main, wasCompleted, unlockedSpecialLevel, specialLevelWaits, stars, stars - starsBefore);
        if (game.PlayedLevelCount == 1)
            GameGlobalData.LocalData.IsTheFirstReturn = true;
    }

    public override void LevelRestart()
    {
        base.LevelRestart();
        PictureAssetMgr.Instance.LoadAssetData(pictureAsset, EPlayType.Main);
    }

    public override void SetLevelTitle(TermLabel phaseTxt, TermLabel titleTxt)
    {
        Caption(phaseTxt, null);
        // stageIndex counts from zero, so index 0 with level string "3" gives "1-3".
        var level = $"{pictureAsset.stageIndex + 1}-{GetGamePlayIndexStr()}";
        Caption(titleTxt, () => ILUtil.Translate(ILConsts.Stage) + level);
    }
}
