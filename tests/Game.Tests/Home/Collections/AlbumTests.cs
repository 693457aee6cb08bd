/*
 * Plays through the collections window in the real game: buying albums, playing their levels, and
 * keeping progress and downloaded lists across restarts and bad data. CollectionSteps does the
 * clicking, while Hub, Albums and Lists read or prepare the state behind the screens. Tests built
 * on Play.Runs start the game several times on one data folder, so a later script finds what an
 * earlier one stored.
 */
namespace LanternHunt.Game.Tests;

public class AlbumTests
{
    private const string Shops = "album_shops";
    private const string Sea = "album_sea";

    private static GameGlobalData Hub => GameGlobalData.Instance;

    private static AtlasLocalData Albums => AtlasLocalData.Instance;

    private static AtlasConfigMgr Lists => AtlasConfigMgr.Instance;

    /// <summary>
    /// Both addresses must be known before the first run ends, because the next run expects both
    /// lists to be fetched again.
    /// </summary>
    private static bool HasFetchedLists() =>
        Lists.GetLastFetchAtlasConfigUrl() != "" && Hub.GetLastFetchSpecialLevelConfigUrl() != "";

    [Fact]
    public Task An_album_is_bought_and_played_to_its_end() =>
        Play.Run(game =>
        {
            game.OpenCollections();
            // Sets the balance to exactly 80 whatever it was: from 50 coins this adds 30. The
            // purchase then has to bring it to 0.
            Hub.AddCoin("test", 80 - Hub.Coin);
            game.BuyAlbum(Sea);
            Assert.Equal((0, 0), (Hub.Coin, Lists.AtlasConfig.GetAtlasItemIndex(Sea)));
            Assert.Equal([Sea], GameGlobalData.PlayerData.PurchasedAtlas);
            Assert.Contains("NEW", game.Card(Sea).ShownTexts());
            game.Wait(3);
            game.Screenshot("AtlasSystemView-owned");

            game.Click(game.Card(Sea));
            game.Click(game.Cell(1, EGalleryItemState.NoFinishShow));
            game.StartAds();
            for (var number = 1; number <= 12; number++)
            {
                game.WaitForLevel();
                Assert.Equal($"atlas-{Sea}-{number}", LevelController.Instance.levelGamePlay.LevelName);
                // Level 11 alone is won without taking its chest, which decides where the game
                // goes after level 12.
                game.WinLevelWithChest(takesChest: number != 11);
                game.GoToNextLevel();
            }

            // The loop's last step went on from level 12, and with every level won it leads back
            // to the one whose chest was left.
            Assert.Equal($"atlas-{Sea}-11", LevelController.Instance.levelGamePlay.LevelName);
            game.Press(Key.Escape);
            game.Click<LevelPauseView>(ILConsts.Quit);
            game.Cell(11, EGalleryItemState.FinishButNotGetChest);
            Assert.Contains("12/12", game.WaitFor<AtlasView>().ShownTexts());
            // The purchase left 0 coins, and 11 of the 12 chests were claimed, so 330 coins means
            // 30 for each claimed chest.
            Assert.Equal(11 * 30, Hub.Coin);
            game.Press(Key.Escape);
            Assert.DoesNotContain("NEW", game.Card(Sea).ShownTexts());
        });

    [Fact]
    public Task A_lost_level_can_be_restarted_and_then_skipped_to_a_chest_that_needs_no_ad() =>
        Play.Run(game =>
        {
            game.OpenCollections();
            // This unlocks the album behind the window's back, without a purchase, so the open
            // list is refreshed by hand before its card is clicked.
            Albums.UnlockAtlasItem(Sea);
            game.Shown<AtlasList>()!.RefreshList(0);
            game.Click(game.Card(Sea));
            game.Click(game.Cell(2, EGalleryItemState.NoFinishShow));
            game.StartAds();
            game.WaitForLevel();
            game.LoseAllLives();
            game.Click<LevelWarnView>(ILConsts.Restart);
            // Lives alone are not enough: the curtain must be gone too before the second attempt
            // can be lost.
            game.WaitUntil(() => LevelController.Instance.Life > 0 && !game.Shows<CurtainView>());
            game.LoseAllLives();
            game.Click<LevelWarnView>(ILConsts.SkipLevel);
            game.WatchRewardedAd();
            // The ad was watched for the skip. Unlike in WinLevelWithChest, no second one follows
            // the claim.
            game.Click<NewChestView>(ILConsts.Claim);
            game.Click<NewLevelEndView>(ILConsts.Return);

            game.Cell(2, EGalleryItemState.FinishShow);
            game.Wait(1);
            game.Screenshot("AtlasView-begun");
        });

    [Fact]
    public Task Too_few_coins_buy_nothing_and_lead_to_the_store() =>
        Play.Run(game =>
        {
            game.OpenCollections();
            game.BuyAlbum(Shops);
            game.ExpectToast(ILConsts.NotEnoughCoins);
            game.WaitFor<Store>();
            Assert.Equal((50, false), (Hub.Coin, Albums.IsOwned(Shops)));
        });

    /// <summary>
    /// The first run stores progress, the second saves at the earliest moment, and the third checks
    /// that the save did not replace the stored progress with empty data.
    /// </summary>
    [Fact]
    public Task Progress_is_there_before_the_cloud_is_and_no_early_save_loses_it() =>
        Play.Runs(
            game =>
            {
                game.WaitFor<MainView>();
                Albums.UnlockAtlasItem(Sea);
                Albums.MarkOpened(Sea, 3);
                PlayerChestData.Instance.LevelDebris = 6;
                SpecialLocalData.Instance.UnlockSpecialLevel(false);
            },
            game =>
            {
                // This script asks for no frame, so StartGame has not run and both saves happen
                // before the game's own start-up.
                Assert.False(GameMgr.HasFirebaseInit);
                Albums.SaveData();
                SpecialLocalData.Instance.SaveData();
            },
            game =>
            {
                game.WaitFor<MainView>();
                Assert.True(Albums.IsOwned(Sea) && SpecialLocalData.Instance.GetHaveNotFinishLevel());
                Assert.Equal(ESpecialLevelState.PlayedButNotFinish, Albums.GetLevel(Sea, 3)!.AtlasLevelState);
            }
        );

    [Fact]
    public Task Damaged_files_cost_no_bought_album_and_leave_the_window_open() =>
        Play.Runs(
            game =>
            {
                game.WaitFor<MainView>();
                Albums.UnlockAtlasItem(Sea);
            },
            game =>
            {
                // The progress and its .previous copy are both broken, so neither can supply the
                // ownership that the card needs later.
                string[] damaged =
                [
                    AtlasFiles.Progress,
                    AtlasFiles.Progress + ".previous",
                    AtlasFiles.LevelList(Sea),
                    AppPaths.InData("AtlasConfig"),
                ];
                foreach (var path in damaged)
                    SafeFile.Write(path, "{ broken");
                game.AllowError("StoredRecord");
                game.AllowError("could not be read");
                // This wait runs the first frame, so the files have to be damaged before it. It
                // also allows its own text as an error, which the two texts above need AllowError
                // for.
                game.ExpectLog("AllAtlasItemPlayerData Read Persistent File Exception");

                game.OpenCollections();
                game.Click(game.Card(Sea));
                // An unfinished first level on show proves that the card opened the album rather
                // than an offer to buy it.
                game.Cell(1, EGalleryItemState.NoFinishShow);
            }
        );

    [Fact]
    public Task Downloaded_lists_that_were_lost_are_fetched_again() =>
        Play.Runs(
            game => game.WaitUntil(HasFetchedLists),
            game =>
            {
                // The files go before the first frame, so the game finds them missing at its
                // start. The tap is also in place by then and sees the earliest requests.
                File.Delete(AppPaths.InData(AtlasConfig.StoredName));
                File.Delete(AppPaths.InData(GameGlobalData.SpecialLevelConfigFileName));
                var server = new ServerTap(game);

                game.WaitUntil(() => IsRequested("atlas_release.json") && IsRequested("special_level_config.json"));

                bool IsRequested(string list) => server.Requests("cdn/").Any(request => request.Path.Contains(list));
            }
        );

    [Fact]
    public Task A_card_that_cannot_be_filled_leads_back_home() =>
        Play.Run(game =>
        {
            // The list has to be in before its first entry is spoilt, or the download could
            // replace the bad id.
            game.WaitUntil(() => Lists.GetLastFetchAtlasConfigUrl() != "");
            Lists.AtlasConfig.datas[0].id = "../out";
            game.AllowError("cannot be used as a file name");
            game.Click<MainView>("Collections");
            game.ExpectLog("图集列表展示出错");
            game.WaitUntilGone<AtlasSystemView>();
            // Opening a level shows that the home screen still works after the collections window
            // has closed itself.
            game.OpenNextLevel();
        });

    [Fact]
    public Task A_new_list_adds_and_lengthens_albums_and_one_with_a_bad_id_is_refused() =>
        Play.Run(game =>
        {
            var server = new ServerTap(game);
            game.OpenCollections();
            game.Card(Shops);
            game.WaitUntil(() => Lists.GetLastFetchAtlasConfigUrl() != "");
            // Marks an album as bought that the current list does not hold; it becomes owned once
            // the newer list brings it.
            GameGlobalData.PlayerData.PurchasedAtlas = ["restored"];
            server.Intercept = request =>
                request.Path switch
                {
                    "cdn/newer" => (
                        200,
                        $$"""{"datas":[{"id":"{{Shops}}","levelCount":14,"config_url":"moved"},{"id":"restored","config_url":"unseen"}]}"""
                    ),
                    "cdn/moved" => (200, $$"""{"id":"{{Shops}}","datas":[{"id":"a","a_g":"../../out"}]}"""),
                    "cdn/hostile" => (200, """{"datas":[{"id":"../out"}]}"""),
                    _ => null,
                };

            Lists.OnFetchRemoteSuccess("newer");
            game.ExpectLog("moved热更失败error:");
            // The same address again must not cause a second download; the single request counted
            // at the end checks this.
            Lists.OnFetchRemoteSuccess("newer");
            Lists.OnFetchRemoteSuccess("hostile");
            game.ExpectLog("hostile热更失败error:");

            // The newer list names album_shops first, yet the owned album leads. The hostile
            // list's ../out is absent.
            Assert.Equal(["restored", Shops], Lists.AtlasConfig.datas.Select(album => album.id));
            Assert.Equal((true, 14), (Albums.IsOwned("restored"), Albums.GetAtlasItemPlayerData(Shops)!.Count()));
            // The levelCount of 14 lengthened the progress, but the level list at "moved" was
            // refused for its a_g path, so the 12 pictures from before remain.
            Assert.Equal(12, Lists.GetAtlasLevelConfig(Shops)!.GetPicCount());
            Assert.Single(server.Requests("cdn/newer", "cdn/unseen"));
        });
}
