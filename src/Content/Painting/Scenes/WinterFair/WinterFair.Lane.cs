using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// The fair held in the village street: huts and houses line a lane of trodden snow that runs away from us to the
// church or the great tree at its end, with lights strung across it.
internal static partial class WinterFair
{
    private static readonly SKColor PackedSnow = Rgb(0xc4ccda);

    /// <summary>Down the village street between rows of huts and houses, the lane running off into the distance.</summary>
    private static void FairLane(Scene scene)
    {
        var dice = scene.Dice;
        var crowd = dice.Deck(Revellers);
        var horizon = dice.Range(300, 540);
        // The lane runs off at the horizon, drops out of sight behind a brow of the snowfield nearer us, or climbs
        // a hill that stands up against the mountains, the village stacked up its side.
        var climbs = dice.Chance(0.35f);
        var vanishing = new SKPoint(
            dice.Chance() ? dice.Range(200, 620) : dice.Range(880, 1300),
            horizon
                + (
                    climbs ? -dice.Range(70, 170)
                    : dice.Chance(0.6f) ? dice.Range(20, 40)
                    : dice.Range(90, 180)
                )
        );
        scene.AddSky(horizon - 20, dice.Range(200, 1300), clouds: dice.Between(1, 4));
        if (dice.Chance(0.65f))
            scene.AddMountains(horizon, Math.Min(horizon - 80, dice.Range(200, 380)), dice.Range(100, 1400));
        scene.AddSnowfield(horizon - 10, dice.Range(0, 30));
        scene.AddTreeLine(-50, 1550, horizon, dice.Range(60, 110), 1);
        // The lane's half width grows from nothing at the vanishing point to its full width at the bottom.
        var reach = dice.Range(220, 720);
        float halfAt(float y) => reach * (y - vanishing.Y) / (Scene.Height - vanishing.Y);
        float scaleAt(float y) => 0.15f + 1.15f * (y - vanishing.Y) / (Scene.Height - vanishing.Y);
        // The lane runs straight away from us, swings in from one side, or crosses the picture from a corner.
        var swing = dice.Pick(0, dice.Range(220, 420), dice.Range(600, 900)) * (vanishing.X < 750 ? 1 : -1);
        if (dice.Chance(0.3f) && Math.Abs(swing) < 500)
            swing = -swing;
        if (vanishing.X + swing is < -100 or > 1600)
            swing = -swing;
        float centreAt(float y)
        {
            var t = (y - vanishing.Y) / (Scene.Height - vanishing.Y);
            return vanishing.X + swing * t * t;
        }
        if (climbs)
            AddHill(scene, vanishing, horizon);
        else
            scene.AddSnowfield(vanishing.Y);
        var depths = Enumerable.Range(0, 13).Select(i => float.Lerp(vanishing.Y, Scene.Height + 10, i / 12f)).ToArray();
        var lane =
            "M"
            + string.Join("L", depths.Select(y => $"{centreAt(y) - halfAt(y) - 4} {y}"))
            + "L"
            + string.Join("L", depths.Reverse().Select(y => $"{centreAt(y) + halfAt(y) + 4} {y}"))
            + "Z";
        var ruts = depths.Select(y => (centreAt(y), halfAt(y) * 0.35f, y)).ToArray();
        scene.Paint(b =>
        {
            b.Shape(lane, PackedSnow, Coat.Shaded);
            foreach (var rut in new[] { -1, 1 })
                b.Stroke(
                    "M" + string.Join("L", ruts.Select(r => $"{r.Item1 + rut * r.Item2} {r.y}")),
                    PackedSnow.Darker(0.12f),
                    5
                );
        });
        // The end of the street: the church, the town hall's clock tower or the great tree.
        var endScale = dice.Range(0.45f, 0.65f);
        switch (dice.Between(0, 2))
        {
            case 0:
                scene.AddOnionChurch(vanishing.X, vanishing.Y + 6, endScale);
                break;
            case 1:
                scene.AddClockTower(vanishing.X, vanishing.Y + 6, endScale);
                break;
            default:
                AddGreatTree(scene, vanishing.X, vanishing.Y + 10, endScale * 0.8f);
                break;
        }
        // Each side is a wall of houses with huts before them, or the skating pond in open snow. Everything on
        // both sides is painted from the far end towards us, so that nearer things stand in front.
        (bool Left, bool Right) housed = dice.Pick((true, true), (true, false), (false, true));
        var wares = dice.Deck(Sweets, Toys, Bakes);
        var steps = dice.Pick(new[] { 0.3f, 0.48f, 0.7f }, [0.3f, 0.55f, 0.84f], [0.3f, 0.44f, 0.62f, 0.86f]);
        var street = new List<(float Depth, Action Build)>();
        foreach (var side in new[] { -1, 1 })
        {
            var shift = side < 0 ? 0 : dice.Range(0.06f, 0.12f);
            var houses = side < 0 ? housed.Left : housed.Right;
            var mirrored = side > 0;
            if (!houses && dice.Chance())
            {
                // Or a sledging hill rises from the lane's edge to the picture's side.
                var (foot, edge) = (float.Lerp(vanishing.Y, Scene.Height, 0.75f), side < 0 ? -10f : Scene.Width + 10);
                var rise = dice.Range(260, 380);
                var from = centreAt(foot) + side * (halfAt(foot) + 30);
                street.Add((0.05f, () => AddSledgingHill(scene, from, edge, foot, rise)));
                continue;
            }
            if (!houses)
            {
                // The open side holds the skating pond beside the lane, a few firs behind it.
                var y = float.Lerp(vanishing.Y, Scene.Height, dice.Range(0.45f, 0.6f));
                var (rx, ry) = (dice.Range(300, 440) * scaleAt(y), dice.Range(70, 100) * scaleAt(y));
                var x = centreAt(y) + side * (halfAt(y) + rx + 40);
                var skaters = dice.Deck(Skaters);
                foreach (var fir in dice.Spread(dice.Between(2, 4), x - rx, x + rx, 120 * scaleAt(y)))
                {
                    var (at, height) = (fir, dice.Range(300, 480) * scaleAt(y));
                    street.Add((0.02f, () => scene.Paint(at, y - ry - 20, b => b.Fir(height, Landscape.Spruce, true))));
                }
                street.Add(
                    (
                        0.3f,
                        () =>
                        {
                            AddIce(scene, x, y, rx, ry);
                            scene.AddSights(skaters, x - rx * 0.6f, x + rx * 0.6f, y, scaleAt(y) * 1.1f, stagger: 24);
                        }
                    )
                );
                continue;
            }
            // Each side's houses have their own size, spacing and setback from the lane.
            var (size, gap, setback) = (dice.Range(0.75f, 1.4f), dice.Range(0.16f, 0.34f), dice.Range(300, 520));
            for (var t = dice.Range(0.04f, 0.1f); t < 0.8f; t += gap * dice.Range(0.85f, 1.15f))
            {
                var y = float.Lerp(vanishing.Y, Scene.Height, t) - 10;
                var scale = scaleAt(y) * size;
                var x = centreAt(y) + side * (halfAt(y) + setback * scale);
                if (x is < -250 or > Scene.Width + 250)
                    continue;
                var storeys = dice.Between(2, 3);
                street.Add((t - 0.01f, () => scene.AddChalet(x, y, scale * 1.1f, 2, storeys, mirrored)));
            }
            foreach (var step in steps)
            {
                var y = float.Lerp(vanishing.Y, Scene.Height, step + shift);
                var (scale, x) = (scaleAt(y), centreAt(y) + side * (halfAt(y) + 140 * scaleAt(y)));
                var goods = wares.Deal();
                // A hut far down the lane is too small for its wares to be told apart, so the houses stand alone there.
                if (x is > 60 and < Scene.Width - 60 && scale >= 0.5f)
                    street.Add((step + shift, () => AddHut(scene, x, y, scale, goods)));
            }
        }
        foreach (var (_, build) in street.OrderBy(thing => thing.Depth))
            build();
        // Lights strung from side to side at two depths, and lamps along the lane's edge.
        foreach (var t in dice.Pick(new[] { 0.3f, 0.6f }, [0.45f], [0.22f, 0.5f]))
        {
            var y = float.Lerp(vanishing.Y, Scene.Height, t);
            var (half, top) = (halfAt(y) + 260 * scaleAt(y), y - 380 * scaleAt(y));
            scene.AddLanternString(
                new(new(centreAt(y) - half, top), new(centreAt(y) + half, top + dice.Spread(20)), 40 * scaleAt(y)),
                dice.Between(6, 9),
                0.5f + scaleAt(y) * 0.4f
            );
        }
        foreach (var t in new[] { 0.5f, 0.85f })
        {
            var y = float.Lerp(vanishing.Y, Scene.Height, t);
            var side = dice.Pick(-1, 1);
            var x = centreAt(y) + side * (halfAt(y) - 20);
            if (x is > 80 and < Scene.Width - 80)
                AddWreathedLamp(scene, x, y);
        }
        // Revellers walk the lane at each depth, thinning into the distance.
        foreach (var t in new[] { 0.35f, 0.62f })
        {
            var y = float.Lerp(vanishing.Y, Scene.Height, t);
            var half = halfAt(y);
            scene.AddSights(
                crowd,
                Math.Max(40, centreAt(y) - half),
                Math.Min(1460, centreAt(y) + half),
                y,
                scaleAt(y) * 1.1f
            );
        }
        AddNearFrame(scene, centreAt(Scene.Height), wares);
        if (dice.Chance(0.5f))
            AddSleigh(
                scene,
                Math.Clamp(centreAt(890), 300, 1200) + dice.Spread(reach * 0.3f),
                dice.Range(870, 910),
                1.2f
            );
        else
            scene.AddSights(
                crowd,
                Math.Max(40, centreAt(950) - reach),
                Math.Min(1460, centreAt(950) + reach),
                950,
                1.35f
            );
        // The trimmings at our feet lie along one stretch of the foot, so the nearest band is never the same.
        var stretch = dice.Range(500, 900);
        var footFrom = dice.Range(40, Scene.Width - 40 - stretch);
        scene.AddSights(dice.Deck(Trimmings), footFrom, footFrom + stretch, 990, 1.25f);
        scene.AddSnowfall();
    }

    /// <summary>
    /// The nearest mass at one side: the corner of a house of one to three storeys, the great tree, a hut right before
    /// us, or nothing, so that the lane's two sides are seldom alike.
    /// </summary>
    private static void AddNearFrame(Scene scene, float lane, Deck<string[]> wares)
    {
        var dice = scene.Dice;
        // Mostly the far side from the vanishing point, which has the room for it.
        var onLeft = dice.Chance(0.75f) ? lane > 750 : lane <= 750;
        float at(float from, float to) => onLeft ? dice.Range(from, to) : Scene.Width - dice.Range(from, to);
        switch (dice.Between(0, 4))
        {
            case 0:
                scene.AddChalet(
                    at(-80, 260),
                    1040,
                    dice.Range(1.15f, 1.9f),
                    dice.Between(1, 3),
                    dice.Between(1, 3),
                    !onLeft
                );
                break;
            case 1:
                AddGreatTree(scene, at(100, 340), 1010, dice.Range(1.0f, 1.6f));
                break;
            case 2:
                AddHut(scene, at(120, 360), 1000, dice.Range(1.25f, 1.5f), wares.Deal());
                break;
        }
    }

    /// <summary>The hill the lane climbs, its crest just above where the lane goes over it.</summary>
    private static void AddHill(Scene scene, SKPoint crest, float horizon)
    {
        var spread = scene.Dice.Range(700, 1000);
        var (left, right) = (crest.X - spread, crest.X + spread);
        var hill =
            $"M{left} {horizon + 60}Q{crest.X} {crest.Y * 2 - horizon - 80} {right} {horizon + 60}V{Scene.Height}H{left}Z";
        scene.Paint(b => b.Shape(hill, Snow.Mix(Wintry.SnowShadow, 0.15f), Coat.Shaded));
        scene.AddSnowfield(horizon + 60);
    }

    /// <summary>A snowy hill from the lane's edge up to the side of the picture, with sledgers coming down it.</summary>
    private static void AddSledgingHill(Scene scene, float from, float edge, float foot, float rise)
    {
        var top = foot - rise;
        var hill = $"M{from} {foot + 30}Q{float.Lerp(from, edge, 0.45f)} {top - 20} {edge} {top}V{foot + 60}Z";
        scene.Paint(b =>
        {
            b.Shape(hill, Snow, Coat.Shaded);
            b.Stroke(
                $"M{from} {foot + 30}Q{float.Lerp(from, edge, 0.45f)} {top - 20} {edge} {top}",
                Wintry.SnowShadow,
                6
            );
            for (var run = 0; run < 5; run++)
                b.Stroke(
                    $"M{float.Lerp(from, edge, 0.8f)} {top + 30 + run * 22}Q{float.Lerp(from, edge, 0.5f)} {top + 60 + run * 30} {float.Lerp(from, edge, 0.15f)} {foot + run * 6}",
                    Wintry.SnowShadow,
                    2.4f
                );
        });
        var slope = MathF.Atan2(rise, Math.Abs(edge - from)) * 180 / MathF.PI * (edge > from ? -1 : 1);
        foreach (var along in new[] { 0.3f, 0.55f, 0.8f })
        {
            var x = float.Lerp(from, edge, along);
            AddSledger(scene, x, float.Lerp(foot + 20, top + 30, along), slope).Sized(0.9f + (1 - along) * 0.4f);
        }
    }
}
