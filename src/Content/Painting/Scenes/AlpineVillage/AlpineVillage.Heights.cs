using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>What lives high up, between the sky and the village, where a change has room to show.</summary>
internal static partial class AlpineVillage
{
    private static readonly SKColor[] Plumages = Rgbs(0x5a3a24, 0x2e2a30);
    private static readonly SKColor Rock = Rgb(0xa8a2b0);

    /// <summary>A summer's brown coat and a winter's pale one, far enough apart to show on the grey rock.</summary>
    private static readonly SKColor[] Coats = Rgbs(0x7a5434, 0xe0d2bc);

    /// <summary>An eagle gliding on spread wings, its head to the right.</summary>
    private static Element AddEagle(Scene scene, float x, float y) =>
        scene
            .Add(
                "eagle",
                x,
                y,
                (b, look) =>
                {
                    var (wing, tip) = (look.Colour, look.Colour.Darker(0.35f));
                    b.Shape("M-6 -6Q-28 -30 -58 -26L-50 -16L-58 -8L-42 -2Q-24 10 -6 10Z", wing);
                    b.Shape("M6 -6Q26 -32 54 -30L46 -20L54 -12L40 -4Q22 10 6 10Z", wing);
                    b.Stroke("M-58 -26l8 10m-8 8l16 6M54 -30l-8 10m8 8l-14 8", tip, 2.4f);
                    b.Oval(0, 2, 18, 9, wing);
                    b.Shape("M-14 2L-28 -2L-28 8Z", wing.Lighter(0.15f));
                    b.Disc(16, -2, 6, Snow);
                    b.Shape("M21 -4L27 -1L21 1Z", Gold, Coat.Flat);
                }
            )
            .Sized(1.25f)
            .Coloured(Plumages)
            // Its wings are nearly even, so turned about it would look the same.
            .Removable()
            .Resizable();

    /// <summary>An ibex on a ledge of the slopes, its long horns swept back.</summary>
    private static void AddIbex(Scene scene, float x, float y, float scale)
    {
        scene.Paint(b => b.Boulder(x, y + 8, 34 * scale, mossy: false, Rock));
        scene
            .Add(
                "ibex",
                x,
                y,
                (b, look) =>
                {
                    var (fur, dark) = (look.Colour, look.Colour.Darker(0.4f));
                    b.Shape("M-26 -22Q-28 -40 -12 -42H16Q26 -40 26 -26L24 -20H-24Z", fur);
                    foreach (var leg in new[] { -22, -12, 14, 22 })
                        b.Line(leg, -22, leg + (leg < 0 ? -1 : 1), 0, dark, 4);
                    b.Shape("M18 -40L26 -58Q34 -60 36 -52L32 -40Z", fur);
                    b.Stroke("M26 -58Q18 -84 2 -82", dark, 4);
                    b.Dot(32, -52, 1.8f, Rgb(0x2a1a10));
                    b.Line(34, -44, 34, -38, dark, 2);
                }
            )
            .Sized(scale)
            .Coloured(Coats)
            .Loose();
    }
}
