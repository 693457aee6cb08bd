/*
 * Drives the debug panel as a tester would and checks that its options change the real game state.
 * A test usually begins with StartWithPanel, which starts the game and opens the panel over the
 * home screen; whatever must be in place before the first frame, such as a TamperedCdn or
 * ServerTap, is created ahead of it. OpenGroup then shows a category, and ClickOption, Enter and
 * ClickForToast work on options of the open group, named by nameof on DebugOptions. Results are
 * read from Hub, from other singletons or from the screen.
 */
using static LanternHunt.Game.Debug.DebugOptions;

namespace LanternHunt.Game.Tests.Debug;

public class DebugPanelTests
{
    /// <summary>
    /// ClickForToast compares a toast with whole shown texts, so these must match the game's
    /// wording exactly.
    /// </summary>
    private const string InstallFailed = "配置热更失败，重试";
    private const string ProgressSet = "设置关卡进度数据成功";

    private static GameGlobalData Hub => GameGlobalData.Instance;

    [Fact]
    public Task The_panel_lies_over_a_level_keeps_Escape_from_it_and_can_win_it() =>
        Play.Run(game =>
        {
            var options = game.StartWithPanel();
            // Numbers are given after CAT_Stage is left out, so the screenshots count up without a
            // gap.
            foreach (var (index, group) in Categories.Except([CAT_Stage]).Index())
            {
                game.OpenGroup(group);
                game.Screenshot($"DebugSheet-{index}");
            }
            game.OpenGroup(CAT_LevelCheat);
            game.ClickOption(nameof(options.OneClickClearance));
            // With no level open, the click must leave both the switch on the screen and the
            // option behind it off. The same click is repeated below over a level, where it leads
            // to the Win button.
            Assert.False(game.Shown<Switch>()!.IsOn || options.OneClickClearance);
            game.Press(Key.F12);

            game.OpenNextLevel();
            game.Screenshot("DebugPanel");
            game.Click<DebugPanel>("wrench");
            game.ClickOption(nameof(options.OneClickClearance));
            game.Press(Key.Escape);
            // Gives a pause view that Escape opened by mistake time to appear, so that the check
            // below would catch it.
            game.Wait(1);
            Assert.False(game.Shows<DebugSheet>() || game.Shows<LevelPauseView>());

            game.Click<LevelView>("Win");
            game.WaitUntil(() => Hub.PlayedLevelCount == 1);
        });

    [Fact]
    public Task Fields_take_what_is_sound_and_drop_the_rest() =>
        Play.Run(game =>
        {
            var options = game.StartWithPanel();
            Assert.Equal("500", game.Enter(nameof(options.Coin), "500"));
            // Not a number, negative, a fraction, and more than an int can hold: each leaves the
            // 500 in place.
            foreach (string unsound in new[] { "lots", "-1", "1.5", "99999999999" })
                Assert.Equal("500", game.Enter(nameof(options.Coin), unsound));
            // One press adds 1000 to the 500 that survived the unsound entries.
            game.Click(game.Option(nameof(options.Coin)).Part("Plus")!);
            Assert.Equal(1500, Hub.Coin);

            game.ClickOption(nameof(options.CopyDeviceID));
            Assert.Equal(IPMConfig.IPM_DEVICE_ID, game.Host.Clipboard);

            game.OpenGroup(CAT_Rate);
            game.ClickOption(nameof(options.GetRateConfig));
            game.Screenshot("DebugSheet-choice");
            game.Click<DebugSheet>("android_high_rate_config");
            game.WaitUntil(() => game.Option(nameof(options.RateConfig2)).ShownTexts().Contains("finish_games:30"));
            Assert.Equal("12", game.Enter(nameof(options.GetLastPopGapPassDays), "12"));
            // This number fits an int and is still refused, so the field keeps a tighter limit
            // than its type.
            Assert.Equal("12", game.Enter(nameof(options.GetLastPopGapPassDays), "2000000000"));
            game.ClickOption(nameof(options.ShowRate));
            game.WaitUntil(() => game.Shows<RateView>() && !game.Shows<DebugSheet>());

            (options.CurStageIndex, options.StageIndex) = (999, 999);
            // Set directly and not through the fields, 999 is cut to a different limit for each
            // property: 1 for the first, the number of stages for the second.
            Assert.Equal((1, Hub.Stages.Length), (options.CurStageIndex, options.StageIndex));
        });

    [Fact]
    public Task The_chest_language_unlock_fetch_and_ad_options_reach_the_game() =>
        Play.Run(game =>
        {
            var options = game.StartWithPanel();
            Assert.Equal("7", game.Enter(nameof(options.ChestStarsCount), "7"));
            Assert.Equal("1", game.Enter(nameof(options.ChestGrade), "1"));
            options.CurrentLanguage = ILLanguage.German;
            Assert.Equal(ILLanguage.German, ILUtil.CurrentLanguage);

            game.OpenGroup(CAT_DC);
            game.ClickOption(nameof(options.MonthADUnlock));
            // No date was entered, so the panel's starting month applies, and its last day, 31
            // December 2022, must be unlocked. Day keys are year, month and day written as one
            // number.
            Assert.True(DCPlayerData.Read()!.GetOrCreateDay(20221231).adUnlock);

            game.OpenGroup(CAT_StageLevel);
            game.ClickForToast(nameof(options.FetchStageLevelConfig), "国家关卡配置热更成功，重启生效");

            game.StartAds();
            // Otherwise the driver closes an interstitial as soon as it appears, and the wait for
            // a covered world could miss it.
            game.ClosesInterstitials = false;
            game.OpenGroup(CAT_AD);
            game.ClickOption(nameof(options.PubIV));
            game.WaitUntil(() => game.World.IsCovered);
        });

    [Fact]
    public Task Days_are_completed_once_and_only_when_they_exist() =>
        Play.Run(game =>
        {
            var options = game.StartWithPanel();
            game.OpenGroup(CAT_DC);
            Assert.Equal("2023", game.Enter(nameof(options.Year), "2023"));
            Assert.Equal("12", game.Enter(nameof(options.Month), "13"));
            game.Enter(nameof(options.Day), "31");
            // Leaves 31 February selected, a day that does not exist, so completing it must add
            // nothing. The month key 202302 is the year times 100 plus the month.
            game.Enter(nameof(options.Month), "2");
            game.ClickOption(nameof(options.DayComplete));
            Assert.Equal(0, DCMgr.Instance.GetMonthProgress(202302));

            // The field comes back with 28, the last day of February 2023, which makes the date a
            // real one.
            Assert.Equal("28", game.Enter(nameof(options.Day), "30"));
            game.ClickOption(nameof(options.DayComplete));
            // The second click on the same day must not count again, so progress stays at 1.
            game.ClickOption(nameof(options.DayComplete));
            Assert.Equal(1, DCMgr.Instance.GetMonthProgress(202302));

            game.ClickOption(nameof(options.MonthComplete));
            // One day was complete already; the month must end at its 28 days and not at 29.
            Assert.Equal(28, DCPlayerData.Read()!.completedProgress[202302]);
        });

    [Fact]
    public Task Progress_is_rebuilt_forwards_and_backwards_and_survives_a_restart() =>
        Play.Runs(
            game =>
            {
                var options = game.StartWithPanel();
                game.OpenGroup(CAT_SetProgress);
                game.Enter(nameof(options.StageCount), "999");
                game.ClickForToast(nameof(options.SetStageCountProgress), ProgressSet);
                // The 999 is cut to the number of stages, and the current index is the last one,
                // as indexes start at 0.
                Assert.Equal((Hub.Stages.Length, Hub.Stages.Length - 1), (options.StageCount, Hub.CurrentStageIndex));
                Assert.All(Hub.PlayedStageDatas, stage => Assert.True(stage.IsFinish));

                // The number entered counts levels across stages, but afterwards the option shows
                // the count within the current one. With stages of 20 and 30 levels, 55 would fill
                // both and leave 5 in the third.
                game.Enter(nameof(options.LevelCount), $"{TwoStages() + 5}");
                game.ClickForToast(nameof(options.SetLevelCountProgress), ProgressSet);
                Assert.Equal(5, options.LevelCount);
                Assert.True(game.Shows<MainView>());
                AssertFiveLevelsIntoTheThirdStage();
            },
            game =>
            {
                var options = game.StartWithPanel();
                AssertFiveLevelsIntoTheThirdStage();

                game.OpenGroup(CAT_StageLevel);
                game.ClickOption(nameof(options.CompleteCurStageAllLevelResidue4));
                // Everything not won counts here, whether open or not, so exactly four levels of
                // the stage remain.
                Assert.Equal(4, Hub.CurrentPlayerStageData!.States().Count(state => state != 'F'));
            }
        );

    [Theory]
    [InlineData(nameof(DebugOptions.CompleteCurStageAllLevelResidue4), 0)]
    [InlineData(nameof(DebugOptions.CompleteCurStageAllLevel), 0)]
    [InlineData(nameof(DebugOptions.SetLevelCountProgress), 3)]
    [InlineData(nameof(DebugOptions.SetLevelCountProgress), 99999)]
    [InlineData(nameof(DebugOptions.SetStageCountProgress), 1)]
    public Task Progress_options_count_every_won_level_once_whatever_was_won_before(string option, int count) =>
        Play.Run(game =>
        {
            // Set by hand because SeedWonLevels runs before StartWithPanel, which would otherwise
            // be the one to set it.
            DebugOptions.IsOpenCheat = true;
            game.SeedWonLevels(6);
            var options = game.StartWithPanel();
            var first = Hub.Stages[0].StageLevelCount;
            // Works out the total from the stage list, independent of the six levels already won.
            // A target of 3 thus means going back from 6, and 99999 is capped at the levels that
            // exist.
            int expected = option switch
            {
                nameof(options.CompleteCurStageAllLevelResidue4) => first - 4,
                nameof(options.CompleteCurStageAllLevel) => first,
                nameof(options.SetLevelCountProgress) => Math.Min(
                    count,
                    Hub.Stages.Sum(stage => stage.StageLevelCount)
                ),
                _ => Hub.Stages.Take(count).Sum(stage => stage.StageLevelCount),
            };
            // The two options whose names begin with Set read their target from a field, which has
            // to be filled in first; the others act on the current stage at once.
            if (option.StartsWith("Set"))
            {
                game.OpenGroup(CAT_SetProgress);
                game.Enter(
                    option == nameof(options.SetLevelCountProgress)
                        ? nameof(options.LevelCount)
                        : nameof(options.StageCount),
                    $"{count}"
                );
                game.ClickForToast(option, ProgressSet);
            }
            else
            {
                game.OpenGroup(CAT_StageLevel);
                game.ClickOption(option);
            }

            int Won(PlayerStageData stage) => stage.States().Count(state => state == 'F');
            // Counts the wins from the level states and compares them with the stored counters, in
            // total and for each stage, so a level counted twice shows up as a difference.
            Assert.Equal(expected, Hub.PlayedStageDatas.Sum(Won));
            Assert.Equal(expected, Hub.PlayedLevelCount);
            Assert.All(
                Hub.PlayedStageDatas,
                stage => Assert.Equal((Won(stage), Won(stage)), (stage.PlayedLevelCount, stage.PlayedNormalLevelCount))
            );

            game.Press(Key.F12);
            game.WaitUntilGone<DebugSheet>();
            game.Click<MainView>("Countries");
            var current = Hub.CurrentPlayerStageData!;
            // The gallery numbers its stages from 1, so StageIndex 2 is found as Stage 3.
            var cell = game.WaitFor<StageGalleryView>().Part($"Stage {current.StageIndex + 1}")!;
            var shown = $"{Won(current)}/{Hub.Stages[current.StageIndex].StageLevelCount}";
            game.WaitUntil(() => cell.ShownTexts().Contains(shown), what: $"the country shows {shown}");
        });

    [Fact]
    public Task Only_a_usable_download_is_installed() =>
        Play.Run(game =>
        {
            var cdn = new TamperedCdn(game);
            var options = game.StartWithPanel();
            var stages = Hub.GameStageConfig;
            game.OpenGroup(CAT_CONFIG);
            game.Enter(nameof(options.StageConfigUrl), "custom.json");
            // One address is a bare file name and the other a full one on the main CDN; the
            // answers for custom.json below serve both.
            game.Enter(nameof(options.StageLevelConfigUrl), Settings.Current.MainCdnUrl + "custom.json");
            // Besides texts that hold no stage list, this includes a well-formed one whose stage
            // ID would lead out of the data folder.
            foreach (string body in new[] { "", "{}", "<html>", """{"_stageConfigs":[{"_stageID":"../x"}]}""" })
            {
                cdn.Answer("custom.json", body);
                game.ClickForToast(nameof(options.CustomStageConfig), InstallFailed);
            }
            // The very same object must still be in use: a failed install may not even replace the
            // list with an equal one.
            Assert.Same(stages, Hub.GameStageConfig);

            cdn.Answer("custom.json", Json.Fields.Write(DataSteps.LevelList("../escaped", 3)));
            game.ClickForToast(nameof(options.CustomLevelConfig), InstallFailed);
            cdn.Answer("custom.json", Json.Fields.Write(DataSteps.LevelList("custom", 3)));
            game.ClickForToast(nameof(options.CustomLevelConfig), "国家关卡配置热更成功，重启生效");
            // The list is stored under its stage ID and not under the name of the downloaded file.
            Assert.Equal(3, StorageConfig.Load<StageLevelConfig>("custom")!.LevelCount);

            game.ClickForToast(nameof(options.NewStageConfig_Debug), "国家列表配置热更成功，直接生效");
            Assert.NotSame(stages, Hub.GameStageConfig);
            game.ClickForToast(nameof(options.SpecialConfig_Debug), "特殊关卡配置热更成功，直接生效");
            game.ClickForToast(nameof(options.AtlasConfig_Debug), "图集配置热更成功，直接生效");
        });

    [Fact]
    public Task A_cloud_save_is_fetched_by_a_checked_id() =>
        Play.Run(game =>
        {
            var tap = new ServerTap(game);
            var options = game.StartWithPanel();
            GameGlobalData.PlayerData.Coin = 4321;
            Hub.UploadAllPlayerData();
            // The upload has to be finished before the coins are cleared, so that 4321 can come
            // back only from the server.
            game.LetRequestsEnd();
            GameGlobalData.PlayerData.Coin = 0;

            game.OpenGroup(CAT_CONFIG);
            game.Enter(nameof(options.OtherUserID), "../escaped");
            game.ClickForToast(nameof(options.FetchConfig), ILUtil.Translate(ILConsts.TipSyncFail));
            // An ID with a path in it must be turned down before any request is sent, not merely
            // answered with a failure.
            Assert.DoesNotContain(tap.Requests(""), request => request.Path.Contains("escaped"));

            game.Enter(nameof(options.OtherUserID), GameMgr.CurrentUser!.UserId);
            game.ClickForToast(nameof(options.FetchConfig), ILUtil.Translate(ILConsts.TipSyncSuccess));
            Assert.Equal(4321, Hub.Coin);
        });

    [Fact]
    public Task Albums_can_be_locked_again_and_their_progress_forgotten() =>
        Play.Run(game =>
        {
            var options = game.StartWithPanel();
            var (albums, id) = (AtlasLocalData.Instance, AtlasConfigMgr.Instance.AtlasConfig.datas[0].id);
            albums.UnlockAtlasItem(id);
            albums.GetLevel(id, 0)!.AtlasLevelState = ESpecialLevelState.FinishButNotGetChest;

            game.OpenGroup(CAT_Atlas);
            game.ClickOption(nameof(options.AtlasResumePurchase));
            // Taking back the purchase removes ownership but keeps the played level; only the
            // reset that follows clears it. In the other order this difference could not be seen.
            Assert.Equal((false, true), (albums.IsOwned(id), albums.GetLevelIsPlayed(id, 0)));
            game.ClickOption(nameof(options.AtlasReset));
            Assert.False(albums.GetLevel(id, 0)!.IsPlayed());
        });

    [Fact]
    public Task The_panel_steps_aside_for_the_screens_that_it_opens() =>
        Play.Run(game =>
        {
            var options = game.StartWithPanel();
            game.OpenGroup(CAT_Gve);
            game.ClickOption(nameof(options.FetchMainConfig));
            Assert.Contains(game.WaitFor<GVERewardView>().ShownTexts(), text => text.Contains("100"));
            ViewMgr.Instance.CloseView<GVERewardView>();

            game.SeedWonLevels(20);
            // Comes after the wins are seeded, so that the events are set up with that progress in
            // place.
            EventManager.Init();
            game.WaitUntil(() => EventResource.NeedLoadEventResource is { IsReady: true });
            // The panel has made way for the reward view, so it must be opened again.
            game.Press(Key.F12);
            game.OpenGroup(CAT_Event);
            game.ClickOption(nameof(options.PassEvent));
            game.WaitUntil(() => game.Shows<EventView>() && !game.Shows<DebugSheet>());
        });

    private static int TwoStages() => Hub.Stages.Take(2).Sum(stage => stage.StageLevelCount);

    /// <summary>
    /// Holds for the run that sets the progress and for the one after the restart. It needs a third
    /// stage of more than five levels, since an open level must follow the five won ones.
    /// </summary>
    private static void AssertFiveLevelsIntoTheThirdStage()
    {
        Assert.Equal((TwoStages() + 5, 2), (Hub.PlayedLevelCount, Hub.CurrentStageIndex));
        Assert.Equal([true, true, false], Hub.PlayedStageDatas.Select(stage => stage.IsFinish));
        Assert.StartsWith("FFFFFP", Hub.CurrentPlayerStageData!.States());
    }
}
