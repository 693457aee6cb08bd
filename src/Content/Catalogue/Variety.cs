namespace LanternHunt.Content.Catalogue;

/// <summary>
/// How often one kind of thing carries a difference in levels that are played one after another. A kind is an
/// element's name, as the painter gives it: "cat", "hot-air balloon", "window".
/// </summary>
public static class Variety
{
    /// <summary>No kind is a difference in more than this many of any ten levels in a row.</summary>
    public const int MostInWindow = 3;

    public const int Window = 10;

    /// <summary>Nor in more than this share of a collection's first sixty levels, or of all when it has fewer.</summary>
    public const double MostShare = 0.2;

    public const int Span = 60;

    /// <summary>The collections whose levels are met in order, with the event library of the given week.</summary>
    public static IReadOnlyList<Collection> Collections(PostcardEvent week) =>
        [
            new("stages", [.. Stage.All.SelectMany(stage => stage.Levels)]),
            new("special", SpecialLevels.All),
            new("albums", [.. Album.All.SelectMany(album => album.Levels)]),
            new($"{week.Id} library", week.Library),
            new("versus", VersusPictures.All),
        ];

    /// <summary>The figures of levels in order, each given by the kinds of its differences.</summary>
    public static Figures Measure(IReadOnlyList<IReadOnlyCollection<string>> levels)
    {
        var counted = levels.Take(Span).ToList();
        var kinds = counted.SelectMany(level => level).Distinct().ToList();
        var mostInWindow = kinds
            .Select(kind =>
                Enumerable
                    .Range(0, Math.Max(1, counted.Count - Window + 1))
                    .Max(start => counted.Skip(start).Take(Window).Count(level => level.Contains(kind)))
            )
            .DefaultIfEmpty(0)
            .Max();
        var mostShare = kinds
            .Select(kind => counted.Count(level => level.Contains(kind)) / (double)counted.Count)
            .DefaultIfEmpty(0)
            .Max();
        return new Figures(mostInWindow, mostShare);
    }

    public sealed record Collection(string Name, IReadOnlyList<Painting.PictureRecipe> Levels);

    /// <param name="MostInWindow">The most levels of any ten in a row in which one kind is a difference.</param>
    /// <param name="MostShare">The largest share of the levels counted in which one kind is a difference.</param>
    public sealed record Figures(int MostInWindow, double MostShare)
    {
        public bool AreMet => MostInWindow <= Variety.MostInWindow && MostShare <= Variety.MostShare;
    }
}
