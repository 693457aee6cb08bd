/*
 * Runs two installations of the game against one shared server, each in a script of its own. In
 * the first test they split the differences of every picture, and each writes a report to its data
 * folder; equal reports prove that both games agree on who found what, even over a lossy line. In
 * the second, one player quits and the computer has to take over the seat.
 */
namespace LanternHunt.Game.Tests;

public class TwoPlayerTests
{
    private const string Report = "finds.txt";

    [Theory]
    [InlineData(0)]
    [InlineData(0.2)]
    public async Task Two_games_end_on_the_same_finds(double loss)
    {
        using var relay = new LossyRelay(loss);
        // With loss, players are told the relay's address while the server listens on the port
        // that the relay forwards to. Without loss the relay is bypassed, so its Lost count stays
        // 0.
        using var server = new SharedServer(options =>
            loss == 0 ? options : options with { GameServerAddress = relay.Address, GameServerPort = relay.Server.Port }
        );
        using Installation ada = new() { ServerUrl = server.Url },
            mei = new() { ServerUrl = server.Url };

        await Task.WhenAll(
            ada.Run(game => PlayHalf(game, findsOdd: true)),
            mei.Run(game => PlayHalf(game, findsOdd: false))
        );

        var adasReport = File.ReadAllLines(Path.Combine(ada.DataFolder, Report));
        Assert.Equal(3, adasReport.Length);
        Assert.Equal(adasReport, File.ReadAllLines(Path.Combine(mei.DataFolder, Report)));
        Assert.Equal(loss > 0, relay.Lost > 0);
    }

    [Fact]
    public async Task The_computer_takes_the_seat_of_a_partner_who_quits()
    {
        using var server = new SharedServer();
        using Installation stayer = new() { ServerUrl = server.Url },
            quitter = new() { ServerUrl = server.Url };

        var staying = stayer.Run(game =>
        {
            game.StartLiveMatch();
            var view = game.WaitForPicture(0);
            // The quitter finds a single difference before leaving, so a second find can only come
            // from the computer.
            game.WaitUntil(() => view.OtherDiffInfoItem.Finds.Count() >= 2, VersusSteps.Patience);
            for (var picture = 0; picture < 3; picture++)
                game.CompletePicture(picture);
            Assert.True(game.ReadScore() > 0);
        });
        await quitter.Run(game =>
        {
            game.StartLiveMatch();
            game.WaitForPicture(0);
            game.Tap(1);
            game.Press(Key.Escape);
            game.Click<GVELevelPauseView>(ILConsts.Quit);
            game.ExpectLobbyAlone();
        });

        // The computer searches by the server's clock, which has stood still so far.
        while (!staying.IsCompleted)
        {
            await Task.Delay(TimeSpan.FromSeconds(0.5), TestContext.Current.CancellationToken);
            // Two server seconds pass per real second. The loop ends with the stayer's script,
            // whether that succeeds or fails.
            server.Clock.Advance(TimeSpan.FromSeconds(1));
        }
        // Awaiting the finished task brings any failed assertion of the stayer to the surface.
        await staying;
    }

    /// <summary>Finds every second difference, and writes down who found the odd ones and who the even ones.</summary>
    private static void PlayHalf(GameDriver game, bool findsOdd)
    {
        game.StartLiveMatch();
        var (control, report) = (GVELevelControl.Instance, "");
        for (var picture = 0; picture < 3; picture++)
        {
            var view = game.WaitForPicture(picture);
            // Five differences, for example, split into 1, 3, 5 for one player and 2, 4 for the
            // other.
            var share = Enumerable
                .Range(1, control.TotalDiffNum)
                .Where(id => int.IsOddInteger(id) == findsOdd)
                .ToArray();
            game.Tap(share);
            // Neither share completes the picture alone, so this waits for the partner's finds to
            // arrive.
            game.WaitUntil(control.IsFindAllDiff, VersusSteps.Patience);

            Assert.Equal(share, view.SelfDiffInfoItem.Finds);
            var own = $"{GVEPlayerData.selfPlayerInfo.Uid} {string.Join(',', share)}";
            var partners = $"{GVEPlayerData.otherPlayerInfo.Uid} {string.Join(',', view.OtherDiffInfoItem.Finds)}";
            // The finder of the odd differences is written first in both games, whichever side is
            // the own one; otherwise equal matches would give different reports.
            report += $"{control.LevelID}: {(findsOdd ? own : partners)}; {(findsOdd ? partners : own)}\n";
        }

        Assert.True(game.ReadScore() > 0);
        // Confirms that the partner is a person and not the computer, and that this game has not
        // been given the partner's token.
        Assert.Equal((false, ""), (GVEConst.isAIPlayer, GVEPlayerData.otherPlayerInfo.Token));
        SafeFile.Write(AppPaths.InData(Report), report);
    }
}
