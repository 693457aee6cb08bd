/*
 * Drives the settings view through a running game: its toggles and the typed name, the buttons
 * that lead outside, the restore and level download buttons, and the cheat switch behind the
 * title. The tests reach the view through Open, which signs in first. Where something has to
 * outlast a restart, several runs share one installation, either as consecutive delegates of
 * Play.Runs or through an Installation that the test holds, so a later run finds what an earlier
 * one stored.
 */
namespace LanternHunt.Game.Tests;

public class SettingViewTests
{
    private static GameGlobalData Hub => GameGlobalData.Instance;

    [Fact]
    public Task Every_setting_survives_a_restart_and_the_buttons_lead_outside() =>
        Play.Runs(
            game =>
            {
                // The toggles start on, so finding them off in the second run proves that each
                // click was both applied and stored.
                Assert.All(Open(game).FindAll<BtnToggle>(), toggle => Assert.True(toggle.IsOn));
                // "PlayerName" has to come last, because the text typed after the loop goes to
                // what was clicked last.
                foreach (var name in new[] { "Music", "Audio", "Notification", "PlayerName" })
                    game.Click<SettingView>(name);
                game.Type("Ada");
                game.Press(Key.Enter);
            },
            game =>
            {
                var view = Open(game);
                // Comparing with three values also pins the number of toggles.
                Assert.Equal([false, false, false], view.FindAll<BtnToggle>().Select(toggle => toggle.IsOn));
                Assert.Contains("Ada", view.ShownTexts());
                Assert.Contains($"ID:{IPMConfig.IPM_UID}", view.ShownTexts());

                foreach (
                    var name in new[]
                    {
                        ILConsts.SettingsSurvey,
                        ILConsts.SettingsPrivacy,
                        ILConsts.SettingsTerms,
                        ILConsts.SettingsShare,
                    }
                )
                    game.Click<SettingView>(name);
                // Four buttons were clicked but only three addresses are expected below: sharing
                // opens nothing and puts its link on the clipboard instead.
                game.ExpectToast(ILConsts.ShareLinkCopied);
                Assert.Equal(
                    ["/survey", "/privacy", "/terms"],
                    game.Host.OpenedAddresses.Select(url => new Uri(url).AbsolutePath)
                );
                Assert.EndsWith("/asa", game.Host.Clipboard);
            }
        );

    [Fact]
    public Task An_address_that_nothing_opens_is_copied_and_the_player_told_so() =>
        Play.Run(game =>
        {
            game.Host.OpensAddresses = false;
            Open(game);
            foreach (
                var (button, address) in new[]
                {
                    (ILConsts.SettingsPrivacy, Settings.Current.PrivacyPolicyUrl),
                    (ILConsts.SettingsTerms, Settings.Current.TermsOfServiceUrl),
                    (ILConsts.SettingsSurvey, Settings.Current.SurveyUrl),
                }
            )
            {
                game.Click<SettingView>(button);
                game.ExpectToast(ILConsts.AddressCopied);
                Assert.Equal(address, game.Host.Clipboard);
                // The same toast text follows each button, so the former toast must be gone or it
                // would satisfy the next ExpectToast.
                game.WaitUntilGone<TipView>();
            }
            Assert.Empty(game.Host.OpenedAddresses);
        });

    [Fact]
    public async Task Lost_progress_comes_back_from_the_cloud()
    {
        using var player = new Installation();
        await player.Run(game =>
        {
            game.WaitForSignIn();
            game.SeedWonLevels(12);
            game.Wait(1);
            Hub.UploadAllPlayerData();
            game.Wait(1);
        });
        // Only the local preferences go, and only between the runs; the rest of the data folder
        // stays for the second run to restore from.
        Directory.Delete(Path.Combine(player.DataFolder, "Preferences"), recursive: true);

        await player.Run(game =>
        {
            Open(game);
            // Zero here shows that the progress really was lost, so what appears later can only
            // come from the restore.
            Assert.Equal(0, Hub.PlayedLevelCount);
            game.Click<SettingView>(ILConsts.SettingsRestore);
            game.ExpectToast(ILConsts.TipSyncSuccess);
            game.WaitUntilGone<TipView>();
            game.Press(Key.Escape);
            game.WaitUntilGone<SettingView>();
            // The first stage has ten levels, so twelve wins cover it and two levels of the
            // second, and the third is next: "2-3", counted from one.
            Assert.Contains("Stage 2-3", game.Shown<MainView>()!.ShownTexts());
        });
    }

    [Fact]
    public Task An_empty_stage_list_is_a_failure_and_leaves_the_loaded_one() =>
        Play.Run(game =>
        {
            var tap = new ServerTap(game);
            Open(game);
            // The reference is kept because the checks below ask whether the object was replaced,
            // not whether its content is equal.
            var loaded = Hub.GameStageConfig;
            game.AllowError("热更失败");
            // The status stays 200, so the failure has to be found in the empty content and not in
            // the transport.
            tap.Intercept = request => request.Path.Contains("GameStagesConfig") ? (200, "{}") : null;
            game.Click<SettingView>(ILConsts.SettingsGetLevels);
            game.ExpectToast(ILConsts.GetLevelFail);
            game.Click<SettingView>(ILConsts.SettingsRestore);
            game.ExpectToast(ILConsts.TipSyncFail);
            Assert.Same(loaded, Hub.GameStageConfig);

            tap.Intercept = _ => null;
            game.Click<SettingView>(ILConsts.SettingsGetLevels);
            game.ExpectToast(ILConsts.GetLevelSuccess);
            Assert.NotSame(loaded, Hub.GameStageConfig);
        });

    [Fact]
    public Task Ten_quick_taps_on_the_title_switch_the_cheat_mode() =>
        Play.Run(game =>
        {
            var title = Open(game).Part("Title")!;
            void Tap(int times)
            {
                for (int tap = 0; tap < times; tap++)
                    game.ClickAt(title.CanvasCentre);
            }

            // Nine taps, a pause and nine more make eighteen without a switch, so the pause
            // restarts the count. The single tap that follows without a pause is the tenth of the
            // second series and switches the mode on.
            Tap(9);
            game.Wait(0.6f);
            Tap(9);
            Assert.False(Hub.IsCheatUser);
            Assert.Null(DebugPanel.Current);
            Tap(1);
            game.ExpectToast(ILConsts.CheatOpened);
            Assert.NotNull(DebugPanel.Current);
            Tap(10);
            game.ExpectToast(ILConsts.CheatClosed);
            Assert.Null(DebugPanel.Current);
        });

    /// <summary>
    /// Needs the home screen in front once the sign-in is done, and returns when the view is there.
    /// </summary>
    private static SettingView Open(GameDriver game)
    {
        game.WaitForSignIn();
        game.Click<MainView>("Settings");
        return game.WaitFor<SettingView>();
    }
}
