namespace LanternHunt.Game.Level;

/// <summary>What sets one mode's levels apart: the cost of a miss, the reports, and what a win records and shows.</summary>
public abstract class GamePlayBase(LevelController levelController)
{
    protected readonly LevelController _levelController = levelController;

    /// <summary>The analytics type of the start and end reports.</summary>
    public abstract string LevelType { get; }

    /// <summary>The analytics type of the find, miss, hint and zoom reports.</summary>
    public virtual string LevelType1 => LevelType;

    public abstract string LevelName { get; }

    /// <summary>The level's number in analytics: how far the player is in this mode.</summary>
    public abstract int Level { get; }

    protected string PictureID => _levelController.LevelID;

    public abstract void LevelStart();

    public virtual void LevelFail() { }

    /// <summary>Reports the win, half a second before <see cref="LevelSuccess"/>.</summary>
    public virtual void LevelEnd() => ReportEnd(ELevelResult.success, LevelStatistics.Star);

    /// <summary>Raises the mode's counter of wins, after <see cref="LevelEnd"/> has reported the old one.</summary>
    public virtual void CountWin() { }

    /// <summary>Records the win and opens the result screen.</summary>
    public abstract void LevelSuccess();

    /// <summary>Reports the replay; each mode then opens its picture anew.</summary>
    public virtual void LevelRestart() => ReportEnd(ELevelResult.replay);

    public abstract void SetLevelTitle(TermLabel phaseTxt, TermLabel titleTxt);

    /// <summary>Takes a life for a miss, and offers to continue when it was the last.</summary>
    public virtual void ClickError(LevelView levelView)
    {
        // A miss charged a frame or two late can follow the one that took the last life: it costs nothing more.
        if (_levelController.Life <= 0 || --_levelController.Life > 0)
            return;

        levelView.SetTouchScaleMoveEnable(false);
        MusicManager.Instance.PlayeSoundEffectWithName(GameDefine.Sound_GameFail);
        ViewMgr.Instance.ShowView<LevelWarnView>(_levelController.CurrentDiffNum, _levelController.TotalDiffNum);
        _levelController.StopCountDown();
    }

    /// <summary>Reports how the level ended, with the attempt's statistics.</summary>
    public void ReportEnd(ELevelResult result, int star = 0, int? level = null) =>
        Analytics.LevelEnd(
            LevelType,
            PictureID,
            result,
            level ?? Level,
            LevelName,
            LevelStatistics.UseTipCount,
            LevelStatistics.HasUseZoom,
            LevelStatistics.WholeSeconds,
            star
        );

    internal static void ShowResult(params object?[] datas) => ViewMgr.Instance.ShowView<NewLevelEndView>(datas);

    /// <summary>Shows the text, or hides the label when there is none.</summary>
    protected static void Caption(TermLabel label, Func<string>? text)
    {
        label.Show(text);
        label.Active = text is not null;
    }

    /// <summary>The title of a level that is known by its place in a list.</summary>
    protected static Func<string> NumberedTitle(int levelIndex) =>
        () => $"{ILUtil.Translate(ILConsts.level_level)}-{levelIndex + 1}";

    /// <summary>Notes the picture as begun, and tells whether it had been begun before.</summary>
    protected bool MarkUnfinished() => !GameGlobalData.PlayerNoFinishLevelData.Add(PictureID);

    protected void ReportStart(bool replay, int? level = null) =>
        Analytics.LevelStart(LevelType, PictureID, level ?? Level, LevelName, replay);
}
