using LanternHunt.Content.Painting;

namespace LanternHunt.Content.Catalogue;

/// <summary>The pictures from which the game server deals a match.</summary>
public static class VersusPictures
{
    private const int Count = 60;

    public static IReadOnlyList<PictureRecipe> All { get; } =
        SubjectDeal.Over(new Itinerary().Plan("versus", Count, PicturePool.AllKinds, 2, 4));
}
