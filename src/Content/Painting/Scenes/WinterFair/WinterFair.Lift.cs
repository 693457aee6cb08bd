/*
 * Paints the whole lift in one brush callback, in the order pylons, cable, chairs, so that the
 * chairs hang over the cable. Everything is placed by interpolating between the two end points,
 * which lets the lift run either way across the picture.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class WinterFair
{
    /// <summary>A chair lift up the slope: pylons, its cable from the foot to the top, and chairs hung along it.</summary>
    private static void AddChairLift(Scene scene, SKPoint foot, SKPoint top)
    {
        var dice = scene.Dice;
        var chairs = dice.Between(4, 6);
        scene.Paint(b =>
        {
            foreach (var along in new[] { 0.05f, 0.5f, 0.95f })
            {
                var (x, y) = (float.Lerp(foot.X, top.X, along), float.Lerp(foot.Y, top.Y, along));
                b.Line(x, y + 120, x, y - 10, Iron, 7);
                b.Line(x - 22, y - 10, x + 22, y - 10, Iron, 6);
            }
            b.Line(foot.X, foot.Y - 10, top.X, top.Y - 10, Iron.Darker(0.2f), 3);
            for (var chair = 0; chair < chairs; chair++)
            {
                // The half step centres each chair in its share of the cable, leaving both ends
                // clear: four chairs hang at 0.125, 0.375, 0.625 and 0.875.
                var along = (chair + 0.5f) / chairs;
                var (x, y) = (float.Lerp(foot.X, top.X, along), float.Lerp(foot.Y, top.Y, along) - 10);
                b.Line(x, y, x, y + 44, Iron, 3);
                b.Box(x - 16, y + 40, 32, 8, Red, Coat.Flat, 3);
                b.Box(x - 16, y + 20, 6, 24, Red, Coat.Flat, 2);
            }
        });
    }
}
