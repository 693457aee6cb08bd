/*
 * Paints the smaller furnishings of a glasshouse and sets them into a scene at a point the caller
 * chooses. The trolley is a plain group, while the lamp, bulb tray and robin are registered as
 * named things whose shapes are drawn in coordinates local to their own foot or hanging point.
 * Heights above that point are negative, because y grows downward. The calls chained after a thing
 * set its size, its colours and whether it may be removed.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>The things of a working glasshouse, Dutch or British.</summary>
internal static partial class Greenhouse
{
    /// <summary>A trolley of potted plants on three shelves, wheeled in from the packing shed.</summary>
    private static void AddPlantTrolley(Scene scene, float x, float ground) =>
        scene.Group(
            x,
            ground,
            1,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, 130);
                    b.Cord("M-120 -14V-420M120 -14V-420", Iron.Lighter(0.3f), 7);
                    foreach (var wheel in new[] { -104, 104 })
                        b.Disc(wheel, -8, 11, Iron);
                });
                // Shelves go from the bottom up, 130 apart, with the pots set right after their
                // board, so a later, higher board covers tall plants from the shelf below. The pot
                // row spans -110 to 110, inside a board that spans -126 to 126.
                foreach (var shelf in new[] { -30, -160, -290 })
                {
                    scene.Paint(b => b.Board(-126, shelf, 252, 10, Wood.Lighter(0.2f)));
                    AddPotRow(scene, -110, shelf, 220, 1.15f);
                }
            }
        );

    /// <summary>A lamp that lights the crop in the dark months, hung from the roof at the given nearness.</summary>
    private static void AddGrowLamp(Scene scene, float x, float y, float nearness)
    {
        // The cord is drawn in scene coordinates, apart from the lamp thing. Nearness 0.5 gives a
        // cord 40 long and 2 wide and a lamp at size 1.3.
        scene.Paint(b => b.Line(x, y - 80 * nearness, x, y, Iron, 1 + nearness * 2));
        scene
            .Add(
                "grow lamp",
                x,
                y,
                (b, _) =>
                {
                    b.Glow(0, 30, 120, Lamplight, 0.35f);
                    b.Shape("M-40 0H40L30 24H-30Z", Stone.Lighter(0.3f));
                    b.Box(-26, 20, 52, 8, Rgb(0xfff0b0));
                }
            )
            .Sized(0.6f + nearness * 1.4f)
            .Removable();
    }

    /// <summary>A tray of bulbs in flower, set down in the aisle.</summary>
    private static void AddBulbTray(Scene scene, float x, float y) =>
        scene
            .Add(
                "tulip tray",
                x,
                y,
                (b, look) =>
                {
                    // Five clumps stand at -44, -22, 0, 22 and 44; the box is painted after them
                    // and hides their feet.
                    for (var clump = -2; clump <= 2; clump++)
                        b.Tulips(clump * 22, -20, 12, 42, look.Colour);
                    b.SlattedBox(130, 24, Wood.Lighter(0.2f));
                }
            )
            .Sized(1.4f)
            .Coloured(Petals)
            .Removable();

    private static void AddRobin(Scene scene, float x, float y) =>
        scene
            .Add(
                "robin",
                x,
                y,
                (b, _) =>
                {
                    // Painted from back to front with the feet at y 0: the red breast must follow
                    // body and head to overlap both.
                    b.Line(-4, 0, -2, -12, Iron, 2);
                    b.Line(6, 0, 4, -12, Iron, 2);
                    b.Shape("M-28 -24L-14 -34L-2 -28Z", Bark);
                    b.Oval(0, -28, 20, 16, Bark.Lighter(0.2f));
                    b.Disc(14, -44, 11, Bark.Lighter(0.2f));
                    b.Oval(10, -30, 14, 14, Red.Mix(Flame, 0.5f));
                    b.Dot(17, -47, 2, Iron);
                    b.Shape("M24 -46L32 -43L24 -41Z", Iron);
                }
            )
            .Sized(1.5f)
            .Loose();
}
