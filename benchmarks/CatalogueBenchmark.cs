using System.Diagnostics;
using LanternHunt.Content.Catalogue;
using LanternHunt.Content.Painting;
using PostcardEvent = LanternHunt.Content.Catalogue.PostcardEvent;

namespace LanternHunt.Benchmarks;

/// <summary>
/// Paints every level that is dealt in a row: the journey, the special levels, the albums, the versus pictures and
/// seven weeks of event libraries, a few at a time, and times each one.
/// </summary>
internal static class CatalogueBenchmark
{
    private const int MostMilliseconds = 2000;
    private const int MostKilobytes = 800;
    private const int Weeks = 7;
    private const int Shown = 8;

    public static IEnumerable<Figure> Run()
    {
        var monday = ScenerySample.FirstEventMonday;
        PictureRecipe[] recipes =
        [
            .. Stage.All.SelectMany(stage => stage.Levels),
            .. SpecialLevels.All,
            .. Album.All.SelectMany(album => album.Levels),
            .. VersusPictures.All,
            .. Enumerable.Range(0, Weeks).SelectMany(week => PostcardEvent.On(monday.AddDays(7 * week)).Library),
        ];
        // A line of levels is dealt when the first of them is painted; dealing them first keeps that cost apart.
        var deals = recipes
            .Where(recipe => recipe.Hand is not null)
            .GroupBy(recipe => recipe.Hand!.Deal)
            .Select(line =>
            {
                var watch = Stopwatch.StartNew();
                _ = line.First().Subjects;
                return (Levels: line.Count(), Milliseconds: watch.Elapsed.TotalMilliseconds);
            })
            .ToList();
        // Half the cores, so that a picture's time is its own and not its neighbours' contention.
        var runs = recipes
            .AsParallel()
            .WithDegreeOfParallelism(Math.Max(1, Environment.ProcessorCount / 2))
            .Select(recipe =>
            {
                var watch = Stopwatch.StartNew();
                var painted = PicturePainter.Paint(recipe);
                return (
                    recipe,
                    Milliseconds: watch.Elapsed.TotalMilliseconds,
                    Kilobytes: painted.Bundle.Length / 1000.0,
                    painted.Attempts
                );
            })
            .ToList();
        foreach (var run in runs.OrderByDescending(run => run.Milliseconds).Take(Shown))
            Console.WriteLine(
                $"  {run.recipe.Id} ({run.recipe.Kind}, {run.recipe.Country}): {run.Milliseconds:N0} ms, "
                    + $"{run.Attempts} attempts"
            );
        yield return new Figure($"Slowest of {runs.Count} pictures", runs.Max(run => run.Milliseconds), "ms")
        {
            AtMost = MostMilliseconds,
        };
        yield return new Figure(
            $"Pictures over {MostMilliseconds} ms",
            runs.Count(run => run.Milliseconds > MostMilliseconds),
            "pictures"
        )
        {
            AtMost = 0,
        };
        yield return new Figure("Mean", runs.Average(run => run.Milliseconds), "ms");
        // Time goes mostly into scenes that lack fair differences, so the attempts show it apart from the load.
        yield return new Figure("Mean attempts", runs.Average(run => run.Attempts), "attempts");
        yield return new Figure("Most attempts", runs.Max(run => run.Attempts), "attempts");
        yield return new Figure(
            "Pictures needing more than one attempt",
            runs.Count(run => run.Attempts > 1),
            "pictures"
        );
        yield return new Figure(
            $"Dealing a line of levels, slowest of {deals.Count}",
            deals.Max(deal => deal.Milliseconds),
            "ms"
        );
        yield return new Figure(
            "Dealing, mean for each level",
            deals.Sum(deal => deal.Milliseconds) / deals.Sum(deal => deal.Levels),
            "ms"
        );
        yield return new Figure("Largest bundle", runs.Max(run => run.Kilobytes), "KB") { AtMost = MostKilobytes };
    }
}
