using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Outback
{
    private enum RoadRun
    {
        Away,
        Across,
        Crossroads,
        Bend,
    }

    /// <summary>
    /// A road from the foot of the picture to the horizon, straight or round a bend, widening towards the viewer;
    /// returns points along its middle, near end first.
    /// </summary>
    private static SKPoint[] RoadAway(Brush b, float vanishing, float horizon, float foot, float bend)
    {
        SKPoint At(float t) =>
            new(float.Lerp(foot, vanishing, t) + bend * 4 * t * (1 - t), float.Lerp(1010, horizon, MathF.Sqrt(t)));
        var middle = Enumerable.Range(0, 33).Select(i => At(i / 32f)).ToArray();
        float Half(int i) => float.Lerp(260, 4, MathF.Sqrt(i / 32f));
        var road = Paths.Polygon([
            .. middle.Select((point, i) => new SKPoint(point.X - Half(i), point.Y)),
            .. middle.Select((point, i) => new SKPoint(point.X + Half(i), point.Y)).Reverse(),
        ]);
        b.Shape(road, RedEarth.Lighter(0.18f), Coat.Flat);
        using (b.Clip(road))
            foreach (var rut in new[] { -0.45f, 0.45f })
                b.Stroke(
                    "M" + string.Join("L", middle.Select((point, i) => $"{point.X + rut * Half(i)} {point.Y}")),
                    RedEarth.Darker(0.12f),
                    8
                );
        return middle;
    }

    /// <summary>A highway running straight across the plain from side to side, its white line down the middle.</summary>
    private static void RoadAcross(Brush b, float y, float width)
    {
        b.Box(-20, y - width / 2, Scene.Width + 40, width, Iron.Lighter(0.35f), Coat.Flat, 0);
        b.Line(-20, y - width / 2, Scene.Width + 20, y - width / 2, RedEarth.Lighter(0.25f), 3);
        b.Line(-20, y + width / 2, Scene.Width + 20, y + width / 2, RedEarth.Lighter(0.25f), 3);
        for (var x = b.Dice.Range(-40, 0); x < Scene.Width; x += 90)
            b.Line(x, y, x + 46, y, Snow.Darker(0.05f), width * 0.06f);
    }

    /// <summary>A dry creek bed winding across the middle distance: pale sand, stones and white-trunked gums.</summary>
    private static void AddDryCreek(Scene scene, float y)
    {
        var (bend, width) = (scene.Dice.Range(300, 1200), scene.Dice.Range(30, 60));
        var bed = $"M-20 {y}Q{bend} {y - 50} {bend} {y + 20}T1520 {y + scene.Dice.Spread(40)}";
        scene.Paint(b =>
        {
            b.Stroke(bed, RedEarth.Darker(0.15f), width * 2.4f);
            b.Stroke(bed, Straw.Lighter(0.25f), width * 1.8f);
            foreach (var (point, _) in Paths.Along(bed, 40))
                b.Boulder(
                    point.X + b.Dice.Spread(width),
                    point.Y + b.Dice.Spread(width * 0.5f),
                    b.Dice.Range(6, 14),
                    colour: Stone
                );
        });
        foreach (var (point, _) in Paths.Along(bed, 3).Take(3))
            if (point.X > 60 && point.X < Scene.Width - 60)
                AddRiverGum(scene, point.X + scene.Dice.Spread(80), point.Y - width, scene.Dice.Range(260, 380));
    }
}
