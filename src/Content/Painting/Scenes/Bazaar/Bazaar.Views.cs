using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Bazaar
{
    /// <summary>Deep shops under two to four striped arches, the town glimpsed beyond them.</summary>
    private static void Arcade(Scene scene)
    {
        var dice = scene.Dice;
        var (trades, plaster) = (dice.Deck(Trades), dice.Pick(Plasters));
        var bays = dice.Between(2, 4);
        var (floor, span) = (dice.Range(680, 800), dice.Range(1500f / bays, 1800f / bays));
        var first = dice.Range(-span * 0.45f, -span * 0.05f) + span / 2;
        var size = span / 500;
        scene.Paint(b =>
        {
            Mosaic(b, new(0, 0, Scene.Width, floor), b.Dice.Pick(Turquoise, Navy, Red), b.Dice.Range(36, 60));
            b.Floor(floor, Cream, Terracotta.Lighter(0.2f));
        });
        var middles = Enumerable.Range(0, bays).Select(bay => first + bay * span).ToArray();
        var arches = string.Concat(middles.Select(x => PointedArch(210 * size, 650 * size, floor, x)));
        var horizon = floor - dice.Range(280, 420) * size;
        scene.Distant(
            0,
            0,
            1,
            0,
            () =>
            {
                scene.AddSky(horizon, glowX: dice.Range(200, 1300));
                scene.Distant(
                    dice.Range(300, 1200),
                    horizon,
                    0.55f,
                    0.15f,
                    () => AddRoofs(scene, 1500, [dice.Spread(400)])
                );
                foreach (var _ in Enumerable.Range(0, dice.Between(1, 5)))
                    scene.Paint(dice.Range(0, 1500), horizon, b => b.Palm(b.Dice.Range(120, 190), b.Dice.Spread(20)));
            },
            arches
        );
        foreach (var x in middles)
            scene.Group(x, floor, size, () => AddArchedShop(scene, 0, 0, plaster, trades.Deal()));
        scene.Paint(b =>
        {
            foreach (var x in middles.Append(middles[^1] + span))
                using (b.At(x - span / 2, floor + 10, size))
                    Column(b, 390);
        });
        var lamps = dice.Between(2, 5);
        for (var lamp = 0; lamp < lamps; lamp++)
            AddLamp(scene, (lamp + dice.Range(0.2f, 0.8f)) * Scene.Width / lamps, dice.Range(60, 160), chain: 130)
                .Sized(1.7f);
        if (dice.Chance(0.5f))
            scene.AddFountain(dice.Range(300, 1200), dice.Range(floor + 180, 960));
        AddMarketBefore(scene, floor + 60, Scene.Height);
        if (dice.Chance())
            scene.AddHousePlant(dice.Pick(45, 1455), 1000, 1.4f);
    }

    /// <summary>A lane of shops runs away under cloths and lamps, towards a gate or a palace.</summary>
    private static void Alley(Scene scene)
    {
        var dice = scene.Dice;
        var (trades, plasters) = (dice.Deck(Trades), dice.Deck(Plasters));
        var vanishing = new SKPoint(dice.Range(380, 1120), dice.Range(500, 640));
        scene.AddSky(vanishing.Y, glowX: vanishing.X, clouds: dice.Between(2, 5));
        if (dice.Chance())
            scene.Distant(
                vanishing.X + dice.Spread(120),
                vanishing.Y - 20,
                dice.Range(0.6f, 1),
                0.2f,
                () => scene.Paint(Palace)
            );
        else
            scene.Distant(vanishing.X, vanishing.Y, 0.7f, 0.25f, () => AddRoofs(scene, 700, [dice.Spread(200)]));
        scene.Paint(b => Paving(b, vanishing.Y + 40));
        scene.Group(vanishing.X, vanishing.Y + 80, dice.Range(0.4f, 0.6f), () => AddGate(scene, 0, 0));
        foreach (var edge in new[] { 0, Scene.Width })
        {
            var reach = Math.Abs(vanishing.X - edge);
            if (reach < 300)
                continue;
            var (near, houses) = (dice.Range(860, 960), dice.Between(2, 4));
            var scale = reach / 480;
            scene.Along(
                new(new(edge, near), vanishing, scale, 1.25f),
                () =>
                {
                    for (var house = houses - 1; house >= 0; house--)
                        AddShopHouse(scene, house * HouseWidth, 0, dice.Between(1, 3), plasters.Deal(), trades.Deal());
                }
            );
        }
        var overhead = dice.Between(0, 2);
        if (overhead != 1)
            AddLampString(
                scene,
                new(
                    new(dice.Range(100, 300), dice.Range(180, 280)),
                    new(dice.Range(1200, 1400), dice.Range(180, 280)),
                    18
                ),
                9
            );
        if (overhead != 0)
            scene.AddBunting(new(new(0, 10), new(1500, 10), 44), 50);
        scene.AddSights(dice.Deck(Crowd), vanishing.X - 150, vanishing.X + 150, vanishing.Y + 110, 0.9f, 8);
        AddMarketBefore(scene, vanishing.Y + 180, Scene.Height);
    }

    /// <summary>Traders' tents round a pool among the palms, with the city on the skyline.</summary>
    private static void Oasis(Scene scene)
    {
        var dice = scene.Dice;
        var trades = dice.Deck(Trades);
        var horizon = dice.Range(400, 560);
        scene.AddSky(horizon, glowX: dice.Range(200, 1300));
        foreach (var _ in Enumerable.Range(0, dice.Between(0, 2)))
            scene.AddHotAirBalloon(dice.Range(150, 1350), dice.Range(70, horizon - 200), dice.Range(0.7f, 1.1f));
        scene.Distant(
            dice.Range(250, 1250),
            horizon - 10,
            dice.Range(0.5f, 0.8f),
            0.3f,
            () => AddRoofs(scene, dice.Range(500, 1100), [0])
        );
        scene.Paint(b => Dunes(b, horizon));
        foreach (var _ in Enumerable.Range(0, dice.Between(0, 4)))
            scene
                .Add("far camel", dice.Range(100, 1400), horizon + 30, (b, look) => Camel(b, look.Colour))
                .Sized(0.36f)
                .Coloured([Wood, Cream], Wood)
                .Removable();
        var (poolX, poolY, poolWidth) = (
            dice.Range(350, 1150),
            dice.Range(horizon + 120, horizon + 260),
            dice.Range(260, 520)
        );
        var pool = Paths.Oval(poolX, poolY, poolWidth / 2, poolWidth * dice.Range(0.07f, 0.13f));
        foreach (var _ in Enumerable.Range(0, dice.Between(3, 7)))
        {
            var (x, height) = (dice.Range(0, 1500), dice.Range(200, 360));
            scene.Paint(x, horizon + 60 + dice.Range(0, 60), b => b.Palm(height, b.Dice.Spread(40)));
        }
        scene.Paint(b => b.Cord(pool, Green.Lighter(0.2f), 34));
        scene.AddWater(pool, poolY - 60);
        scene.Paint(b =>
        {
            foreach (var (bank, _) in Paths.Along(pool, 26))
                using (b.At(bank.X, bank.Y + 12))
                    b.Fern(b.Dice.Range(26, 48), b.Dice.Pick(Tropics.Greens));
        });
        scene.AddDucks(poolX - poolWidth * 0.3f, poolY + 10);
        scene.AddLotus(poolX + poolWidth * 0.3f, poolY - 5, 0.9f);
        var tents = dice.Between(1, 3);
        var ground = dice.Range(Math.Max(poolY + 150, 720), 800);
        for (var tent = 0; tent < tents; tent++)
        {
            var x = (tent + dice.Range(0.25f, 0.75f)) * Scene.Width / tents;
            if (Math.Abs(x - poolX) > 250 || tents == 1)
                AddTent(scene, x, ground, trades.Deal());
        }
        AddMarketBefore(scene, ground + 40, Scene.Height);
    }

    private static void Paving(Brush b, float top)
    {
        b.Cobbles(new(0, top, Scene.Width, Scene.Height), Sandstone.Lighter(0.3f), 20, 62);
        b.Gradient(0, top, Scene.Width, 70, Bark.Faded(0.3f), Bark.Faded(0));
    }

    private static void Dunes(Brush b, float horizon)
    {
        b.Hills(horizon + 40, 90, Orange.Lighter(0.3f), 0.2f);
        b.Gradient(
            0,
            horizon + 35,
            Scene.Width,
            Scene.Height - horizon,
            Sandstone.Lighter(0.35f),
            Sandstone,
            Sandstone.Darker(0.1f)
        );
        for (var i = 0; i < 420; i++)
        {
            var y = b.Dice.Range(horizon + 50, Scene.Height);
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
