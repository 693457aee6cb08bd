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
        if (isOpen)
            _eventBtn.Active = EventResource.NeedLoadEventResource is { IsShow: true };
    }

    private void OnEventBtnClick()
    {
        if (!LevelController.Instance.IsPassedEventFrontLevel())
        {
            _eventBtn.ShowUnlockTip(Remote.HowManyLevelsShowEvent);
            return;
        }

        if (EventResource.NeedLoadEventResource is not { } resource)
            return;

        var eventName = resource.PostcardEvent.GetEventID();
        Analytics.EventIconClick(eventName);
        if (!resource.IsShow)
        {
            // It has ended while the home screen was showing.
            RefreshEvent();
        }
        else if (!resource.IsReady)
        {
            ViewMgr.Instance.ShowView<EventLoadingView>();
        }
        else
        {
            Analytics.OpenEvent(eventName, Analytics.EventTipShowType.icon);
            EventLevelLibrary.TryShowEventView();
        }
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
        ViewMgr.Instance.ShowView<DailyChallengeView>();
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
