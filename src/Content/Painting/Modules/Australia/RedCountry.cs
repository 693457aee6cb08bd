/*
 * Paints the ground and rock of dry country onto a brush: a cliff, a boulder and a grassy plain.
 * The cliff and the boulder share one method: build an outline, fill it, then clip to it so that
 * the strata and clefts can be drawn roughly and still end at the rock's edge. The plain lays down
 * a gradient and scatters tufts over it with the Spinifex brush method. The dice shape the cliff
 * and place the grass.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>The sandstone and red earth of the savannah.</summary>
internal static class RedCountry
{
    public static readonly SKColor Sandstone = Rgb(0xc0603a);
    public static readonly SKColor RedEarth = Rgb(0xb8643c);
    public static readonly SKColor DryGrass = Rgb(0xd8b060);

    extension(Brush b)
    {
        /// <summary>A flat-topped sandstone wall between two points, stepped, with dark clefts and pale ledges.</summary>
        public void Escarpment(float left, float right, float foot, float height)
        {
            // The outline runs from the left foot, up and along the top, and down to the right
            // foot.
            var top = new List<SKPoint> { new(left, foot) };
            var x = left;
            var rise = height * b.Dice.Range(0.4f, 0.7f);
            top.Add(new(left + b.Dice.Range(10, 40), foot - rise));
            while (x < right)
            {
                // Each pass moves at least 60 to the right and is capped at the right end, so the
                // loop finishes and the wall never runs past it.
                x = Math.Min(right, x + b.Dice.Range(60, 200));
                top.Add(new(x - b.Dice.Range(0, 16), foot - rise));
                // Two points per pass make a step: one just before x at the old height, one at x
                // at the new. The clamp keeps later steps between 35% and 100% of the full height,
                // so 70 to 200 for a wall of 200.
                rise = Math.Clamp(rise + b.Dice.Spread(height * 0.3f), height * 0.35f, height);
                top.Add(new(x, foot - rise));
            }
            top.Add(new(right, foot));
            var wall = Paths.Polygon(top);
            b.Shape(wall, Sandstone, Coat.Shaded);
            // The clip holds to the end of the method, so the gradients, clefts and ledges below
            // can span the full rectangle and be cut to the stepped top.
            using var face = b.Clip(wall);
            b.Gradient(left, foot - height, right - left, height, Sandstone.Lighter(0.2f), Sandstone.Darker(0.25f));
            for (var cleft = left + b.Dice.Range(20, 60); cleft < right; cleft += b.Dice.Range(30, 90))
                b.Line(
                    cleft,
                    foot - height,
                    cleft + b.Dice.Spread(8),
                    foot,
                    Sandstone.Darker(0.45f),
                    b.Dice.Range(1.5f, 4)
                );
            for (var ledge = foot - height * 0.3f; ledge > foot - height; ledge -= b.Dice.Range(18, 36))
                b.Line(left, ledge, right, ledge + b.Dice.Spread(6), Sandstone.Lighter(0.3f).Faded(0.6f), 2);
            b.Gradient(left, foot - 30, right - left, 30, Sandstone.Faded(0), Shade.Faded(0.3f));
        }

        /// <summary>A rounded red boulder, weathered into layers.</summary>
        public void RedRock(float radius)
        {
            b.Shadow(0, 0, radius * 1.1f);
            var rock =
                $"M{-radius} 0Q{-radius * 1.05f} {-radius * 0.9f} {-radius * 0.2f} {-radius}Q{radius * 0.9f} {-radius * 1.05f} {radius} 0Z";
            b.Shape(rock, b.Vary(Sandstone, 0.12f), Coat.Shaded);
            using var face = b.Clip(rock);
            // Start and step are both fractions of the radius, so any size gets the same four
            // layers: a radius of 100 puts them at -25, -47, -69 and -91.
            for (var y = -radius * 0.25f; y > -radius; y -= radius * 0.22f)
                b.Stroke($"M{-radius} {y}Q0 {y - radius * 0.08f} {radius} {y}", Sandstone.Darker(0.35f), 1.6f);
        }

        /// <summary>Dry grass across an area, in tufts that lean with the wind.</summary>
        public void DryGrassland(SKRect area, SKColor colour, int tufts)
        {
            b.Gradient(
                area.Left,
                area.Top,
                area.Width,
                area.Height,
                colour.Mix(b.Mood.Haze, 0.3f),
                colour,
                colour.Darker(0.15f)
            );
            for (var i = 0; i < tufts; i++)
            {
                var y = b.Dice.Range(area.Top + 6, area.Bottom);
                // Tufts grow with nearness, from about 6 at the top of the area to 28 at the foot;
                // halfway down gives 17. The area needs a height above zero, as it is the divisor.
                var size = 6 + (y - area.Top) / area.Height * 22;
                // Spinifex draws from the origin, so the origin is moved to the tuft's foot for
                // this one call.
                using (b.At(b.Dice.Range(area.Left, area.Right), y))
                    b.Spinifex(size, colour.Darker(0.1f));
            }
        }
    }
}
