/*
 * Draws the two high crossings, a sagging rope bridge and a steel canopy walk, and supplies the
 * people for them. Each crossing defines a local function from a share t to a point, and uses it
 * both for the structure and for the walkers, so feet stay on the deck when the shape changes.
 * Walkers builds a deck of actions that place somebody at a given point and scale; callers deal
 * from it once per place.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Rainforest
{
    private static readonly SKColor Timber = Rgb(0x9a7048);

    /// <summary>A rope bridge that sags across the picture, with walkers on its deck.</summary>
    private static void AddSwingBridge(Scene scene, float leftY, float rightY, float sag)
    {
        // The sag term is a parabola that is zero at both ends and equals sag at t = 0.5. With
        // ends at 200 and 400 and a sag of 100, the middle hangs at 300 + 100 = 400, lower because
        // y grows downwards.
        SKPoint Deck(float t) => new(-30 + t * 1560, float.Lerp(leftY, rightY, t) + sag * 4 * t * (1 - t));
        var points = Enumerable.Range(0, 41).Select(i => Deck(i / 40f)).ToArray();
        var rail = points.Select(point => new SKPoint(point.X, point.Y - 92)).ToArray();
        scene.Paint(b =>
        {
            // The wider dark cord goes first, so that 3 of it shows on either side of the lighter
            // one.
            b.Cord(Polyline(points), Timber.Darker(0.3f), 16);
            b.Cord(Polyline(points), Timber, 10);
            foreach (var (foot, top) in points.Zip(rail))
                b.Line(foot.X, foot.Y, top.X, top.Y, Straw, 1.5f);
            b.Stroke(Polyline(rail), Straw.Darker(0.3f), 3);
        });
        scene.ByDepth(() =>
        {
            var walkers = Walkers(scene);
            foreach (var t in scene.Dice.Shuffled(new[] { 0.14f, 0.3f, 0.46f, 0.62f, 0.78f, 0.9f }).Take(4))
                walkers.Deal()(new(Deck(t).X, Deck(t).Y - 4), 0.8f);
        });
    }

    /// <summary>A steel walkway through the treetops, its near end at the foot of the picture.</summary>
    private static void AddCanopyWalk(Scene scene, float fromX, float toX, float toY)
    {
        var (near, far) = (new SKPoint(fromX, Scene.Height + 10), new SKPoint(toX, toY));
        // Here t = 0 is the far end and t = 1 the near one. Side runs from -1 to 1 across the
        // deck, and values between fall inside it.
        SKPoint At(float t, float side) =>
            new(float.Lerp(far.X, near.X, t) + side * float.Lerp(14, 230, t), float.Lerp(far.Y, near.Y, t));
        scene.Paint(b =>
        {
            b.Shape(Paths.Polygon(At(0, -1), At(0, 1), At(1, 1), At(1, -1)), Iron.Lighter(0.45f));
            // The gap between cross bars grows with t, from about 0.03 to 0.07, as they come
            // nearer.
            for (var t = 0.04f; t < 1; t += 0.03f + t * 0.04f)
                b.Line(At(t, -1).X, At(t, -1).Y, At(t, 1).X, At(t, 1).Y, Iron.Lighter(0.2f), 1 + t * 2);
            foreach (var side in new[] { -1, 1 })
            {
                var (from, to) = (At(0, side), At(1, side));
                b.Line(from.X, from.Y - 14, to.X, to.Y - 160, Iron, 4);
                // Post height, 14 + 146t, matches the rail's rise from 14 to 160, so each post
                // ends on the rail.
                for (var t = 0.1f; t < 1; t += 0.12f)
                    b.Line(
                        At(t, side).X,
                        At(t, side).Y,
                        At(t, side).X,
                        At(t, side).Y - 14 - t * 146,
                        Iron,
                        1.5f + t * 2
                    );
            }
            b.Box(far.X - 20, far.Y - 60, 40, 60, Iron.Lighter(0.3f));
        });
        scene.ByDepth(() =>
        {
            var walkers = Walkers(scene);
            foreach (var t in new[] { 0.3f, 0.55f, 0.8f })
                walkers.Deal()(new(At(t, scene.Dice.Spread(0.4f)).X, At(t, 0).Y), 0.4f + t * 1.1f);
        });
    }

    /// <summary>Who walks the tracks; on open ground a cassowary may stalk among them.</summary>
    private static Deck<Action<SKPoint, float>> Walkers(Scene scene, bool withCassowary = false)
    {
        // Listed twice below, a hiker makes up two of four cards, or two of five with the
        // cassowary.
        Action<SKPoint, float> hiker = (at, s) => AddHiker(scene, at.X, at.Y, s);
        return scene.Dice.Deck<Action<SKPoint, float>>([
            hiker,
            hiker,
            (at, s) => AddRanger(scene, at.X, at.Y, s),
            (at, s) => scene.AddFamily(at.X, at.Y, s),
            .. withCassowary
                ? [(at, s) => scene.AddCassowary(at.X, at.Y, s * 0.9f)]
                : Array.Empty<Action<SKPoint, float>>(),
        ]);
    }

    /// <summary>
    /// Points (0, 5) and (10, 8) give "M0 5L10 8"; an empty sequence gives a bare "M".
    /// </summary>
    private static string Polyline(IEnumerable<SKPoint> points) =>
        "M" + string.Join("L", points.Select(point => $"{point.X} {point.Y}"));
}
