/*
 * Walks through the dated parts of the game: the daily challenge, an event the game does not know,
 * and the postcard event. A walk first seeds or unlocks its state, then plays on as a player
 * would. See pictures and proofreads a screen reached that way, while Glance opens a view directly
 * with the arguments it needs and closes it again.
 */
namespace LanternHunt.Game.Tests.Tour;

public static partial class Legs
{
    private static void DailyChallenge(GameDriver game)
    {
        // February 2027 has 28 days, so that month is complete and fits the cup shown below for
        // 2027, 2. March is left with gaps.
        game.SeedCompletedDays(2027, 2, Enumerable.Range(1, 28));
        game.SeedCompletedDays(2027, 3, [1, 2, 3, 5, 8]);
        game.UnlockDailyChallenge();
        // Both flags have to be up before the home screen is looked at, since the challenge data
        // and its pictures arrive on their own time.
        game.WaitUntil(() => GameGuideMgr.Instance.NewDCFirestoreComplete && GameGuideStorage.DCStageAssetIsComplete());
        game.See<MainView>(after: 2);
        game.Glance<DailyChallengeGuideView>();
        game.Click<MainView>("Trophies");
        game.See<DisplayCaseView>();
        game.Click<DisplayCaseView>(ILConsts.HomePostcards);
        game.See<DisplayCaseView>("empty");
        game.Leave<DisplayCaseView>();

        game.OpenCalendar();
        game.See<DailyChallengeView>();
        game.Click<DailyChallengeView>("Cup");
        game.See<DC_TipView>(after: 3);
        game.Leave<DC_TipView>("Close");
        game.Glance<DailyChallengeGetCupView>(2027, 2, true);
        game.PlaySelectedDay();
        game.See<LevelView>("daily");
        game.WinLevel();
        game.WaitForResult();
        game.See<NewLevelEndView>("daily").CloseSelf();
        game.Glance<DC_LevelEndView>();
        game.Glance<DailyChallengeOpenChestView>();
    }

    private static void LateEvent(GameDriver game)
    {
        // The name is allowed in errors before the schedule that carries it is put in place.
        game.AllowError("unheard_of");
        game.UnlockEvents(EventSteps.Schedule(("unheard_of", "2027/3/8/0/0", "2027/3/14/0/0")));
        game.WaitForFirstFrameOf<MainView>();
        game.Glance<EventLoadingView>();
    }

    private static void PostcardEvent(GameDriver game)
    {
        game.UnlockEvents();
        game.WaitForEvent();
        game.WaitForFirstFrameOf<MainView>();
        game.Show<EventGuideView>();
        game.See<EventTipGuideView>();
        game.Leave<EventTipGuideView>("Close");

        game.OpenEvent();
        game.See<EventView>();
        game.TurnWheel(default, -1);
        game.See<EventView>("locked");
        // Turns the wheel back by as much as it went down for the locked part, before Help is
        // clicked.
        game.TurnWheel(default, 1);
        game.Click<EventView>("Help");
        game.See<EventTipView>(after: 3);
        game.Leave<EventTipView>("Close");
        game.Glance<EventAwardView>(1);
        game.Glance<EventAllAwardView>();

        game.StartAds();
        game.PlaySelectedCell();
        // Misses until no more than 1 is left on the countdown. The last stretch runs out while
        // See waits for the failure view.
        while (game.LevelScreen.CountDownTime > 1)
            game.Miss();
        game.See<ChallengeFailureView>(after: OfferSeconds);
        game.Leave<ChallengeFailureView>("ContinueCoin");
        game.WinLevel();
        game.WaitForResult();
        game.See<NewLevelEndView>("event").CloseSelf();
        game.Glance<EventLevelEndView>(1);
    }
}
