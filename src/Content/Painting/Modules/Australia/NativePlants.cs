/*
 * Paints trees, creepers, grass and a termite mound straight onto a brush, without registering
 * scene elements. The sizes passed in scale the outlines, and the brush's dice vary bark, hanging
 * roots, vines and blades, so two calls with the same arguments can look different. Apart from the
 * vines, which hang from the top, the plants rise from the origin with negative y going up. Trunks
 * are painted before the marks, leaves or roots that lie on them.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>The trees and plants of the northern bush and rainforest, standing on the origin.</summary>
internal static class NativePlants
{
    /// <summary>
    /// The vines' leaves take this colour, each lit by a different amount.
    /// </summary>
    public static readonly SKColor RainforestGreen = Rgb(0x2f6e3c);

    extension(Brush b)
    {
        /// <summary>A paperbark: a peeling cream trunk, often forked, and a weeping crown.</summary>
        public void Paperbark(float height, float halfWidth)
        {
            b.Shadow(0, 0, halfWidth * 0.35f);
            b.Shape($"M-12 0Q-6 {-height * 0.3f} -16 {-height * 0.6f}H4Q8 {-height * 0.3f} 12 0Z", Rgb(0xd8c8a8));
            // Bark marks climb from y = -20 and stop at 58% of the height, just short of the
            // trunk's top at 60%. For a height of 200 the trunk ends at -120 and no mark starts
            // above -116.
            for (var y = -20f; y > -height * 0.58f; y -= b.Dice.Range(14, 26))
                b.Line(-10, y, 8, y + b.Dice.Spread(5), Rgb(0x9c8468), 1.6f);
            // Each crown clump is given as fractions: dx and size of the half width, dy of the
            // height. With a height of 200 and a half width of 100, the first sits at (-50, -132).
            // They come last and cover the trunk's top.
            foreach (var (dx, dy, size) in new[] { (-0.5f, 0.66f, 0.45f), (0.4f, 0.7f, 0.5f), (-0.05f, 0.86f, 0.5f) })
                b.Bush(dx * halfWidth, -height * dy, halfWidth * size, halfWidth * 0.24f, Rgb(0x6f8c58), 7);
        }

        /// <summary>A tree fern: a dark, shaggy stem under a spreading umbrella of fronds.</summary>
        public void TreeFern(float height, SKColor colour)
        {
            b.Shadow(0, 0, 22);
            b.Shape($"M-9 0Q-4 {-height * 0.5f} -7 {-height}H7Q4 {-height * 0.5f} 9 0Z", Rgb(0x4a3424));
            for (var y = -10f; y > -height; y -= 12)
                b.Line(-7, y, 7, y - 4, Rgb(0x2e2018), 1.5f);
            // Angles run from left to right across the top, since a negative angle points up when
            // y grows downwards.
            foreach (var degrees in new[] { -150, -125, -100, -80, -55, -30 })
            {
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
                var reach = height * 0.55f;
                // The curve lifts at its control point and then droops. The tip gains a quarter of
                // the reach downwards while the angle lifts it by a fifth at most, so every tip
                // ends below the stem's top. For a height of 100 at -30 degrees, the control point
                // is near y = -119 and the tip near -92.
                var frond =
                    $"M0 {-height}Q{cos * reach * 0.6f} {-height + sin * reach * 0.7f} {cos * reach} {-height + sin * reach * 0.2f + reach * 0.25f}";
                // Indexing comes before the skip, so the first leaves, clear of the stem, have i =
                // 1 and size 8.6. Leaves then shrink and brighten towards the tip, one on either
                // side at 70 degrees to the frond.
                foreach (var (i, (point, along)) in Paths.Along(frond, 12).Index().Skip(1))
                foreach (var side in new[] { -70, 70 })
                    b.Leaf(point.X, point.Y, 9 - i * 0.4f, along + side, colour.InLight(0.3f + i * 0.03f));
                b.Stroke(frond, colour.Darker(0.3f), 1.5f);
            }
        }

        /// <summary>A strangler fig's great trunk, its buttress roots flaring over the ground.</summary>
        public void StranglerFig(float width, float height)
        {
            var half = width / 2;
            b.Shadow(0, 0, half * 1.6f);
            var trunk = Rgb(0x7a6a58);
            // The feet spread far beyond the trunk and unevenly: a width of 100 gives a top from
            // -50 to 50 but feet at -130 and 140.
            b.Shape(
                $"M{-half * 2.6f} 0C{-half * 1.2f} -10 {-half} {-height * 0.2f} {-half} {-height}H{half}C{half} {-height * 0.2f} {half * 1.3f} -12 {half * 2.8f} 0Z",
                trunk
            );
            // Each root line starts at its own fraction of the half width and draws in to 0.3 of
            // that at 30% of the height, so the lines gather towards the middle as they climb.
            foreach (var root in new[] { -1.9f, -0.9f, 0.2f, 1.3f, 2.1f })
                b.Stroke(
                    $"M{root * half} 0Q{root * half * 0.5f} {-height * 0.12f} {root * half * 0.3f} {-height * 0.3f}",
                    trunk.Darker(0.35f),
                    2.5f
                );
            for (var i = 0; i < 7; i++)
            {
                // One throw places the whole hanging root; its lower end, just above the ground,
                // is drawn in to 0.6 of the same x.
                var x = b.Dice.Spread(half * 0.8f);
                b.Cord(
                    $"M{x} {-height}Q{x + b.Dice.Spread(20)} {-height * 0.5f} {x * 0.6f} {-height * 0.08f}",
                    trunk.Lighter(0.18f),
                    b.Dice.Range(4, 9)
                );
            }
        }

        /// <summary>Lianas that hang from the top of the picture, with leaves along them.</summary>
        public void Vines(float x, float length, int count)
        {
            for (var i = 0; i < count; i++)
            {
                // The gap is thrown afresh for each vine and multiplied by its index. Vine 0
                // starts at x, and vine 3 anywhere from 120 to 270 beyond it, so spacing is loose
                // and neighbours can swap sides.
                var (left, sag) = (x + i * b.Dice.Range(40, 90), b.Dice.Spread(50));
                var vine = $"M{left} -10Q{left + sag} {length * 0.6f} {left + sag * 0.4f} {length}";
                b.Cord(vine, Rgb(0x4a5a30), 4);
                // The leaf count follows the length, cut to a whole number: a length of 300 asks
                // for 10.
                foreach (var (point, degrees) in Paths.Along(vine, (int)(length / 28)))
                    b.Leaf(
                        point.X,
                        point.Y,
                        10,
                        degrees + b.Dice.Pick(-60, 60),
                        RainforestGreen.InLight(b.Dice.Range(0.3f, 0.6f))
                    );
            }
        }

        /// <summary>A termite mound of red earth, knobbled and taller than a person.</summary>
        public void TermiteMound(float height, SKColor earth)
        {
            var half = height * 0.32f;
            b.Shadow(0, 0, half * 1.2f);
            b.Shape(
                $"M{-half} 0C{-half * 0.9f} {-height * 0.4f} {-half * 0.4f} {-height * 0.8f} {-half * 0.1f} {-height}Q{half * 0.2f} {-height * 1.03f} {half * 0.3f} {-height * 0.8f}C{half * 0.6f} {-height * 0.6f} {half * 0.7f} {-height * 0.3f} {half} 0Z",
                earth,
                Coat.Shaded
            );
            b.Shape(
                $"M{half * 0.3f} {-height * 0.55f}Q{half * 0.9f} {-height * 0.6f} {half * 0.75f} {-height * 0.3f}Z",
                earth.Darker(0.15f)
            );
        }

        /// <summary>A tuft of spinifex, the spiky grass of dry country.</summary>
        public void Spinifex(float size, SKColor colour)
        {
            for (var i = 0; i < 16; i++)
            {
                // The 16 blades fan out 11 degrees apart around straight up, from -172.5 to -7.5
                // before the dice nudge them. Multiplying the sine by 0.8 below makes the tuft
                // wider than it is tall.
                var degrees = -90 + (i - 7.5f) * 11 + b.Dice.Spread(4);
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
                b.Line(0, 0, cos * size, sin * size * 0.8f, colour.InLight(b.Dice.Range(0.3f, 0.7f)), 1.6f);
            }
        }
    }
}
