namespace LanternHunt.Content.Painting;

/// <summary>A few of one emoji set down together, so that how many there are may change.</summary>
internal static class PropClusters
{
    // Where each of up to four stands, in order, so that one more or one fewer is plain to see.
    private static readonly (float X, float Y)[] Places = [(-0.55f, 0), (0.55f, 0.04f), (0, -0.42f), (-1.1f, -0.3f)];

    extension(Scene scene)
    {
        /// <summary>Between <paramref name="fewest"/> and <paramref name="most"/> of an emoji about the point, each
        /// <paramref name="size"/> across; the cluster may be gone, shrink, or hold another number.</summary>
        public Element AddCluster(string name, string emoji, float x, float y, float size, int fewest = 1, int most = 4)
        {
            var start = scene.Dice.Between(Math.Max(fewest, 2), most);
            return scene
                .Add(
                    name,
                    x,
                    y,
                    (b, look) =>
                    {
                        foreach (var (across, up) in Places.Take(look.Variant).OrderBy(place => place.Y))
                            b.Prop(emoji, across * size, up * size, size);
                    }
                )
                .Counted(fewest, Math.Min(most, Places.Length), start)
                .Removable()
                .Resizable();
        }
    }
}
