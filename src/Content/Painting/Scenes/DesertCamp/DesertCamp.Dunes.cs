/*
 * Shapes and paints the dunes, and the ksar and spring that stand among them. A Dune holds only
 * numbers, and its crest, outline and slip face all derive from CrestAt, so the painted edges
 * agree with one another. AddDuneField rolls and paints the ridges from far to near and returns
 * them in that order. Callers then use the last, nearest ridge to place things on its crest or to
 * start the ground at its foot. Colours that depend on the mood's haze are worked out inside the
 * painters, where the brush supplies the mood.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class DesertCamp
{
    /// <summary>
    /// The lit colour of the dunes; Earth below serves for their shadowed faces and for the ksar's
    /// walls.
    /// </summary>
    private static readonly SKColor Sand = Rgb(0xe8b468);
    private static readonly SKColor Earth = Rgb(0xc88a58);

    /// <summary>
    /// A dune whose crest stands at <c>Peak</c> above its foot line, with a gentle windward slope and a steep
    /// shadowed slip face on the side given by <c>Lee</c> (-1 left, 1 right).
    /// </summary>
    private sealed record Dune(float Foot, float Height, float Peak, float Spread, int Lee)
    {
        /// <summary>
        /// Gives the crest's y, which is smaller the higher it stands.
        /// </summary>
        public float CrestAt(float x)
        {
            // The lee side uses 0.45 of the spread, so it falls more than twice as fast. With Peak
            // 700, Spread 400 and Lee 1, u reaches 1 at x 880 on the right but -1 only at x 300 on
            // the left. At both, a dune of height 100 stands about 37 above its foot.
            var u = (x - Peak) / (Math.Sign(x - Peak) == Lee ? Spread * 0.45f : Spread);
            return Foot - Height * MathF.Exp(-u * u);
        }

        /// <summary>
        /// The 78 samples run from x -20 to 1520 in steps of 20. Outline takes the same samples, so
        /// the light line lies exactly on the dune's edge; change both together.
        /// </summary>
        public string Crest() =>
            "M" + string.Join("L", Enumerable.Range(0, 78).Select(i => $"{-20 + i * 20} {CrestAt(-20 + i * 20)}"));

        public string Outline(float bottom) =>
            Paths.Polygon(
                Enumerable
                    .Range(0, 78)
                    .Select(i => new SKPoint(-20 + i * 20, CrestAt(-20 + i * 20)))
                    .Append(new(1540, bottom))
                    .Append(new(-20, bottom))
            );

        /// <summary>The lee slope's shadow: under the crest, down to where the brink meets the foot.</summary>
        public string SlipFace()
        {
            // The points follow the crest from the peak to 1.08 spreads down the lee side, where u
            // is 2.4 and the dune is practically level with its foot.
            var points = Enumerable
                .Range(0, 25)
                .Select(i => Peak + Lee * i * Spread * 0.045f)
                .Select(x => new SKPoint(x, CrestAt(x)))
                .ToList();
            // These two points lead back beneath the crest to the peak, so the shadow closes as a
            // curved face instead of filling the whole slope.
            points.Add(new(Peak + Lee * Spread * 0.35f, Foot + 8));
            points.Add(new(Peak + Lee * Spread * 0.12f, Foot - Height * 0.5f));
            return Paths.Polygon(points);
        }
    }

    /// <summary>
    /// The peak may fall beyond either side of the picture, in which case only one slope shows.
    /// </summary>
    private static Dune RollDune(Scene scene, float foot, float lowest, float highest) =>
        new(
            foot,
            scene.Dice.Range(lowest, highest),
            scene.Dice.Range(-100, 1600),
            scene.Dice.Range(260, 620),
            scene.Dice.Pick(-1, 1)
        );

    private static void PaintDune(Scene scene, Dune dune, float haze, float bottom = Scene.Height + 20) =>
        scene.Paint(b =>
        {
            var sand = Sand.Mix(b.Mood.Haze, haze);
            var outline = dune.Outline(bottom);
            b.Shape(outline, sand, Coat.Flat);
            // The clip holds until the painter ends, keeping the shading, the slip face and the
            // ripples from spilling into the sky.
            using var inside = b.Clip(outline);
            b.Gradient(0, dune.Foot - dune.Height, Scene.Width, dune.Height + 60, sand.Lighter(0.25f), sand);
            b.Shape(dune.SlipFace(), Earth.Mix(b.Mood.Haze, haze).Darker(0.15f), Coat.Flat);
            b.Stroke(dune.Crest(), sand.Lighter(0.4f), 2);
            for (var i = 0; i < 24; i++)
            {
                var x = b.Dice.Range(0, Scene.Width);
                // The crest is never below the foot line, so the lower bound is at most Foot + 20
                // and the range always stays in order.
                var y = b.Dice.Range(dune.CrestAt(x) + 20, dune.Foot + 60);
                b.Stroke($"M{x} {y}q20 -5 40 0t40 0", sand.Darker(0.12f), 1.4f);
            }
        });

    /// <summary>Dunes one behind another down to <paramref name="foot"/>, the farthest hazed most.</summary>
    private static List<Dune> AddDuneField(Scene scene, float horizon, float foot, int ridges)
    {
        var dunes = new List<Dune>();
        for (var i = 0; i < ridges; i++)
        {
            // With three ridges the share is 1/3, 2/3 and 1, giving hazes of 0.3, 0.15 and 0. The
            // last ridge always lands exactly on foot. Callers index the last dune, so ridges must
            // be at least 1.
            var share = (i + 1f) / ridges;
            var dune = RollDune(scene, float.Lerp(horizon + 30, foot, share), 60 + 120 * share, 140 + 260 * share);
            // Each dune is filled down to the bottom of the picture, so painting in this order
            // lets a nearer one cover the feet of those behind.
            PaintDune(scene, dune, 0.45f * (1 - share));
            dunes.Add(dune);
        }
        return dunes;
    }

    /// <summary>The earthen wall of a far ksar on the skyline, whose towers may each be there or not.</summary>
    private static void AddKsar(Scene scene, float x, float ground, float width)
    {
        scene.Paint(x, ground, b => b.Box(-width / 2, -60, width, 60, Earth.Mix(b.Mood.Haze, 0.35f)));
        var towers = scene.Dice.Between(3, 5);
        // Towers are spaced evenly with one at each end of the wall: three on a width of 300 stand
        // at -150, 0 and 150. Dividing by towers - 1 needs at least two.
        for (var i = 0; i < towers; i++)
            scene
                .Add(
                    "ksar tower",
                    x - width / 2 + i * width / (towers - 1),
                    ground,
                    (b, look) => KsarTower(b, look.Variant)
                )
                .Swappable(2)
                .Removable();
    }

    private static void KsarTower(Brush b, int tall)
    {
        var wall = Earth.Mix(b.Mood.Haze, 0.35f);
        var height = tall == 1 ? 150 : 100;
        b.Shape($"M-24 0L-19 {-height}H19L24 0Z", wall.Darker(0.08f));
        // Three battlements, at -17, -3 and 11, each 7 wide, fit the tower's top from -19 to 19.
        for (var c = -17; c <= 11; c += 14)
            b.Box(c, -height - 10, 7, 10, wall.Darker(0.08f), Coat.Flat);
        b.Box(-5, -height + 30, 10, 16, Bark, Coat.Flat);
    }

    /// <summary>A spring among date palms, its pool's middle on the point.</summary>
    private static void AddSpring(Scene scene, float x, float y, float scale)
    {
        var (half, deep) = (170 * scale, 46 * scale);
        var pool = Paths.Oval(x, y, half, deep);
        // The green band is centred on the pool's edge and painted before the water, which then
        // covers its inner half and leaves a fringe.
        scene.Paint(b => b.Cord(pool, Leafy, 26 * scale));
        scene.AddWater(pool, y - deep);
        var palms = scene.Dice.Between(3, 6);
        for (var i = 0; i < palms; i++)
        {
            // Palms are centred on the pool whatever their number. At scale 1 three stand at -119,
            // 0 and 119 before the random shift, and their feet lie behind the pool's middle.
            var at = x + (i - (palms - 1) / 2f) * half * 0.7f + scene.Dice.Spread(30);
            var height = scene.Dice.Range(260, 420) * scale;
            scene
                .Add("palm", at, y - deep * 0.6f + scene.Dice.Spread(10), (b, _) => b.Palm(height, b.Dice.Spread(30)))
                .Loose();
        }
    }
}
