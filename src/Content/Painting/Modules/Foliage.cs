/*
 * Draws plants out of many small leaf and petal strokes, from a single bloom up to whole trees and
 * lawns. Bush is the base: Flowers covers one with blooms, and Tree piles many of them around a
 * Trunk and its Branches. SeasonTree takes its colour and leaf shape from the mood and hands them
 * to Tree. Light falls from above and slightly from the left, so tones are computed from where a
 * stroke lies. Painting order gives the depth, with dark masses first and lit detail over them,
 * and the work grows quickly as leaves get smaller.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>Leaves and flowers, as hundreds of dabs over dark clumps, lit from above.</summary>
internal static class Foliage
{
    /// <summary>
    /// About 137.5 degrees, in radians. Turning by it between successive points, with a radius that
    /// grows as a square root, fills a disc evenly without visible rows.
    /// </summary>
    private const float GoldenAngle = 2.4f;

    extension(Brush b)
    {
        /// <summary>A lobed clump about its middle; <paramref name="light"/> shifts it towards sun or shade.</summary>
        public void Bush(
            float x,
            float y,
            float radiusX,
            float radiusY,
            SKColor colour,
            float leafSize = 6,
            LeafShape shape = LeafShape.Pointed,
            float light = 0
        )
        {
            // A dark core, smaller than the clump, fills the gaps that scattered leaves leave. Its
            // tone takes the same light shift, so core and leaves stay matched.
            b.Oval(x, y, radiusX * 0.82f, radiusY * 0.8f, colour.InLight(0.18f + light), Coat.Flat);
            var lobes = b.Dice.Range(0, MathF.Tau);
            // The count follows area over leaf area: radii 18 and 10 with leaf size 5 give 7.2 *
            // 5.5 + 8 = 47.6, so 48 leaves. Halving leafSize nearly quadruples the work. Maple
            // leaves get a lower factor, and the 8 keeps tiny bushes from going bald.
            var leaves = radiusX * radiusY / (leafSize * leafSize) * (shape == LeafShape.Maple ? 4 : 5.5f) + 8;
            for (var i = 0; i < leaves; i++)
            {
                var angle = b.Dice.Range(0, MathF.Tau);
                // The rim swells and dips by up to 0.18 of the radius. Whole-number multiples of
                // the angle make the outline meet itself after a full turn, and the random phase
                // gives each bush its own lobes.
                var rim = 1 + 0.11f * MathF.Sin(angle * 5 + lobes) + 0.07f * MathF.Sin(angle * 9 - lobes);
                // The square root spreads leaves evenly over the area; a plain random radius would
                // crowd them in the middle.
                var reach = MathF.Sqrt(b.Dice.Range(0, 1)) * rim;
                var (across, down) = (MathF.Cos(angle) * reach, MathF.Sin(angle) * reach);
                // With down at -1 the base tone is 0.80 and at 1 it is 0.14, before the light
                // shift and jitter. Leaves to the right lose a little more.
                var tone = colour.InLight(0.47f + light - down * 0.33f - across * 0.14f + b.Dice.Spread(0.14f));
                b.Leaf(
                    x + across * radiusX,
                    y + down * radiusY,
                    leafSize * b.Dice.Range(0.7f, 1.2f),
                    float.RadiansToDegrees(angle) + b.Dice.Spread(50),
                    tone,
                    shape
                );
            }
        }

        /// <summary>One five-petalled flower.</summary>
        public void Bloom(float x, float y, float size, SKColor colour)
        {
            for (var petal = 0; petal < 5; petal++)
            {
                // Adding x to the angle turns flowers differently by position without drawing on
                // the dice. Since y grows downwards, a positive sine marks a lower petal, which is
                // darkened.
                var (sin, cos) = MathF.SinCos(petal * MathF.Tau / 5 + x);
                b.Dot(
                    x + cos * size * 0.6f,
                    y + sin * size * 0.6f,
                    size * 0.5f,
                    sin > 0 ? colour.Darker(0.1f) : colour.Lighter(0.1f)
                );
            }
            b.Dot(x, y, size * 0.28f, colour.Luminance > 200 ? Orange : Flame);
        }

        /// <summary>A bush in bloom, about its middle.</summary>
        public void Flowers(float x, float y, float radiusX, float radiusY, SKColor colour, float size = 4)
        {
            b.Bush(x, y, radiusX, radiusY, Leafy, size * 1.4f);
            // Blooms are counted by area, like leaves: radii 22 and 17 at size 4.8 give 16.6, so
            // 17 blooms.
            var count = radiusX * radiusY / (size * size) * 0.9f + 2;
            for (var i = 0; i < count; i++)
            {
                var (sin, cos) = MathF.SinCos(i * GoldenAngle + b.Dice.Spread(0.5f));
                var reach = MathF.Sqrt((i + 0.5f) / count);
                // The vertical factor runs from about -1 to 0.6 instead of evenly about zero.
                // Blooms gather on the top of the bush, and green shows below.
                b.Bloom(
                    x + cos * reach * radiusX * 0.92f,
                    y + (sin * reach * 0.8f - 0.2f) * radiusY,
                    size * b.Dice.Range(0.75f, 1.15f),
                    b.Vary(colour)
                );
            }
        }

        /// <summary>A tapering branch that bows sideways by <paramref name="bend"/>.</summary>
        public void Branch(SKPoint from, SKPoint to, float fromWidth, float toWidth, float bend = 0)
        {
            const int Steps = 9;
            // The control point is moved by bend and lifted by 12% of the horizontal span. A
            // quadratic curve goes only halfway to its control point, so a bend of 20 shifts the
            // middle by 10.
            var bow =
                $"M{from.X} {from.Y}Q{(from.X + to.X) / 2 + bend} {(from.Y + to.Y) / 2 - Math.Abs(to.X - from.X) * 0.12f} {to.X} {to.Y}";
            // Nine segments need ten points, since the loop below reads stops[i + 1].
            var stops = Paths.Along(bow, Steps + 1);
            // The dark pass is finished before the light one starts; otherwise later dark segments
            // would cut into the highlight. The light stroke is half as wide and moved left,
            // leaving the right side in shade.
            foreach (
                var (tone, share, shift) in new[] { (Bark.Darker(0.35f), 1f, 0f), (Bark.Lighter(0.06f), 0.5f, 0.17f) }
            )
                for (var i = 0; i < Steps; i++)
                {
                    // The width is taken at the segment's far end, so the last one is exactly
                    // toWidth. Going from 18 to 3, the first is already down to about 16.3.
                    var width = float.Lerp(fromWidth, toWidth, (i + 1f) / Steps);
                    var (start, end) = (stops[i].Point, stops[i + 1].Point);
                    b.Line(start.X - width * shift, start.Y, end.X - width * shift, end.Y, tone, width * share);
                }
        }

        /// <summary>A trunk from flaring roots on the origin up to its fork.</summary>
        public void Trunk(SKPoint fork, float width)
        {
            // The fork must lie above the ground, at negative Y. Both sides share the same bow, so
            // the trunk curves without being pinched.
            var (half, bow, waist) = (width / 2, b.Dice.Spread(width * 0.7f), fork.Y * 0.55f);
            var trunk =
                $"M{-width} 0Q{-half} -4 {-half} {-width}Q{bow - half} {waist} {fork.X - half * 0.75f} {fork.Y}h{half * 1.5f}Q{bow + half} {waist} {half} {-width}Q{half} -4 {width} 0Q0 {half * 0.6f} {-width} 0Z";
            b.Shape(trunk, Bark);
            // Bark strokes are scattered a little wider than the trunk, and this clip trims them
            // to its outline until the method returns.
            using var bark = b.Clip(trunk);
            for (var i = 0; i < width * 2; i++)
            {
                var (x, y) = (b.Dice.Spread(width * 1.1f), b.Dice.Range(fork.Y, 0));
                b.Line(x, y, x + b.Dice.Spread(2), y - width * b.Dice.Range(0.4f, 1), b.Vary(Bark, 0.35f), 1.4f);
            }
        }

        /// <summary>A broad-leaved tree standing on the origin.</summary>
        public void Tree(
            float height,
            float halfWidth,
            SKColor colour,
            float leafSize = 7,
            LeafShape shape = LeafShape.Pointed,
            int clumps = 15
        )
        {
            var fork = new SKPoint(b.Dice.Spread(0.12f) * halfWidth, -height * 0.42f);
            // Clumps lie on a golden-angle spiral between about 0.46 and 0.94 of the height.
            // Sorting by descending Y puts the lowest first, so higher clumps overlap them. The
            // parity tests below count positions in this sorted list.
            var crown = Enumerable
                .Range(0, clumps)
                .Select(i =>
                {
                    var (sin, cos) = MathF.SinCos(i * GoldenAngle);
                    var reach = MathF.Sqrt((i + 0.5f) / clumps);
                    return new SKPoint(fork.X + cos * reach * halfWidth * 0.8f, height * (sin * reach * 0.24f - 0.7f));
                })
                .OrderByDescending(clump => clump.Y)
                .ToList();

            // Half the clumps are first painted large, dark and offset, as the shaded back of the
            // crown. Trunk and branches follow, and the full set of lit clumps covers them, so
            // wood shows only through gaps.
            foreach (var clump in crown.Where((_, i) => i % 2 == 0))
                b.Bush(
                    clump.X + 6,
                    clump.Y + 8,
                    halfWidth * 0.36f,
                    halfWidth * 0.27f,
                    colour,
                    leafSize * 1.2f,
                    shape,
                    -0.24f
                );
            b.Trunk(fork, height * 0.056f);
            foreach (var clump in crown.Where((_, i) => i % 2 == 1))
                b.Branch(fork, clump, height * 0.028f, 2, b.Dice.Spread(20));
            // Higher clumps are brighter: one at 0.9 of the height gains about 0.12 and one at 0.5
            // loses about 0.10, before the small change for left and right.
            foreach (var clump in crown)
                b.Bush(
                    clump.X,
                    clump.Y - 8,
                    halfWidth * b.Dice.Range(0.26f, 0.35f),
                    halfWidth * 0.21f,
                    colour,
                    leafSize,
                    shape,
                    (-clump.Y / height - 0.68f) * 0.55f - clump.X / halfWidth * 0.07f
                );
        }

        /// <summary>A tree in the mood's season, with its shadow.</summary>
        public void SeasonTree(float height, float halfWidth, float leafSize = 7)
        {
            b.Shadow(0, 0, halfWidth * 0.55f);
            b.Tree(height, halfWidth, b.Mood.Foliage, leafSize, b.Mood.Leaves);
        }

        /// <summary>A fir standing on the origin.</summary>
        public void Fir(float height, SKColor colour, bool snowy = false)
        {
            const int Tiers = 7;
            // A tall fir has more twigs, not bigger ones.
            var fineness = MathF.Sqrt(Math.Max(1, height / 170));
            b.Box(-height * 0.025f, -height * 0.2f, height * 0.05f, height * 0.2f, Bark);
            for (var tier = 0; tier < Tiers; tier++)
            {
                // Tiers go from the ground up, each overlapping the one beneath. Reach shrinks
                // from 0.27 of the height to about 0.06, and the 0.6 keeps the top tier from
                // closing to nothing.
                var (y, reach) = (-height * (0.13f + tier * 0.115f), height * 0.27f * (1 - tier / (Tiers + 0.6f)));
                b.Shape(
                    $"M{-reach} {y}Q0 {y + reach * 0.2f} {reach} {y}L0 {y - height * 0.2f}Z",
                    colour.InLight(0.2f),
                    Coat.Flat
                );
                for (var i = 0; i < (40 - tier * 4) * fineness * fineness * fineness; i++)
                {
                    // Across places a twig from side to side and up raises it while drawing it
                    // inwards, following the tier's taper. On a snowy fir those above 0.22 turn
                    // white, leaving green along the lower fringe.
                    var (across, up) = (b.Dice.Spread(1), b.Dice.Range(0, 0.5f));
                    var tone =
                        snowy && up > 0.22f
                            ? Snow.Mix(SkyBlue, across * 0.35f)
                            : colour.InLight(0.42f - across * 0.18f + b.Dice.Spread(0.16f));
                    b.Leaf(
                        across * reach * (1 - up),
                        y - up * height * 0.18f,
                        height * 0.036f / fineness,
                        90 - across * 58,
                        tone
                    );
                }
            }
        }

        /// <summary>A stem of leaves that hangs from the point.</summary>
        public void Trailer(float x, float y, float length, float leafSize = 8)
        {
            var phase = b.Dice.Range(0, 6);
            // leafSize must be above zero, or drop never advances. A length of 100 with size 8
            // steps by 6.4 and makes 16 leaves, swaying up to 7 either side before the jitter.
            for (var drop = 0f; drop < length; drop += leafSize * 0.8f)
                b.Leaf(
                    x + MathF.Sin(drop * 0.05f + phase) * 7 + b.Dice.Spread(leafSize * 0.7f),
                    y + drop,
                    leafSize * b.Dice.Range(0.8f, 1.2f),
                    b.Dice.Range(30, 150),
                    Leafy.InLight(b.Dice.Range(0.3f, 0.8f))
                );
        }

        /// <summary>Mottled grass with blades and daisies, paler towards its far edge.</summary>
        public void Lawn(SKRect area, SKColor colour)
        {
            b.Gradient(
                area.Left,
                area.Top,
                area.Width,
                area.Height,
                colour.Mix(b.Mood.Haze, 0.3f),
                colour,
                colour.Darker(0.25f)
            );
            // One mark is made per 420 units of area. A lawn of 600 by 210 gets 300: 11 broad
            // mottles, 23 daisies and 266 blades. The test for 28 comes first, so it wins where
            // both match, as at 0.
            for (var i = 0; i < area.Width * area.Height / 420; i++)
            {
                var (x, y) = (b.Dice.Range(area.Left, area.Right), b.Dice.Range(area.Top + 12, area.Bottom));
                // Scale runs from 0.6 at the far edge to 1.6 at the near one, which enlarges
                // daisies and blades towards the viewer.
                var nearness = 0.6f + (y - area.Top) / area.Height;
                if (i % 28 == 0)
                    b.Oval(
                        x,
                        y,
                        b.Dice.Range(40, 100),
                        b.Dice.Range(5, 12),
                        b.Vary(colour, 0.45f).Faded(0.25f),
                        Coat.Flat
                    );
                else if (i % 13 == 0)
                    b.Dot(x, y, 1.7f * nearness, b.Dice.Pick(Cream, Flame));
                else
                    b.Line(
                        x,
                        y,
                        x + b.Dice.Spread(3),
                        y - b.Dice.Range(4, 8) * nearness,
                        colour.InLight(b.Dice.Range(0.2f, 0.85f))
                    );
            }
        }

        /// <summary>A terracotta pot of flowers (0), a clipped little tree (1) or tulips (2), about 60 high.</summary>
        public void PottedPlant(SKColor petals, int plant)
        {
            b.Shadow(0, 0, 17);
            if (plant == 0)
                b.Flowers(0, -37, 22, 17, petals, 4.8f);
            else if (plant == 1)
            {
                b.Line(0, -20, 0, -50, Bark, 3);
                b.Flowers(0, -60, 18, 18, petals, 4);
            }
            else
                b.Tulips(0, -22, 16, 40, petals);
            // The pot comes after the plant and hides the stem ends, then the rim overlaps the
            // pot.
            b.Shape("M-13 -22H13L9 0H-9Z", Terracotta);
            b.Box(-15, -26, 30, 6, Terracotta.Lighter(0.1f));
        }

        /// <summary>A fan of tulips that grows from the point.</summary>
        public void Tulips(float x, float y, float halfWidth, float height, SKColor colour)
        {
            var count = (int)(halfWidth * 0.6f);
            for (var i = 0; i < count; i++)
            {
                var lean = b.Dice.Spread(1);
                b.Leaf(
                    x + lean * halfWidth * 0.7f,
                    y - height * 0.3f,
                    height * 0.36f,
                    90 + lean * 28,
                    Leafy.InLight(b.Dice.Range(0.25f, 0.7f))
                );
            }
            for (var i = 0; i < count; i++)
            {
                // Lean spreads the stems evenly from -1 to 1. It divides by count - 1, so the fan
                // needs at least two stems, a halfWidth of about 3.4; 16 gives nine stems at steps
                // of 0.25.
                var lean = i * 2f / (count - 1) - 1;
                // Even stems are tall and odd ones short, so neighbouring heads don't collide. The
                // squared lean lowers the outer heads by up to 6, rounding the fan.
                var (headX, headY) = (
                    x + lean * halfWidth * 1.15f,
                    y - height * (i % 2 == 0 ? 0.88f : 0.62f) + lean * lean * 6
                );
                b.Line(x + lean * halfWidth * 0.4f, y, headX, headY, Leafy, 1.5f);
                // The transform is undone at the end of each pass, so one head's shift and tilt
                // don't carry over to the next stem.
                using var head = b.At(headX, headY, 1, lean * 18);
                b.Shape("M-5 -10L-2 -7L0 -11L2 -7L5 -10Q7 2 0 2Q-7 2 -5 -10Z", b.Vary(colour));
            }
        }
    }
}
