/*
 * Lays out the red plain and the larger things that stand on it. AddCountry paints sky, ranges and
 * ground from the horizon down and has to come first, since the rest is drawn over it. The other
 * methods take a foot or ground line in picture coordinates, where y grows downwards, and those
 * that run to the front end at 1010. Most add to the scene themselves, but Road draws on a brush
 * it is given, Track only returns a path, and AddCreekBed also returns a strip of bank.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Outback
{
    /// <summary>
    /// This red also colours the roads, creek edges and termite mounds, so a change here shows well
    /// beyond the plain.
    /// </summary>
    private static readonly SKColor RedEarth = Rgb(0xc25f34);
    private static readonly SKColor DryGrass = Rgb(0xd2b870);
    private static readonly SKColor RockFace = Rgb(0xb4502c);

    /// <summary>The sky, far blue-red ranges and the red earth with its tufts and stones, to the front.</summary>
    private static void AddCountry(Scene scene, float horizon)
    {
        scene.AddSky(horizon, scene.Dice.Range(300, 1200), scene.Dice.Between(2, 5));
        var (far, near) = (scene.Dice.Range(40, 120), scene.Dice.Range(20, 70));
        scene.Paint(b =>
        {
            b.Hills(horizon + 2, far, Rgb(0x9a6a80), 0.55f);
            b.Hills(horizon + 4, near, RockFace, 0.35f);
            // The farthest ground is mixed with the last sky colour, which softens the join at the
            // horizon.
            b.Gradient(
                0,
                horizon,
                Scene.Width,
                Scene.Height - horizon,
                DryGrass.Mix(b.Mood.Sky[^1], 0.4f),
                RedEarth.Mix(DryGrass, 0.45f),
                RedEarth,
                RedEarth.Darker(0.08f)
            );
            for (var tuft = 0; tuft < 900; tuft++)
            {
                // The power crowds the tufts towards the horizon: a roll of 0.5 lands about 0.38
                // of the way down.
                var y = horizon + (Scene.Height - horizon) * MathF.Pow(b.Dice.Range(0.02f, 1), 1.4f);
                // Size grows with nearness, from 0.3 at the horizon to 1.3 at 420 below it. The
                // placement is undone after each tuft, so they do not add up.
                using var place = b.At(b.Dice.Range(-20, Scene.Width + 20), y, 0.3f + (y - horizon) / 420);
                if (tuft % 4 == 0)
                    b.Oval(0, 0, b.Dice.Range(4, 12), 2.4f, RedEarth.Darker(0.2f).Faded(0.6f), Coat.Flat);
                else
                    b.Stroke("M0 0l-7 -11M0 0l-2 -15M0 0l4 -14M0 0l8 -9", b.Vary(DryGrass.Darker(0.2f), 0.3f), 1.8f);
            }
        });
    }

    /// <summary>A flat-topped red rock standing on the plain, its face streaked.</summary>
    private static void AddOutcrop(Scene scene, float x, float foot, float width, float height) =>
        scene.Paint(b =>
        {
            // The foot spreads 30 to the left and 40 to the right beyond the width. On a rock 400
            // wide the flat top runs from 80 to 312.
            var (left, right, top) = (x - width / 2, x + width / 2, foot - height);
            var face =
                $"M{left - 30} {foot}C{left} {foot - height * 0.5f} {left + width * 0.05f} {top} {left + width * 0.2f} {top}"
                + $"H{right - width * 0.22f}C{right - width * 0.05f} {top} {right} {foot - height * 0.45f} {right + 40} {foot}Z";
            b.Shape(face, RockFace.Mix(b.Mood.Sky[^1], 0.15f));
            // The shading box and the streaks are plain and overrun the outline, so they are cut
            // to the face.
            using (b.Clip(face))
            {
                b.Gradient(left, top, width, height, RockFace.Lighter(0.15f), RockFace.Darker(0.2f));
                for (var streak = left; streak < right; streak += b.Dice.Range(14, 34))
                    b.Stroke(
                        $"M{streak} {top}q{b.Dice.Spread(10)} {height * 0.5f} {b.Dice.Spread(16)} {height}",
                        RockFace.Darker(0.3f).Faded(0.5f),
                        2.5f
                    );
            }
        });

    /// <summary>The creek's bed across the picture, with water in its deeps; returns the span of its near bank.</summary>
    private static SKRect AddCreekBed(Scene scene, float horizon)
    {
        var dice = scene.Dice;
        // The back is at most 260 below the horizon and the front at least 320, so the bed comes
        // forward by 60 or more. The horizon must not pass 500, or the lower bound would exceed
        // 820.
        var (back, front) = (horizon + dice.Range(140, 260), dice.Range(Math.Max(horizon + 320, 640), 820));
        var (bend, width) = (dice.Range(300, 1200), dice.Range(60, 120));
        var bed = $"M-20 {back}Q{bend} {back - 60} {bend} {(back + front) / 2}T1520 {front}";
        scene.Paint(b =>
        {
            // One path is stroked three times, each narrower: at a width of 100 the sand is 220,
            // the water 100 and the glint 30.
            b.Stroke(bed, Straw.Lighter(0.2f), width * 2.2f);
            b.Stroke(bed, b.Mood.Water.Mix(RedEarth, 0.25f), width);
            b.Stroke(bed, b.Mood.Water.Lighter(0.25f).Faded(0.6f), width * 0.3f);
            foreach (var (point, _) in Paths.Along(bed, 28))
                b.Boulder(point.X + b.Dice.Spread(width), point.Y + width * 0.9f, b.Dice.Range(10, 22), colour: Stone);
        });
        // Both ends of the bed's middle line are moved down by its width, which gives the strip
        // along the near bank.
        return new(0, back + width, Scene.Width, front + width);
    }

    /// <summary>A worn track from the front edge to a point in the yard.</summary>
    private static string Track(float x, float y, float foot) =>
        $"M{x - 120} {y}Q{x} {y - 30} {x + 120} {y}Q{(x + foot) / 2 + 90} {y + 200} {foot + 110} 1010H{foot - 110}Q{(x + foot) / 2 - 90} {y + 200} {x - 120} {y}Z";

    /// <summary>A dirt road from the front to its vanishing point on the horizon.</summary>
    private static void Road(Brush b, float vanishing, float horizon, float foot)
    {
        var road = $"M{vanishing - 4} {horizon}H{vanishing + 4}L{foot + 260} 1010H{foot - 260}Z";
        b.Shape(road, RedEarth.Lighter(0.18f), Coat.Flat);
        // The ruts stay 10 wide all the way, but the road narrows to 8 at the horizon, so they are
        // clipped to it.
        using (b.Clip(road))
            for (var rut = -1; rut <= 1; rut += 2)
                b.Stroke($"M{vanishing} {horizon}L{foot + rut * 120} 1010", RedEarth.Darker(0.12f), 10);
    }

    private static void AddFenceLine(Scene scene, float y, bool toRight) =>
        scene.Paint(b =>
        {
            // The fence drops 40 going right or climbs 20 otherwise. Posts follow the same slope:
            // halfway along the right-hand fence one stands 20 lower than the first.
            var (from, to) = toRight ? (700f, 1520f) : (-20f, 800f);
            b.Line(from, y - 24, to, y - 24 + (toRight ? 40 : -20), Stone.Darker(0.2f), 1.4f);
            b.Line(from, y - 12, to, y - 12 + (toRight ? 40 : -20), Stone.Darker(0.2f), 1.4f);
            for (var x = from; x < to; x += 46)
                b.Box(x - 2, y - 30 + (x - from) / (to - from) * (toRight ? 40 : -20), 4, 32, Wood.Darker(0.2f));
        });

    /// <summary>A few gums in the middle distance, between two depths.</summary>
    private static void AddGumTrees(Scene scene, float far, float near, int count)
    {
        for (var tree = 0; tree < count; tree++)
        {
            // The near limit is held at least 10 beyond the far one, so the range stays in order
            // even if a caller passes them close or reversed.
            var y = scene.Dice.Range(far, Math.Max(far + 10, near));
            // Trees grow with nearness: one standing 100 in front of the far line is 280 to 400
            // high.
            var height = 160 + (y - far) * 1.2f + scene.Dice.Range(0, 120);
            scene.Paint(scene.Dice.Range(60, 1440), y, b => b.GumTree(height, height * 0.4f));
        }
    }

    /// <summary>A big gum near by, often with a koala asleep in its fork.</summary>
    private static void AddRiverGum(Scene scene, float x, float ground, float height)
    {
        scene.Paint(x, ground, b => b.GumTree(height, height * 0.45f));
        // The koala goes in after the tree, at 0.47 of its height, and scales with it: in a tree
        // of 350 it is half size.
        if (scene.Dice.Chance(0.6f))
            scene.AddKoala(x, ground - height * 0.47f, height / 700);
    }
}
