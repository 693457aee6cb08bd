using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// A Moroccan doorway keeps the sun off under a canopy of green glazed tiles on carved cedar brackets.
internal static partial class Bakery
{
    private static readonly SKColor GreenGlaze = Rgb(0x2f7a4a);
    private static readonly SKColor Cedar = Rgb(0x8a5a34);

    /// <summary>The tiled canopy across the front at <paramref name="eaves"/>, its brackets under either end.</summary>
    private static void AddTiledCanopy(Scene scene, float left, float right, float eaves)
    {
        var depth = scene.Dice.Range(60, 100);
        scene.Paint(b =>
        {
            var roof = $"M{left - 40} {eaves}L{left - 10} {eaves - depth}H{right + 10}L{right + 40} {eaves}Z";
            b.Shape(roof, GreenGlaze);
            using (b.Clip(roof))
                for (var x = left - 40; x < right + 40; x += 22)
                    b.Line(x, eaves, x + 8, eaves - depth, GreenGlaze.Lighter(0.3f), 3);
            b.Box(left - 44, eaves - 4, right - left + 88, 14, Cedar);
            for (var x = left - 40f; x < right + 40; x += 26)
                b.Disc(x, eaves + 12, 6, GreenGlaze.Darker(0.2f));
            foreach (var x in new[] { left + 10, right - 10 })
                b.Shape($"M{x - 12} {eaves + 10}H{x + 12}V{eaves + 40}Q{x} {eaves + 80} {x - 12} {eaves + 50}Z", Cedar);
        });
    }
}
