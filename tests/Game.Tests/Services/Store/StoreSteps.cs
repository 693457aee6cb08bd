using LanternHunt.Platform.Local;

namespace LanternHunt.Game.Tests;

/// <summary>The steps of shopping, by real clicks.</summary>
public static class StoreSteps
{
    extension(GameDriver game)
    {
        /// <summary>The stand-in, which a test can make fail or defer.</summary>
        public LocalPurchases Purchases => (LocalPurchases)PlatformServices.Purchases;

        public Store OpenStoreFrom<TScreen>()
            where TScreen : Node
        {
            game.Click<TScreen>("Plus");
            return game.WaitForFirstFrameOf<Store>();
        }

        /// <summary>Buys by a pack's price, such as "$0.99", or "NoAds", and waits until the store takes clicks again.</summary>
        public void Buy(string button)
        {
            game.Click<Store>(button);
            game.Click<PurchaseDialog>(ILConsts.PurchaseConfirm);
            game.WaitUntilGone<StoreDelayTip>();
            game.Step(10);
            game.WaitUntilGone<StoreEffect>();
        }

        public void LeaveStore()
        {
            game.Click<Store>("Back");
            game.WaitUntilGone<Store>();
        }
    }
}
