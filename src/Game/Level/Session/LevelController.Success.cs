/*
 * Carries a won level from its last find to the result screen in two steps. LevelSuccess clears
 * the unfinished mark, starts the view's animation, then reports and counts the win.
 * LevelSuccessCallBack, handed to that animation, plays the sound and opens the result. A level
 * opened from a dynamic link skips the reports, the mode's counter and the guides, and gets a
 * result without mode data.
 */
namespace LanternHunt.Game.Level;

public sealed partial class LevelController
{
    /// <summary>The event guide has been queued once in this process.</summary>
    public bool isAdd { get; private set; }

    /// <summary>The level is won: reports and counts it, and opens the result a moment later.</summary>
    public void LevelSuccess()
    {
        GameGlobalData.PlayerNoFinishLevelData.Remove(LevelID);
        MusicManager.Instance.StopBgMusic();
        levelView?.ShowLevelSuccessAnim(LevelSuccessCallBack);
        if (Share._isFormDynamicLinks)
            return;

        levelGamePlay.LevelEnd();
        levelGamePlay.CountWin();
        TryAddDCGuide();
        QueueEventGuide();
    }

    /// <summary>Wins at once with three stars, for the debug buttons.</summary>
    public void CheatLevelSuccess()
    {
        StopCountDown();
        levelView?.CheatSetFullStar();
        LevelSuccess();
    }

    private static void TryAddDCGuide()
    {
        // One is added for the win in hand: with a threshold of 10, the guide is queued at 9
        // recorded wins.
        if (PlayedLevelCount + 1 == RemoteConfig.Instance.HowManyLevelsShowDailyChallenge)
            GameGuideMgr.Instance.QueueDCGuideIfComplete(levelCount: 1);
    }

    private void QueueEventGuide()
    {
        if (isAdd || !IsPassedEventFrontLevel() || GameGuideMgr.Instance.IsShowThisDayEventGuide)
            return;

        if (EventResource.NeedLoadEventResource is not { IsShow: true, IsReady: true } current)
            return;

        GameGuidePopUpMgr.Instance.AddToDictionary(
            EViewShowOrder.second,
            typeof(EventGuideView),
            current.PostcardEvent.GetEventID()
        );
        // Set only after queuing, so a win that finds no ready event leaves the next win to try
        // again.
        isAdd = true;
    }

    private void LevelSuccessCallBack()
    {
        StopIdleCheck();
        MusicManager.Instance.PlayeSoundEffectWithName(GameDefine.Sound_GameSuccess);
        // Lifts the block that TakeLastFind put on the view.
        levelView?.SetViewClickable(true);
        GameGlobalData.LocalData.PlayLevel++;
        if (Share._isFormDynamicLinks)
            GamePlayBase.ShowResult();
        else
            levelGamePlay.LevelSuccess();
    }
}
