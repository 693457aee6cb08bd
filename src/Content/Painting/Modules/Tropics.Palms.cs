/*
 * Draws a coconut palm from the ground up: trunk pieces strung along a curve, then fronds and nuts
 * in a frame moved to the treetop. That frame sits at the lean and height where the trunk's curve
 * ends, so the two must change together.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Tropics
{
    extension(Brush b)
    {
        /// <summary>A coconut palm standing on the origin.</summary>
        public void Palm(float height, float lean)
        {
            // Grows more slowly than the height, so tall palms look slimmer: 250 gives 1, but 500
            // gives only about 1.68.
            var size = MathF.Pow(height / 250, 0.75f);
            b.Shadow(0, 0, 26 * size);
            // One piece for each 8 scaled units, 31 for a height of 250. The pieces are longer
            // than that and overlap, and each is 1.2 per cent smaller than the one before. A curve
            // heading straight up is at -90 degrees, so adding 90 keeps them upright.
            foreach (
                var (i, (point, degrees)) in Paths
                    .Along($"M0 -6Q{-lean * 0.3f} {-height * 0.55f} {lean} {-height}", (int)(height / size / 8))
                    .Index()
            )
                using (b.At(point.X, point.Y, size * (1 - i * 0.012f), degrees + 90))
                    b.Shape("M-7 6L-9 -7H9L7 6Q0 9 -7 6Z", b.Vary(Wood));
            using var crown = b.At(lean, -height, size);
            // Listed from back to front. A negative rise ends above the crown, a positive one
            // hangs below it.
            foreach (
                var (reach, rise, light) in new[]
                {
                    (58, -46, 0.3f),
                    (88, -22, 0.36f),
                    (22, -66, 0.5f),
                    (76, -44, 0.62f),
                    (92, 20, 0.55f),
                    (58, 46, 0.46f),
                }
            )
            foreach (var side in new[] { -1, 1 })
            {
                // Even a hanging frond arches up first: a rise of 46 bends at -30, one of -46 at
                // -76.
                var frond = $"M0 0Q{side * reach * 0.6f} {Math.Min(rise, 0) - 30} {side * reach} {rise}";
                // Leaflets swell along the frond and shrink again, with a scale of 0.5 at the
                // first point, 1.1 at the ninth and 0.67 at the sixteenth.
                foreach (var (i, (point, degrees)) in Paths.Along(frond, 16).Index())
                foreach (var barb in new[] { -52, 52 })
                    using (b.At(point.X, point.Y, 0.5f + MathF.Sin(i * 0.19f) * 0.6f, degrees + barb))
                        b.Shape("M0 0Q9 -4 20 0Q9 4 0 0Z", Leafy.InLight(light + b.Dice.Spread(0.12f)), Coat.Flat);
                b.Stroke(frond, Leafy.InLight(0.75f), 1.2f);
            }
            foreach (var nut in new[] { -8, 8, 0 })
                b.Disc(nut * 0.7f, nut == 0 ? 9 : 5, 4.8f, Bark);
        }
    }
}
