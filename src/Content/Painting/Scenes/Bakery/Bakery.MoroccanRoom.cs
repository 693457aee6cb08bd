using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// A Moroccan tea room looks out through horseshoe arches screened with cedar lattice, lit by a brass lantern.
internal static partial class Bakery
{
    /// <summary>A horseshoe-arched window with a lattice screen, a plant and a cat on its sill.</summary>
    private static void AddLatticeWindow(Scene scene, float x, float top, float height, float half)
    {
        var sill = top + 30 + height;
        var spring = top + 30 + half * 1.3f;
        var (jamb, radius) = (half * 0.92f, half);
        var arch = $"M{x - jamb} {sill}V{spring}A{radius} {radius} 0 1 1 {x + jamb} {spring}V{sill}Z";
        scene.Paint(b =>
        {
            b.Stroke(arch, Rgb(0xf4e6cc), 30);
            b.Stroke(arch, Rgb(0x2a7a8c), 8);
            using (b.Clip(arch))
            {
                b.Gradient(x - half, top, half * 2, height + 40, b.Mood.Sky);
                for (var d = -height; d < height + half * 2; d += 26)
                {
                    b.Line(x - half + d, top, x - half + d + height, top + height + 40, Cedar, 5);
                    b.Line(x + half - d, top, x + half - d - height, top + height + 40, Cedar, 5);
                }
            }
            b.Box(x - half - 20, sill - 4, half * 2 + 40, 16, Rgb(0xe8d2b0));
        });
        scene.AddPottedPlant(x - half * 0.45f, sill, 1.25f);
        scene.AddCat(x + half * 0.4f, sill, 1);
    }
}
