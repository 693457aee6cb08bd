using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>A fishing port: trawlers, a tall ship, a lighthouse and the clutter of its quays.</summary>
internal static partial class Harbour
{
    private static readonly string[]?[] Chandlers =
    [
        ["fish", "crab", "lobster", "shrimp"],
        ["anchor", "compass", "ring-buoy", "spiral-shell"],
        ["teapot", "honey-pot", "pie", "bread"],
        null,
        null,
    ];

    public static SceneDesign Design { get; } =
        new(
            [Mood.Noon with { Water = Rgb(0x2a94b8) }, Mood.Spring, Mood.Autumn, Mood.Sunset],
            [FishPier, TallShipQuay, LighthousePoint, Boatyard]
        );

    private static HouseDealer Cottages(Scene scene) =>
        new(scene.Dice, [Gable.Cottage, Gable.Timbered, Gable.Cottage, Gable.Mansard], Chandlers);

    /// <summary>From a timber pier, over the fishing fleet, to a village that climbs its hill.</summary>
    private static void FishPier(Scene scene)
    {
        const float Horizon = 470;
        const float Waterline = 570;
        const float PierEdge = 812;
        var light = scene.Dice.Range(1220, 1330);

        scene.AddSky(Horizon, 1050);
        scene.AddGulls(new(780, 60, 1440, 170), 4);
        AddOpenSea(scene, Horizon, Waterline);
        AddHillVillage(scene, Waterline - 44, 860);
        scene.Paint(b => SeaWall(b, -10, 900, Waterline - 44, Waterline));
        scene.ByDepth(() => scene.AddStreetLife(30, 880, Waterline - 33, 0.56f));
        scene.AddLighthouse(light, Waterline - 22, 1.05f);
        scene.Paint(light, Waterline - 4, b => Reef(b, 150));
        AddSailboat(scene, scene.Dice.Range(960, 1060), 520, 0.48f);

        scene.AddWater(Waterline, PierEdge);
        AddBuoy(scene, scene.Dice.Range(1380, 1420), 660, 0.9f);
        AddTrawler(scene, scene.Dice.Range(1040, 1120), 730, 1, mirrored: true);
        AddTrawler(scene, scene.Dice.Range(560, 620), 700, 0.8f, mirrored: false);
        AddDinghy(scene, 770, 772, 1);

        scene.Paint(b => Pier(b, PierEdge));
        foreach (var x in new[] { 470, 880, 1290 })
            AddMooringPost(scene, x, PierEdge + 14);
        scene.ByDepth(() => AddQuayLife(scene, 440, 1480, 946, 1.5f));
        AddFishStall(scene, 215, 948, 1.38f);
        scene.AddHotAirBalloon(scene.Dice.Range(940, 1100), scene.Dice.Range(260, 300));
    }

    /// <summary>A three-master lies at a cobbled quay, where a crane loads her.</summary>
    private static void TallShipQuay(Scene scene)
    {
        const float Waterline = 600;
        const float QuayEdge = 806;
        var warehouses = new HouseDealer(
            scene.Dice,
            [Gable.Stepped, Gable.Timbered, Gable.Neck, Gable.Mansard],
            Chandlers
        );

        scene.AddSky(520, 500);
        scene.AddGulls(new(1050, 60, 1450, 160), 3);
        scene.AddGulls(new(70, 70, 260, 190), 1);
        scene.Paint(b => b.Hills(570, 270, Green, 0.45f));
        scene.AddClockTower(scene.Dice.Range(90, 160), 440, 0.72f);
        scene.Distant(0, 566, 0.52f, 0.22f, () => scene.AddHouseRow(warehouses, -20, 2900, 0, 1, 3));
        scene.Paint(b => SeaWall(b, -10, 1510, 566, Waterline));
        scene.AddWater(Waterline, QuayEdge);
        AddTallShip(scene, scene.Dice.Range(590, 640), 765);
        AddDinghy(scene, 120, 655, 0.85f);
        AddBuoy(scene, 1130, 720, 0.85f);

        scene.Paint(b =>
        {
            b.Cobbles(new(0, QuayEdge, Scene.Width, Scene.Height), Stone.Lighter(0.3f), 30, 54);
            b.Wall(Paths.Rect(-2, QuayEdge, Scene.Width + 4, 20), 84, 20, Stone.Lighter(0.1f));
        });
        AddCrane(scene, 1380, 872);
        AddMooringPost(scene, 230, QuayEdge + 22);
        AddMooringPost(scene, 1040, QuayEdge + 22);
        scene.ByDepth(() =>
        {
            scene.AddStreetLamp(70, 915, 1.45f);
            AddQuayLife(scene, 110, 1480, 950, 1.5f);
        });
    }

    /// <summary>The keeper's garden on a headland, with a regatta in the bay.</summary>
    private static void LighthousePoint(Scene scene)
    {
        const float Horizon = 500;
        const string Shore = "M-10 640H640Q800 660 790 750Q770 820 860 880Q930 930 900 1010H-10Z";

        scene.AddSky(Horizon, 1000);
        scene.AddGulls(new(560, 70, 1150, 220), 4);
        scene.AddHotAirBalloon(scene.Dice.Range(1230, 1380), scene.Dice.Range(130, 170), 1.2f);
        scene.Paint(b => b.Hills(Horizon + 8, 96, Teal, 0.55f));
        scene.Group(Scene.Width, Horizon + 8, 0.48f, () => AddHillVillage(scene, 0, 860), mirrored: true);
        scene.AddWater(Horizon + 6, reach: 1.2f);
        foreach (var (x, y, scale) in new[] { (840, 548, 0.42f), (1010, 600, 0.62f), (1390, 650, 0.72f) })
            AddSailboat(scene, x + scene.Dice.Spread(25), y, scale);
        AddBuoy(scene, 900, 720, 0.9f);
        AddTrawler(scene, 1190, 808, 0.88f, mirrored: true);
        AddDinghy(scene, 1040, 925, 1.25f);
        scene.Paint(1350, 960, b => Reef(b, 90, 1.5f));
        scene
            .Add("seal", 1345, 918, (b, look) => Seal(b, look.Colour))
            .Sized(1.2f)
            .Coloured([Slate, Cream], Slate)
            .Loose();

        scene.Paint(b => Headland(b, Shore));
        scene.Paint(70, 660, b => b.SeasonTree(400, 125, 8));
        scene.AddHouse(
            Cottages(scene).Deal(1, 1) with
            {
                Width = 215,
                Gable = Gable.Cottage,
                Wares = null,
            },
            110,
            690,
            1.15f
        );
        scene.AddLighthouse(480, 706, 2.05f);
        scene.Paint(b => b.Cord("M745 430V720", Wood, 5));
        scene.AddBunting(new(new(535, 350), new(745, 440), 26), 30);
        scene.AddFlag(745, 432);
        scene.ByDepth(() =>
        {
            scene.AddPottedPlant(385, 722);
            scene.AddCat(610, 735, 0.85f);
            scene.AddPerson(680, 770, 1.25f, new Figure(Pose.Waving, Outfit.Coat, Hat.Peaked));
            AddWashing(scene, 60, 420, 840);
            scene.Paint(610, 835, b => b.Bench(Snow)).Sized(1.2f);
            scene.AddPerson(590, 836, 1.25f, new Figure(Pose.Sitting, Outfit.Dress, Hat.Straw, Holding.Book));
            AddQuayLife(scene, 230, 850, 955, 1.4f);
        });
        scene.AddFlowerBank(onRight: false, 220);
    }
}
