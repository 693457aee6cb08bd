/*
 * Paints a gravel garden in two passes over one set of rolled positions: first the flat sand,
 * furrows and rings, then the rocks and shrubs, which go through ByDepth and have their footprints
 * reserved in the garden plan.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class TempleGarden
{
    /// <summary>
    /// Gravel raked in lines from one side of the garden to the other, between <paramref name="top"/> and
    /// <paramref name="bottom"/>, and groups of mossy rocks standing in it like islands, each ringed by the rake.
    /// </summary>
    private static void AddDryGarden(Scene scene, GardenPlan garden, float top, float bottom)
    {
        var dice = scene.Dice;
        // Each island keeps to its own fifth of the width, so i = 2 lands between 45% and 55%
        // across. ToArray fixes the rolls, because both passes must see the same positions. The y
        // range needs bottom to lie at least 100 below top.
        var islands = Enumerable
            .Range(0, dice.Between(3, 5))
            .Select(i => (X: (i + dice.Range(0.25f, 0.75f)) * Scene.Width / 5, Y: dice.Range(top + 70, bottom - 30)))
            .ToArray();
        scene.Paint(b =>
        {
            var (sand, furrow) = (Rgb(0xeee2c4), Rgb(0xbca88c));
            b.Box(-10, top, Scene.Width + 20, bottom - top + 40, sand, Coat.Flat, 0);
            for (var y = top + 8; y < bottom + 40; y += 9)
                b.Stroke($"M-20 {y}q90 -5 180 0t180 0t180 0t180 0t180 0t180 0t180 0t180 0t180 0", furrow, 1.6f);
            foreach (var (x, y) in islands)
                for (var ring = 5; ring > 1; ring--)
                {
                    // The slightly smaller sand oval leaves a thin line of the furrow oval
                    // showing, so rings must go from largest to smallest.
                    b.Oval(x, y, ring * 26, ring * 8, furrow, Coat.Flat);
                    b.Oval(x, y - 0.6f, ring * 26 - 2.6f, ring * 8 - 1.6f, sand, Coat.Flat);
                }
            b.Box(-10, top - 6, Scene.Width + 20, 10, Stone.Darker(0.2f), Coat.Flat, 0);
        });
        scene.ByDepth(() =>
        {
            foreach (var (x, y) in islands)
            {
                // Nearer islands are bigger: 160 below top gives 50.
                var size = 30 + (y - top) / 8;
                garden.ReserveNear(new(x - size * 2.4f, y - size, x + size * 2.4f, y + 20));
                scene.AddRock(x, y, size * dice.Range(1.1f, 1.4f));
                scene.AddRock(x + size * dice.Range(0.9f, 1.3f), y + 6, size * dice.Range(0.6f, 0.8f));
                if (dice.Chance(0.5f))
                    scene.AddShrub(x - size * 1.1f, y + 4, size * 0.8f);
            }
        });
    }
}
