/*
 * Writes lines through every kind of log call and compares the run's file with them, line by line.
 * The file exists only from InitGameLog on; the stamps stay equal because the game's clock does
 * not move during the test.
 */
namespace LanternHunt.Game.Tests;

public class GameLogTests
{
    [Fact]
    public Task Lines_reach_the_runs_file_whole_and_in_their_formats() =>
        Play.Run(game =>
        {
            game.SkipStartUp();
            game.AllowError("");
            // Logged before there is a file, so it shows up in the game's log lines only.
            GameLog.Log("too early");
            GameLog.InitGameLog();
            GameLog.Log("x", new SKColor(0x80FF8800));
            GameLog.LogFormat("a{0}", 5);
            GameLog.LogWarning("Ads", "m{0}", 1);
            // Writers on many threads must not mix or lose lines; all 400 have to arrive whole.
            Parallel.For(0, 400, _ => GameLog.Log("together"));
            new EventMgr().LogError("bad");

            const string time = "2027-03-10-10-00-00";
            // The log still holds the file open for writing, so the reader must allow that or the
            // open fails.
            using var file = new StreamReader(
                File.Open(
                    AppPaths.InData("Log", "2027_03_10_10_00_00.log"),
                    FileMode.Open,
                    FileAccess.Read,
                    FileShare.ReadWrite
                )
            );
            var lines = file.ReadToEnd().Split(Environment.NewLine);
            Assert.Equal(
                [
                    $"[I]{time}<color=#FF8800>x</color>",
                    $"[I]> {time}a5",
                    $"[W]{time} [Ads]::m1",
                    .. Enumerable.Repeat($"[I]{time}together", 400),
                    $"[E]{time} [LanternHunt.Game.Shell.EventMgr]::bad",
                ],
                lines[..404]
            );
            // 3 + 400 + 1 lines come before this one. An error is followed by its stack trace.
            Assert.StartsWith("   at ", lines[404]);
            Assert.Contains($"> {time}too early", game.LogLines);
        });
}
