namespace LanternHunt.Content.Painting;

internal static partial class AlpineVillage
{
    /// <summary>
    /// Flowering grass from a line, which swells in places, down to <paramref name="hiddenBelow"/>, under which water
    /// or paving covers it. Its thousands of blades are cut off there, so that painting a change nearer by again
    /// never draws grass that no one sees.
    /// </summary>
    private static void AddMeadow(Scene scene, float top, float swell, float hiddenBelow) =>
        scene.Paint(b =>
        {
            using var seen = b.Clip(Paths.Rect(0, 0, Scene.Width, hiddenBelow));
            using (
                b.Clip(
                    $"M0 {top - swell}Q380 {top - swell * 1.2f} 750 {top - swell * 0.3f}T1500 {top - swell * 0.5f}V1000H0Z"
                )
            )
                b.Lawn(new(0, top - swell * 1.2f, Scene.Width, Scene.Height), Landscape.Grass);
            b.Wildflowers(new(0, top + 14, Scene.Width, Scene.Height));
        });
}
