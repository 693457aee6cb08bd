/*
 * Draws two Dutch pieces that AddBackWall deals out: a canal window and a plate rail with a table
 * under it. Both are layered from back to front, so the order of the paint calls decides what
 * covers what. The window goes from frame and sky through the clipped view to bars, curtains and
 * the things on the sill. The plate rail works in its group's own coordinates, with the floor at 0
 * and heights negative.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// A Dutch tea room: tall sash windows on the canal and its gabled houses, blue-and-white plates on a rail, and a
// painting of the polder between them.
internal static partial class Bakery
{
    /// <summary>A tall window of small panes, the canal and the houses beyond it outside.</summary>
    private static void AddCanalWindow(Scene scene, float x, float top, float height, float half, Scheme scheme)
    {
        // One path serves as the clip for the sky, the clip for the view and the outline, so the
        // three stay aligned.
        var glass = Paths.Rect(x - half, top + 30, half * 2, height);
        scene.Paint(b =>
        {
            b.Box(x - half - 18, top + 12, half * 2 + 36, height + 36, Cream.Darker(0.04f), radius: 3);
            using var outside = b.Clip(glass);
            b.Gradient(x - half, top + 30, half * 2, height, b.Mood.Sky);
        });
        scene.Distant(
            x,
            top + 30 + height * 0.78f,
            0.42f,
            0.15f,
            () =>
            {
                scene.AddHouseRow(new HouseDealer(scene.Dice), -half * 3, half * 3, 0, 2, 3);
                scene.Paint(b =>
                {
                    // Houses stand at 0 and the water starts there, so the stone edge is drawn
                    // last to cover the joint.
                    b.Box(-half * 3, 0, half * 6, height, Rgb(0x5a8aa0));
                    for (var ripple = 16; ripple < height; ripple += 22)
                        b.Line(-half * 3, ripple, half * 3, ripple, Rgb(0x8ab4c4), 3);
                    b.Board(-half * 3, -6, half * 6, 12, Stone);
                });
            },
            glass
        );
        scene.Paint(b =>
        {
            // Both counts are whole numbers held as floats, which keeps the divisions below
            // fractional. A height of 280 gives 4 rows and so 3 bars, the second one thick; 350
            // gives 5 rows, where rows / 2 is 2.5 and all bars stay thin.
            var (rows, columns) = (MathF.Round(height / 70), MathF.Max(2, MathF.Round(half / 40)));
            for (var row = 1; row < rows; row++)
                b.Cord($"M{x - half} {top + 30 + row * height / rows}h{half * 2}", Cream, row == rows / 2 ? 9 : 4);
            for (var column = 1; column < columns; column++)
                b.Cord($"M{x - half + column * half * 2 / columns} {top + 30}v{height}", Cream, 4);
            b.Stroke(glass, Cream.Darker(0.5f), 2);
            b.ShadowBox(x - half - 24, top + 44 + height, half * 2 + 54, 16, 0.35f, 6);
            b.Board(x - half - 30, top + 28 + height, half * 2 + 60, 16, Cream.Darker(0.05f));
            b.Box(x - half - 26, top, half * 2 + 52, 22, scheme.Paint, radius: 3);
        });
        scene.Paint(x - half - 44, top + 4, b => b.Curtain(height * 0.7f, scheme.Cloth));
        scene.Paint(x + half + 44, top + 4, b => b.Curtain(height * 0.7f, scheme.Cloth)).Flipped();
        // The sill's board starts at top + 28 + height, so tulips and cat stand 1 below its upper
        // edge, on opposite sides of the middle.
        AddTulips(scene, x - half * 0.45f, top + 29 + height, 1.2f);
        scene.AddCat(x + half * 0.4f, top + 29 + height, 1);
    }

    /// <summary>Blue-and-white plates along a rail high on the wall, a painting and a clock below it.</summary>
    private static void AddPlateRail(Scene scene, float x, float floor, float scale) =>
        scene.Group(
            x,
            floor,
            scale,
            () =>
            {
                var plates = scene.Dice.Between(3, 4);
                scene.Paint(b =>
                {
                    b.ShadowBox(-190, -486, 380, 20, 0.35f, 6);
                    b.Board(-200, -492, 400, 14, Wood.Darker(0.2f));
                });
                // Dividing by plates - 1 puts the first and last plate at -150 and 150, and needs
                // at least two plates: four stand at -150, -50, 50 and 150.
                for (var plate = 0; plate < plates; plate++)
                    scene
                        .Add(
                            "plate",
                            -150 + plate * 300f / (plates - 1),
                            -494,
                            (b, look) => Plate(b, look.Colour, look.Variant)
                        )
                        .Sized(1.5f)
                        .Coloured([Navy, Navy.Lighter(0.35f), Red, Mustard])
                        .Patterned(2)
                        .Removable();
                scene.AddPainting(scene.Dice.Range(-80, 80), -330).Sized(1.2f);
                scene.AddWallClock(scene.Dice.Pick(-150, 150), -350, 34);
                scene.Paint(b =>
                {
                    b.ShadowBox(-150, -10, 310, 20, 0.4f, 8);
                    b.Table(160, 130, Wood.Darker(0.15f));
                });
                // Vase and bake stand at -130, the height given to the table, and must follow it
                // if it changes.
                AddVase(scene, scene.Dice.Range(-90, 90), -130, 1);
                AddRegionalBake(scene, scene.Dice.Range(-40, 40) + 70, -130, 1.2f, scene.Dice.Between(0, 1));
            }
        );
}
