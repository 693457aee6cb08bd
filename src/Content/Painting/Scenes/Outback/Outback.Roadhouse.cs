using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Outback
{
    private static readonly SKColor[] TruckPaints = Rgbs(0xc8453a, 0xf0ece0, 0x35588f, 0xe9b23a);

    /// <summary>
    /// The roadhouse beside the highway: its awning over the bowsers, a road train pulled in, the fence and cattle
    /// grid across the road, the tank and wind pump behind, and the red ranges far off.
    /// </summary>
    private static void Roadhouse(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(300, 480);
        AddCountry(scene, horizon);
        if (dice.Chance(0.8f))
            AddOutcrop(scene, dice.Range(100, 1400), horizon + 4, dice.Range(300, 800), dice.Range(60, 160));
        var vanishing = dice.Range(300, 1200);
        var road = dice.Range(300, 1200);
        scene.Paint(b => Road(b, vanishing, horizon, road));
        var herd = dice.Range(20, 800);
        scene.AddSights(
            scene.Dice.Deck(Wildlife),
            herd,
            herd + dice.Range(350, 680),
            horizon + dice.Range(40, 80),
            0.55f
        );
        // The roadhouse stands off the road on the side with more room; the wind pump and tank behind it.
        var side = road < 750 ? 1 : -1;
        var house = Math.Clamp(road + side * dice.Range(380, 560), 260, 1240);
        var ground = horizon + dice.Range(180, 280);
        AddWindPump(scene, house + side * dice.Range(150, 260), ground - dice.Range(40, 80), dice.Range(0.7f, 0.9f));
        AddTank(scene, house - dice.Range(340, 420), ground - 20, dice.Range(0.8f, 1));
        var grid = float.Lerp(horizon, 1010, dice.Range(0.2f, 0.35f));
        scene.Paint(b => CattleGrid(b, vanishing, horizon, road, grid));
        AddRoadhouse(scene, house, ground, dice.Range(0.9f, 1.15f));
        // The road train is pulled up in front of the bowsers, or waits on the verge across the road.
        if (dice.Chance())
            AddRoadTrain(scene, house + 320, ground + dice.Range(150, 200), 0.85f, mirrored: true);
        else
            AddRoadTrain(
                scene,
                Math.Clamp(road - side * dice.Range(420, 520), 150, 1350),
                dice.Range(ground + 60, ground + 140),
                0.75f,
                side > 0
            );
        scene.AddSights(scene.Dice.Deck(Station), 20, 1480, dice.Range(ground + 230, 920), 1.1f, 20);
        AddScrubRow(scene, dice.Range(950, 985), 1.3f);
        AddFrame(scene);
        AddFlock(scene, horizon, dice.Between(4, 6));
    }

    /// <summary>A low roadhouse under an iron roof, its awning on posts over two bowsers, a sign on a pole.</summary>
    private static void AddRoadhouse(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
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
            }
        );

    /// <summary>A prime mover and its trailers, 700 long, facing one way or the other.</summary>
    private static void AddRoadTrain(Scene scene, float x, float y, float scale, bool mirrored) =>
        scene.Group(
            x,
            y,
            scale,
            () =>
            {
                var trailers = scene.Dice.Between(2, 3);
                scene.Paint(b =>
                {
                    b.Shadow(-160, 0, 120 * trailers + 80);
                    for (var trailer = 0; trailer < trailers; trailer++)
                    {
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
        var along = (y - horizon) / (1010 - horizon);
        var (middle, half) = (float.Lerp(vanishing, foot, along), float.Lerp(4, 260, along));
        for (var rail = -3; rail <= 3; rail++)
            b.Line(middle - half, y + rail * 4 * along, middle + half, y + rail * 4 * along, Iron.Lighter(0.2f), 2);
        foreach (var end in new[] { -1f, 1 })
        {
            var post = middle + end * (half + 14);
            b.Box(post - 5, y - 60 * along - 10, 10, 60 * along + 10, Snow.Darker(0.1f));
            var far = end < 0 ? -20f : Scene.Width + 20f;
            for (var wire = 1; wire <= 2; wire++)
                b.Line(post, y - wire * 22 * along, far, y - wire * 22 * along + 30 * along, Stone.Darker(0.2f), 1.4f);
            for (var x = post + end * 60; end < 0 ? x > far : x < far; x += end * 60)
                b.Box(x - 2, y - 40 * along + (x - post) / (far - post) * 30 * along, 4, 42 * along, Wood.Darker(0.2f));
        }
    }
}
