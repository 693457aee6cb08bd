namespace LanternHunt.Game.Home;

// The three lanterns: when each is shown and lit, and where it leads.
public sealed partial class MainView
{
    private static RemoteConfig Remote => RemoteConfig.Instance;

    /// <summary>Locked below the event threshold; above it, shown only while an event is running.</summary>
    public void RefreshEvent()
    {
        bool isOpen = LevelController.Instance.IsPassedEventFrontLevel();
        _eventBtn.SetOpen(isOpen);
        // WIRE(EventResource): EventResource.NeedLoadEventResource is { IsShow: true } in place of false;
        if (isOpen)
            _eventBtn.Active = false;
    }

    private void OnEventBtnClick()
    {
        if (!LevelController.Instance.IsPassedEventFrontLevel())
        {
            _eventBtn.ShowUnlockTip(Remote.HowManyLevelsShowEvent);
            return;
        }

        // WIRE(EventResource): with a NeedLoadEventResource: Analytics.EventIconClick(id); not isReady: show EventLoadingView; else when IsShow: Analytics.OpenEvent(id, icon) and EventLevelLibrary.TryShowEventView();
    }

    private void RefreshDailyChallenge()
    {
        var local = GameGlobalData.LocalData;
        _dailyChallengeBtn.Active = _btntrophy.Active = local.IsShowCheatChallengeBtn || Remote.IsShowDailychallengeBtn;
        _dailyChallengeBtn.SetOpen(
            local.IsShowCheatChallengeBtn || LevelController.Instance.IsPassedDailyChallengeFrontLevel(0)
        );
        if (local.IsShowCheatChallengeBtn)
            _dailyChallengeBtn.IsAnimated = !local.IsClickedChallengeBtn;
    }

    private void OnDailyChallengeBtnClick()
    {
        if (!LevelController.Instance.IsPassedDailyChallengeFrontLevel(0))
        {
            _dailyChallengeBtn.ShowUnlockTip(Remote.HowManyLevelsShowDailyChallenge);
            return;
        }

        DisableButton();
        // WIRE(DailyChallengeView): ViewMgr.Instance.ShowView<DailyChallengeView>();
        GameGlobalData.LocalData.IsClickedChallengeBtn = true;
        GameGlobalData.LocalData.Save();
    }

    private void RefreshGVEEntry()
    {
        bool isSignedIn = IPMConfig.IPM_UID.IsNotNullOrEmpty() && IPMConfig.IPM_TOKEN.IsNotNullOrEmpty();
        // WIRE(GVEMgr): && GVEMgr.Instance.IsGVEOpen;
        _gveEventEntryBtn.Active = isSignedIn;
        // WIRE(GVERemoteConfig): in place of false, the configuration exists and Hub.PlayedLevelCount >= its open_level;
        _gveEventEntryBtn.SetOpen(false);
        // WIRE(GVEMgr): when signed in, not open and IsGVEClose: without the latest campaign result RequestLatestLeaderBoardData(); with it and HasNoReceiveLeaderBoardBonus, set isGettingLatestLeaderboardAward and show GVERewardView with [GetBonusNum()];
    }

    private void OnGVEBtnClick()
    {
        // WIRE(GVEMainView): below open_level, _gveEventEntryBtn.ShowUnlockTip(open_level); else ViewMgr.Instance.ShowView<GVEMainView>(_ => CloseSelf());
    }
}
