/*
 * Builds water from three layers within one shore path: a gradient, the mirrored scene, then a
 * translucent veil with ripples. The rectangle overload passes its top edge as the mirror axis.
 * Order matters, because Easel mirrors only elements recorded before the reflection, and of those
 * only the ones that do not permit removal. Wake is drawn separately, around the origin.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static class Waters
{
    extension(Scene scene)
    {
        /// <summary>Water across the picture between two lines. What floats on it is added afterwards.</summary>
        public void AddWater(float top, float bottom = Scene.Height, float reach = 2) =>
            scene.AddWater(Paths.Rect(0, top, Scene.Width, bottom - top), top, reach);

        /// <summary>Water within a path, which mirrors what stands above <paramref name="axis"/>.</summary>
        public void AddWater(string path, float axis, float reach = 1.4f)
        {
            var (area, water) = (Paths.Bounds(path), scene.Mood.Water);
            scene.Paint(b =>
            {
                using var shore = b.Clip(path);
                b.Gradient(
                    area.Left,
                    area.Top,
                    area.Width,
                    area.Height,
                    b.Mood.FarWater,
                    water.Lighter(0.08f),
                    water.Darker(0.1f)
                );
            });
            scene.Reflect(path, axis, 0.42f, reach);
            scene.Paint(b =>
            {
                // The first clip ended with its own callback; without this one the veil and
                // ripples would spill over the shore.
                using var shore = b.Clip(path);
                b.Gradient(
                    area.Left,
                    area.Top,
                    area.Width,
                    area.Height,
                    water.Faded(0.1f),
                    water.Faded(0.1f),
                    water.Faded(0.45f)
                );
                b.Ripples(area);
            });
        }
    }

    extension(Brush b)
    {
        /// <summary>Glints and dark wavelets, longer towards the near edge.</summary>
        public void Ripples(SKRect area)
        {
            // Marks scatter over the whole bounding box, so the caller's clip must trim them. An
            // area of 1500×400 gets 546; an empty one gets none.
            for (var i = 0; i < area.Width * area.Height / 1100; i++)
            {
                // One roll sets both height and size: the width factor grows from 0.7 at the top
                // to 2.3 at the bottom.
                var nearness = b.Dice.Range(0, 1);
                var tone = b.Dice.Chance(0.62f) ? b.Mood.Haze.Lighter(0.5f) : b.Mood.Water.Darker(0.4f);
                b.Oval(
                    b.Dice.Range(area.Left, area.Right),
                    area.Top + nearness * area.Height,
                    b.Dice.Range(6, 24) * (0.7f + nearness * 1.6f),
                    b.Dice.Range(0.6f, 1.1f) + nearness * 0.6f,
                    tone.Faded(0.36f),
                    Coat.Flat
                );
            }
        }

        /// <summary>The dark patch and the rings of water under something that floats on the origin.</summary>
        public void Wake(float halfWidth)
        {
            b.Oval(0, 2, halfWidth, 3 + halfWidth * 0.06f, Shade.Faded(0.22f), Coat.Flat);
            // Needs the invariant culture that PicturePainter enters, as a decimal comma would
            // garble the path. For halfWidth 50 the curve spans ±57.5 and dips to 8.5, halfway to
            // its control point at 14.
            b.Stroke(
                $"M{-halfWidth * 1.15f} 3Q0 {8 + halfWidth * 0.12f} {halfWidth * 1.15f} 3",
                Cream.Faded(0.5f),
                1.4f
            );
        }
    }
}
