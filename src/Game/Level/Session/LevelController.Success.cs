namespace LanternHunt.Game.Level;

public sealed partial class LevelController
{
    /// <summary>The event guide has been queued once in this process.</summary>
    public bool isAdd { get; private set; }

    // WIRE(Share): => Share._isFormDynamicLinks;
    private static bool IsSharedLevel => false;

    /// <summary>The level is won: reports and counts it, and opens the result a moment later.</summary>
    public void LevelSuccess()
    {
        GameGlobalData.PlayerNoFinishLevelData.Remove(LevelID);
        MusicManager.Instance.StopBgMusic();
        levelView?.ShowLevelSuccessAnim(LevelSuccessCallBack);
        if (IsSharedLevel)
            return;

        levelGamePlay.LevelEnd();
        levelGamePlay.CountWin();
        QueueDailyChallengeGuide();
        QueueEventGuide();
    }

    /// <summary>Wins at once with three stars, for the debug buttons.</summary>
    public void CheatLevelSuccess()
    {
        StopCountDown();
        levelView?.CheatSetFullStar();
        LevelSuccess();
    }

    private static void QueueDailyChallengeGuide()
    {
        if (PlayedLevelCount + 1 != RemoteConfig.Instance.HowManyLevelsShowDailyChallenge)
            return;

        // WIRE(GameGuideMgr): if (GameGuideMgr.NewDCFirestoreComplete && GameGuideStorage.DCStageAssetIsComplete) GameGuidePopUpMgr.Instance.AddDailyChallengeGuide(1);
    }

    private void QueueEventGuide()
    {
        if (isAdd || !IsPassedEventFrontLevel())
            return;

        // WIRE(EventGuideView): if (!GameGuideMgr.IsShowThisDayEventGuide and EventResource.NeedLoadEventResource exists, is shown and is ready) { GameGuidePopUpMgr.AddToDictionary(slot second, EventGuideView, that event's id); isAdd = true; }
    }

    private void LevelSuccessCallBack()
    {
        StopIdleCheck();
        MusicManager.Instance.PlayeSoundEffectWithName(GameDefine.Sound_GameSuccess);
        levelView?.SetViewClickable(true);
        GameGlobalData.LocalData.PlayLevel++;
        if (IsSharedLevel)
            GamePlayBase.ShowResult();
        else
            levelGamePlay.LevelSuccess();
    }
}
