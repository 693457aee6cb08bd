/*
 * Times the painting of picture bundles and yields the figures one by one, some with an upper
 * limit. Run paints a single recipe cold, then samples grouped by scene kind, then a stretch of
 * stage levels whose dealing is timed apart. Every painting goes through Paint, which turns it
 * into a Sample of time, size and attempts. Because Run is an iterator, the work happens while the
 * caller enumerates, and the order of the steps decides what is already warm.
 */
using System.Diagnostics;
using LanternHunt.Content.Catalogue;
using LanternHunt.Content.Painting;

namespace LanternHunt.Benchmarks;

/// <summary>
/// Paints every scene kind at every difficulty, then the journey's first levels with the differences dealt to them,
/// on one thread.
/// </summary>
internal static class PaintBenchmark
{
    private const int MostMilliseconds = 1000;
    private const int MostKilobytes = 800;
    private const int DealtLevels = 60;

    public static IEnumerable<Figure> Run()
    {
        // Asks for as many samples as there are pairs of kind and difficulty: 5 kinds and 10
        // difficulties would give 50.
        var recipes = PictureRecipe.Samples(Enum.GetValues<SceneKind>().Length * PictureRecipe.Hardest).ToList();
        // Must stay ahead of every other painting, or the figure would no longer include the
        // one-time costs of a first run.
        yield return new Figure("First bundle, cold", Paint(recipes[0]).Milliseconds, "ms");

        var all = new List<Sample>();
        foreach (var kind in recipes.GroupBy(recipe => recipe.Kind))
        {
            // This result is thrown away, so that what a kind costs only on its first painting
            // does not count as its slowest run.
            Paint(new PictureRecipe("warm-up", kind.Key, PictureRecipe.Easiest));
            // The list makes each recipe be painted once; a lazy sequence would paint again for
            // each figure drawn from it.
            var runs = kind.Select(Paint).ToList();
            all.AddRange(runs);
            yield return new Figure($"{kind.Key}, slowest of {runs.Count}", runs.Max(run => run.Milliseconds), "ms")
            {
                AtMost = MostMilliseconds,
            };
        }
        yield return new Figure($"Mean of {all.Count} bundles", all.Average(run => run.Milliseconds), "ms");
        yield return new Figure("Largest bundle", all.Max(run => run.Kilobytes), "KB") { AtMost = MostKilobytes };

        // A line of levels is dealt when the first of them is painted: dealing them first keeps that cost apart.
        var levels = Stage.All.SelectMany(stage => stage.Levels).Take(DealtLevels).ToList();
        var dealing = Stopwatch.StartNew();
        // Reading the subjects of one level deals its whole line, so one level per deal is enough.
        // Levels without a hand share the null key and form one group.
        foreach (var line in levels.GroupBy(level => level.Hand?.Deal))
            _ = line.First().Subjects;
        yield return new Figure(
            $"Dealing the lines of the first {DealtLevels} stage levels",
            dealing.Elapsed.TotalMilliseconds,
            "ms"
        );
        // The lines are dealt by now, so these times hold the painting alone.
        var dealt = levels.Select(Paint).ToList();
        yield return new Figure(
            $"First {DealtLevels} stage levels as dealt, slowest",
            dealt.Max(run => run.Milliseconds),
            "ms"
        )
        {
            AtMost = MostMilliseconds,
        };
        yield return new Figure(
            $"First {DealtLevels} stage levels, mean",
            dealt.Average(run => run.Milliseconds),
            "ms"
        );
        yield return new Figure(
            $"First {DealtLevels} stage levels, most attempts",
            dealt.Max(run => run.Attempts),
            "attempts"
        );
        yield return new Figure(
            $"First {DealtLevels} stage levels, mean attempts",
            dealt.Average(run => run.Attempts),
            "attempts"
        );
        using var process = Process.GetCurrentProcess();
        // The peak covers the whole life of the process, so it is read last, after all the
        // painting. It is in units of a million bytes.
        yield return new Figure("Peak memory of the process", process.PeakWorkingSet64 / 1e6, "MB");
    }

    /// <summary>
    /// The clock is read before the size is worked out. Kilobytes are thousands of bytes here: a
    /// bundle of 640,000 bytes counts as 640.
    /// </summary>
    private static Sample Paint(PictureRecipe recipe)
    {
        var watch = Stopwatch.StartNew();
        var painted = PicturePainter.Paint(recipe);
        return new Sample(watch.Elapsed.TotalMilliseconds, painted.Bundle.Length / 1000.0, painted.Attempts);
    }

    private readonly record struct Sample(double Milliseconds, double Kilobytes, int Attempts);
}
