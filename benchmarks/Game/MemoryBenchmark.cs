using LanternHunt.Game.Tests;

namespace LanternHunt.Benchmarks;

/// <summary>Resident memory over a long sitting, with the server painting inside the process.</summary>
internal static class MemoryBenchmark
{
    private const int EarlyLevels = 20;
    private const int AllLevels = 100;
    private const double MostMegabytes = 300;
    private const double MostGrowthPercent = 10;

    /// <summary>One reading swings with the collector and the painter, so each figure is the median of the last few.</summary>
    private const int Readings = 7;

    public static IEnumerable<Figure> Run()
    {
        using var game = new DrawnGame();
        List<double> resident = [];
        game.Driver.OpenNextLevel();
        for (int level = 1; level <= AllLevels; level++)
        {
            game.Driver.WinLevel();
            game.Driver.GoToNextLevel();
            resident.Add(Environment.WorkingSet / 1e6);
        }

        double early = resident[(EarlyLevels - Readings)..EarlyLevels].Median();
        double late = resident[^Readings..].Median();
        yield return new Figure($"Resident after {EarlyLevels} levels", early, "MB");
        yield return new Figure($"Resident after {AllLevels} levels", late, "MB");
        yield return new Figure("Growth", (late / early - 1) * 100, "%") { AtMost = MostGrowthPercent };
        yield return new Figure("Most resident after any level", resident.Max(), "MB") { AtMost = MostMegabytes };
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        yield return new Figure("Peak at any moment", process.PeakWorkingSet64 / 1e6, "MB") { AtMost = MostMegabytes };
    }
}
