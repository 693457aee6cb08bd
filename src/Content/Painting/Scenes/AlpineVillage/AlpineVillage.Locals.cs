/*
 * Draws the alpine extras: a post bus, a rescue dog, a carved bear and a flagpole with its flag.
 * Each method hands the scene a drawing callback, which gets a brush and the look whose colour and
 * variant it must use, and then chains the settings that say how the element may vary. The
 * callbacks draw about their own origin, with the ground at 0 and height as negative y, and paint
 * from back to front. The viewpoints place the bus and the flagpoles directly, while AddYard deals
 * the dog and the bear among other farm things.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>Things seen only in the mountains: the yellow post bus, the rescue dog and the carved bear.</summary>
internal static partial class AlpineVillage
{
    private static readonly SKColor[] BusPaints = Rgbs(0xf2c230, 0xc8453a, 0xf4efe4);
    private static readonly SKColor[] DogCoats = Rgbs(0xa0522d, 0x5a3424);
    private static readonly SKColor Tyre = Rgb(0x2a2428);
    private static readonly SKColor Glass = Rgb(0xcfe6ee);

    /// <summary>The mountain post bus, about 150 long, its bonnet to the right; its windows are one band or single panes.</summary>
    private static Element AddPostbus(Scene scene, float x, float y) =>
        scene
            .Add(
                "post bus",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 2, 80);
                    // The body comes first, as the windows, stripe and wheels are painted over it.
                    b.Shape("M-76 -14V-66Q-76 -74 -66 -74H46Q58 -74 62 -58L66 -40H78Q82 -40 82 -32V-14Z", look.Colour);
                    b.Line(-76, -24, 82, -24, Red.Darker(0.2f), 5);
                    // Variant 0 is one band from -68 to 40. Otherwise four panes of 22 step by 27,
                    // starting at -68, -41, -14 and 13, which leaves gaps of 5.
                    if (look.Variant == 0)
                        b.Box(-68, -66, 108, 20, Glass, radius: 4);
                    else
                        for (var pane = 0; pane < 4; pane++)
                            b.Box(-68 + pane * 27, -66, 22, 20, Glass, radius: 3);
                    b.Shape("M46 -66H54L60 -44H46Z", Glass);
                    // Radius 12 about y -12 makes the tyres just touch the ground line; the hubs
                    // follow so that they lie on top.
                    b.Disc(-46, -12, 12, Tyre);
                    b.Disc(50, -12, 12, Tyre);
                    b.Disc(-46, -12, 5, Iron);
                    b.Disc(50, -12, 5, Iron);
                    b.Box(-30, -82, 60, 8, Iron.Darker(0.2f), radius: 3);
                }
            )
            .Coloured(BusPaints, BusPaints[0])
            .Patterned(2)
            .Loose();

    /// <summary>A big rescue dog with the barrel at its collar, looking to the right.</summary>
    private static Element AddRescueDog(Scene scene, float x, float y) =>
        scene
            .Add(
                "rescue dog",
                x,
                y,
                (b, look) =>
                {
                    // Only the coat follows the look; the white is fixed, so a change of colour
                    // shows in the patches alone.
                    var (coat, white) = (look.Colour, Rgb(0xf6f0e6));
                    b.Shadow(0, 2, 46);
                    b.Shape("M-40 -18Q-46 -50 -20 -56H22Q38 -56 40 -40L38 -18Z", white);
                    b.Shape("M-36 -30Q-38 -52 -18 -54H14Q10 -36 -6 -32Z", coat, Coat.Flat);
                    // The dog faces right, so the legs at negative x are the hind pair and take
                    // the coat, while the front pair stays white.
                    foreach (var leg in new[] { -34, -20, 22, 34 })
                        b.Box(leg - 4, -24, 9, 24, leg < 0 ? coat : white, radius: 3);
                    b.Shape("M-44 -46Q-62 -40 -58 -20", coat);
                    b.Oval(42, -62, 18, 15, white);
                    b.Oval(36, -68, 13, 10, coat, Coat.Flat);
                    b.Shape("M28 -74Q22 -56 30 -50L36 -70Z", coat.Darker(0.25f));
                    b.Dot(58, -60, 3, Rgb(0x2a1a10));
                    b.Dot(44, -68, 2, Rgb(0x2a1a10));
                    b.Box(26, -50, 20, 12, Wood, radius: 4);
                    b.Line(28, -46, 44, -46, Iron, 1.6f);
                }
            )
            .Coloured(DogCoats)
            .Loose();

    /// <summary>A bear carved from one trunk, standing on its stump and holding up a paw to the right.</summary>
    private static Element AddCarvedBear(Scene scene, float x, float y) =>
        scene
            .Add(
                "carved bear",
                x,
                y,
                (b, look) =>
                {
                    // The grain is derived from the look's colour, so it stays a darker shade of
                    // whichever wood is set.
                    var (wood, grain) = (look.Colour, look.Colour.Darker(0.3f));
                    b.Shadow(0, 2, 30);
                    b.Box(-26, -20, 52, 20, Bark, radius: 4);
                    b.Shape("M-22 -20Q-28 -70 -16 -92H16Q28 -70 22 -20Z", wood);
                    b.Oval(0, -104, 20, 18, wood);
                    b.Disc(-14, -120, 7, wood);
                    b.Disc(14, -120, 7, wood);
                    b.Oval(8, -100, 8, 6, wood.Lighter(0.2f));
                    b.Dot(16, -101, 2.6f, Rgb(0x2a1a10));
                    b.Dot(4, -110, 2, Rgb(0x2a1a10));
                    b.Shape("M14 -80Q34 -90 36 -112L44 -108Q42 -80 18 -66Z", wood);
                    b.Stroke("M-10 -76q4 20 0 44M6 -70q-4 18 0 36", grain, 2);
                }
            )
            .Coloured(Rgbs(0xc89058, 0x7a4a2a))
            .Loose();

    /// <summary>
    /// A tall pole whose flag flies high over the ground, where little else may change: the red flag with its white
    /// cross, or a canton's two fields.
    /// </summary>
    private static void AddFlagpole(Scene scene, float x, float foot, float height)
    {
        // The pole is plain paint in scene coordinates and holds still; only the flag below is an
        // element that can vary.
        scene.Paint(b =>
        {
            b.Shadow(x, foot, 12);
            b.Line(x, foot, x, foot - height, Iron.Lighter(0.3f), 5);
            b.Disc(x, foot - height - 4, 5, Gold);
        });
        // Hung just under the pole's top: with foot 780 and height 300 the pole ends at 480 and
        // the cloth starts at 484.
        scene
            .Add(
                "flag",
                x + 2,
                foot - height + 4,
                (b, look) =>
                {
                    const string Cloth = "M0 0Q30 -6 64 4V48Q30 38 0 44Z";
                    b.Shape(Cloth, look.Colour);
                    // The clip lasts to the end of the callback, so the white field, which reaches
                    // x 72, is cut to the waving edge at 64.
                    using var _ = b.Clip(Cloth);
                    if (look.Variant == 0)
                        b.Shape("M26 8H38V18H48V30H38V40H26V30H16V18H26Z", Snow, Coat.Flat);
                    else
                        b.Box(32, -10, 40, 64, Snow, Coat.Flat, 0);
                }
            )
            .Sized(0.85f)
            .Coloured([Red, Navy, Rgb(0x3a7a4a)], Red)
            .Patterned(2, start: 0)
            .Removable()
            .Mirrorable()
            .Resizable();
    }
}
