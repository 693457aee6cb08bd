/*
 * Paints the sand, sea and yachts that the seaside scenes share. AddSurf fills the closed path
 * made by joining its shoreline and closure, so the closure must carry on from the shoreline's
 * end. A scene that uses both calls AddSand first, since the sea is painted over the sand's upper
 * edge, and adds yachts after the sea.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class SeasidePromenade
{
    private static readonly SKColor Sand = Rgb(0xf4d9a0);

    private static void AddSand(Scene scene, float top) =>
        scene.Paint(b =>
        {
            b.Gradient(0, top, Scene.Width, Scene.Height - top, Sand.Lighter(0.3f), Sand, Sand.Mix(Straw, 0.4f));
            for (var i = 0; i < 2200; i++)
            {
                var (x, y) = (b.Dice.Range(0, Scene.Width), b.Dice.Range(top, Scene.Height));
                // Tested first, so a mark divisible by both 9 and 19, such as 171, is a ripple and
                // not a pebble.
                if (i % 9 == 0)
                    b.Stroke($"M{x} {y}q12 -5 24 0t24 0", b.Dice.Pick(Straw, Snow).Faded(0.45f), 1.8f);
                else if (i % 19 == 0)
                    b.Oval(x, y, b.Dice.Range(3, 6), 2.8f, b.Dice.Pick(Snow, Pink, Stone));
                else
                    b.Dot(x, y, b.Dice.Range(0.8f, 1.8f), b.Vary(Sand, 0.4f));
            }
        });

    /// <summary>The sea between a shoreline and the edges that <paramref name="closure"/> runs along, with foam and wavelets.</summary>
    private static void AddSurf(Scene scene, string shoreline, string closure, bool shallowsAtTop) =>
        scene.Paint(b =>
        {
            var (area, shallows) = (Paths.Bounds(shoreline + closure), b.Mood.Water.Mix(Rgb(0xc0f0dc), 0.6f));
            // Colours run from top to bottom, so the pale shade goes at whichever end the land is.
            SKColor[] depths = shallowsAtTop
                ? [shallows, b.Mood.Water.Lighter(0.1f), b.Mood.Water]
                : [b.Mood.Water.Darker(0.12f), b.Mood.Water.Lighter(0.1f), shallows];
            // Damp sand: the sea covers the half of this stroke on its own side, leaving about 20
            // along the land.
            b.Stroke(shoreline, Straw.Faded(0.4f), 40);
            using (b.Clip(shoreline + closure))
            {
                b.Gradient(area.Left, area.Top, area.Width, area.Height, depths);
                b.Stroke(shoreline, shallows.Faded(0.5f), 80);
                b.Ripples(area);
                // One wavelet per 5000 square units: a sea of 1540 by 500 gets 154. Their scale, y
                // / 800, makes those lower in the picture larger.
                for (var crest = 0; crest < area.Width * area.Height / 5000; crest++)
                {
                    var y = b.Dice.Range(area.Top, area.Bottom);
                    using (b.At(b.Dice.Range(area.Left, area.Right), y, y / 800))
                        b.Stroke("M0 0q12 1 18 -7q6 8 18 7q12 1 18 -7q6 8 18 7", Snow.Faded(0.7f), 2.2f);
                }
            }
            foreach (var (point, _) in Paths.Along(shoreline, 190))
            {
                b.Oval(point.X, point.Y + b.Dice.Spread(3), b.Dice.Range(7, 17), b.Dice.Range(3, 7), Snow, Coat.Flat);
                // A fainter line of foam 14 to 26 out to sea, which is downwards when the land is
                // at the top.
                b.Oval(
                    point.X,
                    point.Y + b.Dice.Range(14, 26) * (shallowsAtTop ? 1 : -1),
                    b.Dice.Range(3, 12),
                    1.8f,
                    Snow.Faded(0.7f),
                    Coat.Flat
                );
            }
        });

    private static void AddYacht(Scene scene, float x, float waterline, float scale) =>
        scene
            .Add("yacht", x, waterline, (b, look) => b.Sailboat(look.Colour, look.Variant))
            .Sized(scale)
            .Coloured(Accents)
            .Patterned(2)
            .Loose();
}
