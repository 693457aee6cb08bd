/*
 * Adds winter dressing to a picture: whole-scene snow, plus smaller snow and fir shapes for other
 * drawings to use. The Scene extensions register paint callbacks, and those callbacks draw with
 * the Brush extensions, so AddWreath ends in FirSwag and AddSnowfield in Drift. Shapes are built
 * from back to front, since later strokes cover earlier ones. Random placement comes from the
 * brush's dice while painting.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>Snow, and the greenery hung out in it.</summary>
internal static class Wintry
{
    public static readonly SKColor SnowShadow = Rgb(0xb4c4e6);

    extension(Scene scene)
    {
        /// <summary>A wreath with a bow, about its middle.</summary>
        public Element AddWreath(float x, float y) =>
            scene
                .Add(
                    "wreath",
                    x,
                    y,
                    (b, look) =>
                    {
                        // The ring is a closed path of radius 17 with 16 sprigs, so berries fall
                        // on sprigs 0, 3, 6, 9, 12 and 15.
                        b.FirSwag(Paths.Oval(0, 0, 17, 17), 16);
                        // Two loops and a forked tail all start at (0, 16), on the bottom of the
                        // ring. The bow alone uses look.Colour, so recolouring the wreath leaves
                        // the fir green.
                        b.Shape("M0 16l-15 -9v17ZM0 16l15 -9v17ZM0 16l-8 18l8 -4l8 4Z", look.Colour);
                    }
                )
                .Coloured([Red, Flame, Navy], Red)
                .Removable();

        /// <summary>Drifted snow with tracks in it, from a line to the bottom of the picture.</summary>
        public void AddSnowfield(float top, float swell = 0) =>
            scene.Paint(b =>
            {
                // The clip lasts until the callback ends, so the gradient, drifts and tracks below
                // all stop at the snow's curved edge. T mirrors the first control point, which
                // turns the rise on the left into a dip on the right.
                using var _ = b.Clip(
                    $"M0 {top - swell}Q380 {top - swell * 1.1f} 750 {top - swell * 0.3f}T1500 {top}V1000H0Z"
                );
                // This is the height of the curve's first control point. With a swell of zero or
                // more the edge can't rise above it, so a gradient starting here leaves no gap
                // under the clip.
                var crest = top - swell * 1.1f;
                b.Gradient(
                    0,
                    crest,
                    Scene.Width,
                    Scene.Height - crest,
                    Snow.Mix(b.Mood.Haze, 0.4f),
                    Snow.Mix(SnowShadow, 0.25f),
                    Snow.Mix(SnowShadow, 0.45f)
                );
                // Drifts go from far to near, so nearer ones overlap those behind. Their
                // half-width grows with y: 20 to 55 at y 400, but 40 to 110 at y 800.
                for (var y = crest + 20; y < Scene.Height; y += 4)
                    b.Drift(b.Dice.Range(0, Scene.Width), y, b.Dice.Range(40, 110) * y / 800);
                // A trail is 17 prints along a random curve, with odd steps set 7 lower so that
                // left and right feet alternate.
                for (var trail = 0; trail < 14; trail++)
                    foreach (
                        var (step, (foot, _)) in Paths
                            .Along(
                                $"M{b.Dice.Range(0, 1300)} {b.Dice.Range(top, 980)}q120 {b.Dice.Spread(70)} 280 {b.Dice.Spread(50)}",
                                17
                            )
                            .Index()
                    )
                        b.Oval(foot.X, foot.Y + step % 2 * 7, 5, 2.2f, SnowShadow.Darker(0.06f), Coat.Flat);
            });

        public void AddSnowfall() =>
            scene.Paint(b =>
            {
                for (var flake = 0; flake < 380; flake++)
                    b.Dot(
                        b.Dice.Range(0, Scene.Width),
                        b.Dice.Range(0, Scene.Height),
                        b.Dice.Range(1.2f, 3),
                        Snow.Faded(0.85f)
                    );
            });
    }

    extension(Brush b)
    {
        /// <summary>A lumpy line of snow with icicles, lying along the path.</summary>
        public void SnowLedge(string path, float depth)
        {
            // Lumps are spaced by the path's width, not its length: 200 wide at depth 10 gives 18
            // + 3 = 21, while a vertical path gets only 3. Depth is a divisor and must be above
            // zero.
            var lumps = Paths.Along(path, (int)(Paths.Bounds(path).Width / depth * 0.9f) + 3);
            foreach (var (lump, _) in lumps)
                if (b.Dice.Chance(0.4f))
                    b.Shape(
                        $"M{lump.X - 2.5f} {lump.Y}l2.5 {depth * b.Dice.Range(1.2f, 2.4f)}L{lump.X + 2.5f} {lump.Y}Z",
                        Snow.Mix(SkyBlue, 0.3f),
                        Coat.Flat
                    );
            // The icicles are already down, so this stroke and the next hide their roots. Being
            // 2.5 wider than the white one, it leaves a shaded edge of 1.25 on either side.
            b.Stroke(path, SnowShadow.Darker(0.15f), depth + 2.5f);
            b.Stroke(path, Snow, depth);
            foreach (var (lump, _) in lumps)
                b.Dot(lump.X, lump.Y + b.Dice.Spread(1.5f), depth * b.Dice.Range(0.45f, 0.7f), Snow);
        }

        /// <summary>A rope of fir twigs and berries along the path.</summary>
        public void FirSwag(string path, int sprigs)
        {
            b.Stroke(path, Landscape.Spruce.Darker(0.35f), 10);
            // A sprig is three leaves fanned at -45, 0 and 45 degrees from the path's own
            // direction, so the rope follows bends.
            foreach (var (i, (point, degrees)) in Paths.Along(path, sprigs).Index())
            {
                for (var twig = -1; twig <= 1; twig++)
                    b.Leaf(
                        point.X + b.Dice.Spread(3),
                        point.Y + b.Dice.Spread(3),
                        7,
                        degrees + twig * 45,
                        Landscape.Spruce.InLight(b.Dice.Range(0.35f, 0.8f))
                    );
                // Every third sprig bears a berry, and the parity of i then alternates the colour:
                // red at 0, 6 and 12, gold at 3, 9 and 15.
                if (i % 3 == 0)
                    b.Dot(point.X, point.Y, 2.8f, i % 2 == 0 ? Red : Gold);
            }
        }

        // One low mound of snow about the point, used by AddSnowfield. With half at 100 the white
        // cap runs from x - 100 to x + 80 and peaks about 23 above y, while its shadow sits 15 to
        // the right and shows past that end.
        public void Drift(float x, float y, float half)
        {
            b.Oval(x + half * 0.15f, y, half, half * 0.11f, SnowShadow.Faded(0.55f), Coat.Flat);
            b.Shape($"M{x - half} {y}q{half * 0.8f} {-half * 0.46f} {half * 1.8f} -2Z", Snow, Coat.Flat);
        }
    }
}
