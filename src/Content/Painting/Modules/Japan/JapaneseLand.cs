/*
 * Paints the distant scenery behind a Japanese scene straight onto the brush, with nothing
 * registered as changeable. The three methods don't call one another, and a caller picks those it
 * wants. They take positions in the picture's own coordinates, where y grows downwards, so heights
 * are subtracted from the foot or ground. Distance is shown by mixing in the mood's haze, and the
 * dice vary the placing of trees and poles.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>The far land of Japan: steep wooded hills, a volcano's cone far off, and a town of tiled roofs and wires.</summary>
internal static class JapaneseLand
{
    private static readonly SKColor Forest = Rgb(0x3e6a4a);
    private static readonly SKColor Timber = Rgb(0x6a5040);

    extension(Brush b)
    {
        /// <summary>A snow-capped cone standing on <paramref name="foot"/>, hazed by the distance.</summary>
        public void VolcanoCone(float x, float foot, float half, float tall)
        {
            var slope =
                $"M{x - half} {foot}Q{x - half * 0.3f} {foot - tall * 0.7f} {x - 50} {foot - tall}H{x + 50}Q{x + half * 0.3f} {foot - tall * 0.7f} {x + half} {foot}Z";
            b.Shape(slope, Rgb(0x6a7a9a).Mix(b.Mood.Haze, 0.45f), Coat.Flat);
            // The snow has a fixed width, 140 to each side at its lower edge, whatever the cone's
            // own width. The clip cuts off what would stick out past the slope into the sky.
            using (b.Clip(slope))
                b.Shape(
                    $"M{x - 140} {foot - tall * 0.62f}Q{x} {foot - tall * 0.52f} {x + 140} {foot - tall * 0.62f}L{x + 50} {foot - tall}H{x - 50}Z",
                    Snow,
                    Coat.Flat
                );
        }

        /// <summary>Two or three ranges of steep hills, each nearer one darker and dotted with the crowns of its wood.</summary>
        public void WoodedHills(float foot, float height, int ranges)
        {
            for (var range = 0; range < ranges; range++)
            {
                // Runs from 0 for the farthest range to 1 for the nearest: three ranges give 0,
                // 0.5 and 1. The floor of 1 avoids dividing zero by zero when there is a single
                // range, which then counts as far.
                var near = range / Math.Max(1f, ranges - 1);
                var bottom = foot + range * 24;
                b.Hills(bottom, height * (1 - near * 0.45f), Forest.Darker(near * 0.25f), 0.6f - near * 0.4f);
                var crown = Forest.Darker(near * 0.25f).Mix(b.Mood.Haze, 0.45f - near * 0.35f);
                // The step is itself random but at least 22, so the row of crowns has uneven gaps
                // and still ends.
                for (var x = b.Dice.Range(-20, 20); x < Scene.Width + 20; x += b.Dice.Range(22, 40))
                    b.Bush(
                        x,
                        bottom - b.Dice.Range(4, height * 0.3f * (1 - near * 0.45f)),
                        b.Dice.Range(12, 20),
                        b.Dice.Range(8, 13),
                        crown.Darker(b.Dice.Range(0, 0.12f)),
                        5,
                        LeafShape.Pointed,
                        -0.1f
                    );
            }
        }

        /// <summary>Wooden poles along a road, their crossarms strung with sagging wires.</summary>
        public void UtilityPoles(float ground, float height, float spacing)
        {
            // The places are collected before painting because a wire needs two neighbouring
            // poles, and drawing from the dice again would give other places. The spacing must be
            // above 0, or the loop would not move on.
            var poles = new List<float>();
            for (
                var x = b.Dice.Range(-40, spacing / 2);
                x < Scene.Width + spacing;
                x += spacing * b.Dice.Range(0.85f, 1.15f)
            )
                poles.Add(x);
            foreach (var x in poles)
            {
                b.Line(x, ground, x, ground - height, Timber, Math.Max(2, height * 0.035f));
                b.Line(
                    x - height * 0.14f,
                    ground - height * 0.9f,
                    x + height * 0.14f,
                    ground - height * 0.9f,
                    Timber,
                    2
                );
                b.Line(
                    x - height * 0.1f,
                    ground - height * 0.78f,
                    x + height * 0.1f,
                    ground - height * 0.78f,
                    Timber,
                    2
                );
            }
            // Pairs each pole with the next, so fewer than two poles give no wires. The heights
            // 0.9 and 0.78 match the crossarms above, and the reaches 0.13 and 0.09 fall just
            // inside their ends; change them together.
            foreach (var (from, to) in poles.Zip(poles.Skip(1)))
            foreach (var (reach, y) in new[] { (0.13f, 0.9f), (-0.13f, 0.9f), (0.09f, 0.78f) })
            {
                var (left, right, top) = (from + height * reach, to + height * reach, ground - height * y);
                b.Stroke(
                    $"M{left} {top}Q{(left + right) / 2} {top + height * 0.12f} {right} {top}",
                    Iron.Faded(0.7f),
                    1.2f
                );
            }
        }
    }
}
