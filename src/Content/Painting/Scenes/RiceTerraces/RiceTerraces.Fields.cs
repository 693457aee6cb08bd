/*
 * Draws what works the fields: a planter, a water wheel, a small truck and stepping stones. Each
 * drawing is written around its own foot or hub in unscaled units, and Sized applies the scale
 * afterwards. Colour and variant arrive in look, so the drawing code must read them from there for
 * a change to show. The planter's Smocks are shared with the scarecrow, so editing that palette
 * alters both.
 */
using static LanternHunt.Content.Painting.JapaneseJoinery;
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// The work of the fields: planters bent over the seedlings, the wheel that lifts the water, the farm's little truck.
internal static partial class RiceTerraces
{
    private static readonly SKColor Skin = Rgb(0xe8b890);
    private static readonly SKColor[] Trucks = [Snow, Rgb(0x3a5a8a), Rgb(0x8a3a2a)];
    private static readonly SKColor[] WheelWoods = [Rgb(0xb08050), Rgb(0x4a3222)];

    /// <summary>Someone bent double over the flooded paddy, pressing seedlings in, under a conical hat.</summary>
    private static Element AddPlanter(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "farmer",
                x,
                y,
                (b, look) =>
                {
                    // The pale oval is the water around the feet, so it comes first and the legs
                    // stand on it.
                    b.Oval(0, 0, 34, 6, Rgb(0x9cc8d0).Faded(0.6f), Coat.Flat);
                    b.Cord("M-10 0L-6 -36M10 0L6 -36", Navy.Darker(0.3f), 8);
                    b.Shape("M-12 -34Q-10 -50 4 -58Q22 -66 32 -58Q30 -44 10 -36Z", look.Colour);
                    // The arm is a darker shade of look.Colour so that it stands out from the body
                    // whichever smock is chosen.
                    b.Cord("M26 -58Q34 -40 36 -14", look.Colour.Darker(0.15f), 6);
                    b.Disc(36, -12, 4, Skin);
                    b.Stroke("M33 -10l-4 -12M37 -10l0 -13M41 -10l4 -12", Moss, 2);
                    b.Disc(38, -62, 8, Skin);
                    b.Shape("M18 -62L38 -84L60 -60Q38 -56 18 -62Z", Straw.Lighter(0.1f));
                }
            )
            .Sized(scale)
            .Coloured(Smocks)
            .Loose();

    /// <summary>A wooden wheel turned by a channel, lifting water up onto the paddy above it.</summary>
    private static void AddWaterWheel(Scene scene, float x, float ground, float scale)
    {
        // The frame is painted as a fixed part, apart from the wheel, because the wheel can be
        // removed, recoloured or resized and the frame has to stay.
        scene
            .Paint(
                x,
                ground,
                b =>
                {
                    b.Box(-74, -12, 148, 14, Rgb(0x7a9aa0), Coat.Flat, 0);
                    b.Box(-62, -150, 10, 150, DarkCedar);
                    b.Box(52, -150, 10, 150, DarkCedar);
                    b.Box(-64, -152, 128, 8, DarkCedar);
                    b.Box(40, -130, 70, 10, Cedar);
                    b.Cord("M100 -120Q104 -90 102 -70", Rgb(0xcfe6ea).Faded(0.8f), 6);
                }
            )
            .Sized(scale);
        // The hub is 70 above the ground in the frame's units, so the offset must be multiplied by
        // scale or the wheel would slip off its posts. At scale 0.5 the hub is 35 up. The paddles
        // reach 74 from the hub, so the lowest dips 4 below the ground line, into the channel.
        scene
            .Add(
                "water wheel",
                x,
                ground - 70 * scale,
                (b, look) =>
                {
                    b.Ring(0, 0, 62, look.Colour, 8);
                    b.Ring(0, 0, 46, look.Colour, 4);
                    // Eight spokes stand 45 degrees apart, one for each paddle.
                    for (var spoke = 0; spoke < 8; spoke++)
                    {
                        // SinCos returns the sine first, so the order of the names matters. Each
                        // paddle runs from 58 along its spoke and 10 to the side, out to 74 on the
                        // spoke: for spoke 0 that is from (58, 10) to (74, 0). The sideways start
                        // gives every paddle the same slant.
                        var (sin, cos) = MathF.SinCos(spoke * MathF.PI / 4);
                        b.Line(0, 0, cos * 62, sin * 62, look.Colour, 4);
                        b.Line(
                            cos * 58 - sin * 10,
                            sin * 58 + cos * 10,
                            cos * 74,
                            sin * 74,
                            look.Colour.Darker(0.2f),
                            7
                        );
                    }
                    b.Disc(0, 0, 9, Iron);
                }
            )
            .Sized(scale)
            .Coloured(WheelWoods)
            .Removable()
            .Resizable();
    }

    /// <summary>The farm's small flatbed truck, with sacks of rice on it or its bed empty.</summary>
    private static Element AddKeiTruck(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "truck",
                x,
                y,
                (b, look) =>
                {
                    b.ShadowBox(-80, -6, 160, 10, 0.4f);
                    b.Shape("M20 -26V-86Q20 -92 28 -92H62Q76 -92 80 -70V-26Z", look.Colour);
                    b.Shape("M30 -84H62Q70 -84 72 -68H30Z", Rgb(0x9cc4d8));
                    // The bed runs from -78 to 22 and so overlaps the cab, which starts at 20, by
                    // 2. A slightly darker shade of the same paint tells them apart.
                    b.Box(-78, -46, 100, 20, look.Colour.Darker(0.08f), radius: 2);
                    b.Box(-80, -30, 162, 12, Slate);
                    foreach (var wheel in new[] { -48f, 52 })
                    {
                        b.Disc(wheel, -16, 16, Iron);
                        b.Disc(wheel, -16, 6, Stone);
                    }
                    // Variant 1 carries sacks and variant 0 leaves the bed empty. Each sack is 28
                    // wide at its foot and they are 30 apart, so the third ends at 16, just short
                    // of the cab. Their foot at -46 is the top of the bed, so move the two
                    // together.
                    if (look.Variant == 1)
                        for (var sack = 0; sack < 3; sack++)
                            b.Shape(
                                $"M{-72 + sack * 30} -46Q{-74 + sack * 30} -70 {-58 + sack * 30} -72Q{-42 + sack * 30} -70 {-44 + sack * 30} -46Z",
                                Cream.Darker(0.08f)
                            );
                    b.Disc(80, -40, 4, Flame);
                }
            )
            .Sized(scale)
            .Coloured(Trucks, Snow)
            .Patterned(2)
            .Removable()
            .Mirrorable();

    /// <summary>Flat stones laid across a bank, from one point to another, nearer ones larger.</summary>
    private static void AddSteppingStones(Scene scene, SKPoint from, SKPoint to, int count) =>
        scene.Paint(b =>
        {
            // A count of zero or less draws nothing, so the division below can't meet a zero.
            for (var i = 0; i < count; i++)
            {
                // Stones sit in the middle of equal parts, not on the end points: a count of 4
                // gives 0.125, 0.375, 0.625 and 0.875.
                var t = (i + 0.5f) / count;
                // Only x is jittered. Y stays on the straight line, so sizes change evenly from
                // one stone to the next.
                var (x, y) = (float.Lerp(from.X, to.X, t) + b.Dice.Spread(14), float.Lerp(from.Y, to.Y, t));
                // Size depends on height in the picture alone: 18 at y 500, 31 at 750 and 44 at
                // 1000.
                var size = 18 + 26 * (y - 500) / 500;
                b.Oval(x, y, size * 1.4f, size * 0.5f, b.Vary(Stone, 0.12f), Coat.Shaded);
            }
        });
}
