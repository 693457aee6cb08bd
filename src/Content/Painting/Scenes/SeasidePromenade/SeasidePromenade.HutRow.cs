namespace LanternHunt.Content.Painting;

internal static partial class SeasidePromenade
{
    /// <summary>
    /// A row of beach huts seen along its length: the nearest at (<paramref name="x"/>, <paramref name="ground"/>),
    /// the rest ever smaller and higher up the sand towards <paramref name="direction"/> (-1 left, 1 right).
    /// Returns where the row ends, far off.
    /// </summary>
    private static float AddRecedingHuts(Scene scene, float x, float ground, int count, float scale, int direction)
    {
        var places = new List<(float X, float Ground, float Scale)>();
        var (rise, shrink) = (scene.Dice.Range(22, 40), scene.Dice.Range(0.8f, 0.88f));
        for (var hut = 0; hut < count; hut++)
        {
            places.Add((x, ground, scale));
            var next = scale * shrink;
            x += direction * 56 * (scale + next);
            (ground, scale) = (ground - rise * (scale + next), next);
        }
        // The farthest first, so that each nearer hut stands before the one beyond it.
        for (var hut = places.Count - 1; hut >= 0; hut--)
            AddBeachHuts(scene, places[hut].X, 1, places[hut].Ground, places[hut].Scale);
        return x;
    }
}
