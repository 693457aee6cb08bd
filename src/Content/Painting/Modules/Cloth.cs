/*
 * Draws cloth in two ways. The scene methods place pennants and flags as elements and state which
 * changes each may have, while the brush methods only draw, so a caller must wrap an awning,
 * parasol or checked cloth in an element of its own. Upward is negative y throughout, so cloth
 * hangs towards positive y from its origin or garland.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>Awnings, parasols, flags and checked cloth.</summary>
internal static class Cloth
{
    extension(Scene scene)
    {
        /// <summary>A string of pennants, each of which may change.</summary>
        public void AddBunting(Garland garland, float size = 34)
        {
            scene.Paint(b => b.Stroke(garland.Path, Iron, 1.6f));
            SKColor[] cloths = [Red, Teal, Mustard, Cream, Pink, Navy];
            var colours = scene.Dice.Deck(cloths);
            // Only the horizontal span counts, not the sag, and the fraction is dropped: 350
            // across at size 34 gives 10 pennants. A span shorter than one size gives none.
            var count = (int)(Math.Abs(garland.To.X - garland.From.X) / size);
            for (var i = 0; i < count; i++)
            {
                // Each pennant takes 8% to 94% of its share of the garland, which leaves a gap of
                // 14% of a share before the next one.
                var start = garland.At((i + 0.08f) / count);
                // Relative to the start, because the element's own origin is already there.
                var edge = garland.At((i + 0.94f) / count) - start;
                scene
                    .Add(
                        "pennant",
                        start.X,
                        start.Y,
                        (b, look) =>
                            b.Shape(
                                $"M0 0L{edge.X} {edge.Y}L{edge.X / 2 + b.Dice.Spread(3)} {edge.Y / 2 + size * 1.2f}Z",
                                look.Colour
                            )
                    )
                    .Coloured(cloths, colours.Deal())
                    .Removable();
            }
        }

        /// <summary>A swallow-tailed flag on a pole that stands on the point.</summary>
        public Element AddFlag(float x, float y, float pole = 56) =>
            scene
                .Add(
                    "flag",
                    x,
                    y,
                    (b, look) =>
                    {
                        b.Line(0, 0, 0, -pole, Iron, 2.4f);
                        b.Disc(0, -pole - 2, 3, Gold);
                        // The cloth starts 2 below the pole's top and is relative from there on,
                        // so it follows any pole height; at 56 it meets the pole from -54 to -29.
                        b.Shape($"M1 {2 - pole}q14 -6 24 1t26 1l-11 12l10 11q-16 6 -26 -1t-23 1Z", look.Colour);
                    }
                )
                .Coloured(Accents)
                .Removable()
                .Mirrorable();
    }

    extension(Brush b)
    {
        /// <summary>A scalloped awning hung from its top middle; the pattern is 0 for narrow stripes and 1 for broad.</summary>
        public void Awning(float width, float height, SKColor colour, int pattern = 0, float flare = 10)
        {
            // The last bit is forced on to make the count odd, so both outer stripes take the
            // colour: a width of 180 gives 11 narrow or 5 broad. It also keeps the count at least
            // 1 for the division below.
            var stripes = (int)(width / (pattern == 0 ? 18 : 36)) | 1;
            // Multiplying by the spread moves the outer edges out by exactly the flare: at width
            // 200 and flare 10 it is 1.1, and -100 becomes -110.
            var (stripe, spread) = (width / stripes, 1 + flare * 2 / width);
            b.ShadowBox(-width / 2 + 4, height, width, 24, 0.4f, 6);
            for (var i = 0; i < stripes; i++)
            {
                var (left, tone) = (-width / 2 + i * stripe, i % 2 == 0 ? colour : Cream);
                b.Shape($"M{left} 0h{stripe}L{(left + stripe) * spread} {height}H{left * spread}Z", tone, Coat.Shaded);
                b.Shape(
                    $"M{left * spread} {height}h{stripe * spread}v7A{stripe * spread / 2} 8 0 0 1 {left * spread} {height + 7}Z",
                    tone.Darker(0.12f)
                );
            }
            b.Stroke(
                $"M{-width / 2 - flare} {height}L{-width / 2} 0h{width}L{width / 2 + flare} {height}",
                colour.Darker(0.7f)
            );
            b.Gradient(-width / 2, 0, width, height * 0.6f, Shade.Faded(0.22f), Shade.Faded(0));
        }

        /// <summary>The canopy of a parasol, 100 wide, with its rim on the origin; pattern 1 is plain.</summary>
        public void Parasol(SKColor colour, int pattern = 0)
        {
            b.Disc(0, -30, 2.5f, Gold);
            // Neighbouring panels share the control point of their common seam (the right one of
            // panel 0 and the left one of panel 1 are both at -24), so no gap opens between them.
            for (var i = 0; i < 5; i++)
                b.Shape(
                    $"M0 -28Q{-40 + i * 16} -20 {-50 + i * 20} 0q10 9 20 0Q{-24 + i * 16} -20 0 -28Z",
                    i % 2 == 0 || pattern == 1 ? colour : Cream
                );
        }

        // Lays half-transparent bands both ways over cream; where they cross, the two layers add
        // up to the darkest checks. The bands start at the corner of the path's bounds, and the
        // check must be above zero or the loops would not advance.
        public void Gingham(string path, SKColor colour, float check)
        {
            var area = Paths.Bounds(path);
            b.Shape(path, Cream, Coat.Flat);
            using (b.Clip(path))
            {
                for (var x = area.Left; x < area.Right; x += check * 2)
                    b.Box(x, area.Top, check, area.Height, colour.Faded(0.5f), Coat.Flat, 0);
                for (var y = area.Top; y < area.Bottom; y += check * 2)
                    b.Box(area.Left, y, area.Width, check, colour.Faded(0.5f), Coat.Flat, 0);
            }
            b.Stroke(path, colour.Darker(0.6f));
        }
    }
}
