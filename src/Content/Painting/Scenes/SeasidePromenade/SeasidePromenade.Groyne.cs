/*
 * Paints a timber breakwater running down the beach to the water, in a single painting step. It
 * works out the top and foot of thirteen posts, fills one outline through them as planking, then
 * draws the posts over it.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class SeasidePromenade
{
    /// <summary>A timber groyne down the beach into the sea, from its near end at (<paramref name="x"/>,
    /// <paramref name="near"/>) to <paramref name="far"/> at the water, its posts smaller the farther they stand.</summary>
    private static void AddGroyne(Scene scene, float x, float near, float farX, float far) =>
        scene.Paint(b =>
        {
            const int Posts = 12;
            var timber = Wood.Darker(0.35f);
            var (tops, feet) = (new SKPoint[Posts + 1], new SKPoint[Posts + 1]);
            for (var post = 0; post <= Posts; post++)
            {
                // Post 0 stands at the far end with t = 0 and post 12 at the near end with t = 1;
                // post 6 is halfway and 16 + 58 * 0.5 = 45 tall.
                var t = post / (float)Posts;
                var (px, py) = (farX + (x - farX) * t, far + (near - far) * t);
                var height = 16 + 58 * t;
                (tops[post], feet[post]) = (new(px, py - height), new(px, py));
            }
            var planks = $"M{tops[0].X} {tops[0].Y + 4}";
            for (var post = 1; post <= Posts; post++)
                planks += $"L{tops[post].X} {tops[post].Y + 6}";
            // The outline comes back along the feet in reverse order, because a second run from
            // far to near would make it cross itself.
            for (var post = Posts; post >= 0; post--)
                planks += $"L{feet[post].X} {feet[post].Y - 2}";
            b.Shape(planks + "Z", timber.Lighter(0.2f));
            for (var post = 0; post <= Posts; post++)
            {
                var width = 5 + 11 * post / (float)Posts;
                b.Box(
                    tops[post].X - width / 2,
                    tops[post].Y - 6,
                    width,
                    feet[post].Y - tops[post].Y + 6,
                    timber,
                    radius: 2
                );
            }
        });
}
