/*
 * Walks through the main levels and the album collections. Both walks set up progress, chests or
 * coins just before the step that depends on them, so the order of the lines matters. MainLevels
 * goes from a first level over pause, lost lives and a filled chest to the result; Collections
 * buys an album and plays a level from it.
 */
namespace LanternHunt.Game.Tests.Tour;

public static partial class Legs
{
    /// <summary>Long enough for an offer to show all its buttons.</summary>
    private const float OfferSeconds = 9;

    private static PlayerChestData Chests => PlayerChestData.Instance;

    private static void MainLevels(GameDriver game)
    {
        game.ServeRemoteValues("""{"level_show_share":3}""");
        game.SeedWonLevels(3);
        game.Click<MainView>("Play");
        // A short look, as the curtain gives way to the level that is waited for next.
        game.See<CurtainView>(after: 0.3f);
        game.WaitForLevel();
        game.See<LevelView>("guide");
        game.Find(1);
        game.Click<LevelView>("Share");
        game.See<ShareView>().CloseSelf();

        game.WaitForLevel();
        game.Press(Key.Escape);
        game.See<LevelPauseView>();
        game.Leave<LevelPauseView>(ILConsts.Resume);
        // The chest grade is set before the lives are lost, since the warning is to be pictured in
        // its "chest" state.
        Chests.SetGrade(2);
        game.StartAds();
        game.LoseAllLives();
        game.See<LevelWarnView>("chest", after: OfferSeconds);
        game.Leave<LevelWarnView>("ContinueCoin");

        Chests.LevelDebris = 5;
        // One star short of the need, so the win below can fill the chest: if 10 were needed, the
        // count would start at 9.
        Chests.SetStar(Chests.ObtainChestNeedStarCount() - 1);
        game.WinLevel();
        game.See<NewChestView>(after: 4);
        game.Click<NewChestView>(ILConsts.Continue);
        game.See<UnlockSpecialView>(after: 2);
        game.WaitForResult();
        game.See<NewLevelEndView>().CloseSelf();

        game.Glance<ChestView>(EBonusType.chest3x);
        game.Glance<LevelEndView>(false, false);
    }

    private static void Collections(GameDriver game)
    {
        const string album = "album_sea";
        game.OpenCollections();
        game.See<AtlasSystemView>();
        game.Click(game.Card(ILConsts.FreeLevel));
        game.Click(game.Cell(2, EGalleryItemState.Lock));
        game.See<SpecialView>(after: 0.5f);
        game.Click<SpecialView>("Help");
        game.See<SpecialTipView>(after: 3);
        game.Leave<SpecialTipView>("Close");
        game.Leave<SpecialView>();

        // The coins must be there before the purchase is confirmed.
        GameGlobalData.Instance.AddCoin("test", 500);
        game.Click(game.Card(album));
        game.See<PurchaseAtlasView>();
        game.Leave<PurchaseAtlasView>(ILConsts.AlbumBuy);
        game.Wait(3);
        // The same card now leads elsewhere: before the purchase it opened PurchaseAtlasView,
        // after it the album itself.
        game.Click(game.Card(album));
        game.See<AtlasView>();
        game.Click(game.Cell(1, EGalleryItemState.NoFinishShow));
        game.StartAds();
        game.WaitForLevel();
        game.See<LevelView>("album");
        game.WinLevel();
        game.See<NewChestView>("level", after: 4);
    }
}
