using LanternHunt.Content.Painting;

namespace LanternHunt.Content.Catalogue;

/// <summary>The pictures of the daily challenge's three stages.</summary>
public static class DailyPools
{
    private const int PoolSize = 2000;
    private const int SecondsToLookAround = 30;
    private const int SecondsPerPlainDifference = 15;
    private const int SecondsPerDifficulty = 3;
    private const int RoundedToSeconds = 10;

    public static IReadOnlyList<PictureRecipe> Easy { get; } = Fill("easy", 1);
    public static IReadOnlyList<PictureRecipe> Normal { get; } = Fill("normal", 3);
    public static IReadOnlyList<PictureRecipe> Hard { get; } = Fill("hard", 5);

    /// <summary>The time limit grows with both the number and the slyness of the differences.</summary>
    public static int SecondsFor(PictureRecipe picture)
    {
        var each = SecondsPerPlainDifference + SecondsPerDifficulty * picture.Difficulty;
        return (SecondsToLookAround + picture.DiffCount * each) / RoundedToSeconds * RoundedToSeconds;
    }

    private static PictureRecipe[] Fill(string name, int difficulty) =>
        PicturePool.Fill($"daily_{name}", PoolSize, PicturePool.AllKinds, difficulty);
}
