/*
 * Lists the toys of the Japanese shop and paints eight of them. Each entry in JapaneseToys joins a
 * name, a painting method and the colours it may come in, and ToysOf chooses between this list and
 * the general one by the scene's country. The painters below draw around x = 0 with the toy's foot
 * near y = 0 and upward as negative, and take a main colour and a flag that selects one of two
 * patterns. Where a mark lies on the main colour, several of them test its luminance against 150
 * to get a dark or strong mark on pale colours and a light one on dark.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// The toys of a Japanese toy shop, each within 64 by 72 and in two patterns, like the others.
internal static partial class ToyShop
{
    private static readonly SKColor[] Lacquers = [Red, Snow, Navy, Mustard, Teal, Iron];

    /// <summary>
    /// The order matters, because other methods take toys by index: 0 is the daruma, 4 the paper
    /// balloon, 14 the wind chime, 18 the battledore. Add new toys at the end, or update those
    /// indexes. Each read builds a new array, so keep it in a local if it is needed in a loop.
    /// </summary>
    private static Toy[] JapaneseToys =>
        [
            new("daruma", Daruma, [Red, Snow, Mustard, Navy]),
            new("kokeshi doll", Kokeshi, Lacquers),
            new("beckoning cat", BeckoningCat, [Snow, Mustard, Iron, Red]),
            new("cup and ball", CupAndBall, Lacquers),
            new("paper balloon", PaperBalloon, Lacquers),
            new("spinning top", Top, Lacquers),
            new("festival mask", FestivalMask, [Snow, Red, Mustard, Teal]),
            new("kite", WoodenKite, Lacquers),
            new("pellet drum", PelletDrum, Lacquers),
            new("paper windmill", PaperWindmill, Lacquers),
            new("bamboo dragonfly", BambooDragonfly, Lacquers),
            new("robot", Robot, Enamels),
            new("toy car", Car, Enamels),
            new("folding fan", FoldingFan, Lacquers),
            new("wind chime", WindChime, [Teal, Snow, Navy, Mustard]),
            new("paper crane", PaperCrane, Lacquers),
            new("taiko drum", TaikoDrum, [Red, Wood, Navy, Teal]),
            new("paper umbrella", PaperUmbrella, Lacquers),
            new("battledore", Battledore, [Red, Snow, Navy, Mustard]),
        ];

    /// <summary>The toys on sale where the shop is.</summary>
    private static Toy[] ToysOf(Scene scene) => scene.Country == Country.Japan ? JapaneseToys : Toys;

    /// <summary>
    /// The flag changes just the left eye: a full dot of 4 like the right one, or a speck of 1.6.
    /// </summary>
    private static void Daruma(Brush b, SKColor body, bool painted)
    {
        b.Shape("M-26 -4C-34 -40 -22 -66 0 -66C22 -66 34 -40 26 -4Q0 6 -26 -4Z", body);
        b.Oval(0, -40, 15, 14, Porcelain);
        b.Stroke("M-12 -52q6 -5 10 0M2 -52q6 -5 10 0", Iron, 2.4f);
        b.Dot(-6, -41, painted ? 4 : 1.6f, Iron);
        b.Dot(7, -41, 4, Iron);
        b.Stroke("M-8 -30q8 -5 16 0", Iron, 1.8f);
        b.Stroke("M-18 -16q18 8 36 0", Gold, 3);
    }

    private static void Kokeshi(Brush b, SKColor robe, bool flowered)
    {
        b.Box(-11, -46, 22, 46, robe, radius: 6);
        b.Box(-13, -4, 26, 5, Wood);
        b.Disc(0, -56, 14, Porcelain);
        b.Shape("M-14 -56Q-15 -72 0 -71Q15 -72 14 -56Q8 -66 0 -62Q-8 -66 -14 -56Z", Iron);
        b.Stroke("M-5 -55h3M2 -55h3", Iron, 1.4f);
        b.Dot(0, -49, 1.6f, Red);
        // Two blooms or three stripes, both coloured by the robe's luminance so that they show on
        // Snow as well as on Navy.
        if (flowered)
            foreach (var y in new[] { -36, -22 })
                b.Bloom(0, y, 6, robe.Luminance > 150 ? Red : Cream);
        else
            b.Stroke("M-11 -34H11M-11 -26H11M-11 -18H11", robe.Luminance > 150 ? Navy : Cream, 2);
    }

    private static void BeckoningCat(Brush b, SKColor coat, bool collared)
    {
        // The face is drawn straight onto the coat, so its ink has to contrast with it.
        var ink = coat.Luminance > 150 ? Iron : Cream;
        b.Shape("M-20 0Q-26 -30 -14 -40H14Q26 -30 20 0Z", coat);
        b.Disc(0, -48, 16, coat);
        b.Shape("M-14 -56L-12 -70L-4 -62ZM14 -56L12 -70L4 -62Z", coat);
        b.Shape("M14 -40Q26 -48 24 -64Q18 -66 16 -56Q12 -48 10 -44Z", coat);
        b.Stroke("M-7 -50q2 -2 4 0M4 -50q2 -2 4 0M-3 -43q3 2 6 0", ink, 1.4f);
        // The flag swaps two colours: a red collar goes with a gold oval on the belly, a gold
        // collar with a red one.
        b.Line(-14, -36, 14, -36, collared ? Red : Gold, 3.4f);
        b.Dot(0, -33, 3.4f, Gold);
        b.Oval(0, -16, 10, 8, collared ? Gold : Red);
    }

    private static void CupAndBall(Brush b, SKColor ball, bool striped)
    {
        // The string is painted first, so the handle covers its lower end at (0, -6) and the ball
        // its upper end at (10, -58).
        b.Stroke("M0 -6Q20 -30 10 -58", Iron.Faded(0.6f), 1);
        b.Box(-3, -48, 6, 46, Wood);
        b.Box(-16, -52, 32, 8, Wood.Lighter(0.15f), radius: 3);
        b.Box(-5, -6, 10, 6, Wood.Darker(0.15f));
        b.Disc(10, -62, 10, ball);
        if (striped)
            b.Stroke("M2 -62h16", ball.Luminance > 150 ? Red : Cream, 2.4f);
    }

    private static void PaperBalloon(Brush b, SKColor paper, bool banded)
    {
        var other = paper.Luminance > 150 ? Red : Cream;
        b.Disc(0, -30, 26, paper);
        using var round = b.Clip(Paths.Rect(-26, -56, 52, 52));
        // Both patterns have the four bands, and the flag sets how strongly they show. They start
        // 13 apart but their control points lie 17 apart, so the outer ones bow outwards and make
        // the disc look round.
        for (var band = 0; band < 4; band++)
            b.Stroke(
                $"M{-20 + band * 13} -54Q{-26 + band * 17} -30 {-20 + band * 13} -6",
                other.Faded(banded ? 0.8f : 0.3f),
                4
            );
        b.Dot(0, -56, 3, Iron);
    }

    private static void PelletDrum(Brush b, SKColor skin, bool painted)
    {
        b.Box(-3, -30, 6, 30, Wood);
        b.Oval(0, -50, 22, 20, skin);
        if (painted)
            b.Oval(0, -50, 17, 15, skin.Luminance > 150 ? Red : Cream);
        // Each string runs from the rim at 22 out to 36, where a bead painted afterwards covers
        // its end.
        b.Stroke("M-22 -50q-10 6 -14 16M22 -50q10 6 14 16", Iron, 1.2f);
        b.Dot(-36, -32, 4, Gold);
        b.Dot(36, -32, 4, Gold);
    }

    private static void PaperWindmill(Brush b, SKColor paper, bool twoTone)
    {
        b.Line(0, 0, 0, -40, Wood, 3.4f);
        // Without the second tone, other is the paper itself, so all four blades match. Each shape
        // below holds two opposite blades, which puts the two tones in turn around the hub.
        var other = twoTone ? (paper.Luminance > 150 ? Red : Cream) : paper;
        b.Shape("M0 -44L-24 -66L-4 -64ZM0 -44L22 -20L4 -24Z", paper);
        b.Shape("M0 -44L22 -68L20 -48ZM0 -44L-22 -20L-20 -40Z", other);
        b.Dot(0, -44, 3.4f, Gold);
    }

    private static void BambooDragonfly(Brush b, SKColor blades, bool banded)
    {
        b.Line(0, 0, 0, -50, Rgb(0xc8b070), 3.6f);
        b.Shape("M-30 -56Q0 -64 30 -56Q0 -48 -30 -56Z", blades);
        // The band covers the right half of the blades, from the middle out to the tip at 30.
        if (banded)
            b.Shape("M0 -60Q15 -62 30 -56Q15 -50 0 -52Z", blades.Luminance > 150 ? Red : Cream);
        b.Dot(0, -55, 3, Wood.Darker(0.3f));
    }
}
