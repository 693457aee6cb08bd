/*
 * Lets a tester move the local progress and fetch a stage's level list. The two completing buttons
 * win levels of the current stage through Hub.CompleteLevel, while the two progress buttons turn a
 * typed number into a count of complete stages, for which ProgressRewriter replaces the records.
 * StageIndex only picks the stage for the info line and the fetch button.
 */
using System.ComponentModel;

namespace LanternHunt.Game.Debug;

public sealed partial class DebugOptions
{
    private int stage_index = 1;

    [Category(CAT_StageLevel), DisplayName("一键全完成当前国家小关卡")]
    public void CompleteCurStageAllLevel() => CompleteCurrentStage(levelsLeft: 0);

    [Category(CAT_StageLevel), DisplayName("一键全完成当前国家小关卡到只剩四关")]
    public void CompleteCurStageAllLevelResidue4() => CompleteCurrentStage(levelsLeft: 4);

    [Category(CAT_StageLevel), DisplayName("想要下载配置的国家的下标")]
    public int StageIndex
    {
        get => stage_index;
        // Counted from 1, which also wins over an empty list: with 0 stages, 5 becomes min(5, 0) =
        // 0 and then 1.
        set => stage_index = Math.Max(1, Math.Min(value, Hub.Stages.Length));
    }

    [Category(CAT_StageLevel), DisplayName("想要下载配置的国家的信息")]
    public string CurStageInfo =>
        $"当前国家ID:{StageNumber(stage_index)?.StageID}---当前国家URL:{LevelListUrl(stage_index)}";

    [Category(CAT_StageLevel), DisplayName("拉取指定的国家的配置")]
    public void FetchStageLevelConfig() => ConfigInstaller.LevelList(LevelListUrl(stage_index), isLogged: true);

    /// <summary>After its button, the levels won in the stage that was reached.</summary>
    [Category(CAT_SetProgress), DisplayName("想要指定到关卡数")]
    public int LevelCount
    {
        get;
        // A negative count is ignored and the old one stays.
        set => field = value >= 0 ? value : field;
    }

    [Category(CAT_SetProgress), DisplayName("设置进度到指定到关卡数")]
    public void SetLevelCountProgress() =>
        ProgressRewriter.WithFreshStageList(stages =>
        {
            int complete = 0;
            // Uses up whole stages in order: with stages of 10, 20 and 30 levels, a count of 35
            // drops to 25 and then 5, so 2 stages are complete and 5 levels are won in the third.
            while (complete < stages.Length && LevelCount >= stages[complete].StageLevelCount)
                LevelCount -= stages[complete++].StageLevelCount;
            ProgressRewriter.Rewrite(stages, complete, winsInNextStage: LevelCount);
        });

    [Category(CAT_SetProgress), DisplayName("想要指定到国家数")]
    public int StageCount { get; set; }

    [Category(CAT_SetProgress), DisplayName("设置进度完成到指定到国家数")]
    public void SetStageCountProgress() =>
        ProgressRewriter.WithFreshStageList(stages =>
        {
            StageCount = Math.Clamp(StageCount, 0, stages.Length);
            ProgressRewriter.Rewrite(stages, StageCount, winsInNextStage: 0);
        });

    /// <summary>
    /// With 20 levels and levelsLeft at 4, indices 0 to 15 are won; a stage of 4 levels or fewer is
    /// then left as it is.
    /// </summary>
    private static void CompleteCurrentStage(int levelsLeft)
    {
        if (Hub is not { CurrentStageLevelConfig: { } levels, CurrentPlayerStageData: { } stage })
            return;
        // A level won before is won again, so that it is not counted twice.
        for (int i = 0; i < levels.LevelCount - levelsLeft; i++)
            Hub.CompleteLevel(
                stage.IsCompletedLevel(i),
                levels,
                levels.GetLevelData(i),
                Hub.CurrentStageIndex,
                i,
                PlayerLevelData.MaxStars
            );
    }
}
