using static LanternHunt.Content.Painting.ChangeKind;

namespace LanternHunt.Content.Painting;

/// <summary>What a difficulty asks of its differences.</summary>
/// <param name="FewestPixels">The size of a change, in pixels of the picture at a third of its size.</param>
/// <param name="Changes">Dealt like a deck, so that every picture mixes them.</param>
internal sealed record Slyness(int FewestPixels, int MostPixels, ChangeKind[] Changes)
{
    private static readonly Slyness[] ByDifficulty =
    [
        new(340, 1800, [Removed, Added, Recoloured, Swapped, Removed, Recoloured]),
        new(240, 1000, [Removed, Added, Recoloured, Swapped, Resized, Mirrored, Repatterned]),
        new(160, 600, [Removed, Added, Recoloured, Swapped, Resized, Mirrored, Repatterned, Recounted]),
        new(115, 380, [Removed, Added, Recoloured, Swapped, Resized, Mirrored, Repatterned, Recounted, Mirrored]),
        new(
            90,
            250,
            [Removed, Added, Recoloured, Swapped, Resized, Mirrored, Repatterned, Recounted, Resized, Repatterned]
        ),
    ];

    public static Slyness Of(int difficulty) => ByDifficulty[difficulty - PictureRecipe.Easiest];

    /// <summary>Whether a change has the size asked for, give or take the factor <paramref name="slack"/>.</summary>
    public bool Suits(float size, float slack) => size >= FewestPixels / slack && size <= MostPixels * slack;
}
