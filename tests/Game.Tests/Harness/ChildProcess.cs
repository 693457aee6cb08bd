/*
 * Runs a test script against the game in a process of its own and brings the verdict back. Run
 * starts this test program again with Switch, sends the PlayOrder as one line of JSON to its
 * standard input and collects both outputs. In the child, Play restores the script, drives the
 * game and reports by exit code and a final line with the game's clock.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.Json;
using LanternHunt.Desktop;

namespace LanternHunt.Game.Tests;

/// <summary>
/// Crosses the process border as JSON, so whatever a script needs has to survive being serialised.
/// </summary>
internal sealed record PlayOrder(
    string DataFolder,
    DateTimeOffset Start,
    string? ServerUrl,
    string? Link,
    string Language,
    PortableDelegate Script
);

/// <summary>Both ends of a run in a child process. The game lives in process-wide singletons, so each boot needs its own.</summary>
internal static class ChildProcess
{
    public const string Switch = "--play";

    private const string PassedMark = "passed at ";
    private const int LogLinesInReport = 25;

    private static readonly TimeSpan Deadline = TimeSpan.FromMinutes(15);

    /// <summary>Fails the test unless the script passes; returns the game's clock at its end.</summary>
    public static async Task<DateTimeOffset> Run(PlayOrder order)
    {
        var start = new ProcessStartInfo(
            Path.Combine(AppContext.BaseDirectory, typeof(ChildProcess).Assembly.GetName().Name!),
            Switch
        )
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardOutputEncoding = Encoding.UTF8,
            StandardErrorEncoding = Encoding.UTF8,
            Environment =
            {
                ["TZ"] = "UTC",
                ["LC_ALL"] = "C",
                ["DOTNET_TieredPGO"] = "0",
                ["DOTNET_gcConcurrent"] = "0",
                ["DOTNET_EnableWriteXorExecute"] = "0",
            },
        };
        using var child = Process.Start(start)!;
        using var deadline = new CancellationTokenSource(Deadline);
        // Killing the child ends its output too, which releases the reads below, and the run then
        // fails for want of a passing verdict.
        using var killer = deadline.Token.Register(child.Kill);
        await child.StandardInput.WriteLineAsync(JsonSerializer.Serialize(order));
        // The child reads to the end of its input and would wait forever if this stayed open.
        child.StandardInput.Close();
        // Both outputs are drained together before waiting for the exit, as a child blocked on a
        // full pipe would never end.
        var output = await Task.WhenAll(child.StandardOutput.ReadToEndAsync(), child.StandardError.ReadToEndAsync());
        await child.WaitForExitAsync();

        var verdict = output[0]
            .Split('\n')
            .LastOrDefault(line => line.StartsWith(PassedMark, StringComparison.Ordinal));
        if (child.ExitCode != 0 || verdict is null)
            Assert.Fail($"The game exited with code {child.ExitCode}.\n{output[1]}\n{output[0]}");
        TestContext.Current.TestOutputHelper?.Write(output[0]);
        return DateTimeOffset.Parse(verdict[PassedMark.Length..], CultureInfo.InvariantCulture);
    }

    public static int Play()
    {
        Console.OutputEncoding = Encoding.UTF8;
        var order = JsonSerializer.Deserialize<PlayOrder>(Console.In.ReadToEnd())!;
        var script = (Action<GameDriver>)order.Script.Restore(typeof(Action<GameDriver>));
        var options = new LaunchOptions(order.DataFolder)
        {
            ServerUrl = order.ServerUrl,
            Link = order.Link,
            PictureCacheFolder = Artifacts.PictureCache,
        };
        var game = new GameDriver(options, order.Start, order.Language);
        try
        {
            script(game);
            game.Finish();
            // The round-trip format keeps fractions and offset, so Run gets back the exact time.
            Console.WriteLine($"{PassedMark}{game.Now:O}");
            return 0;
        }
        catch (Exception failure)
        {
            // Written before the screenshot is tried, so the failure is reported even if saving
            // the picture throws.
            Console.Error.WriteLine(
                $"{failure}\n--- the log's last lines\n{string.Join('\n', game.LogLines.TakeLast(LogLinesInReport))}"
            );
            Console.Error.WriteLine(
                $"--- the screen: {game.SaveScreen(Artifacts.PathOf("failures", $"{Environment.ProcessId}.png"))}"
            );
            return 1;
        }
    }
}
