namespace LanternHunt.Game.Level;

public sealed partial class LevelController
{
    /// <summary>A hint for the last difference adds time when no more than these seconds are left.</summary>
    private const float BonusTimeThreshold = 30;

    private bool _lastDiffPetalAddTime;

    /// <summary>While a hint shows, only its difference counts and misses are free.</summary>
    public bool IsShowTip => TipDiffID != 0;

    /// <summary>The hinted difference, or 0.</summary>
    public int TipDiffID { get; private set; }

    /// <summary>Shows a hint that was paid for with coins or an ad.</summary>
    public void ShowTip()
    {
        if (levelView is not { } view || !TryShowTip(view))
            return;

        LevelStatistics.ShowTip();
        Analytics.LevelHint(
            levelGamePlay.LevelType1,
            LevelID,
            levelGamePlay.LevelName,
            TotalDiffNum - CurrentDiffNum,
            LevelStatistics.WholeSeconds
        );

        if (_lastDiffPetalAddTime && view.CountDownTime <= BonusTimeThreshold)
        {
            _lastDiffPetalAddTime = false;
            view.AddCountDownTime(RemoteConfig.Instance.LastDiffPetalAddTime, showTxtAnim: true);
        }
    }

    /// <summary>Shows a free hint, which is neither counted nor reported.</summary>
    public void HelpShowTip()
    {
        if (levelView is { } view)
            TryShowTip(view);
    }

    public void CloseTip()
    {
        if (!IsShowTip)
            return;

        TipDiffID = 0;
        levelView?.CloseTip();
    }

    private bool TryShowTip(LevelView view)
    {
        if (IsShowTip || IsFindAllDiff())
            return false;

        TipDiffID = Enumerable.Range(1, TotalDiffNum).FirstOrDefault(id => !view.IsDiffFind(id));
        if (IsShowTip)
            view.ShowTip(TipDiffID);
        return IsShowTip;
    }
}
