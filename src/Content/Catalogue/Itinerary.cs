using LanternHunt.Content.Painting;

namespace LanternHunt.Content.Catalogue;

/// <summary>Chooses the scene kinds of levels that are played in order: all in turn, none twice within three.</summary>
internal sealed class Itinerary
{
    private const int Gap = 2;

    private readonly List<SceneKind> _visited = [];

    /// <summary>The next levels, rising from one difficulty to another. They open with the first kind if it is free.</summary>
    /// <param name="kinds">One that is listed twice comes twice as often.</param>
    public PictureRecipe[] Plan(string prefix, int count, IReadOnlyList<SceneKind> kinds, int from, int to)
    {
        var dice = Dice.For(prefix);
        var visits = kinds.Distinct().ToDictionary(kind => kind, _ => 0f);
        var levels = new PictureRecipe[count];
        for (var index = 0; index < count; index++)
        {
            var candidates = index == 0 ? kinds : dice.Shuffled(kinds);
            var kind = candidates.Except(_visited.TakeLast(Gap)).MinBy(candidate => visits[candidate]);
            visits[kind] += 1f / kinds.Count(listed => listed == kind);
            _visited.Add(kind);
            levels[index] = new($"{prefix}_{index + 1:00}", kind, from + index * (to - from + 1) / count);
        }
        return levels;
    }
}
