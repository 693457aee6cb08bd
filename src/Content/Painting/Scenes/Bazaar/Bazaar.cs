using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>A desert bazaar: before the city gate, under the arcade, down an alley and out at the oasis.</summary>
internal static partial class Bazaar
{
    private static readonly SKColor Sandstone = Rgb(0xeec48c);
    private static readonly SKColor Turquoise = Rgb(0x38acb0);
    private static readonly SKColor[] Plasters = Rgbs(0xf0c890, 0xe8a078, 0xfaecd0, 0x88bcdc, 0xf0b458, 0xe8a8a0);

    public static SceneDesign Design { get; } =
        new([Mood.Noon, Mood.Autumn with { Name = "golden hour" }, Mood.Sunset], [CityGate, Arcade, Alley, Oasis]);

    /// <summary>Shops either side of the tiled gate, and a camel come in from the road.</summary>
    private static void CityGate(Scene scene)
    {
        var (trades, plasters) = (scene.Dice.Deck(Trades), scene.Dice.Deck(Plasters));
        scene.AddSky(600);
        scene.Distant(750, 520, 1, 0.3f, () => AddRoofs(scene, 780, [-370, 370]));
        scene.AddGulls(new(250, 40, 1250, 100), 4);
        scene.Paint(b => Paving(b, 680));
        AddGate(scene, 750, 700);
        foreach (var (left, storeys) in new[] { (-10, 2), (270, 1), (950, 1), (1230, 2) })
            AddShopHouse(scene, left, 720, storeys, plasters.Deal(), trades.Deal());
        scene.Paint(545, 735, b => b.Palm(400, -30));
        scene.AddSights(scene.Dice.Deck(Crowd), 600, 900, 735, 1.2f, 10);
        scene.AddSights(scene.Dice.Deck(Crowd), 20, 560, 805, 1.4f, 18);
        scene.AddSights(scene.Dice.Deck(Crowd), 1000, 1490, 805, 1.4f, 18);
        AddCamel(scene, 780, 900, 1.25f);
        AddSpread(scene, 280, 880, 500, AddSpices);
        AddSpread(scene, 1230, 885, 480, AddPottery);
        scene.AddSights(scene.Dice.Deck(Goods), 550, 980, 968, 1.25f, 10);
    }

    /// <summary>Three deep shops under striped arches, and lamps overhead.</summary>
    private static void Arcade(Scene scene)
    {
        var (trades, plaster) = (scene.Dice.Deck(Trades), scene.Dice.Pick(Plasters));
        scene.Paint(b =>
        {
            Mosaic(b, new(0, 0, Scene.Width, 720), b.Dice.Pick(Turquoise, Navy), 50);
            b.Floor(720, Cream, Terracotta.Lighter(0.2f));
        });
        var arches = string.Concat(Enumerable.Range(0, 3).Select(bay => PointedArch(210, 650, 740, 250 + bay * 500)));
        scene.Distant(
            0,
            0,
            1,
            0,
            () =>
            {
                scene.AddSky(380);
                scene.Distant(750, 385, 0.55f, 0.15f, () => AddRoofs(scene, 1400, [0]));
                foreach (var x in new[] { 170, 300, 1200, 1330 })
                    scene.Paint(x, 380, b => b.Palm(b.Dice.Range(120, 190), b.Dice.Spread(20)));
            },
            arches
        );
        for (var bay = 0; bay < 3; bay++)
            AddArchedShop(scene, 250 + bay * 500, 740, plaster, trades.Deal());
        scene.Paint(b =>
        {
            for (var x = 0; x <= Scene.Width; x += 500)
                using (b.At(x, 750))
                    Column(b, 390);
        });
        foreach (var x in new[] { 40, 500, 1000, 1460 })
            AddLamp(scene, x, 130, chain: 130).Sized(1.7f);
        scene.AddSights(scene.Dice.Deck(Crowd), 380, 620, 830, 1.9f, 12);
        scene.AddSights(scene.Dice.Deck(Crowd), 880, 1120, 830, 1.9f, 12);
        scene.AddFountain(750, 950);
        AddSpread(scene, 290, 885, 480, AddSpices);
        AddSpread(scene, 1200, 885, 440, AddTeaThings);
        scene.AddHousePlant(1455, 1000, 1.4f);
    }

    /// <summary>A lane of shops runs away under cloths and lamps, towards the gate and the great dome.</summary>
    private static void Alley(Scene scene)
    {
        var (trades, plasters) = (scene.Dice.Deck(Trades), scene.Dice.Deck(Plasters));
        scene.AddSky(560, clouds: 4);
        scene.Distant(750, 520, 0.95f, 0.2f, () => scene.Paint(Palace));
        scene.Paint(b => Paving(b, 600));
        scene.Paint(b => b.Wall(Paths.Rect(520, 440, 460, 196), 26, 13, Sandstone));
        scene.Group(750, 640, 0.62f, () => AddGate(scene, 0, 0));
        foreach (var edge in new[] { 0, Scene.Width })
            scene.Along(
                new(new(edge, 900), new(750, 560), 1.55f, 1.25f),
                () =>
                {
                    for (var house = 3; house >= 0; house--)
                        AddShopHouse(scene, house * HouseWidth, 0, 2 - house % 2, plasters.Deal(), trades.Deal());
                }
            );
        AddLampString(scene, new(new(225, 235), new(1275, 235), 14), 9);
        scene.AddBunting(new(new(0, 10), new(1500, 10), 44), 50);
        scene.AddSights(scene.Dice.Deck(Crowd), 600, 900, 675, 0.95f, 8);
        scene.AddSights(scene.Dice.Deck(Crowd), 480, 1020, 745, 1.3f, 12);
        AddCamel(scene, 900, 880, 1.2f);
        scene.AddSights(scene.Dice.Deck(Crowd), 340, 720, 850, 1.7f, 14);
        scene.AddSights(scene.Dice.Deck(Goods), 1060, 1330, 865, 1.3f, 10);
        AddSpread(scene, 270, 900, 480, AddPottery);
        AddSpread(scene, 1250, 905, 460, AddSpices);
        scene.AddSights(scene.Dice.Deck(Goods), 540, 1000, 965, 1.35f, 14);
    }

    /// <summary>Traders' tents round a pool among the palms, with the city on the skyline.</summary>
    private static void Oasis(Scene scene)
    {
        const string Pool = "M470 640Q560 570 780 580Q1010 580 1040 660Q1000 740 760 740Q500 740 470 640Z";
        var trades = scene.Dice.Deck(Trades);
        scene.AddSky(460);
        scene.AddHotAirBalloon(1080, 100, 1.1f);
        scene.AddHotAirBalloon(480, 150, 0.85f);
        scene.Distant(750, 450, 0.7f, 0.3f, () => AddRoofs(scene, 1080, [0]));
        scene.Paint(Dunes);
        foreach (var x in new[] { 640, 760, 880 })
            scene
                .Add("far camel", x, 520, (b, look) => Camel(b, look.Colour))
                .Sized(0.36f)
                .Coloured([Wood, Cream], Wood)
                .Removable();
        foreach (
            var (x, y, height) in new[]
            {
                (150, 560, 330),
                (400, 570, 300),
                (500, 590, 220),
                (1030, 590, 260),
                (1130, 570, 340),
                (1360, 560, 300),
            }
        )
            scene.Paint(x, y, b => b.Palm(height, b.Dice.Spread(40)));
        scene.Paint(b =>
        {
            for (var x = 0; x <= Scene.Width; x += 50)
                b.Bush(
                    x,
                    580 + b.Dice.Spread(10),
                    44,
                    b.Dice.Range(20, 36),
                    b.Dice.Pick(Tropics.Greens),
                    9,
                    light: 0.1f
                );
        });
        scene.Paint(b => b.Cord(Pool, Green.Lighter(0.2f), 34));
        scene.AddWater(Pool, 580);
        scene.Paint(b =>
        {
            foreach (var (bank, _) in Paths.Along(Pool, 26))
                using (b.At(bank.X, bank.Y + 12))
                    b.Fern(b.Dice.Range(26, 48), b.Dice.Pick(Tropics.Greens));
        });
        scene.AddDucks(690, 650);
        scene.AddLotus(900, 635, 0.9f);
        AddTent(scene, 240, 750, trades.Deal());
        AddTent(scene, 1270, 750, trades.Deal());
        AddLampString(scene, new(new(240, 330), new(1270, 330), 28), 9);
        scene.AddSights(scene.Dice.Deck(Crowd), 20, 620, 825, 1.45f, 16);
        scene.AddSights(scene.Dice.Deck(Crowd), 1060, 1490, 825, 1.45f, 16);
        AddCamel(scene, 860, 910, 1.2f);
        AddSpread(scene, 340, 890, 500, AddTeaThings);
        AddSpread(scene, 1240, 895, 440, AddSpices);
        scene.AddSights(scene.Dice.Deck(Goods), 610, 1010, 972, 1.2f, 8);
        scene.Paint(30, 1010, b => b.Palm(850, 70));
    }

    private static void Paving(Brush b, float top)
    {
        b.Cobbles(new(0, top, Scene.Width, Scene.Height), Sandstone.Lighter(0.3f), 20, 62);
        b.Gradient(0, top, Scene.Width, 70, Bark.Faded(0.3f), Bark.Faded(0));
    }

    private static void Dunes(Brush b)
    {
        b.Hills(500, 90, Orange.Lighter(0.3f), 0.2f);
        b.Gradient(0, 495, Scene.Width, 505, Sandstone.Lighter(0.35f), Sandstone, Sandstone.Darker(0.1f));
        for (var i = 0; i < 420; i++)
        {
            var y = b.Dice.Range(510, Scene.Height);
            using var place = b.At(b.Dice.Range(0, Scene.Width), y, y / 700);
            if (i % 12 == 0)
                b.Agave(22, Green);
            else if (i % 9 == 0)
                b.Boulder(0, 0, 7, colour: Stone);
            else
                b.Stroke("M0 0q14 -6 28 0t28 0", i % 2 == 0 ? Cream.Faded(0.5f) : Wood.Faded(0.25f), 1.6f);
        }
    }
}
