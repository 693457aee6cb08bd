/*
 * Draws leafy plants out of single leaves, each turned and scaled about the point it grows from.
 * AddHousePlant joins two of the drawings, BroadLeaves and GlazedPot, into a potted plant, while
 * Fern and Agave are complete in themselves. The leaf loops list their leans by hand, and that
 * order is also the order of overlap, with later leaves in front. Lengths and tones come from the
 * brush's dice.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>Plants of warm places, with leaves big enough to draw one by one. They grow from the origin.</summary>
internal static partial class Tropics
{
    public static readonly SKColor[] Greens = Rgbs(0x4f9a48, 0x2f8460, 0x7cb048, 0x3f9470);

    extension(Scene scene)
    {
        /// <summary>A big-leaved plant in a glazed pot, 170 high.</summary>
        public void AddHousePlant(float x, float y, float scale)
        {
            // The leaves start 44 above the ground and are painted first, so that the pot's rim,
            // from 41 to 51, covers the foot of the stalks.
            scene
                .Paint(x, y - 44 * scale, b => b.BroadLeaves(130, b.Dice.Pick(Greens), split: b.Dice.Chance()))
                .Sized(scale);
            scene
                .Add("plant pot", x, y, (b, look) => b.GlazedPot(look.Colour, look.Variant))
                .Sized(scale)
                .Coloured([Terracotta, Navy, Cream, Mustard])
                .Patterned(2);
        }
    }

    extension(Brush b)
    {
        /// <summary>A pot 64 wide and 50 high, with a zigzag (0) or spots (1).</summary>
        public void GlazedPot(SKColor glaze, int pattern)
        {
            // Pale glazes take a dark trim, as Cream would be lost on them.
            var trim = glaze.Luminance > 160 ? Teal : Cream;
            b.Shadow(0, 0, 28);
            b.Shape("M-29 -44Q-36 -16 -19 0H19Q36 -16 29 -44Z", glaze);
            b.Box(-33, -51, 66, 10, glaze.Lighter(0.15f), radius: 4);
            // The spots are strokes a tenth of a unit long, drawn 10 wide.
            b.Stroke(
                pattern == 0
                    ? "M-25 -30l8 13l9 -13l8 13l8 -13l9 13l8 -13"
                    : "M-20 -30v.1M0 -30v.1M20 -30v.1M-10 -14v.1M10 -14v.1",
                trim,
                pattern == 0 ? 4 : 10
            );
        }

        /// <summary>A rosette of arching, feathered fronds.</summary>
        public void Fern(float size, SKColor colour)
        {
            foreach (var lean in new[] { -0.2f, 0.25f, -0.6f, 0.62f, 0, -0.95f, 1, -0.42f, 0.45f })
            {
                var (reach, light) = (lean * size * b.Dice.Range(0.85f, 1.1f), b.Dice.Range(0.35f, 0.75f));
                // The further a frond leans, the lower it ends: at the full size for a lean of 0,
                // but at 0.35 of it for a lean of 1, whose bend at 0.75 makes it arch over.
                var frond =
                    $"M0 0Q{reach * 0.35f} {-size * (0.95f - Math.Abs(lean) * 0.2f)} {reach} {-size * (1 - lean * lean * 0.65f)}";
                // Skipping after numbering leaves the foot of the stalk bare and keeps the index
                // as the place along the frond. The leaflets taper with it, from about 0.092 of
                // the size at index 2 to 0.026 at 14.
                foreach (var (i, (point, degrees)) in Paths.Along(frond, 15).Index().Skip(2))
                {
                    var barb = size * 0.082f * (1.25f - i / 15f);
                    foreach (var side in new[] { -65, 65 })
                    {
                        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees + side));
                        // Set one barb out from the rib along its own direction. The two sides
                        // differ by 0.13 in light, which makes the frond look folded.
                        b.Leaf(
                            point.X + cos * barb,
                            point.Y + sin * barb,
                            barb,
                            degrees + side,
                            colour.InLight(light - side * 0.001f)
                        );
                    }
                }
                // The rib comes last, over the inner ends of the leaflets.
                b.Stroke(frond, colour.InLight(0.2f));
            }
        }

        /// <summary>Long paddles on stalks, or heart-shaped leaves that are split.</summary>
        public void BroadLeaves(float size, SKColor colour, bool split)
        {
            const string Paddle = "M0 0C-22 -10 -20 -52 3 -72C20 -50 22 -10 0 0Z";
            const string Heart =
                "M0 -4C-14 8 -28 0 -29 -12L-12 -15L-29 -19L-26 -30L-9 -25L-23 -36L-16 -45L-6 -36L-11 -49L0 -58L11 -49L6 -36L16 -45L23 -36L9 -25L26 -30L29 -19L12 -15L29 -12C28 0 14 8 0 -4Z";
            // Stalks and blades are measured in units of which 125 make up the size.
            using var unit = b.At(0, 0, size / 125);
            foreach (var (i, lean) in new[] { -16, 18, -42, 44, 0, -66, 68, -24, 28 }.Index())
            {
                // Later leaves are shorter and lighter: the first stalk is 56 to 70 long, the
                // ninth 20 to 34, so the front ones leave those behind in view.
                var (stalk, tone) = (
                    b.Dice.Range(56, 70) - i * 4.5f,
                    colour.InLight(0.3f + i * 0.04f + b.Dice.Spread(0.06f))
                );
                // Both frames end with each pass, the blade's before the stalk's, so the next leaf
                // starts from the origin again. The blade tilts beyond its stalk: a lean of 68
                // turns the stalk by about 54 degrees and the blade by 31 more.
                using var turn = b.At(0, 0, 1, lean * 0.8f + b.Dice.Spread(6));
                // Runs 6 past the joint, so that no gap opens under the blade.
                b.Line(0, 0, 0, -stalk - 6, tone.Darker(0.2f), 2.6f);
                using var blade = b.At(0, -stalk, b.Dice.Range(0.8f, 1), lean * 0.45f);
                b.Shape(split ? Heart : Paddle, tone);
                b.Stroke(
                    split
                        ? "M0 -4V-52"
                        : "M0 0Q-2 -34 3 -68M0 -12l-12 -12M0 -12l12 -12M0 -26l-13 -13M0 -26l13 -13M0 -41l-8 -11M0 -41l10 -11",
                    tone.Lighter(0.35f),
                    0.9f
                );
            }
        }

        /// <summary>A rosette of stiff, pale-edged blades.</summary>
        public void Agave(float size, SKColor colour)
        {
            foreach (var lean in new[] { 0, -20, 20, -42, 42, -68, 68, -10, 14 })
            {
                // The blade is 60 long before scaling. The last two leans, -10 and 14, get a fixed
                // 0.62 and form the short heart in front of the taller blades.
                using var blade = b.At(0, 0, size / 60 * (lean is -10 or 14 ? 0.62f : b.Dice.Range(0.85f, 1)), lean);
                b.Shape("M-4 0Q-12 -26 0 -60Q12 -26 4 0Z", b.Vary(colour));
                b.Line(0, -4, 0, -48, colour.Lighter(0.45f), 1.4f);
            }
        }
    }
}
