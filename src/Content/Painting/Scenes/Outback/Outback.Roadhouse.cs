/*
 * Builds a highway scene with a roadhouse, its yard and its traffic, working from the horizon down
 * to the foreground. Roadhouse rolls the horizon, the road's run, the ground line and the house
 * position, then hands them on to the helpers. The value of side ties the layout together: the
 * wind pump, the awning and a parked road train go to that side of the house, and the tank goes to
 * the other. AddRoadhouse and AddRoadTrain draw in group coordinates, with 0 on the ground and
 * negative y upwards, so one drawing serves at different places and scales, facing either way.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Outback
{
    private static readonly SKColor[] TruckPaints = Rgbs(0xc8453a, 0xf0ece0, 0x35588f, 0xe9b23a);

    /// <summary>
    /// The roadhouse on the highway: the road runs away to the horizon, across the plain, round a bend or meets
    /// another; the roadhouse on either side, large or small, with a road train or utes pulled in, the tank and wind
    /// pump behind, and a range or a dry creek bed out on the plain.
    /// </summary>
    private static void Roadhouse(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(240, 500);
        AddCountry(scene, horizon);
        if (dice.Chance(0.6f))
            AddOutcrop(scene, dice.Range(100, 1400), horizon + 4, dice.Range(300, 800), dice.Range(60, 200));
        var run = dice.Pick(RoadRun.Away, RoadRun.Across, RoadRun.Crossroads, RoadRun.Bend);
        var ground = horizon + dice.Range(160, 300);
        // The ground line is at least 160 below the horizon, so the upper bound here is at least
        // horizon + 80 and stays above the lower bound of horizon + 50.
        if (dice.Chance(0.45f))
            AddDryCreek(scene, dice.Range(horizon + 50, ground - 80));
        // This is the left end of the wildlife band; at its largest, 800 + 680 = 1480, the band
        // still ends inside the picture.
        var herd = dice.Range(20, 800);
        scene.AddSights(
            scene.Dice.Deck(Wildlife),
            herd,
            herd + dice.Range(350, 680),
            horizon + dice.Range(30, 70),
            0.55f
        );
        var (vanishing, foot) = (dice.Range(300, 1200), dice.Range(300, 1200));
        var across = ground + dice.Range(40, 120);
        var house = dice.Range(300, 1200);
        // The direction with more room: 1 is right and -1 is left, so a house at 400 has its wind
        // pump on the right.
        var side = house < 750 ? 1 : -1;
        if (run != RoadRun.Across)
        {
            var bend = run == RoadRun.Bend ? dice.Pick(-1f, 1f) * dice.Range(250, 450) : 0;
            scene.Paint(b => RoadAway(b, vanishing, horizon, foot, bend));
            // A road that reaches the foreground takes over the placing: side is worked out again
            // from foot, and the house moves 380 to 560 off the road. With foot at 700, an offset
            // of 400 puts the house at 1100, while 560 would give 1260 and is clamped to 1240.
            side = foot < 750 ? 1 : -1;
            house = Math.Clamp(foot + side * dice.Range(380, 560), 260, 1240);
            // The grid is placed on a straight line from vanishing to foot, so it suits only a run
            // without a bend.
            if (run == RoadRun.Away)
                scene.Paint(b =>
                    CattleGrid(b, vanishing, horizon, foot, float.Lerp(horizon, 1010, dice.Range(0.2f, 0.35f)))
                );
        }
        // The last argument grows with the road's distance below the horizon: 300 below gives 40 +
        // 60 = 100.
        if (run is RoadRun.Across or RoadRun.Crossroads)
            scene.Paint(b => RoadAcross(b, across, 40 + (across - horizon) * 0.2f));
        var scale = dice.Range(0.75f, 1.3f);
        AddWindPump(
            scene,
            house + side * dice.Range(170, 280) * scale,
            ground - dice.Range(40, 80),
            dice.Range(0.7f, 0.9f)
        );
        AddTank(scene, house - side * dice.Range(340, 420) * scale, ground - 20, dice.Range(0.8f, 1));
        // The awning and bowsers are drawn at positive x, so mirroring when side is -1 keeps them
        // on the side where AddVehicles parks the road train.
        AddRoadhouse(scene, house, ground, scale, mirrored: side < 0);
        AddVehicles(scene, run, house, ground, across, side);
        scene.AddSights(
            scene.Dice.Deck(Station),
            20,
            1480,
            dice.Range(Math.Max(ground + 200, across + 120), 920),
            1.1f,
            20
        );
        AddScrubRow(scene, dice.Range(950, 985), 1.3f);
        AddFrame(scene);
        AddFlock(scene, horizon, dice.Between(4, 6));
    }

    /// <summary>A road train pulled in by the bowsers or travelling the highway, or a ute or two parked out front.</summary>
    private static void AddVehicles(Scene scene, RoadRun run, float house, float ground, float across, int side)
    {
        var dice = scene.Dice;
        if (dice.Chance(0.4f))
        {
            // Shuffling the two directions and taking one or two means that a pair of utes stands
            // on opposite sides of the house.
            foreach (var ute in dice.Shuffled(new[] { -1f, 1 }).Take(dice.Between(1, 2)))
                scene.AddUte(
                    Math.Clamp(house + ute * dice.Range(260, 420), 150, 1350),
                    ground + dice.Range(80, 160),
                    0.7f
                );
            return;
        }
        // The "or" belongs to the pattern, so the coin is tossed only when a road crosses the
        // picture. A travelling rig is scaled by the depth of that road: across at 440 gives 0.6
        // and at 860 gives 0.9. Otherwise the rig is parked beside the house; with the house at
        // 600 and side 1 it stands at 920, mirrored so that its cab points back at the building.
        if (run is RoadRun.Across or RoadRun.Crossroads && dice.Chance())
            AddRoadTrain(scene, dice.Range(500, 1300), across + 10, 0.5f + (across - 300) / 1400, dice.Chance());
        else
            AddRoadTrain(
                scene,
                Math.Clamp(house + side * 320, 500, 1350),
                ground + dice.Range(150, 200),
                0.85f,
                mirrored: side > 0
            );
    }

    /// <summary>A low roadhouse under an iron roof, its awning on posts over two bowsers, a sign on a pole.</summary>
    private static void AddRoadhouse(Scene scene, float x, float ground, float scale, bool mirrored) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                // Picked outside the paint callback, so the callback works with one settled
                // colour.
                var wall = scene.Dice.Pick(Weatherboards);
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, 280);
                    b.Box(-230, -150, 300, 150, wall);
                    b.Shape("M-250 -150L-220 -200H80L110 -150Z", RoofIron);
                    b.Shape("M70 -140H260V-124H70Z", RoofIron.Lighter(0.1f));
                    foreach (var post in new[] { 100f, 250 })
                        b.Box(post - 4, -126, 8, 126, Snow);
                    b.Box(296, -240, 8, 240, Iron.Lighter(0.3f));
                });
                // The board reaches 10 below its own origin at -250, so its lower edge meets the
                // top of the pole at -240. Moving one means moving the other.
                scene
                    .Add("sign", 300, -250, (b, look) => b.Box(-50, -50, 100, 60, look.Colour, Coat.Shaded, 8))
                    .Coloured([Red, Mustard, Navy]);
                foreach (var pump in new[] { 140f, 210 })
                    scene
                        .Add(
                            "fuel pump",
                            pump,
                            0,
                            (b, look) =>
                            {
                                b.Shadow(0, 0, 24);
                                b.Box(-18, -80, 36, 80, look.Colour, Coat.Shaded, 5);
                                b.Box(-12, -70, 24, 16, Snow, radius: 3);
                                b.Stroke("M18 -50Q30 -40 24 -14", Iron, 3);
                            }
                        )
                        .Coloured([Red, Snow.Darker(0.05f), Green, Mustard])
                        .Removable();
                scene.Add("door", -40, 0, (b, look) => b.Door(look.Colour, glazed: true)).Sized(0.8f).Coloured(Accents);
                scene.AddWindow(-150, -50, new(60, 46), arched: false, shutters: null);
                scene.AddPerson(30, 4, 1, new(Pose.Standing, Outfit.Apron, Hat.Cap));
                scene.AddDog(-110, 8, 0.9f);
                scene.AddProp(-200, 0, 46, "oil-drum", "bucket", "potted-plant");
            },
            mirrored
        );

    /// <summary>A prime mover and its trailers, 700 long, facing one way or the other.</summary>
    private static void AddRoadTrain(Scene scene, float x, float y, float scale, bool mirrored) =>
        scene.Group(
            x,
            y,
            scale,
            () =>
            {
                // The count sets the length behind the cab: two trailers reach back to -540 and
                // three to -740, while the cab ends near 100 in both cases.
                var trailers = scene.Dice.Between(2, 3);
                scene.Paint(b =>
                {
                    b.Shadow(-160, 0, 120 * trailers + 80);
                    for (var trailer = 0; trailer < trailers; trailer++)
                    {
                        // Trailers are 190 long at a pitch of 200, which leaves gaps of 10: the
                        // first spans -340 to -150, just behind the cab's back at -140, and the
                        // second -540 to -350.
                        var left = -140 - (trailer + 1) * 200;
                        b.Box(left, -110, 190, 84, Stone.Lighter(0.15f), Coat.Shaded, 4);
                        for (var rib = left + 12; rib < left + 190; rib += 16)
                            b.Line(rib, -106, rib, -30, Stone.Darker(0.1f), 1.4f);
                        foreach (var wheel in new[] { left + 30, left + 160 })
                            b.Disc(wheel, -18, 18, Iron);
                    }
                });
                // The whole rig is far larger than a fair change, so it stays as it is.
                var paint = scene.Dice.Pick(TruckPaints);
                scene.Paint(b =>
                {
                    b.Shape("M-140 -30V-120H-20V-150H40L70 -100H90Q100 -96 100 -80V-30Z", paint, Coat.Shaded);
                    b.Shape("M-10 -140H34L56 -104H-10Z", SkyBlue.Lighter(0.3f));
                    b.Box(-34, -190, 10, 70, Iron.Lighter(0.3f), radius: 4);
                    b.Box(70, -60, 34, 24, Iron.Lighter(0.4f), radius: 4);
                    foreach (var wheel in new[] { -100f, -60, 60 })
                        b.Disc(wheel, -18, 20, Iron);
                });
                scene.AddPerson(-200, 4, 0.9f, new(Pose.Standing, Outfit.Shirt, Hat.BroadBrim));
            },
            mirrored
        );

    /// <summary>The grid of rails across the road where the fence meets it, and the fence running off either way.</summary>
    private static void CattleGrid(Brush b, float vanishing, float horizon, float foot, float y)
    {
        // Depth as a fraction, 0 at the horizon and 1 at y = 1010, which scales the grid and
        // fence. At 0.25 the half-width is 4 + 256 * 0.25 = 68. The horizon must stay above 1010,
        // or the division breaks down.
        var along = (y - horizon) / (1010 - horizon);
        var (middle, half) = (float.Lerp(vanishing, foot, along), float.Lerp(4, 260, along));
        for (var rail = -3; rail <= 3; rail++)
            b.Line(middle - half, y + rail * 4 * along, middle + half, y + rail * 4 * along, Iron.Lighter(0.2f), 2);
        // One pass for each side of the road, with end as the sign that steers offsets and steps
        // outwards.
        foreach (var end in new[] { -1f, 1 })
        {
            var post = middle + end * (half + 14);
            b.Box(post - 5, y - 60 * along - 10, 10, 60 * along + 10, Snow.Darker(0.1f));
            // The fence ends 20 beyond the picture's edge, so its end is out of sight.
            var far = end < 0 ? -20f : Scene.Width + 20f;
            for (var wire = 1; wire <= 2; wire++)
                b.Line(post, y - wire * 22 * along, far, y - wire * 22 * along + 30 * along, Stone.Darker(0.2f), 1.4f);
            // The test flips with the direction of travel. The fraction (x - post) / (far - post)
            // is positive on both sides, so the posts sink by the same 30 * along as the wires
            // they carry.
            for (var x = post + end * 60; end < 0 ? x > far : x < far; x += end * 60)
                b.Box(x - 2, y - 40 * along + (x - post) / (far - post) * 30 * along, 4, 42 * along, Wood.Darker(0.2f));
        }
    }
}
