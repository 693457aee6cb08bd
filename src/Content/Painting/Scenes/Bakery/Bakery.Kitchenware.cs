/*
 * Supplies the small wares that stand on the bakery's shelves, counters and tables. The Add
 * methods register a piece on the scene and say how it may vary, and their callbacks pass the
 * chosen look to painters such as Jug or Tin, which draw with a brush. The painters share one
 * convention: the origin is the middle of the foot and y is negative upwards, except for Pan,
 * which hangs down from its origin. Some sizes are rolled on the brush's dice while painting,
 * whereas the choice of pieces comes from the scene's dice. The colour lists here are shared by
 * the class's other furnishing methods.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Bakery
{
    private static readonly SKColor Copper = Rgb(0xd07a45);
    private static readonly SKColor[] Glazes = [Navy, Red, Teal, Mustard, SkyBlue];
    private static readonly SKColor[] Jams = Rgbs(0xb8283a, 0xe89a2a, 0x5a2a5e, 0x8aa83f, 0xf0d060);
    private static readonly string[] Ornaments =
    [
        "teapot",
        "honey-pot",
        "mantelpiece-clock",
        "potted-plant",
        "radio",
        "basket",
    ];

    /// <summary>A shelf's worth of mixed jugs, tins, cups and ornaments.</summary>
    private static void AddCrockery(Scene scene, float left, float y, float width)
    {
        // All entries share the shelf's y and take only their x when dealt, so one deck can fill a
        // shelf of any length.
        var pieces = scene.Dice.Deck<Action<float>>(
            x => AddJug(scene, x, y),
            x => AddJar(scene, x, y),
            x =>
                scene
                    .Add("tin", x, y, (b, look) => Tin(b, look.Colour, Fillings[look.Variant]))
                    .Coloured(Glazes)
                    .Swappable(Fillings.Length)
                    .Removable()
                    .Resizable(),
            x =>
                scene
                    .Add("cups", x, y, (b, look) => Cups(b, look.Colour, look.Variant))
                    .Coloured(Glazes)
                    .Counted(1, 3)
                    .Loose(),
            x => scene.AddProp(x, y, 54, scene.Dice.Shuffled(Ornaments))
        );
        // One piece for each full 60 of width, spread evenly over the whole shelf: 300 gives five
        // pieces 60 apart, 200 gives three about 67 apart. A width under 60 gives none, and the
        // loop is skipped.
        var count = (int)(width / 60);
        for (var i = 0; i < count; i++)
            pieces.Deal()(left + (i + 0.5f) * width / count);
    }

    private static void AddJar(Scene scene, float x, float y) =>
        scene
            .Add(
                "jar",
                x,
                y,
                (b, look) =>
                {
                    // The height is rolled once and everything above the base is measured from it,
                    // so jam, label and cloth stay in proportion.
                    var height = b.Dice.Range(42, 54);
                    b.Shadow(0, 0, 17);
                    b.Box(-17, -height, 34, height, Rgb(0xd9e6dc), radius: 7);
                    // The jam is 2 narrower than the glass on each side and ends 2 above its base,
                    // which leaves a rim of glass. In a jar 50 high it reaches up to -41.
                    b.Box(-15, -height * 0.82f, 30, height * 0.82f - 2, look.Colour, Coat.Shaded, 6);
                    b.Line(-11, 12 - height, -11, -8, SKColors.White.Faded(0.55f), 2.4f);
                    if (look.Variant == 0)
                        b.Box(-11, -height * 0.6f, 22, 19, Cream, radius: 3);
                    // The cloth cover comes last so that it hides the jar's top edge, starting 7
                    // above it and hanging down past it.
                    b.Gingham($"M-15 {-height - 7}h30l5 15l-8 -2l-6 4l-6 -4l-7 4l-6 -4l-7 2Z", Red, 4);
                }
            )
            .Coloured(Jams)
            .Patterned(2)
            .Removable()
            .Resizable();

    /// <summary>
    /// Returns the element so that a caller can go on adjusting it, as the work table does to
    /// enlarge its jugs.
    /// </summary>
    private static Element AddJug(Scene scene, float x, float y) =>
        scene.Add("jug", x, y, (b, look) => Jug(b, look.Colour, look.Variant)).Coloured(Glazes).Patterned(2).Loose();

    private static void AddVase(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "vase",
                x,
                y,
                (b, look) =>
                {
                    // The chosen colour goes to the flowers, and the variant picks flowers or
                    // tulips. The jug is always navy with spots and is painted after them to hide
                    // the stems.
                    if (look.Variant == 0)
                        b.Flowers(0, -80, 38, 28, look.Colour, 7.5f);
                    else
                        b.Tulips(0, -52, 18, 56, look.Colour);
                    Jug(b, Navy, 0);
                }
            )
            .Sized(scale)
            .Coloured(Petals)
            .Swappable(2)
            .Removable();

    private static void Jug(Brush b, SKColor glaze, int pattern)
    {
        // The same outline fills the jug and then clips its pattern, so a change of shape carries
        // over to both. The handle is drawn before the body, which covers its ends.
        const string Body = "M19 -58L-13 -55Q-9 -44 -17 -32Q-25 -12 -13 0H13Q25 -12 17 -32Q9 -44 19 -58Z";
        b.Shadow(0, 0, 22);
        b.Cord("M-12 -46C-36 -50 -34 -18 -16 -16", glaze, 4.5f);
        b.Shape(Body, glaze);
        using var side = b.Clip(Body);
        // Pattern 1 gives two bands and any other value gives spots, in three rows of four with
        // the middle row shifted by 6. Spot 5 is column 1 of row 1, at x -18 + 12 + 6 = 0 and y
        // -24. The last spot of that row falls at x 24, where the clip trims it.
        if (pattern == 1)
            b.Stroke("M-25 -29H25M-25 -14H25", Cream, 8);
        else
            for (var spot = 0; spot < 12; spot++)
                b.Dot(-18 + spot % 4 * 12 + spot / 4 % 2 * 6, -36 + spot / 4 * 12, 3, Cream);
    }

    private static void Plate(Brush b, SKColor glaze, int pattern)
    {
        b.Shadow(3, 0, 24);
        // The plate stands on its edge: a radius of 30 around -30 touches the shelf at 0. Only
        // pattern 0 adds a bloom inside the ring.
        b.Disc(0, -30, 30, Snow);
        b.Ring(0, -30, 24, glaze, 8);
        if (pattern == 0)
            b.Bloom(0, -30, 15, glaze);
    }

    private static void Tin(Brush b, SKColor colour, string label)
    {
        var height = b.Dice.Range(46, 58);
        b.Shadow(0, 0, 21);
        b.Box(-20, -height, 40, height, colour, radius: 4);
        b.Box(-22, -height - 6, 44, 9, colour.Darker(0.2f), radius: 3);
        b.Oval(0, -height - 9, 5, 4, Gold);
        // The label's disc is centred at 47 per cent of the rolled height. The picture is 20 high
        // and placed 10 lower because it is set by its foot, which brings it to the middle of the
        // disc.
        b.Disc(0, -height * 0.47f, 14, Cream);
        b.Prop(label, 0, 10 - height * 0.47f, 20, shadow: false);
    }

    private static void Cups(Brush b, SKColor glaze, int count)
    {
        b.Shadow(0, 0, 22);
        // Each cup is 23 high but rises only 18 above the one below, so the stack looks nested.
        // Odd cups shift by 3 and are white. The transform ends with each turn of the loop, so
        // tilts do not add up.
        for (var i = 0; i < count; i++)
        {
            using var cup = b.At(i % 2 * 3, -i * 18, 1, b.Dice.Spread(4));
            var colour = i % 2 == 0 ? glaze : Snow;
            b.Cord("M17 -19q14 2 -3 13", colour, 3);
            b.Shape("M-20 -23H20Q18 -3 8 0H-8Q-18 -3 -20 -23Z", colour);
        }
    }

    private static void Pan(Brush b, SKColor metal, bool isWhisk)
    {
        // Both sizes are rolled before the branch, so a whisk uses up as many rolls as a pan. From
        // the hook at 0 a pan hangs between 80 and 110 down, its handle plus twice its radius.
        var (radius, handle) = (b.Dice.Range(23, 30), b.Dice.Range(34, 50));
        b.Line(0, 0, 0, handle, Iron, 6);
        if (isWhisk)
        {
            // Each wire is a closed loop that leaves the handle's end and returns to it. The
            // sideways pull grows by 15 a wire, which nests the three.
            for (var wire = 1; wire <= 3; wire++)
                b.Stroke($"M0 {handle}c{wire * 15} 70 {-wire * 15} 70 0 0", metal.Darker(0.3f), 2.2f);
            return;
        }
        b.Disc(0, handle + radius, radius, metal);
        b.Disc(0, handle + radius, radius - 6, metal.Darker(0.15f));
        b.Stroke($"M{-radius * 0.55f} {handle + radius}q1 -12 13 -14", Cream.Faded(0.7f), 3);
    }

    private static void Till(Brush b, SKColor colour)
    {
        b.Shadow(0, 0, 52);
        b.Box(-22, -104, 44, 30, colour, radius: 8);
        b.Box(-15, -98, 30, 15, Cream);
        b.Shape("M-34 -78H34L46 -24H-46Z", colour);
        b.Box(-50, -25, 100, 25, Wood.Darker(0.2f));
        b.Oval(0, -12, 5, 4, Gold);
        // Three rows of five keys, with columns 12, 14 and 16 apart because the till widens
        // downwards. Key 14 is column 4 of row 2, at x 2 * 16 = 32 and y -38.
        for (var key = 0; key < 15; key++)
            b.Disc((key % 5 - 2) * (12 + key / 5 * 2), -66 + key / 5 * 14, 4.2f, Cream);
        b.Cord("M42 -50h12v-20", Iron, 4);
    }

    private static void MixingBowl(Brush b, SKColor glaze, int pattern)
    {
        b.Shadow(0, 0, 40);
        // Spoon, dough, then bowl: each hides the lower end of the one before, so the spoon seems
        // to stand in the dough.
        b.Cord("M8 -44L40 -84", Straw, 6);
        b.Shape("M-40 -46Q0 -74 40 -46Z", Crumb);
        b.Shape("M-48 -48H48Q46 -8 20 0H-20Q-46 -8 -48 -48Z", glaze);
        b.Stroke(pattern == 0 ? "M-40 -32H40" : "M-38 -36l13 16l12 -16l13 16l13 -16l12 16l13 -16", Cream, 6);
    }

    private static void Scales(Brush b, SKColor colour, int apples)
    {
        b.Shadow(0, 0, 34);
        // The first apple goes in the middle, the second to the left and the third to the right.
        // Zero leaves the pan empty and anything above three still shows three. They come before
        // the pan, whose rim hides their lowest 4.
        foreach (var x in new[] { 0, -25, 25 }.Take(apples))
            b.Prop("red-apple", x, -68, 31, shadow: false);
        b.Shape("M-42 -72H42Q32 -56 0 -56Q-32 -56 -42 -72Z", Gold);
        b.Shape("M-22 -56H22L32 0H-32Z", colour);
        b.Disc(0, -27, 18, Cream);
        b.Line(0, -27, 9, -38, Red, 2.4f);
    }

    private static void RollingPin(Brush b, SKColor handles)
    {
        // The flour is painted before the tilt begins, so it lies flat on the table while the pin
        // turns.
        b.Oval(0, -4, 52, 11, Crumb);
        using var tilt = b.At(0, -20, 1, -12);
        // Both handles are one bar 112 long. The barrel of 68 covers its middle and leaves 22
        // showing at each end.
        b.Box(-56, -5, 112, 10, handles, radius: 5);
        b.Box(-34, -12, 68, 24, Wood, radius: 6);
    }
}
