/*
 * Remembers which stage and level Play starts. InitPlayLevel picks them on each show and again
 * when the runtime stage changes under a visible screen; OnPlayBtnClick then hands them to the
 * picture loader. Prepare writes both indices together, so checking the level index alone tells
 * whether a level is ready.
 */
namespace LanternHunt.Game.Home;

public sealed partial class MainView
{
    private const int NotPrepared = -1;

    private int _stageIndex = NotPrepared;
    private int _levelIndex = NotPrepared;

    private bool HasLevel => _levelIndex != NotPrepared;

    /// <summary>Starts the level that was prepared at the last show. Without one, this press only prepares it.</summary>
    public void OnPlayBtnClick()
    {
        Analytics.MainPlayClick();
        if (!HasLevel)
        {
            InitPlayLevel(ShowPlayLabelOrApologise);
            return;
        }

        LevelController.Instance.IsMainToLevel = true;
        var level = Hub.CurrentStageLevelConfig?.GetLevelData(_levelIndex);
        // CloseSelf goes along as a callback, so the home screen is not closed here but when the
        // loader calls it.
        PictureAssetMgr.Instance.LoadMainPictureAsset(level, _stageIndex, _levelIndex, CloseSelf);
    }

    /// <summary>Chooses the level that Play starts, moving to the first unfinished stage when this one has none left.</summary>
    public void InitPlayLevel(Action? callback)
    {
        // Missing player data also counts as nothing left to play. Prepare reads the current stage
        // from Hub, so after a switch it must run as the callback, once the stage has changed.
        if (Hub.CurrentPlayerStageData?.GetCanPlayNormalLevel() is null && FindOtherUnfinishedStage() is { } stageIndex)
            Hub.ChangeRuntimeStage(stageIndex, Prepare);
        else
            Prepare();

        void Prepare()
        {
            // A finished stage falls back to its last level: 12 levels give index 11. No list
            // gives null and an empty one gives -1, and both end as NotPrepared.
            int? lastLevel = Hub.CurrentStageLevelConfig?.LevelCount - 1;
            _levelIndex = Hub.CurrentPlayerStageData?.GetCanPlayNormalLevel()?.Index ?? lastLevel ?? NotPrepared;
            _stageIndex = HasLevel ? Hub.CurrentStageIndex : NotPrepared;
            callback?.Invoke();
        }
    }

    private static int? FindOtherUnfinishedStage() =>
        Hub.PlayedStageDatas.Find(record => !record.IsFinish) is { StageIndex: var index }
        && index != Hub.CurrentStageIndex
        && Hub.GetStageConfig(index) is not null
            ? index
            : null;

    private void ShowPlayLabel()
    {
        if (HasLevel && Hub.CurrentStageLevelConfig is { } levels)
        {
            // Stages are stored from zero but shown from one, so stage index 2 starts the text
            // with "3-".
            var level = $"{_stageIndex + 1}-{levels.GetLevelIndexStr(_levelIndex)}";
            _txtPlayLevelStr.Show(() => ILUtil.Translate(ILConsts.Stage) + level);
        }
    }

    private void ShowPlayLabelOrApologise()
    {
        if (HasLevel)
            ShowPlayLabel();
        else
            TipUtil.ShowTip(ILUtil.Translate(ILConsts.Tip_NO_LEVEL));
    }
}
