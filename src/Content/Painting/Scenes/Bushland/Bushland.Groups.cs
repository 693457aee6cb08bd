namespace LanternHunt.Content.Painting;

internal static partial class Bushland
{
    /// <summary>
    /// Things about the bush in two to four clusters at their own depths about a line, so that they gather where a
    /// walker would stop rather than parade across the picture.
    /// </summary>
    private static void AddClusters(Scene scene, Deck<Sight> deck, float left, float right, float y, float scale)
    {
        var dice = scene.Dice;
        var count = dice.Between(2, 4);
        var stretch = (right - left) / count;
        var clusters = Enumerable
            .Range(0, count)
            .Select(index => (Index: index, Y: y + dice.Range(-70, 70)))
            .OrderBy(cluster => cluster.Y)
            .ToList();
        foreach (var (index, at) in clusters)
        {
            var from = left + index * stretch + dice.Range(0, stretch * 0.15f);
            var width = stretch * dice.Range(0.55f, 0.85f);
            scene.AddSights(deck, from, from + width, at, scale * (1 + (at - y) / 600));
        }
    }
}
