/*
 * Models a slope of terraces as a stack of sampled curves and paints it, with far ridges behind.
 * DealPaddies rolls the curves and wraps them in a Paddies, which interpolates between samples to
 * give lip, surface and bank heights at a given x. PaintPaddies reads those heights back and draws
 * from the far terrace to the near one, the mood's name deciding colours and flooding. Streams and
 * steps in the scene query the same Paddies, so they meet the painted lips.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class RiceTerraces
{
    /// <summary>
    /// Sample i lies at x = i * Step - 50, so 33 samples span -50 to 1550; each edge array needs
    /// this length.
    /// </summary>
    private const int Samples = 33;
    private const float Step = 50;

    /// <summary>
    /// Paddies stepping down a slope. Edge k is the lip of paddy k, sampled across the picture; each paddy is
    /// its flat surface from its lip down to its bank, and the bank down to the next lip.
    /// </summary>
    private sealed class Paddies(List<float[]> edges, float surface)
    {
        /// <summary>
        /// One fewer than the edges, as the last edge only closes the last paddy; Lip therefore
        /// accepts Count itself as an index.
        /// </summary>
        public int Count => edges.Count - 1;

        public float Lip(int paddy, float x)
        {
            // Stopping just short of the last sample keeps i at 31 or less, so edge[i + 1] exists,
            // and an x outside the span takes the height at its nearer end. For x = 20, at is 1.4:
            // 40% of the way from sample 1 to sample 2.
            var at = Math.Clamp((x + 50) / Step, 0, Samples - 1.001f);
            var (i, share) = ((int)at, at - (int)at);
            var edge = edges[paddy];
            return edge[i] + (edge[i + 1] - edge[i]) * share;
        }

        public float Depth(int paddy, float x) => Lip(paddy + 1, x) - Lip(paddy, x);

        /// <summary>A point on a paddy's surface, <paramref name="share"/> of the way from its lip towards its bank.</summary>
        public float SurfaceAt(int paddy, float x, float share = 0.5f) =>
            Lip(paddy, x) + Depth(paddy, x) * surface * share;

        /// <summary>
        /// With a depth of 100 and a surface of 0.6, the bank starts 60 below the lip and its face
        /// fills the remaining 40.
        /// </summary>
        public float BankAt(int paddy, float x) => Lip(paddy, x) + Depth(paddy, x) * surface;

        public string Outline(int paddy) =>
            "M-50 "
            + Lip(paddy, -50)
            + string.Concat(Enumerable.Range(0, Samples).Select(i => $"L{i * Step - 50} {edges[paddy][i]}"))
            + string.Concat(
                Enumerable.Range(0, Samples).Reverse().Select(i => $"L{i * Step - 50} {edges[paddy + 1][i]}")
            )
            + "Z";
    }

    /// <summary>Rolls the slope: how many paddies, how they curve and tilt, and how they grow towards the eye.</summary>
    private static Paddies DealPaddies(Dice dice, float top, float bottom, int count, float surface, float growth)
    {
        var (tilt, wave, frequency, phase) = (
            dice.Spread(0.32f),
            dice.Range(10, 100),
            dice.Range(0.002f, 0.01f),
            dice.Range(0, 6)
        );
        var bulge = dice.Spread(130);
        // Bands grow geometrically and are then scaled to fill the drop: a growth of 2 over three
        // paddies and a drop of 700 gives 100, 200 and 400.
        var heights = Enumerable.Range(0, count).Select(k => MathF.Pow(growth, k)).ToList();
        var scale = (bottom - top) / heights.Sum();
        var edges = new List<float[]>();
        var y = top;
        for (var k = 0; k <= count; k++)
        {
            // The extra pass at k == count makes the closing edge, which has no height of its own
            // to look up.
            var band = k < count ? heights[k] * scale : 0;
            var drift = dice.Spread(0.6f);
            var edge = new float[Samples];
            for (var i = 0; i < Samples; i++)
            {
                var x = i * Step - 50;
                var bend = wave * (0.4f + 0.6f * k / count) * MathF.Sin(x * frequency + phase + k * drift);
                // The arch is full at x = 750 and zero at x = -50 and 1550. It is subtracted
                // because y grows downwards, so a positive bulge lifts the middle.
                var arch = bulge * (1 - MathF.Pow((x - 750) / 800, 2)) * (0.3f + k / (float)count);
                edge[i] = y + tilt * (x - 750) * (0.5f + k / (float)count) + bend - arch;
                // Tilt and waves could make neighbouring edges cross, so each sample is held at
                // least 14 below the edge above. This needs the edges built from the top down.
                if (k > 0)
                    edge[i] = Math.Max(edge[i], edges[k - 1][i] + 14);
            }
            edges.Add(edge);
            y += band;
        }
        return new(edges, surface);
    }

    private static SKColor Crop(Mood mood) =>
        mood.Name switch
        {
            "autumn" => Rgb(0xd8a838),
            "noon" => Rgb(0x6aa83a),
            _ => Rgb(0x8ac050),
        };

    private static bool Flooded(Mood mood) => mood.Name is "spring" or "sunset";

    private static void PaintPaddies(Scene scene, Paddies paddies, int from, int to)
    {
        var crop = Crop(scene.Mood);
        var flooded = Flooded(scene.Mood);
        var bank = scene.Mood.Name switch
        {
            "autumn" => Rgb(0x7a8a3c),
            "spring" => Rgb(0x7aa04a),
            _ => Rgb(0x5a8a38),
        };
        scene.Paint(b =>
        {
            // A backing from the first lip to below the picture, so that no sky shows where the
            // last paddy's lower lip curves up.
            var under =
                "M-50 1010"
                + string.Concat(
                    Enumerable.Range(0, Samples).Select(i => $"L{i * Step - 50} {paddies.Lip(from, i * Step - 50)}")
                )
                + "L1550 1010Z";
            b.Shape(under, bank.Darker(0.15f), Coat.Flat);
            for (var k = from; k < to; k++)
            {
                var whole = paddies.Outline(k);
                b.Shape(whole, bank.Darker(0.1f), Coat.Flat);
                // The clip ends with this block, before the surface is drawn; the water and field
                // clips below likewise end before the outline, which keeps its full stroke width.
                using (b.Clip(whole))
                {
                    var area = Paths.Bounds(whole);
                    b.Gradient(area.Left, area.Top, area.Width, area.Height, bank.Lighter(0.1f), bank.Darker(0.25f));
                }
                var surface = SurfacePath(paddies, k);
                if (flooded)
                {
                    using var water = b.Clip(surface);
                    var area = Paths.Bounds(surface);
                    b.Gradient(
                        area.Left,
                        area.Top,
                        area.Width,
                        area.Height,
                        b.Mood.Sky[^1],
                        b.Mood.Sky[1],
                        b.Mood.FarWater
                    );
                    var rows = Math.Max(2, (int)(area.Height / 18));
                    for (var row = 1; row < rows; row++)
                        b.Stroke(RowPath(paddies, k, row / (float)rows), crop.Faded(0.35f), 2);
                }
                else
                {
                    b.Shape(surface, crop, Coat.Shaded);
                    using var field = b.Clip(surface);
                    var area = Paths.Bounds(surface);
                    var rows = Math.Max(2, (int)(area.Height / 8));
                    for (var row = 1; row < rows; row++)
                        b.Stroke(RowPath(paddies, k, row / (float)rows), crop.Darker(0.18f + 0.1f * (row % 2)), 2);
                }
                b.Stroke(surface, bank.Darker(0.35f), 2.5f);
            }
        });
    }

    private static string SurfacePath(Paddies paddies, int k) =>
        "M-50 "
        + paddies.Lip(k, -50)
        + string.Concat(Enumerable.Range(0, Samples).Select(i => $"L{i * Step - 50} {paddies.Lip(k, i * Step - 50)}"))
        + string.Concat(
            Enumerable.Range(0, Samples).Reverse().Select(i => $"L{i * Step - 50} {paddies.BankAt(k, i * Step - 50)}")
        )
        + "Z";

    private static string RowPath(Paddies paddies, int k, float share) =>
        "M-50 "
        + paddies.SurfaceAt(k, -50, share * 2)
        + string.Concat(
            Enumerable
                .Range(0, Samples)
                .Select(i => $"L{i * Step - 50} {paddies.SurfaceAt(k, i * Step - 50, share * 2)}")
        );

    /// <summary>Far ridges, and now and then the cone of a volcano over them.</summary>
    private static void PaintFarLand(Scene scene, float horizon)
    {
        var cone = scene.Dice.Chance(0.45f) ? scene.Dice.Range(150, 1350) : (float?)null;
        var height = scene.Dice.Range(80, 220);
        scene.Paint(b =>
        {
            // The cone goes first so that the ridges cover its foot, and the lower, nearer ridge
            // goes last.
            if (cone is { } x)
                b.VolcanoCone(x, horizon, b.Dice.Range(260, 420), b.Dice.Range(220, 340));
            b.Hills(horizon, height, Rgb(0x4a7a5a), 0.55f);
            b.Hills(horizon + 30, height * 0.6f, Rgb(0x3e6a3e), 0.3f);
        });
    }
}
