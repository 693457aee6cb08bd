namespace LanternHunt.Game.Tests;

/// <summary>The steps through the collections window and its levels, by real clicks.</summary>
public static class CollectionSteps
{
    extension(GameDriver game)
    {
        public void OpenCollections()
        {
            game.Click<MainView>("Collections");
            game.WaitFor<AtlasSystemView>();
        }

        /// <summary>The card of an album or of the special levels, scrolled into view and ready for a tap.</summary>
        public AtlasItem Card(string name)
        {
            var list = game.WaitForFirstFrameOf<AtlasList>();
            list.Cards.JumpToIndex(list.AtlasConfig.GetAtlasItemIndex(name) + 1);
            game.WaitUntil(() => list.Part(name) is AtlasItem { Enabled: true }, what: $"the card {name} is ready");
            return (AtlasItem)list.Part(name)!;
        }

        /// <summary>The cell of a level on show, once it has that state.</summary>
        public CollectionCell Cell(int number, EGalleryItemState state)
        {
            CollectionCell? Shown() => game.Shown<CollectionView>()?.Part($"Level {number}") as CollectionCell;
            game.WaitUntil(() => Shown()?.GalleryItemState == state, what: $"level {number} shows {state}");
            return Shown()!;
        }

        public void BuyAlbum(string id)
        {
            game.Click(game.Card(id));
            game.WaitFor<PurchaseAtlasView>();
            game.Click<PurchaseAtlasView>(ILConsts.AlbumBuy);
            game.WaitUntilGone<PurchaseAtlasView>();
        }

        /// <summary>Wins a special or album level, and takes its chest for an ad or leaves it.</summary>
        public void WinLevelWithChest(bool takesChest)
        {
            game.WinLevel();
            game.Click<NewChestView>(takesChest ? ILConsts.Claim : ILConsts.Abandon);
            if (takesChest)
                game.WatchRewardedAd();
            game.WaitUntilGone<NewChestView>();
        }
    }
}
