using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>Flowers for sale: in a town square, down a lane, and at the edge of the fields they grow in.</summary>
internal static partial class FlowerMarket
{
    private static readonly string[]?[] Shops =
    [
        ["potted-plant", "tulip", "sunflower", "bouquet"],
        ["cupcake", "shortcake", "birthday-cake", "pie"],
        ["teapot", "honey-pot", "amphora", "basket"],
        ["womans-hat", "handbag", "wrapped-gift", "ribbon"],
    ];

    public static SceneDesign Design { get; } =
        new([Mood.Noon, Mood.Spring, Mood.Autumn, Mood.Sunset], [FountainSquare, ParasolLane, TulipFields, Florist]);

    /// <summary>Stalls about a fountain, under the houses of the square.</summary>
    private static void FountainSquare(Scene scene)
    {
        const float Doorsteps = 560;
        var (fountain, houses, canopies) = (
            scene.Dice.Range(720, 780),
            new HouseDealer(scene.Dice, shops: Shops),
            scene.Dice.Deck(Accents)
        );

        scene.AddSky(460, fountain);
        scene.AddGulls(new(400, 45, 1100, 90), 2);
        scene.AddClockTower(fountain + scene.Dice.Pick(-130, 130), 400, 0.85f);
        scene.Distant(fountain, Doorsteps - 10, 0.62f, 0.2f, () => scene.AddHouseRow(houses, -420, 420, 0, 1, 2));
        scene.Group(
            0,
            Doorsteps,
            0.9f,
            () =>
            {
                scene.AddHouseRow(houses, (fountain - 230) / 0.9f, 0, 0);
                scene.AddHouseRow(houses, (fountain + 230) / 0.9f, Scene.Width / 0.9f, 0);
            }
        );
        scene.Paint(b => Paving(b, Doorsteps - 10));
        scene.Paint(fountain - 235, 590, b => b.SeasonTree(290, 90));
        scene.Paint(fountain + 235, 590, b => b.SeasonTree(270, 86));
        scene.ByDepth(() => scene.AddStreetLife(fountain - 200, fountain + 200, 600, 0.8f));
        scene.AddBunting(new(new(fountain - 230, 250), new(fountain + 230, 250), 36));

        scene.AddFountain(fountain, 790);
        AddFlowerStall(scene, 250, 770, 330, 1.15f, canopies.Deal());
        AddFlowerStall(scene, 1250, 770, 330, 1.15f, canopies.Deal());
        scene.ByDepth(() =>
        {
            AddShopper(scene, 500, 830, 1.45f);
            AddShopper(scene, 1010, 815, 1.4f);
            AddMarketLife(scene, 20, 1480, 955, 1.45f);
        });
    }

    /// <summary>A lane of florists that runs to an arch of roses, under strings of parasols.</summary>
    private static void ParasolLane(Scene scene)
    {
        var (vanishing, houses, canopies) = (
            new SKPoint(750, 520),
            new HouseDealer(scene.Dice, shops: Shops),
            scene.Dice.Deck(Accents)
        );

        scene.AddSky(520, clouds: 3);
        scene.Distant(750, 584, 0.45f, 0.32f, () => scene.AddHouseRow(houses, -760, 760, 0));
        scene.Paint(b => Paving(b, 584));
        scene.Paint(750, 640, RoseArch);
        foreach (var edge in new[] { -10, Scene.Width + 10 })
            scene.Along(
                new RecedingWall(new(edge, 770), vanishing, 1.75f, 0.9f),
                () => scene.AddHouseRow(houses, 0, 800, 0, 3, 3)
            );
        AddParasolString(scene, new(new(420, 300), new(1080, 300), 26), 6, 0.8f);
        AddParasolString(scene, new(new(-10, 60), new(1510, 60), 70), 9, 1.25f);

        scene.AddFamily(750, 668, 0.9f);
        AddFlowerStall(scene, 505, 715, 210, 0.78f, canopies.Deal());
        AddFlowerStall(scene, 995, 715, 210, 0.78f, canopies.Deal());
        AddFlowerStall(scene, 190, 880, 270, 1.25f, canopies.Deal());
        AddFlowerStall(scene, 1310, 880, 270, 1.25f, canopies.Deal());
        scene.ByDepth(() =>
        {
            AddShopper(scene, scene.Dice.Range(650, 690), 790, 1.25f);
            scene.AddBicycle(850, 780, 1.15f);
            AddBucket(scene, 440, 830, 1.05f);
            AddBucket(scene, 1070, 830, 1.05f);
            AddMarketLife(scene, 390, 1110, 945, 1.55f);
        });
    }

    /// <summary>A grower's stand and cart, before striped fields and a windmill.</summary>
    private static void TulipFields(Scene scene)
    {
        const float Horizon = 430;
        const float Yard = 740;
        var mill = scene.Dice.Range(980, 1120);

        scene.AddSky(Horizon, 700);
        scene.AddHotAirBalloon(scene.Dice.Range(560, 740), scene.Dice.Range(120, 200), 1.25f);
        scene.AddHotAirBalloon(scene.Dice.Range(1320, 1400), scene.Dice.Range(130, 220), 0.9f);
        scene.AddGulls(new(740, 50, 1250, 90), 2);
        scene.Paint(b => b.Hills(Horizon + 2, 90, Green, 0.45f));
        scene.Distant(
            0,
            Horizon + 6,
            0.34f,
            0.2f,
            () =>
            {
                for (var x = 100; x < Scene.Width * 3; x += scene.Dice.Between(200, 480))
                    scene.Paint(
                        x,
                        0,
                        b =>
                            b.Tree(
                                b.Dice.Range(240, 360),
                                130,
                                b.Dice.Pick(Leafy, b.Mood.Foliage),
                                17,
                                LeafShape.Round,
                                9
                            )
                    );
                scene.AddHouseRow(new HouseDealer(scene.Dice, [Gable.Cottage, Gable.Stepped]), 1700, 2250, 0, 0, 1);
            }
        );
        scene.AddWindmill(mill, Horizon + 10, 0.88f, 0.08f);
        scene.Paint(b => Fields(b, Horizon + 4, Yard));
        AddShopper(scene, scene.Dice.Range(740, 800), 650, 0.95f);
        scene.AddPerson(
            scene.Dice.Range(1300, 1400),
            610,
            0.85f,
            new Figure(Pose.Walking, Outfit.Apron, Hat.Straw, Holding.Basket)
        );
        scene.Paint(b =>
        {
            b.Lawn(new(0, Yard - 14, Scene.Width, Scene.Height), Rgb(0x84b058));
            using (b.Clip("M-10 880Q500 840 900 880T1510 870V1010H-10Z"))
                b.Cobbles(new(0, 840, Scene.Width, Scene.Height), Stone.Lighter(0.45f), 34, 56);
            PicketFence(b, Yard + 6);
        });
        scene.Paint(70, 790, b => b.SeasonTree(740, 250, 12));
        AddFlowerStall(scene, 380, 820, 350, 1.35f, scene.Dice.Pick(Accents));
        AddFlowerCart(scene, scene.Dice.Range(1120, 1200), 850, 1.25f);
        foreach (var x in new[] { 700, 910, 1420 })
            scene.AddButterfly(x + scene.Dice.Spread(20), scene.Dice.Range(780, 830), 1.15f);
        scene.ByDepth(() =>
        {
            AddShopper(scene, 800, 880, 1.6f);
            AddMarketLife(scene, 20, 1480, 962, 1.35f);
        });
    }
}
