using LanternHunt.Content.Painting;

namespace LanternHunt.Content.Catalogue;

/// <summary>Numbered pictures of one difficulty that the game draws from at random.</summary>
internal static class PicturePool
{
    public static IReadOnlyList<SceneKind> AllKinds { get; } = Enum.GetValues<SceneKind>();

    public static IEnumerable<int> Difficulties => Enumerable.Range(PictureRecipe.Easiest, PictureRecipe.Hardest);

    public static PictureRecipe[] Fill(string prefix, int count, IReadOnlyList<SceneKind> kinds, int difficulty)
    {
        var deck = Dice.For(prefix).Deck(kinds);
        return
        [
            .. Enumerable
                .Range(1, count)
                .Select(number => new PictureRecipe($"{prefix}_{number:0000}", deck.Deal(), difficulty)),
        ];
    }

    /// <summary>A pool for every difficulty, one after another.</summary>
    public static PictureRecipe[] FillAll(string prefix, int countEach, IReadOnlyList<SceneKind> kinds) =>
        [.. Difficulties.SelectMany(difficulty => Fill($"{prefix}_{difficulty}", countEach, kinds, difficulty))];
}
