/*
 * Paints cloth and paper hangings as vector shapes around a local origin, and places the larger
 * ones in a scene. The brush methods draw one item from a colour and a flag or length; the Add
 * methods give the scene a callback that draws with the look's current colour or variant.
 * CarpStreamer also serves the beams and the cord elsewhere in ToyShop, so a change to its shape
 * or origin shows there too.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// What a Japanese toy shop hangs up: festival masks, carp streamers and its shop curtain.
internal static partial class ToyShop
{
    /// <summary>
    /// The pole indexes this straight by streamer number, so it needs at least four entries, the
    /// pole's limit; the other users wrap the index by its length.
    /// </summary>
    private static readonly SKColor[] CarpScales = [Navy, Red, Mustard, Teal];

    private static void FestivalMask(Brush b, SKColor face, bool fox)
    {
        b.Stroke("M-22 -40Q0 -76 22 -40", Iron.Faded(0.6f), 1.4f);
        if (fox)
        {
            b.Shape(
                "M-24 -14Q-28 -44 -20 -58L-14 -72L-4 -56H4L14 -72L20 -58Q28 -44 24 -14Q12 4 0 6Q-12 4 -24 -14Z",
                face
            );
            b.Stroke("M-14 -36l8 3M14 -36l-8 3", Red, 3);
            b.Stroke("M-18 -60l4 -8M18 -60l-4 -8", Red, 2);
            b.Dot(0, -6, 3, Iron);
        }
        else
        {
            b.Oval(0, -30, 24, 30, face);
            b.Shape("M-16 -40q6 -8 12 0q-6 4 -12 0ZM4 -40q6 -8 12 0q-6 4 -12 0Z", Iron);
            b.Shape("M-10 -14Q0 -4 10 -14Q0 -10 -10 -14Z", Red);
            b.Dot(-12, -24, 4, Pink);
            b.Dot(12, -24, 4, Pink);
        }
    }

    private static void WoodenKite(Brush b, SKColor paper, bool crested)
    {
        b.Stroke("M0 0Q10 20 -4 40", Iron.Faded(0.6f), 1.2f);
        b.Box(-28, -68, 56, 66, paper);
        b.Stroke("M-28 -68L28 -2M28 -68L-28 -2", Wood.Darker(0.2f), 1.6f);
        if (crested)
            b.Disc(0, -35, 14, paper.Luminance > 150 ? Red : Cream);
        else
            b.Stroke("M-16 -52q16 -10 32 0M-16 -20q16 10 32 0", paper.Luminance > 150 ? Navy : Cream, 3);
    }

    /// <summary>A pole flying carp streamers, largest at the top, from its foot on the ground.</summary>
    private static void AddCarpPole(Scene scene, float x, float ground, float height, bool toRight)
    {
        scene.Paint(
            x,
            ground,
            b =>
            {
                b.Line(0, 0, 0, -height, Wood.Darker(0.3f), 8);
                b.Disc(0, -height - 6, 8, Gold);
            }
        );
        // One streamer for each full 150 of height, held to 2 to 4: a height of 450 gives 3, with
        // lengths 190, 162 and 134, hung 70 apart.
        var carp = Math.Clamp((int)(height / 150), 2, 4);
        for (var i = 0; i < carp; i++)
        {
            var length = 190 - i * 28;
            scene
                .Add(
                    "carp streamer",
                    x,
                    ground - height + 30 + i * 70,
                    (b, look) => CarpStreamer(b, length, look.Colour)
                )
                .Coloured(CarpScales, CarpScales[i])
                .Mirrorable(!toRight)
                .Resizable();
        }
    }

    private static void CarpStreamer(Brush b, float length, SKColor scales)
    {
        // Only the horizontal measures scale with the length; the mouth sits at the origin, 36
        // deep at any length, and the tail points to positive x.
        var body =
            $"M0 -18Q{length * 0.5f} -28 {length * 0.8f} -10L{length} -22L{length * 0.92f} 0L{length} 22L{length * 0.8f} 10Q{length * 0.5f} 28 0 18Z";
        b.Shape(body, scales);
        // The scale rows reach 24 above and below the axis, past the narrower parts of the body,
        // so the clip trims them to its outline.
        using (b.Clip(body))
            for (var row = 0; row < 6; row++)
                b.Stroke($"M{length * 0.25f + row * length * 0.1f} -24q-12 24 0 48", scales.Lighter(0.35f), 3);
        b.Ring(16, -4, 9, Snow, 4);
        b.Dot(16, -4, 4, Iron);
    }

    /// <summary>A split shop curtain hung over a doorway from <paramref name="y"/>, <paramref name="width"/> wide.</summary>
    private static Element AddNoren(Scene scene, float x, float y, float width, float drop) =>
        scene
            .Add(
                "noren",
                x,
                y,
                (b, look) =>
                {
                    b.Line(-width / 2 - 10, 0, width / 2 + 10, 0, Wood.Darker(0.2f), 6);
                    var panels = look.Variant;
                    for (var i = 0; i < panels; i++)
                    {
                        // With a width of 300 and 3 panels the left edges fall at -150, -50 and
                        // 50, and taking 4 off each 100 leaves the slits.
                        var left = -width / 2 + i * width / panels;
                        b.Box(left + 2, 2, width / panels - 4, drop, look.Colour, Coat.Shaded, 0);
                    }
                    b.Disc(0, drop * 0.45f, drop * 0.2f, look.Colour.Luminance > 150 ? Navy : Cream);
                }
            )
            .Coloured([Navy, JapaneseJoinery.Vermilion, Rgb(0x3a5a3a), Cream], Navy)
            .Counted(2, 4, start: 3)
            .Removable();
}
