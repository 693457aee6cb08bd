/*
 * Lists the walks of the tour and holds the two for the home screen, the account, the store and
 * the ads. The tour test runs each entry of All on an installation of its own, so a walk cannot
 * build on what another one did. Within a walk each step starts from the screen that the step
 * before it left open.
 */
namespace LanternHunt.Game.Tests.Tour;

/// <summary>The walks that together pass every view. Each is a new player's first start.</summary>
public static partial class Legs
{
    /// <summary>
    /// A walk takes part in the tour by being listed here; the test makes one installation per
    /// entry and pairs them by position.
    /// </summary>
    public static readonly Action<GameDriver>[] All =
    [
        HomeAndAccount,
        Shopping,
        MainLevels,
        Collections,
        DailyChallenge,
        PostcardEvent,
        LateEvent,
        Versus,
    ];

    private static void HomeAndAccount(GameDriver game)
    {
        game.Step();
        game.See<SplashView>(after: 0.3f);
        game.SeedWonLevels(4);
        game.Click<MainView>("Daily");
        game.See<MainView>("locked", after: 0.4f);
        // On the home screen the back key asks a question first; Cancel keeps the game running for
        // the rest of the walk.
        game.Press(Key.Escape);
        game.See<MessageView>();
        game.Leave<MessageView>(ILConsts.Cancel);

        game.Click<MainView>("Countries");
        var stages = game.See<StageGalleryView>();
        game.Click(stages.Part("Stage 3")!);
        game.See<StageGalleryView>("locked", after: 0.4f);
        game.TurnWheel(default, 100);
        game.See<StageGalleryView>("end");
        // Scrolls back from the end, so that Stage 1 is in reach of the click.
        game.TurnWheel(default, -100);
        game.Click<StageGalleryView>("Stage 1");
        game.See<LevelGalleryView>();
        game.Leave<LevelGalleryView>();
        // Leaving the levels may or may not bring the stages back. Clicking Back on a view that is
        // not there would stop the walk.
        if (game.Shows<StageGalleryView>())
            game.Leave<StageGalleryView>();

        game.WaitForSignIn();
        game.Click<MainView>("Settings");
        game.See<SettingView>();
        game.Click<SettingView>("Rename");
        game.See<RenameView>();
        game.Leave<RenameView>("Close");
        game.Leave<SettingView>("Close");
        game.Show<RankingView>();
        game.See<RankingView>(after: 2);
        game.Leave<RankingView>();

        game.Show<RateView>();
        game.See<RateView>();
        game.Click<RateView>("Star 2");
        game.See<RateView>("feedback");
        game.Leave<RateView>("Close");
        // The view is opened anew because two stars lead to the feedback form and five to the
        // thanks.
        game.Show<RateView>();
        game.Click<RateView>("Star 5");
        game.See<RateView>("thanks");
        game.Leave<RateView>(ILConsts.Ok);

        game.Glance<UnlockView>();
        game.Glance<UpdateGuideView>();
        game.Glance<LoadingView>();
        TipUtil.ShowTip(ILUtil.Translate(ILConsts.ShareLinkAndPicture));
        game.See<TipView>(after: 0.5f);
    }

    private static void Shopping(GameDriver game)
    {
        game.OpenStoreFrom<MainView>();
        game.See<Store>();
        game.Click<Store>("$0.99");
        game.See<PurchaseDialog>();
        game.Click<PurchaseDialog>(ILConsts.PurchaseConfirm);
        game.See<StoreEffect>();
        // The effect has to be gone before the store is left.
        game.WaitUntilGone<StoreEffect>();
        game.LeaveStore();

        game.Glance<GDPRView>();
        game.Glance<AttView>();
        game.StartAds();
        ADService.Instance.ShowADLoadingView(default, () => { });
        game.See<PlaceholderAdCard>();
        game.See<PlaceholderAdCard>("watched", after: 3);
        game.WatchRewardedAd();
        game.AllowError("No fill");
        // With the rewarded ads dry, the loading view finds nothing to play and can be looked at
        // itself; the "No fill" error is allowed beforehand.
        game.Ads.Rewarded.IsDry = true;
        game.Glance<ADLoadingView>();
    }
}
