using LanternHunt.Content.Painting;

namespace LanternHunt.Content.Catalogue;

/// <summary>The levels that puzzle pieces unlock, one after another.</summary>
public static class SpecialLevels
{
    private const int Count = 24;
    private const int FirstCost = 6;
    private const int LevelsPerCostStep = 4;
    private const int CostStep = 2;

    public static IReadOnlyList<PictureRecipe> All { get; } =
        SubjectDeal.Over(new Itinerary().Plan("special", Count, [.. PicturePool.AllKinds.Reverse()], 2, 5));

    /// <summary>A chest holds 6 to 8 pieces: the first levels cost one chest each, the last ones two.</summary>
    public static int PiecesToUnlock(int index) => FirstCost + index / LevelsPerCostStep * CostStep;
}
