using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// A British resort's cliff lift: a pair of tracks straight up the face of the hill from the sand to the top of the
// town, a car on each, and the winding house at the head.
internal static partial class SeasidePromenade
{
    /// <summary>How far inside the hill's slope the lift's track runs, and so how far the houses keep off it.</summary>
    private const float LiftInset = 80;

    private static void AddCliffLift(Scene scene, Hill hill, float across, float down)
    {
        var (top, foot) = (Math.Max(hill.Summit, hill.ShoulderY) + 30, hill.ToeY - 10);
        SKPoint At(float y) => new((hill.ReachAt(y) - LiftInset) * across, y + down);
        var (head, toe) = (At(top), At(foot));
        scene.Paint(b =>
        {
            // A cutting in the turf, then the sleepers and the two pairs of rails.
            b.Stroke($"M{toe.X} {toe.Y}L{head.X} {head.Y}", Stone.Lighter(0.2f), 64);
            for (var t = 0f; t <= 1; t += 0.04f)
            {
                var (x, y) = (float.Lerp(toe.X, head.X, t), float.Lerp(toe.Y, head.Y, t));
                b.Line(x - 28, y, x + 28, y, Wood.Darker(0.3f), 4);
            }
            foreach (var rail in new[] { -20, -8, 8, 20 })
                b.Line(toe.X + rail, toe.Y, head.X + rail, head.Y, Iron, 3);
            b.Box(head.X - 50, head.Y - 70, 100, 70, Cream.Darker(0.05f));
            b.TiledRoof($"M{head.X - 60} {head.Y - 66}L{head.X} {head.Y - 104}L{head.X + 60} {head.Y - 66}Z", Slate);
        });
        // The two cars pass each other halfway: one climbing, one coming down.
        var climb = scene.Dice.Range(0.1f, 0.4f);
        foreach (var (t, across_) in new[] { (climb, -14f), (1 - climb, 14f) })
        {
            var (x, y) = (float.Lerp(toe.X, head.X, t) + across_, float.Lerp(toe.Y, head.Y, t));
            scene
                .Add(
                    "lift car",
                    x,
                    y,
                    (b, look) =>
                    {
                        b.Shape("M-26 0V-44L-18 -56H18L26 -44V0Z", look.Colour);
                        b.Box(-18, -46, 36, 18, Lagoon.Lighter(0.5f));
                        b.Box(-28, -4, 56, 6, Iron);
                    }
                )
                .Coloured([Red, Cream, Green, Navy], t == climb ? Red : Cream);
        }
    }
}
