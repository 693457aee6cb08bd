using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>A toy shop: its counter, its model railway and the toymaker's attic.</summary>
internal static partial class ToyShop
{
    private const float FloorLine = 700;

    private static readonly Scheme[] Schemes =
    [
        new(Wall: Rgb(0xfae0a0), Shelves: Rgb(0xd05848), Cloth: Teal),
        new(Wall: Rgb(0xb8dce4), Shelves: Rgb(0xf0b848), Cloth: Red),
        new(Wall: Rgb(0xf8ccc4), Shelves: Rgb(0x3c9490), Cloth: Navy),
        new(Wall: Rgb(0xc4e0bc), Shelves: Rgb(0x5078b8), Cloth: Red),
    ];

    public static SceneDesign Design { get; } =
        new([Mood.Noon, Mood.Spring, Mood.Sunset with { Tint = Rgb(0xfff2e0) }], [ShopFloor, ModelRailway, Attic]);

    /// <summary>The dolls' house stands open between walls of toys, and a train crosses the floor.</summary>
    private static void ShopFloor(Scene scene)
    {
        var scheme = scene.Dice.Pick(Schemes);
        scene.Paint(b =>
        {
            b.Wallpaper(FloorLine, scheme.Wall, 0);
            b.Wainscot(540, FloorLine, scheme.Shelves);
            b.Floor(FloorLine, Cream, Cream.Mix(scheme.Cloth, 0.5f));
        });
        AddToyShelves(scene, new(-4, 130, 470, 720), 6, scheme);
        AddToyShelves(scene, new(1030, 130, 1504, 720), 6, scheme);
        AddToyRow(scene, 10, 128, 450);
        AddToyRow(scene, 1040, 128, 450);
        AddGarland(scene, new(new(460, 8), new(1040, 8), 22), 46);
        AddAeroplane(scene, 570, 160);
        scene.AddKite(950, 150).Sized(1.2f);
        AddDollsHouse(scene, 750, 745, scheme);
        scene.Paint(900, 885, b => b.Rug(470, 100, scheme.Cloth, Cream, Mustard, Red));
        AddCounter(scene, 250, 950, scheme);
        AddGiantBear(scene, 1380, 850, 3.6f);
        scene
            .AddPerson(
                1090,
                815,
                2.4f,
                Figure.Child(scene.Dice) with
                {
                    Pose = Pose.Pointing,
                    Holding = Holding.Nothing,
                }
            )
            .Flipped();
        AddRockingHorse(scene, 660, 860, 1.15f);
        scene.AddSights(scene.Dice.Deck(StraysOf(scene)), 790, 1240, 860, 1.15f, 18);
        AddTrain(scene, 560, 1200, 975, 1.2f);
        scene.AddSights(scene.Dice.Deck(StraysOf(scene)), 1210, 1495, 960, 1.4f, 14);
    }

    /// <summary>Children crowd round a landscape on a table, with a fair, a castle and two trains.</summary>
    private static void ModelRailway(Scene scene)
    {
        var scheme = scene.Dice.Pick(Schemes);
        scene.Paint(b =>
        {
            b.Wallpaper(FloorLine, scheme.Wall, 1);
            b.Wainscot(500, FloorLine, scheme.Shelves);
            b.Floor(FloorLine, Straw, Straw);
        });
        scene.AddRoomWindow(new(560, 70, 940, 400), 0.42f, scene.AddStreetView);
        scene.Paint(505, 36, b => b.Curtain(380, scheme.Cloth));
        scene.Paint(995, 36, b => b.Curtain(380, scheme.Cloth)).Flipped();
        AddToyShelves(scene, new(-4, 150, 312, 720), 6, scheme);
        AddToyShelves(scene, new(1188, 150, 1504, 720), 6, scheme);
        AddGarland(scene, new(new(0, 6), new(470, 6), 10), 42);
        AddGarland(scene, new(new(1030, 6), new(1500, 6), 10), 42);
        AddToyRow(scene, 10, 148, 295);
        AddToyRow(scene, 1195, 148, 295);
        scene.AddWallClock(408, 150, 48);
        scene.AddKite(1110, 140).Sized(1.2f);
        foreach (var left in new[] { 325, 1010 })
        {
            scene.AddShelf(left, 320, 165);
            AddToyRow(scene, left, 320, 165);
        }
        AddAeroplane(scene, 690, 130);
        scene.AddHotAirBalloon(860, 180, 1.2f);
        scene.Paint(750, 850, b => b.Carpet(1100, 135, scheme.Shelves, 0, 0.1f));
        AddTableLand(scene, 750, 780, scheme);
        scene.AddPerson(
            130,
            930,
            2.7f,
            Figure.Any(scene.Dice) with
            {
                Holding = Holding.Bag,
                Pose = Pose.Standing,
            },
            fixedInPlace: true
        );
        scene.AddPerson(
            225,
            975,
            2.6f,
            Figure.Child(scene.Dice) with
            {
                Pose = Pose.Pointing,
                Holding = Holding.Nothing,
            },
            fixedInPlace: true
        );
        scene
            .AddPerson(
                1290,
                950,
                2.6f,
                Figure.Child(scene.Dice) with
                {
                    Pose = Pose.Walking,
                    Holding = Holding.Balloon,
                },
                fixedInPlace: true
            )
            .Flipped();
        AddGiantBear(scene, 1420, 990, 2.8f);
        scene.AddSights(scene.Dice.Deck(StraysOf(scene)), 300, 1220, 955, 1.2f, 30);
    }

    /// <summary>Under the rafters: the toymaker at the bench, and the puppet theatre.</summary>
    private static void Attic(Scene scene)
    {
        var scheme = scene.Dice.Pick(Schemes);
        scene.Paint(b =>
        {
            b.Planks(0, 0, Scene.Width, FloorLine, scheme.Wall, 50);
            b.Floor(FloorLine, Straw, Straw);
            Rafters(b, scheme);
        });
        scene.AddRoomWindow(new(630, 100, 870, 350), 0.34f, scene.AddStreetView);
        scene.AddCat(690, 350);
        AddToy(scene, 810, 350, scene.Dice.Pick(ToysOf(scene)));
        AddToyShelves(scene, new(10, 340, 330, 720), 4, scheme);
        foreach (
            var (left, y, width) in new[]
            {
                (400, 250, 185),
                (345, 370, 240),
                (915, 250, 185),
                (345, 500, 240),
                (720, 500, 270),
            }
        )
        {
            scene.AddShelf(left, y, width);
            AddToyRow(scene, left, y, width);
        }
        AddToyRow(scene, 130, 338, 195);
        scene.AddWallClock(965, 345, 38);
        scene.AddPainting(555, 130);
        scene.AddPainting(945, 130);
        scene.AddLantern(750, 0, 1.1f);
        scene.AddShelf(345, 620, 220);
        AddToyRow(scene, 345, 620, 220);
        AddAeroplane(scene, 290, 150);
        scene.AddKite(1390, 130).Sized(1.3f);
        scene.AddKite(110, 100).Sized(1.1f);
        scene.AddHotAirBalloon(1200, 110, 1.3f);
        AddToyShelves(scene, new(700, 540, 1010, 720), 2, scheme);
        AddPuppetTheatre(scene, 1240, 775, scheme);
        scene.AddPerson(620, 850, 2.9f, Figure.Seller(scene.Dice), fixedInPlace: true);
        AddWorkbench(scene, 560, 900);
        scene.Paint(1200, 910, b => b.Rug(280, 66, scheme.Cloth, Cream, Mustard));
        scene.AddPerson(
            1020,
            870,
            2.4f,
            Figure.Child(scene.Dice) with
            {
                Pose = Pose.Pointing,
                Holding = Holding.Nothing,
            },
            fixedInPlace: true
        );
        AddRockingHorse(scene, 1310, 955, 1.35f);
        AddGiantBear(scene, 110, 960, 3.2f);
        scene.AddSights(scene.Dice.Deck(StraysOf(scene)), 770, 1180, 960, 1.3f, 18);
        AddTrain(scene, 230, 760, 985, 1);
    }

    /// <summary>Bunting, or in Japan a string of paper lanterns.</summary>
    private static void AddGarland(Scene scene, Garland garland, float size)
    {
        if (scene.Country == Country.Japan)
            scene.AddLanternString(garland, (int)(Paths.Bounds(garland.Path).Width / 95), 0.8f);
        else
            scene.AddBunting(garland, size);
    }

    private static void Rafters(Brush b, Scheme scheme)
    {
        foreach (var isRight in new[] { false, true })
        {
            using var side = b.At(isRight ? Scene.Width : 0, 0, mirrored: isRight);
            const string Slope = "M-2 -2H680L-2 360Z";
            b.Shape(Slope, scheme.Shelves.Lighter(0.45f));
            using (b.Clip(Slope))
                for (var board = 1; board < 12; board++)
                    b.Cord(
                        $"M-10 {360 - board * 32}l700 -370",
                        board % 4 == 0 ? Wood : scheme.Shelves.Lighter(0.3f),
                        board % 4 == 0 ? 20 : 2
                    );
            b.Cord("M-10 364L700 -12", Wood.Darker(0.1f), 30);
            b.FairyLights(new(new(0, 365), new(690, 0), 10), 16);
        }
    }

    /// <summary>The colours of one shop's decoration.</summary>
    private sealed record Scheme(SKColor Wall, SKColor Shelves, SKColor Cloth);
}
