/*
 * Draws small toys as fixed paths standing on the origin, with y running up to about -72, in a
 * given main colour. The flag of each method switches between its two patterns. Where a pattern's
 * ink depends on the main colour, it is Red above a luminance of 150 and Cream otherwise, so that
 * it shows on pale and dark stock alike.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// More of what a Japanese toy shop sells: solid, plain shapes, each within 64 by 72 and in two patterns.
internal static partial class ToyShop
{
    private static void FoldingFan(Brush b, SKColor paper, bool waved)
    {
        b.Shape("M0 -4L-32 -46Q0 -76 32 -46Z", paper);
        var ink = paper.Luminance > 150 ? Red : Cream;
        if (waved)
            b.Stroke("M-24 -52q8 -8 16 0t16 0t16 0", ink, 3);
        else
            b.Disc(0, -50, 9, ink);
        b.Stroke("M0 -4L-16 -60M0 -4V-66M0 -4L16 -60", Wood.Darker(0.2f), 1.4f);
        b.Dot(0, -4, 3.4f, Iron);
    }

    private static void WindChime(Brush b, SKColor glass, bool painted)
    {
        b.Line(0, -72, 0, -66, Iron, 2);
        b.Shape("M-20 -40Q-22 -66 0 -66Q22 -66 20 -40Z", glass);
        if (painted)
            b.Stroke("M-14 -50q7 -6 14 0t14 0", glass.Luminance > 150 ? Red : Cream, 2.6f);
        b.Line(0, -40, 0, -30, Iron, 1.2f);
        // The foot of this slip lies at 0, so the chime is placed from its lowest point like the
        // standing toys, although it hangs.
        b.Box(-9, -30, 18, 30, painted ? Snow : Mustard, radius: 2);
    }

    private static void PaperCrane(Brush b, SKColor paper, bool spread)
    {
        var fold = paper.Darker(0.2f);
        if (spread)
            b.Shape("M0 -30L-32 -60L-6 -26ZM0 -30L32 -60L6 -26Z", fold);
        else
            b.Shape("M0 -30L-22 -64L-4 -26ZM0 -30L22 -64L4 -26Z", fold);
        // Painted over the darker wings to hide where they join the body.
        b.Shape("M-30 -22L0 -34L30 -22L0 -6Z", paper);
        b.Shape("M-30 -22L-36 -44L-24 -24ZM30 -22L32 -48L26 -24Z", paper);
    }

    private static void TaikoDrum(Brush b, SKColor body, bool crested)
    {
        b.Stroke("M-18 0L-24 -12M18 0L24 -12", Wood.Darker(0.3f), 4);
        b.Box(-28, -60, 56, 48, body, radius: 10);
        b.Oval(0, -36, 20, 20, Cream);
        if (crested)
            b.Disc(0, -36, 9, Red);
        // The drum spans -60 to -12, so the bands sit 4 inside its top and bottom edges.
        foreach (var y in new[] { -56, -16 })
            b.Stroke($"M-26 {y}H26", Gold, 2.4f);
    }

    private static void PaperUmbrella(Brush b, SKColor paper, bool ringed)
    {
        b.Line(0, 0, 0, -56, Wood.Darker(0.3f), 3);
        b.Shape("M-32 -40Q0 -80 32 -40Q0 -48 -32 -40Z", paper);
        if (ringed)
            b.Stroke("M-18 -52Q0 -64 18 -52", paper.Luminance > 150 ? Red : Cream, 4);
        b.Stroke("M0 -64L-24 -42M0 -64V-44M0 -64L24 -42", paper.Darker(0.25f), 1.2f);
    }

    private static void Battledore(Brush b, SKColor ground, bool face)
    {
        b.Box(-4, -20, 8, 20, Wood.Darker(0.2f));
        // The blade reaches down to -18, 2 past the handle's top at -20, so no gap shows between
        // them.
        b.Box(-20, -72, 40, 54, ground, radius: 8);
        if (face)
        {
            b.Oval(0, -48, 12, 14, Porcelain);
            b.Shape("M-12 -54Q0 -70 12 -54Q0 -60 -12 -54Z", Iron);
            b.Dot(0, -42, 2, Red);
        }
        else
            b.Bloom(0, -46, 12, ground.Luminance > 150 ? Red : Cream);
    }
}
