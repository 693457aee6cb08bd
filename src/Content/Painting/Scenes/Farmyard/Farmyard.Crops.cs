/*
 * Paints what grows on the farm, from garden beds and wheat to the pond, with the scarecrow and
 * stooks that go with them. Fixed backdrop goes down through scene.Paint, while things that can
 * differ are added with scene.Add and a chain of calls that names the ways they may change. Later
 * painting lies over earlier, so the order of calls is the order from back to front. Layout is
 * rolled from scene.Dice outside the callbacks, and texture from b.Dice inside them.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Farmyard
{
    /// <summary>
    /// AddSty mixes its mud and puddles from this colour too, so a change here shows in both the
    /// garden and the sty.
    /// </summary>
    private static readonly SKColor Soil = Rgb(0x8a5e40);

    /// <summary>
    /// Plants stand 66 * scale apart, so scale must be above zero or the loop would not end. From 0
    /// to 300 at scale 1 they stand at 30, 96, 162, 228 and 294.
    /// </summary>
    private static void AddSunflowers(Scene scene, float left, float right, float foot, float scale)
    {
        for (var x = left + 30; x < right; x += 66 * scale)
        {
            // Rolled once for each plant, because the stem's tip and the flower head must meet at
            // the same height.
            var height = scene.Dice.Range(95, 150) * scale;
            scene.Paint(
                x,
                foot,
                b =>
                {
                    b.Cord($"M0 0Q10 {-height / 2} 0 {-height}", Leafy, 4);
                    // Leaves sit 20 apart whatever the scale and stop more than 20 short of the
                    // head. A stem of 120 gets five, the highest at 80.
                    for (var leaf = 0; leaf * 20 < height - 20; leaf++)
                        using (b.At(4, -leaf * 20, scale, mirrored: leaf % 2 == 0))
                            b.Shape("M0 0Q14 -26 44 -4Q20 16 0 0Z", b.Vary(Leafy, 0.25f));
                }
            );
            scene
                .Add(
                    "sunflower",
                    x,
                    foot - height,
                    (b, look) =>
                    {
                        foreach (var (point, degrees) in Paths.Along(Paths.Oval(0, 0, 19, 19), 17))
                            using (b.At(point.X, point.Y, 1, degrees))
                                b.Oval(0, 0, 4.4f, 11, b.Vary(look.Colour));
                        b.Disc(0, 0, 13, Bark);
                        b.Ring(0, 0, 7, Wood, 2.4f);
                    }
                )
                .Sized(scale)
                .Coloured([Rgb(0xffcc38), Red], Rgb(0xffcc38))
                .Resizable();
        }
    }

    private static void AddAppleTree(Scene scene, float x, float foot, float height)
    {
        scene.Paint(
            x,
            foot,
            b =>
            {
                b.Shadow(0, 0, height * 0.22f);
                b.Tree(height, height * 0.4f, Landscape.Grass.Mix(Leafy, 0.5f), 11);
            }
        );
        // Few apples, and big enough to be missed when one falls.
        for (var i = 0; i < 6; i++)
        {
            // Turning 2.4 radians a step, close to the golden angle, keeps the apples from lining
            // up in spokes.
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            // The square root spreads the apples evenly over the crown's area instead of crowding
            // its middle. Reach runs from 0.29 of the height for the first to 0.96 for the last,
            // so none hangs further out than about 0.32 of the height.
            var reach = MathF.Sqrt((i + 0.5f) / 6) * height;
            scene.AddProp(x + cos * reach * 0.33f, foot - height * 0.68f + sin * reach * 0.2f, 46, "red-apple", "pear");
        }
    }

    /// <summary>Beds of vegetables behind a picket fence, from its top down to the front or to a bottom of its own.</summary>
    private static void AddKitchenGarden(Scene scene, float left, float right, float top, float bottom = 1000)
    {
        // Painted before the soil and crops, so that the fence stands behind the beds.
        scene.Paint(b => b.PicketFence(left - 40, right + 20, top, 52));
        scene.Paint(b =>
        {
            // The right edge slants in from right + 20 at the top to right - 10 at the bottom. The
            // clods stop at right - 10, the narrower end, so that their centres stay on the soil
            // at any depth.
            b.Shape($"M{left - 40} {top}H{right + 20}L{right - 10} {bottom}H{left - 40}Z", Soil);
            for (var clod = 0; clod < 700; clod++)
                b.Oval(
                    b.Dice.Range(left - 30, right - 10),
                    b.Dice.Range(top + 4, bottom),
                    5,
                    2.2f,
                    b.Vary(Soil, 0.3f),
                    Coat.Flat
                );
        });
        // Added before the rows, so that the crops grow in front of it. The range needs a garden
        // more than 280 wide to run from low to high; one 340 wide leaves 60 to choose from.
        AddScarecrow(scene, scene.Dice.Range(left + 200, right - 80), top + 24).Sized(1.1f);
        var crops = scene.Dice.Deck<string[]>(
            ["tomato", "eggplant"],
            ["carrot", "ear-of-corn"],
            ["strawberry", "bell-pepper"]
        );
        // Rows wide apart and crops large, so that a plant taken from a bed shows against the soil.
        for (var y = top + 62; y < bottom - 56; y += 68)
        {
            // A for loop has one y for all its passes, so the callback captures a copy of its own
            // and keeps its row even if it is run later. Rows start 62 below the top and stop 56
            // short of the bottom, which leaves room for the cabbages: a bed 150 deep gets one
            // row, one 210 deep gets two.
            var (crop, ridge) = (crops.Deal(), y);
            scene.Paint(b =>
            {
                for (var x = left - 20; x < right - 10; x += 36)
                    b.Bush(x, ridge - 14, 23, 16, b.Vary(Leafy), 7, light: 0.1f);
            });
            // Each row starts at a different offset, so that the crops do not stand in columns.
            for (var x = left + scene.Dice.Range(20, 50); x < right - 20; x += 100)
                scene.AddProp(x, y, 54, crop);
        }
        // The cabbages come last, as the front row. A garden 340 wide holds five, at 20, 92, 164,
        // 236 and 308 from its left.
        for (var x = left + 20; x < right - 30; x += 72)
            scene
                .Add("cabbage", x, bottom - 14, (b, look) => Cabbage(b, look.Colour))
                .Coloured([Rgb(0xa8d078), Plum])
                .Removable()
                .Resizable();
    }

    /// <summary>
    /// Leaf and vein shades are derived from the one colour, so a recoloured cabbage changes as a
    /// whole. The outer leaves are painted first, then the inner pair, then the heart over them.
    /// </summary>
    private static void Cabbage(Brush b, SKColor colour)
    {
        foreach (var degrees in new[] { -75, 75, -38, 38 })
            using (b.At(0, -8, 1, degrees))
                b.Oval(0, -17, 15, 18, colour.Darker(0.2f));
        b.Disc(0, -18, 18, colour);
        b.Stroke("M-15 -26Q2 -22 4 -1M15 -27Q4 -24 0 -17", colour.Lighter(0.5f), 1.6f);
    }

    /// <summary>
    /// The foliage is one fixed backdrop and the pumpkins lie on top, so taking one away uncovers
    /// leaves.
    /// </summary>
    private static void AddPumpkinPatch(Scene scene, float left, float right, float y)
    {
        scene.Paint(b =>
        {
            for (var x = left; x < right; x += 44)
                b.Bush(x, y + b.Dice.Range(-8, 24), 42, 26, Leafy, 12, LeafShape.Maple);
        });
        // The gap is rolled anew after each pumpkin. A patch 300 wide always gets three: the third
        // stands at 210 to 270, and a fourth would be at 295 or beyond, past the limit of 280.
        for (var x = left + 40; x < right - 20; x += scene.Dice.Range(85, 115))
            AddPumpkin(scene, x, y + scene.Dice.Spread(14)).Sized(scene.Dice.Range(1, 1.45f));
    }

    /// <summary>
    /// Returns the element so that callers can size it, as the patch and the crate in Chores do.
    /// </summary>
    private static Element AddPumpkin(Scene scene, float x, float y) =>
        scene
            .Add(
                "pumpkin",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 26);
                    b.Cord("M0 -34q0 -8 6 -11", Leafy, 4);
                    // The ribs go from the outside in, so that each overlaps its outer neighbour
                    // and the narrow middle one lies on top. They also cover the foot of the stem.
                    foreach (var rib in new[] { -15, 15, -8, 8, 0 })
                        b.Oval(rib, -18, rib == 0 ? 8 : 12, 18, look.Colour);
                }
            )
            .Coloured([Orange, Flame, Teal], scene.Dice.Chance(0.75f) ? Orange : Flame)
            .Removable()
            .Resizable();

    /// <summary>
    /// The field runs from x = 0 whatever field.Left holds; only its top, right and bottom count.
    /// </summary>
    private static void AddWheatField(Scene scene, SKRect field) =>
        scene.Paint(b =>
        {
            b.Shape(
                $"M0 {field.Top}H{field.Right - 60}L{field.Right} {field.Bottom}H0Z",
                Landscape.Wheat.Darker(0.08f),
                Coat.Shaded
            );
            for (var y = field.Top; y < field.Bottom; y += 11)
            {
                // Runs from 0 at the far edge towards 1 at the near one, and both enlarges the
                // wheat and moves the right limit out along the slanted edge. Halfway down it is
                // 0.5, so the limit is field.Right - 30. A field without height never enters the
                // loop, so nothing is divided by zero.
                var nearness = (y - field.Top) / field.Height;
                for (var x = 0f; x < field.Right - 60 * (1 - nearness); x += b.Dice.Range(4, 9))
                {
                    b.Leaf(
                        x,
                        y + b.Dice.Spread(5),
                        6 + nearness * 4,
                        100 + b.Dice.Spread(12),
                        b.Vary(Landscape.Wheat, 0.36f)
                    );
                    if (b.Dice.Chance(0.03f))
                        b.Bloom(x, y - 8, 4.5f, Petals[0]);
                }
            }
        });

    private static void AddStook(Scene scene, float x, float y) =>
        scene
            .Add(
                "stook",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 32);
                    b.Shape("M-28 0L-9 -42L-24 -72Q0 -88 24 -72L9 -42L28 0Z", Wood);
                    // Thirteen stalks bend towards the same middle point, which gives the sheaf
                    // its waist. Their feet reach 25.2 to each side and their tops 21.6, and the
                    // tops fall from 78 in the middle to 72 at the edges.
                    for (var stalk = -6; stalk <= 6; stalk++)
                        b.Stroke(
                            $"M{stalk * 4.2f} 0Q0 -44 {stalk * 3.6f} {Math.Abs(stalk) - 78}",
                            b.Vary(Flame, 0.25f),
                            1.8f
                        );
                    // The band covers the waist and is the only part that takes the look's colour.
                    b.Box(-12, -46, 24, 9, look.Colour, radius: 3);
                }
            )
            .Coloured(Accents)
            .Removable()
            .Resizable();

    private static Element AddScarecrow(Scene scene, float x, float y) =>
        scene
            .Add(
                "scarecrow",
                x,
                y,
                (b, look) =>
                {
                    b.Cord("M0 0V-100M-50 -86L50 -92", Wood, 4);
                    // Straw is painted before the coat, so that the cloth hides its inner ends at
                    // cuffs and hem.
                    b.Stroke(
                        "M-44 -86l-12 -8m12 8l-12 8M44 -92l12 -8m-12 8l12 8M-10 -42l-4 14M10 -42l4 14M-3 -42v14",
                        Flame,
                        3
                    );
                    b.Shape(
                        "M-43 -95L43 -100V-82L17 -79L20 -40L8 -45L0 -38L-8 -45L-20 -40L-17 -78L-43 -77Z",
                        look.Colour
                    );
                    b.Box(3, -66, 11, 11, Cream);
                    b.Disc(0, -109, 14, Rgb(0xf0d8a4));
                    b.Stroke("M-5 -111v1M5 -111v1M-6 -104q6 5 12 0", Iron, 2);
                    // The two hats answer to Swappable(2). A higher count would need a shape of
                    // its own here, since any variant but 0 gets the tall hat.
                    b.Shape(
                        look.Variant == 0
                            ? "M-28 -114L-12 -122Q0 -146 12 -122L28 -117Q0 -112 -28 -114Z"
                            : "M-20 -117L-12 -121L-13 -146H13L12 -121L20 -118Z",
                        look.Variant == 0 ? Mustard : Iron
                    );
                }
            )
            .Coloured(Accents)
            .Swappable(2)
            .Removable();

    private static void AddPond(Scene scene, float x, float y)
    {
        // The same outline feeds the water and the stones, so the bank follows any change to the
        // shape. It reaches some 320 to the left of the centre, 380 to the right and 100 up and
        // down.
        var edge =
            $"M{x - 320} {y}C{x - 330} {y - 100} {x - 100} {y - 104} {x + 40} {y - 94}S{x + 380} {y - 90} {x + 370} {y + 10}S{x + 100} {y + 112} {x - 40} {y + 106}S{x - 310} {y + 80} {x - 320} {y}Z";
        scene.AddWater(edge, y - 100);
        scene.Paint(b =>
        {
            foreach (var (stone, _) in Paths.Along(edge, 50))
                b.Boulder(stone.X, stone.Y + 6, b.Dice.Range(11, 22), b.Dice.Chance(0.3f), Stone);
            // Pads keep to the near half of the water. Each is moved into place before the squash,
            // so that only its shape is flattened and not its distance from the centre.
            for (var pad = 0; pad < 12; pad++)
                using (b.At(x + b.Dice.Spread(260), y + b.Dice.Range(30, 76)))
                using (b.Squash(0.36f))
                    b.Shape("M0 0L20 -8A22 22 0 1 0 20 8Z", b.Vary(Landscape.Grass));
        });
        scene.AddDucks(x - 90, y - 34, 1.1f);
        scene.AddSwan(x + 150, y - 4, 1.25f);
        scene.AddDucks(x - 20, y + 44, 1.25f);
        // A clump's stems are too thin for a count of them to show, so a clump may only be taken away.
        foreach (var (across, down) in new[] { (-300, 10), (320, 30), (-240, 86) })
        {
            // Rolled outside the callback, so that a clump keeps its number of stems however often
            // it is drawn.
            var stems = scene.Dice.Between(1, 4);
            scene.Add("bulrushes", x + across, y + down, (b, _) => b.Bulrushes(stems)).Sized(1.15f).Removable();
        }
    }
}
