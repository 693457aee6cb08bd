using LanternHunt.Content.Painting;

namespace LanternHunt.Content.Catalogue;

/// <summary>The pictures that a postcard event falls back on when its own library has run out.</summary>
public static class ReserveLibrary
{
    private const int CountPerDifficulty = 200;

    public static IReadOnlyList<PictureRecipe> All { get; } =
        PicturePool.FillAll("reserve", CountPerDifficulty, PicturePool.AllKinds);
}
