/*
 * Runs the hint button, the spotlights and the help for new players. HintOffer chooses between
 * coins and an ad, its Refreshed event sets the look of the button, and both ways of paying lead
 * to the level control's ShowTip. The view's own ShowTip locks input while the picture glides back
 * and lights the difference afterwards; CloseTip brings the button back. The guided first level is
 * a routine that watches flags in StaticData.
 */
namespace GamePlay;

public sealed partial class LevelView
{
    private const string HintCoinCategory = "hint";
    private const float FirstHelpDelay = 0.75f;
    private const int LevelsBeforeZoomTutorial = 3;

    /// <summary>
    /// Created and attached to the hint button on first use, then kept, so that all callers share
    /// one.
    /// </summary>
    private ADButton HintOffer => field ??= _btnTip.Add(new ADButton(_btnTip));

    public static bool IsNewPlayer() => GameGlobalData.Instance.PlayedLevelCount == 0;

    /// <summary>Glides back to the whole picture, then puts a difference in the spotlight.</summary>
    public void ShowTip(int id)
    {
        LongTimeNoOperation.isClick = true;
        HideTouchScaleGuide();
        // Stays hidden until CloseTip, so no second hint can be asked for from it meanwhile.
        _btnTip.Active = false;
        SetTouchScaleMoveEnable(false);
        SetViewClickable(false);
        Pictures.Zoom.ResetShowTip(() =>
        {
            SetViewClickable(true);
            // The game may have been paused during the glide, so the pause is looked up now and
            // zooming stays off if it holds.
            SetTouchScaleMoveEnable(!_levelControl.IsPause);
            // Another hint may have taken over during the glide, or this one may have ended; then
            // nothing is lit.
            if (_levelControl.TipDiffID == id)
                Pictures.ShowSpotlights(id);
        });
    }

    public void CloseTip()
    {
        _btnTip.Active = true;
        ResetTipShader();
    }

    public void ResetTipShader() => Pictures.CloseSpotlights();

    public void UpdateTipCircle() => Pictures.UpdateSpotlights();

    /// <summary>Leads a new player through the level with free hints.</summary>
    public void NewPlayerHelp()
    {
        // Keeps a second press from starting the routine twice. ResetHintButton enables it again.
        _helpButton.Enabled = false;
        StartRoutine(HelpThroughLevel());
    }

    public void ShowTouchScaleGuide() => Array.ForEach(_zoomGuides, guide => guide.Show());

    public void HideTouchScaleGuide() => Array.ForEach(_zoomGuides, guide => guide.Hide());

    /// <summary>
    /// Coins equal to the price are enough to pay; only fewer lead to the ad.
    /// </summary>
    private static bool CheckShowAD() => GameGlobalData.Instance.Coin < GameDefine.HINT_COST_COIN;

    private void InitHintButton()
    {
        // Subscribed before the set-up, so that no refresh from there on is missed.
        HintOffer.Refreshed += offersAd => _btnTip.OffersAd = offersAd;
        HintOffer.InitADButton(
            EADVideoCategory.main_hint,
            TipWatchADClick,
            TipCostCoinClick,
            CheckShowAD,
            TipWatchADClickCancel
        );
    }

    private void ResetHintButton()
    {
        _btnTip.Active = _helpButton.Enabled = true;
        HintOffer.SetCategory(LevelPlacements.Hint(PlayType));
        RefreshHintButton();
    }

    private void RefreshHintButton() => HintOffer.RefreshButtonStatus();

    private void TipCostCoinClick()
    {
        // Checked before paying, so that no coins go when nothing is left to find.
        if (_levelControl.IsFindAllDiff())
            return;

        GameGlobalData.Instance.CostCoin(HintCoinCategory, GameDefine.HINT_COST_COIN);
        _levelControl.ShowTip();
    }

    private void TipWatchADClick()
    {
        // Shares the step for a cancelled ad: in DC the clock must resume either way.
        TipWatchADClickCancel();
        _levelControl.ShowTip();
    }

    private void TipWatchADClickCancel()
    {
        if (PlayType == EPlayType.DC)
            _levelControl.ResumeCountDown();
    }

    private IEnumerator HelpThroughLevel()
    {
        yield return Wait.Seconds(FirstHelpDelay);
        _levelControl.HelpShowTip();
        for (var flags = StaticData.Instance; !flags.StopNewPlayerShowTip; )
        {
            if (flags._NextTip)
            {
                // Lowered before the hint is shown, so that a request raised meanwhile is kept for
                // the next frame.
                flags._NextTip = false;
                _levelControl.HelpShowTip();
            }

            // Gives the frame back; without it the loop would never let the flags change.
            yield return null;
        }
    }

    private void InitLevelTutorial()
    {
        // The zoom lesson needs an early level of stage 0, a player who has not yet used the zoom,
        // and at least 3 levels played: a count of 2 is too few.
        var isDue =
            _levelControl.pictureAsset
                is MainPictureAsset { stageIndex: 0, levelIndex: <= LevelScale.LastTutorialLevel }
            && !GameGlobalData.LocalData.IsUserOperateLevelScale
            && GameGlobalData.Instance.PlayedLevelCount >= LevelsBeforeZoomTutorial;
        if (isDue)
            _levelControl.InitTouchScaleLevelTutorial(this);
        else
            _levelControl.CancelScaleTutorial();
    }
}
