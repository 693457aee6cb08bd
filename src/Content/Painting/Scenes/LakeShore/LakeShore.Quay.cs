using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// Beside a boathouse that stands on stone, the quay runs on along the shore, with potted plants, a
// bench and those out walking on it.
internal static partial class LakeShore
{
    /// <summary>A stone quay along the water from <paramref name="from"/> to <paramref name="to"/> at the waterline.</summary>
    private static void AddQuay(Scene scene, float from, float to, float waterline, float scale)
    {
        var dice = scene.Dice;
        var (left, right) = (Math.Min(from, to), Math.Max(from, to));
        var top = waterline - 30 * scale;
        scene.Paint(b =>
        {
            b.Box(left, top - 50 * scale, right - left, 50 * scale, Stone.Lighter(0.25f), Coat.Flat, 0);
            b.Wall(Paths.Rect(left, top, right - left, 46 * scale), 40 * scale, 14 * scale, Stone);
        });
        var tubs = float.Lerp(from, to, dice.Range(0.3f, 0.55f));
        foreach (var x in new[] { tubs - 50 * scale, tubs + 50 * scale })
            scene.AddPottedPlant(x, top - 20 * scale, scale * 1.1f);
        scene.Group(
            float.Lerp(from, to, dice.Range(0.7f, 0.85f)),
            top - 24 * scale,
            scale * 0.9f,
            () => scene.AddBench(0, 0)
        );
        scene.AddSights(dice.Deck(Strollers), left + 40, right - 40, top - 16 * scale, scale * 0.8f);
    }
}
