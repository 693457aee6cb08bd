using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>Gabled houses on a canal, with bridges, boats and swans.</summary>
internal static partial class CanalStreet
{
    public static SceneDesign Design { get; } =
        new([Mood.Noon, Mood.Spring, Mood.Autumn, Mood.Sunset], [AcrossTheWater, DownTheCanal, MillQuay, Drawbridge]);

    /// <summary>A row of houses head-on, parted by a side canal under a humped bridge.</summary>
    private static void AcrossTheWater(Scene scene)
    {
        const float Doorsteps = 668;
        const float Waterline = 790;
        var (gap, half) = (scene.Dice.Range(480, 760), scene.Dice.Range(155, 185));
        var houses = new HouseDealer(scene.Dice);

        scene.AddSky(520, gap);
        scene.AddGulls(new(gap - 250, 50, gap + 450, 130), 3);
        scene.AddClockTower(gap + scene.Dice.Spread(50), 520);
        AddSideCanal(scene, houses, gap, half);
        scene.AddHouseRow(houses, gap - half, 0, Doorsteps);
        scene.AddHouseRow(houses, gap + half, Scene.Width, Doorsteps, 2, 4);
        scene.AddBunting(new(new(gap - half, 372), new(gap + half, 384), 30), 30);
        AddQuay(scene, 0, gap - half + 30, Doorsteps, Waterline);
        AddQuay(scene, gap + half - 30, Scene.Width, Doorsteps, Waterline);
        AddBridge(scene, gap, Waterline, half + 70, 1);

        var tree = scene.Dice.Range(gap + half + 230, 1330);
        scene.ByDepth(() =>
        {
            scene.Paint(tree, 716, b => b.SeasonTree(300, 92));
            scene.AddStreetLamp(gap - half - 84, 720);
            scene.AddStreetLamp(gap + half + 84, 720);
            scene.AddStreetLife(20, gap - half - 100, 708);
            scene.AddStreetLife(gap + half + 100, tree - 16, 708);
            scene.AddStreetLife(tree + 16, 1490, 708);
        });

        scene.AddWater(Waterline);
        scene.AddDucks(gap + 20, 826, 0.9f);
        AddHouseboat(scene, scene.Dice.Range(1160, 1240), 892, 1);
        AddFlowerPunt(scene, scene.Dice.Range(240, 320), 950, 1);
        scene.AddSwan(scene.Dice.Range(640, 720), 930, 1.25f);
        scene.AddSwan(scene.Dice.Range(810, 870), 955, 1.1f);
        scene.AddFlowerBank(onRight: true);
        scene.AddBough(onRight: false);
    }

    /// <summary>The view from a boat: both banks run away to a bridge and a tower.</summary>
    private static void DownTheCanal(Scene scene)
    {
        const float Waterline = 668;
        var vanishing = new SKPoint(scene.Dice.Range(700, 800), 560);
        var houses = new HouseDealer(scene.Dice);

        scene.AddSky(560, vanishing.X, clouds: 4);
        scene.AddHotAirBalloon(vanishing.X + scene.Dice.Pick(-220, 220), scene.Dice.Range(160, 200));
        scene.AddGulls(new(vanishing.X - 130, 50, vanishing.X + 130, 110), 2);
        scene.AddClockTower(vanishing.X + scene.Dice.Spread(40), 515, 0.92f);
        scene.Distant(vanishing.X, 610, 0.42f, 0.3f, () => scene.AddHouseRow(houses, -1000, 1000, 0));
        scene.Paint(b => b.Gradient(0, 610, Scene.Width, 90, b.Mood.FarWater, b.Mood.Water));
        AddBridge(scene, vanishing.X, Waterline + 10, 330, 0.72f);
        scene.AddWater(Waterline + 10, reach: 1.3f);
        foreach (var edge in new[] { -10, Scene.Width + 10 })
            scene.Along(
                new RecedingWall(new(edge, 800), vanishing, 1.65f, 0.9f),
                () => scene.AddHouseRow(houses, 0, 640, 0, 2, 3)
            );
        AddRecedingQuay(scene, vanishing, side: -1);
        AddRecedingQuay(scene, vanishing, side: 1);
        scene.AddLanternString(new(new(vanishing.X - 500, 330), new(vanishing.X + 500, 330), 100), 10, 0.8f);

        scene.AddDucks(vanishing.X + 50, 716, 0.75f);
        scene.Add("dinghy", vanishing.X - 130, 742, (b, look) => b.Dinghy(look.Colour)).Coloured(Clothes).Loose();
        scene.AddSwan(vanishing.X + 170, 790, 1.05f);
        AddFlowerPunt(scene, vanishing.X - 40, 955, 1.1f);
        scene.AddSwan(vanishing.X + 290, 930, 1.35f);
    }

    /// <summary>The view from a café on the near quay, over moored boats to low houses and a windmill.</summary>
    private static void MillQuay(Scene scene)
    {
        const float Doorsteps = 520;
        const float Waterline = 596;
        const float NearEdge = 812;
        var mill = scene.Dice.Range(1080, 1200);
        var houses = new HouseDealer(scene.Dice);

        scene.AddSky(480, mill - 200);
        scene.AddGulls(new(520, 50, 960, 120), 3);
        scene.Paint(b => b.Hills(Doorsteps, 120, Green, 0.35f));
        scene.Distant(
            0,
            Doorsteps,
            1,
            0.2f,
            () =>
            {
                foreach (var x in new[] { mill - 190, mill + 150, mill + 270, mill + 390 })
                    scene.Paint(
                        x,
                        0,
                        b =>
                            b.Tree(
                                b.Dice.Range(140, 200),
                                66,
                                b.Dice.Pick(Leafy, b.Mood.Foliage),
                                6,
                                LeafShape.Round,
                                9
                            )
                    );
            }
        );
        scene.AddWindmill(mill, Doorsteps, 1.1f, 0.06f);
        scene.Group(0, Doorsteps, 0.84f, () => scene.AddHouseRow(houses, (mill - 230) / 0.84f, 0, 0, 1, 3));
        AddQuay(scene, 0, Scene.Width, Doorsteps, Waterline);
        scene.ByDepth(() => scene.AddStreetLife(120, 1480, Doorsteps + 24, 0.8f));

        scene.AddWater(Waterline, NearEdge, 1.8f);
        AddHouseboat(scene, scene.Dice.Range(430, 520), 712, 0.92f);
        scene.AddDucks(scene.Dice.Range(800, 860), 650, 0.85f);
        AddFlowerPunt(scene, scene.Dice.Range(1080, 1200), 730, 0.8f);
        scene.AddSwan(scene.Dice.Range(770, 860), 745);

        scene.Paint(b =>
        {
            b.Cobbles(new(0, NearEdge, Scene.Width, Scene.Height), Stone.Lighter(0.3f), 30, 52);
            b.Railing($"M-10 {NearEdge + 4}H1510", 64, 52);
            b.Wall(Paths.Rect(-2, NearEdge, Scene.Width + 4, 16), 70, 16, Stone.Lighter(0.4f));
        });
        for (var x = 370; x < Scene.Width; x += 380)
            scene.AddWindowBox(x, NearEdge - 44).Sized(1.5f);
        scene.ByDepth(() =>
        {
            scene.Paint(60, 900, b => b.SeasonTree(760, 190, 11));
            scene.AddStreetLamp(1400, 880, 1.9f);
            scene.AddStreetLife(150, 1370, 952, 1.55f);
        });
    }
}
