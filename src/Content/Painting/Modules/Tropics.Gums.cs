/*
 * Draws two trees that stand on the origin and grow towards negative y, with their sizes given as
 * shares of the height. GumTree first settles a fork and five branch tips, then hangs all its
 * parts on those points, painting from the back foliage to the front clumps. NorfolkPine stacks
 * mirrored boughs along a straight stem. Both tint their green with the mood's foliage and roll
 * the brush's dice, so two trees of one size differ.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>The trees of Australia: gums with pale bark and grey-green crowns, Norfolk pines on the shore.</summary>
internal static partial class Tropics
{
    public static readonly SKColor GumLeaf = Rgb(0x7f9a6a);
    private static readonly SKColor GumBark = Rgb(0xe8dccb);

    extension(Brush b)
    {
        /// <summary>A eucalyptus standing on the origin: a pale, leaning trunk that forks into open clumps.</summary>
        public void GumTree(float height, float halfWidth)
        {
            b.Shadow(0, 0, halfWidth * 0.5f);
            var lean = b.Dice.Spread(halfWidth * 0.25f);
            var fork = new SKPoint(lean, -height * 0.58f);
            // Five tips fan out from the fork, the middle one highest: before the random shift a
            // tree of 400 has them at 296, 332, 368, 332 and 296. The list is needed because the
            // loops below must all meet the same rolled points.
            var tips = Enumerable
                .Range(0, 5)
                .Select(i => new SKPoint(
                    fork.X + (i - 2) * halfWidth * 0.36f + b.Dice.Spread(halfWidth * 0.1f),
                    -height * (0.74f + 0.18f * (1 - Math.Abs(i - 2) / 2f)) + b.Dice.Spread(height * 0.05f)
                ))
                .ToList();
            var leaf = GumLeaf.Mix(b.Mood.Foliage, 0.2f);
            var width = height * 0.05f;
            // Tips 0, 2 and 4 get a larger clump, set a little lower, before any wood is painted.
            // It shows behind the branches and gives the crown depth.
            foreach (var tip in tips.Where((_, i) => i % 2 == 0))
                b.Bush(
                    tip.X + 4,
                    tip.Y + 14,
                    halfWidth * 0.32f,
                    height * 0.1f,
                    leaf,
                    height * 0.022f,
                    LeafShape.Pointed,
                    -0.3f
                );
            // The bend lies a third of the way across but over halfway up, so a branch climbs
            // first and then turns outwards. It ends 10 below the tip, where the front clump
            // covers it.
            foreach (var tip in tips)
                b.Stroke(
                    $"M{fork.X} {fork.Y}Q{(fork.X * 2 + tip.X) / 3} {(fork.Y + tip.Y) / 2 - 10} {tip.X} {tip.Y + 10}",
                    GumBark.Darker(0.1f),
                    width * 0.3f
                );
            // Painted after the branches to hide where they start. A height of 400 gives a trunk
            // 40 wide at the foot and 14 at the fork.
            b.Shape(
                $"M{-width} 0Q{lean * 0.3f - width * 0.6f} {-height * 0.3f} {fork.X - width * 0.35f} {fork.Y}"
                    + $"h{width * 0.7f}Q{lean * 0.3f + width * 0.6f} {-height * 0.3f} {width} 0Z",
                GumBark
            );
            // The patches climb from 8 above the ground and drift sideways with the lean, so that
            // they stay on the bent trunk. At a height of 400 the last sits at 200, below the fork
            // at 232.
            for (var patch = 0; patch < 7; patch++)
                b.Oval(
                    lean * 0.4f * patch / 7 + b.Dice.Spread(width * 0.3f),
                    -height * 0.08f * patch - 8,
                    width * 0.2f,
                    height * 0.02f,
                    Bark.Lighter(0.45f).Faded(0.35f),
                    Coat.Flat
                );
            foreach (var tip in tips)
            {
                var middle = new SKPoint((fork.X + tip.X) / 2, (fork.Y + tip.Y) / 2);
                b.Bush(
                    middle.X,
                    middle.Y,
                    halfWidth * 0.2f,
                    height * 0.06f,
                    leaf,
                    height * 0.02f,
                    LeafShape.Pointed,
                    -0.15f
                );
                // The last value rises with the tip: about 0.06 for one at 0.92 of the height and
                // -0.03 for one at 0.74, against -0.3 for the clumps at the back.
                b.Bush(
                    tip.X,
                    tip.Y,
                    halfWidth * b.Dice.Range(0.26f, 0.34f),
                    height * 0.085f,
                    leaf,
                    height * 0.02f,
                    LeafShape.Pointed,
                    (-tip.Y / height - 0.8f) * 0.5f
                );
            }
        }

        /// <summary>A Norfolk pine on the origin: a straight stem with flat tiers of drooping boughs.</summary>
        public void NorfolkPine(float height)
        {
            const int Tiers = 9;
            var green = Rgb(0x2f6a4a).Mix(b.Mood.Foliage, 0.15f);
            b.Shadow(0, 0, height * 0.08f);
            b.Box(-height * 0.012f, -height, height * 0.024f, height, Bark);
            for (var tier = 0; tier < Tiers; tier++)
            {
                // Tiers run from 0.22 to 0.9 of the height. The step of 0.085 suits nine of them:
                // with twelve, the top one would stand above the stem.
                var y = -height * (0.22f + tier * 0.085f);
                // Shrinks from 0.23 of the height at the bottom to about 0.05 at the top. Without
                // the cast, whole-number division would give 0 and make all tiers equally long.
                var reach = height * 0.2f * (1 - tier / (float)Tiers) + height * 0.03f;
                foreach (var side in new[] { -1, 1 })
                {
                    // The curve rises slightly on its way out and ends below its start, which
                    // makes the bough droop. The side mirrors it.
                    var bough =
                        $"M0 {y}Q{side * reach * 0.6f} {y - height * 0.02f} {side * reach} {y + height * 0.035f}";
                    b.Stroke(bough, green.Darker(0.2f), height * 0.014f);
                    foreach (var (point, degrees) in Paths.Along(bough, 7))
                        using (b.At(point.X, point.Y, height / 400, degrees + 90))
                            b.Shape(
                                "M-9 0Q0 -8 9 0Q0 12 -9 0Z",
                                green.InLight(0.35f + b.Dice.Spread(0.15f)),
                                Coat.Flat
                            );
                }
            }
            // The leading shoot adds 6 per cent, so a pine of 400 reaches 424.
            b.Stroke($"M0 {-height}v{-height * 0.06f}", green, height * 0.012f);
        }
    }
}
