/*
 * Each lantern has a refresh method, which sets whether it is shown and lit, and a click handler,
 * which checks the level threshold for itself. A locked lantern can still be tapped and answers
 * with a tip that names the levels needed. OnShow runs the refreshes, and the campaign and sign-in
 * events run the versus one again.
 */
namespace LanternHunt.Game.Home;

// The three lanterns: when each is shown and lit, and where it leads.
public sealed partial class MainView
{
    private static RemoteConfig Remote => RemoteConfig.Instance;

    private static int VersusOpenLevel => GameConfig.GetConfig<GVERemoteConfig>().open_level;

    /// <summary>Locked below the event threshold; above it, shown only while an event is running.</summary>
    public void RefreshEvent()
    {
        bool isOpen = LevelController.Instance.IsPassedEventFrontLevel();
        _eventBtn.SetOpen(isOpen);
        // A missing resource counts as not shown. Below the threshold only the lock is set, and
        // Active stays as it was.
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

        // Without a resource there is no event id to report or open, so the tap ends here.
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
        // The trophies button in the dock shares the daily lantern's visibility. The local flag
        // shows both even when the remote switch is off.
        _dailyChallengeBtn.Active = _btntrophy.Active = local.IsShowCheatChallengeBtn || Remote.IsShowDailychallengeBtn;
        _dailyChallengeBtn.SetOpen(
            local.IsShowCheatChallengeBtn || LevelController.Instance.IsPassedDailyChallengeFrontLevel(0)
        );
        // Has to follow SetOpen, which writes IsAnimated too and would undo this. Under the local
        // flag the glints last until the lantern's first successful tap is recorded.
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
        var versus = GVEMgr.Instance;
        // Needs both the id and the token, so the lantern stays hidden until sign-in is complete;
        // OnSignedIn then runs this method again.
        _gveEventEntryBtn.Active = isSignedIn && versus.IsGVEOpen();
        if (_gveEventEntryBtn.Active)
            _gveEventEntryBtn.SetOpen(Hub.PlayedLevelCount >= VersusOpenLevel);
        if (!isSignedIn || !versus.IsGVEClose())
            return;

        // With the mode closed there is no lobby to offer the last campaign's award.
        if (versus.latestLeaderboardData is null)
            versus.RequestLatestLeaderBoardData();
        else
            versus.OfferAwardIfDue();
    }

    private void OnGVEBtnClick()
    {
        // The threshold itself is enough: with an open level of 20, 19 played levels bring the tip
        // and 20 open the mode.
        if (Hub.PlayedLevelCount < VersusOpenLevel)
            _gveEventEntryBtn.ShowUnlockTip(VersusOpenLevel);
        else
            ViewMgr.Instance.ShowView<GVEMainView>(_ => CloseSelf());
    }
}
