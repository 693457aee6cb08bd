using System.Diagnostics;
using LanternHunt.Engine;

namespace LanternHunt.Benchmarks;

/// <summary>Saves a file of the preferences' size, with and without the copy that a file of progress keeps.</summary>
internal static class SaveBenchmark
{
    // A played installation's preferences, the largest file of progress but the album record.
    private const int FileBytes = 5_500;
    private const int SavesPerRound = 40;
    private const int Rounds = 7;

    // A copy is a second save of the same bytes, so anything well above twice the cost is a fault.
    private const double MostRatio = 2.5;

    public static IEnumerable<Figure> Run()
    {
        using var folder = new TempFolder();
        var (plain, kept) = (folder["plain.json"], folder["kept.json"]);
        SafeFile.Load(kept, text => text, keepsGeneration: true);
        var content = new byte[FileBytes];
        new Random(1).NextBytes(content);
        Measure(plain, content);
        Measure(kept, content);

        // The two take turns and the median counts, so that a change in the disk's load favours neither.
        var rounds = Enumerable
            .Range(0, Rounds)
            .Select(_ => (Plain: Measure(plain, content), Kept: Measure(kept, content)))
            .ToArray();
        yield return new Figure("save", Median(rounds.Select(round => round.Plain)), "ms");
        yield return new Figure("save with its copy", Median(rounds.Select(round => round.Kept)), "ms");
        var ratio = Median(rounds.Select(round => round.Kept / round.Plain));
        yield return new Figure("save with its copy against a save", ratio, "times") { AtMost = MostRatio };
    }

    private static double Measure(string path, byte[] content)
    {
        var clock = Stopwatch.StartNew();
        for (var save = 0; save < SavesPerRound; save++)
            SafeFile.Write(path, content);
        return clock.Elapsed.TotalMilliseconds / SavesPerRound;
    }

    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(Rounds / 2);
}
