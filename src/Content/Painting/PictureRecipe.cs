namespace LanternHunt.Content.Painting;

/// <summary>All that decides a picture: equal recipes give equal pictures and differences.</summary>
/// <param name="Difficulty">From 1 (large and plain differences) to 5 (small and sly ones).</param>
public sealed record PictureRecipe(string Id, SceneKind Kind, int Difficulty)
{
    public const int Easiest = 1;
    public const int Hardest = 5;

    private const int FewestDifferences = 5;

    public int Difficulty { get; } =
        Difficulty is >= Easiest and <= Hardest
            ? Difficulty
            : throw new ArgumentOutOfRangeException(nameof(Difficulty), Difficulty, "A difficulty runs from 1 to 5.");

    /// <summary>
    /// The country whose style it is painted in. Outside the journey, one of the countries that show its kind, by its id.
    /// </summary>
    public Country Country { get; init; } = SceneKinds.CountryFor(Kind, Id);

    /// <summary>What the catalogue dealt to it, as to levels played in a row; none leaves the painter free.</summary>
    public SubjectHand? Hand { get; init; }

    /// <summary>The names of the things that may carry its differences; null for all.</summary>
    public IReadOnlySet<string>? Subjects => Hand?.Subjects;

    /// <summary>The names that it may not take even when its hand is short of fair differences; null for none.</summary>
    public IReadOnlySet<string>? Withheld => Hand?.Withheld;

    /// <summary>5 or 6 in the easiest pictures, 9 or 10 in the hardest.</summary>
    public int DiffCount => FewestDifferences + Difficulty - Easiest + Dice.For($"{Id}/count").Between(0, 1);

    /// <summary>Recipes outside the catalogue, spread evenly over the kinds and the difficulties.</summary>
    public static IEnumerable<PictureRecipe> Samples(int count)
    {
        var kinds = Enum.GetValues<SceneKind>();
        return Enumerable
            .Range(0, count)
            .Select(i => new PictureRecipe(
                $"sample_{i + 1:000}",
                kinds[i % kinds.Length],
                Easiest + (i + i / kinds.Length) % Hardest
            ));
    }
}
