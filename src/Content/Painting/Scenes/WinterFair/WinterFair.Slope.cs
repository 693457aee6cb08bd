/*
 * Builds the sledging hill, with its figures, and the wreathed lamp that the fair's squares, ponds
 * and hut rows share. The hill is painted first and its riders and flags are added over it, all at
 * fixed coordinates. SleighRun draws it inside a group that moves, scales and sometimes mirrors
 * the whole, so positions here are the group's own and not the picture's.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class WinterFair
{
    /// <summary>The hillside that falls from the picture's left edge, and those who come down it.</summary>
    private static void AddSlope(Scene scene)
    {
        const float Steepness = 14;
        // The hill itself stands up from the village's edge against the mountains, its crest wooded.
        const string Hill = "M-20 690V250C180 246 420 520 740 690Z";
        // Sorted so that the firs are painted from the upper left down the crest, later ones over
        // earlier. The query is lazy: the positions are rolled when the loop in the brush callback
        // reads them, though the count is rolled here.
        var crest = Enumerable.Range(0, scene.Dice.Between(3, 6)).Select(_ => scene.Dice.Range(0.05f, 0.6f)).Order();
        scene.Paint(b =>
        {
            b.Shape(Hill, Snow.Mix(Wintry.SnowShadow, 0.12f), Coat.Shaded);
            foreach (var t in crest)
            {
                // A point along the crest's curve, a little below it so that the fir stands on the snow.
                var (u, v) = (1 - t, t);
                // This is the cubic Bézier from the Hill path with its four points written out
                // again, so a change to one needs the same change to the other. At t = 0.5 it
                // gives x = 315 and y = 404.75, and the fir's foot lands at 418.75.
                var x = u * u * u * -20 + 3 * u * u * v * 180 + 3 * u * v * v * 420 + v * v * v * 740;
                var y = u * u * u * 250 + 3 * u * u * v * 246 + 3 * u * v * v * 520 + v * v * v * 690;
                using (b.At(x, y + 14))
                    b.Fir(b.Dice.Range(80, 150), b.Vary(Landscape.Spruce), snowy: true);
            }
            // Tracks start 19 apart, from 420 down to 572, and each ends 460 further right and 90
            // lower.
            for (var run = 0; run < 9; run++)
                b.Stroke(
                    $"M{b.Dice.Range(0, 120)} {420 + run * 19}q160 {b.Dice.Spread(30)} 260 50t200 40",
                    Wintry.SnowShadow,
                    2.4f
                );
            b.RailFence("M0 650Q300 640 580 668", 14, 36, Wood);
        });
        AddReindeer(scene, 470, 486).Sized(0.62f);
        foreach (var (x, y) in new[] { (250, 470), (400, 560), (110, 560) })
            scene.AddFlag(x, y, 50).Sized(0.85f);
        AddSkier(scene, 150, 470).Sized(0.7f);
        AddSledger(scene, 330, 520, Steepness).Sized(0.85f);
        AddSledger(scene, 190, 590, Steepness);
        AddSkier(scene, 340, 616).Sized(0.85f);
        AddSledger(scene, 500, 612, Steepness);
    }

    private static Element AddSkier(Scene scene, float x, float y) =>
        scene
            .Add(
                "skier",
                x,
                y,
                (b, look) =>
                {
                    // Held to the end of the callback, so skis, skier and poles all share the
                    // slant. The 14 repeats Steepness by hand and must follow it.
                    using var _ = b.At(0, 0, 1, 14);
                    b.Cord("M-40 0H44q8 0 11 -7M-46 4H36q8 0 11 -7", Red, 2.6f);
                    b.Person(Wrapped(Pose.Carrying), look.Colour);
                    b.Stroke("M12 -68L-34 -8m-5 -7l10 7", Iron, 1.8f);
                }
            )
            .Coloured(Clothes)
            .Removable()
            .Resizable();

    private static Element AddReindeer(Scene scene, float x, float y) =>
        scene
            .Add(
                "reindeer",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 42, 0.3f);
                    // Two legs go in first, in a darker shade, so that the body shape covers their
                    // tops; the other two belong to that shape's outline.
                    b.Cord("M-22 -42L-18 -2M16 -42L13 -2", look.Colour.Darker(0.25f), 4.5f);
                    b.Cord(
                        "M33 -94Q22 -108 26 -130M27 -106l-14 -8M25 -117l10 -9M39 -94Q46 -108 42 -128M43 -106l12 -7",
                        Straw,
                        2.6f
                    );
                    b.Shape(
                        "M-34 -66L-44 -72L-41 -58Q-42 -44 -35 -36L-38 -20L-35 0H-29L-29 -20L-20 -38Q0 -34 19 -39L22 0H28L30 -42Q39 -54 40 -76L55 -76Q61 -80 56 -85L41 -96Q30 -98 27 -88L17 -68Q-8 -63 -34 -66Z",
                        look.Colour
                    );
                    b.Shape("M24 -76Q32 -70 41 -72Q43 -54 31 -44Q22 -58 24 -76Z", Cream);
                    b.Shape("M30 -91Q18 -99 15 -92Q22 -86 29 -87Z", look.Colour);
                    b.Dot(42, -87, 1.7f, Iron);
                    b.Disc(57, -80, 3.4f, Iron);
                    // Only variant 1 wears the checked cloth, painted last to lie over the back.
                    if (look.Variant == 1)
                        b.Gingham("M-24 -66Q-4 -64 12 -68V-42Q-6 -37 -24 -42Z", Red, 5);
                }
            )
            .Coloured([Wood, Bark, Rgb(0xe8d4b4)], Wood)
            .Patterned(2)
            .Loose();

    private static void AddWreathedLamp(Scene scene, float x, float y)
    {
        scene.Paint(x, y, b => b.StreetLamp()).Sized(1.3f);
        // The wreath is placed in the scene's units, not the lamp's: 122 up is about 94 on the
        // lamp before its 1.3 sizing, so resizing the lamp means moving the wreath.
        scene.AddWreath(x, y - 122);
    }
}
