/*
 * Launches this same executable again as a probe and turns each line it prints into a figure. Bare
 * and game starts are run in pairs and reduced to medians, while the very first start and the idle
 * reading are taken once. The probes share one folder, which is deleted before the figures are
 * yielded.
 */
using System.Diagnostics;
using System.Globalization;

namespace LanternHunt.Benchmarks;

/// <summary>Starts fresh processes, and times them from their launch to what they report.</summary>
internal static class StartupBenchmark
{
    private const int Runs = 5;
    private const double MostTimesBare = 2.5;
    private const double MostMillisecondsToHome = 1000;
    private const double MostIdlePercent = 1;

    public static IEnumerable<Figure> Run()
    {
        var folder = Directory.CreateTempSubdirectory("lantern-hunt-benchmark-");
        // Run on the still empty folder and kept apart, since later starts find what this one
        // left.
        var first = Probe(StartupProbe.Game, folder);
        var runs = Enumerable
            .Range(0, Runs)
            .Select(_ => (Bare: Probe(StartupProbe.Bare, folder), Game: Probe(StartupProbe.Game, folder)))
            .ToArray();
        var idle = Probe(StartupProbe.Idle, folder);
        folder.Delete(recursive: true);

        double bare = runs.Select(run => run.Bare[0]).ToArray().Median();
        double game = runs.Select(run => run.Game[0]).ToArray().Median();
        // The difference is taken within each run before the median, so the game probe must print
        // at least two lines.
        double home = runs.Select(run => run.Game[1] - run.Game[0]).ToArray().Median();
        yield return new Figure("First frame of a bare window", bare, "ms");
        yield return new Figure("First frame of the game", game, "ms");
        yield return new Figure("Game against bare", game / bare, "times") { AtMost = MostTimesBare };
        yield return new Figure("Home screen after the first frame", home, "ms") { AtMost = MostMillisecondsToHome };
        yield return new Figure("The same at the very first start", first[1] - first[0], "ms");
        yield return new Figure("Processor use in the background", idle[0], "% of a core") { AtMost = MostIdlePercent };
    }

    /// <summary>A figure for each line that the probe prints: the number on it, or else the milliseconds until it came.</summary>
    private static List<double> Probe(string probe, DirectoryInfo folder)
    {
        // Started before the process, so the times include its launch.
        var watch = Stopwatch.StartNew();
        var start = new ProcessStartInfo(Environment.ProcessPath!, [StartupProbe.Switch, probe, folder.FullName])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        // Read alongside the output, or a probe that fills the error pipe would block while this
        // side waits for its next line.
        var errors = process.StandardError.ReadToEndAsync();
        List<double> figures = [];
        // A line "0.4" is filed as 0.4, while one that is not a number is filed as the
        // milliseconds so far. The loop ends when the output closes.
        while (process.StandardOutput.ReadLine() is { } line)
            figures.Add(
                double.TryParse(line, CultureInfo.InvariantCulture, out double number)
                    ? number
                    : watch.Elapsed.TotalMilliseconds
            );
        process.WaitForExit();
        return process.ExitCode == 0
            ? figures
            : throw new InvalidOperationException($"The {probe} probe failed: {errors.Result}");
    }
}
