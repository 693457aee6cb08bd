/*
 * Paints the water and what is built on it: the square's fountain, the lake's near bank, a
 * waterfall, a stream, a mill wheel and a footbridge. Still parts go through scene.Paint, while
 * animals, people and flower boxes are added to the scene on top, at points matched to the paint.
 * Edges are passed as path strings, so one string both clips the ground or water and guides
 * RockyBank, which sets stones along it for the lake, the stream and the tarn.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class AlpineVillage
{
    private static readonly SKColor Foam = Rgb(0xe4f6f8);

    /// <summary>
    /// Group makes the coordinates local, with 0 at the foot, so the goat, pigeon and boxes scale
    /// together with the stonework.
    /// </summary>
    private static void AddFountain(Scene scene, float x, float y, float scale) =>
        scene.Group(
            x,
            y,
            scale,
            () =>
            {
                var stone = scene.Dice.Pick(Rgb(0x8a98b0), Rgb(0xc8846c));
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, 125);
                    b.Oval(0, -48, 112, 22, stone.Lighter(0.3f));
                    b.Oval(0, -47, 100, 16, b.Mood.Water.Lighter(0.3f));
                    b.Wall(Paths.Rect(-13, -176, 26, 130), 26, 16, stone);
                    b.Shape("M-44 -150H44Q36 -126 0 -124Q-36 -126 -44 -150Z", stone);
                    b.Box(-20, -184, 40, 10, stone);
                    b.Stroke(
                        "M-42 -148Q-72 -140 -76 -50M42 -148Q72 -140 76 -50M-24 -146Q-38 -120 -40 -44M24 -146Q38 -120 40 -44",
                        Foam.Faded(0.85f),
                        3.4f
                    );
                    // The front wall follows the water and laps over its near edge: its rim dips
                    // to -28 in the middle, while the water's stone ring reaches -26.
                    b.Wall("M-112 -48Q0 -8 112 -48V-8Q0 34 -112 -8Z", 30, 14, stone);
                    b.Cord("M-112 -48Q0 -8 112 -48", stone.Lighter(0.4f), 8);
                });
                // -184 is the top of the column's cap, so the two must change together.
                scene.AddGoat(0, -184).Sized(0.8f).Coloured([Gold, Teal]);
                scene.AddBird(-100, -50, 0.9f, pigeon: true);
                foreach (var side in new[] { -58, 0, 58 })
                    scene.AddWindowBox(side, side == 0 ? -14 : -20).Sized(1.1f);
            }
        );

    /// <summary>
    /// The edge must start at the left side and run to the right, because the clip closes it down
    /// the right side and back along the bottom.
    /// </summary>
    private static void AddNearShore(Scene scene, string edge) =>
        scene.Paint(b =>
        {
            using (b.Clip($"{edge}V1000H0Z"))
            {
                b.Lawn(new(0, 590, Scene.Width, Scene.Height), Landscape.Grass);
                b.Wildflowers(new(0, 620, Scene.Width, Scene.Height));
            }
            // Outside the clip, so that the stones straddle the edge instead of being cut in half
            // by it.
            RockyBank(b, edge, 46);
        });

    private static void RockyBank(Brush b, string edge, int stones)
    {
        // Sorting by height paints far stones first and lets near ones overlap them. The index
        // counts in that sorted order, so with 14 stones the bulrushes fall at 3 and 10.
        foreach (var (i, (point, _)) in Paths.Along(edge, stones).OrderBy(stop => stop.Point.Y).Index())
        {
            // Size follows height in the picture: y 425 gives half size and 850 full size. The
            // transform ends with each pass of the loop.
            using var _ = b.At(point.X + b.Dice.Spread(7), point.Y + 8, point.Y / 850);
            if (i % 7 == 3)
                b.Bulrushes(2);
            b.Boulder(0, 0, b.Dice.Range(14, 29), mossy: i % 3 == 0, Rgb(0xb0aab0));
        }
    }

    /// <summary>A crag whose water lands on the point.</summary>
    private static void AddWaterfall(Scene scene, float x, float y)
    {
        scene.Paint(
            x,
            y,
            b =>
            {
                // Built from the top down, so each lower tier overlaps the one above. Tiers narrow
                // by 22 a side: the lowest starts at -150, the highest at -62.
                for (var tier = 4; tier >= 0; tier--)
                for (var rock = -150f + tier * 22; rock < 160 - tier * 22; rock += b.Dice.Range(46, 66))
                    b.Boulder(
                        rock,
                        -tier * 40 + b.Dice.Spread(8),
                        b.Dice.Range(44, 58),
                        b.Dice.Chance(0.45f),
                        Rgb(0xa8a2b0)
                    );
                const string Fall = "M-20 -196Q0 -202 20 -196Q34 -100 44 6H-44Q-34 -100 -20 -196Z";
                b.Shape(Fall, b.Mood.Water.Mix(Foam, 0.55f), Coat.Shaded);
                using var _ = b.Clip(Fall);
                for (var streak = 0; streak < 70; streak++)
                {
                    // Streaks lean outwards as the fall widens, 40 becoming 44, and the clip trims
                    // those that begin above the lip or run past the foot.
                    var (across, down) = (b.Dice.Spread(42), b.Dice.Range(-210, 0));
                    b.Line(
                        across,
                        down,
                        across * 1.1f,
                        down + 40,
                        b.Dice.Pick(Snow, Foam, b.Mood.Water.Lighter(0.3f)),
                        2.2f
                    );
                }
            }
        );
        // Back in scene coordinates, so the goat needs x and y added to stand level with the lip
        // of the fall.
        scene.AddGoat(x - 66, y - 196).Sized(0.8f);
    }

    /// <summary>A stream from the foot of the crags at <paramref name="x"/> down to the near edge, widening as it comes.</summary>
    private static void AddStream(Scene scene, float x, float top)
    {
        // The banks are plotted for a stream at x 800 running from 600 to 1010. This shifts them
        // sideways and stretches them so that the top lands on the given line and the foot stays
        // at 1010: top 500 gives 1.24, and 770 becomes about 711.
        var (dx, fall) = (x - 800, (1010 - top) / 410);
        string At(float across, float down) => $"{across + dx} {top + (down - 600) * fall}";
        var west = $"M{At(730, 600)}C{At(690, 660)} {At(780, 690)} {At(720, 770)}S{At(620, 900)} {At(590, 1010)}";
        var east = $"M{At(930, 1010)}C{At(900, 900)} {At(900, 820)} {At(980, 770)}S{At(1020, 660)} {At(870, 600)}";
        scene.Paint(b =>
        {
            // West runs down and east runs up, so dropping east's M and joining with L gives one
            // closed outline; with both in the same direction it would cross itself.
            using (b.Clip($"{west}L{east[1..]}Z"))
            {
                var water = new SKRect(560 + dx, top, 1060 + dx, 1000);
                b.Gradient(
                    water.Left,
                    water.Top - 10,
                    500,
                    1010 - water.Top,
                    b.Mood.Water.Mix(Foam, 0.6f),
                    b.Mood.Water.Lighter(0.18f),
                    b.Mood.Water
                );
                b.Ripples(water);
                b.Ripples(water);
            }
            // Unclipped foam across the top hides the straight edge where the water begins.
            for (var bubble = 0; bubble < 46; bubble++)
                b.Dot(x + b.Dice.Spread(58), top + 4 + b.Dice.Spread(10), b.Dice.Range(4, 11), b.Dice.Pick(Snow, Foam));
            RockyBank(b, west, 17);
            RockyBank(b, east, 17);
        });
        // Forty to the left is the middle of the stream at its foot, which spans x - 210 to x +
        // 130.
        scene.AddSwan(x - 40, 968, 1.15f);
    }

    private static void AddMillWheel(Scene scene, float x, float y) =>
        scene.Paint(
            x,
            y,
            b =>
            {
                b.Dot(0, 0, 72, Shade.Faded(0.3f));
                // Sixteen paddles at 22.5 degrees close the circle. They reach 92 out and the
                // wheel of 80 is painted over them, so only their ends show past the rim.
                for (var paddle = 0; paddle < 16; paddle++)
                    using (b.At(0, 0, 1, paddle * 22.5f))
                        b.Box(-5, -92, 10, 30, b.Vary(Wood));
                b.SpokedWheel(0, 0, 80, Wood);
                for (var bubble = 0; bubble < 24; bubble++)
                    b.Dot(b.Dice.Range(-66, 20), 86 + b.Dice.Spread(8), b.Dice.Range(4, 9), b.Dice.Pick(Snow, Foam));
            }
        );

    private static void AddFootbridge(Scene scene, float x, float y) =>
        scene.Group(
            x,
            y,
            1,
            () =>
            {
                const string Deck = "M-180 0Q0 -64 180 0";
                // The family comes before the railing and deck, so that these pass in front of
                // them. The deck's crown is at -32, which is why they stand at about that height.
                scene.AddFamily(0, -36, 1.15f);
                scene.Paint(b =>
                {
                    b.Soft("M-150 14Q0 -10 150 14v18H-150Z", Shade.Faded(0.3f), 6);
                    b.RailFence(Deck, 8, 54, Wood.Lighter(0.15f));
                    b.Cord(Deck, Wood.Darker(0.15f), 16);
                });
                scene.AddWindowBox(-104, -58).Sized(1.2f);
                scene.AddWindowBox(104, -58).Sized(1.2f);
            }
        );
}
