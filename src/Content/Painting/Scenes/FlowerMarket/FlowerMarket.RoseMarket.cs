using static LanternHunt.Content.Painting.Palette;
using static LanternHunt.Content.Painting.Zellige;

namespace LanternHunt.Content.Painting;

internal static partial class FlowerMarket
{
    private static readonly SKColor Bougainvillea = Rgb(0xc8307a);
    private static readonly SKColor[] EarthPlasters = Rgbs(0xd89a6a, 0xe8c08a, 0xf0e2c8, 0xc8845a);

    /// <summary>
    /// The rose market of a valley town: an earth wall hung with bougainvillea, a minaret and palms beyond, heaps of
    /// roses in baskets, rose-water sellers, pots on stepped shelves and a tiled fountain.
    /// </summary>
    private static void RoseMarket(Scene scene)
    {
        var dice = scene.Dice;
        // The market keeps to the foot of a wall, gathers under a great tree, or sits on the steps of a gate.
        switch (dice.Between(0, 2))
        {
            case 1:
                RoseTreeMarket(scene);
                return;
            case 2:
                RoseGateSteps(scene);
                return;
        }
        var ground = dice.Range(560, 700);
        var top = ground - dice.Range(260, 420);
        // The wall runs the whole width, or stops short and leaves the square open to the palm grove beyond.
        var (from, to) = dice.Pick(
            (-4f, Scene.Width + 4f),
            (-4f, dice.Range(600, 1000)),
            (dice.Range(500, 900), Scene.Width + 4f)
        );
        var open = to - from < Scene.Width;
        scene.AddSky(open ? ground - 60 : top + 40, dice.Range(200, 1300), dice.Between(1, 4));
        if (open)
            scene.Paint(b =>
            {
                b.Hills(ground - 20, 120, Rgb(0x9a8aa8), 0.4f);
                b.MedinaRooftops(ground - 80, ground, 2);
            });
        if (dice.Chance(0.7f))
            scene.AddMinaret(dice.Range(150, 1350), open ? ground - 40 : top + 30, dice.Range(0.9f, 1.4f), 0.2f);
        // Palms show over the wall only where their crowns stay in the sky; in the open they stand in the square.
        var palms =
            open ? dice.Between(2, 3)
            : top > 340 ? dice.Between(1, 3)
            : 0;
        var (grove, width) = open ? (from < 0 ? to : 0, Scene.Width - (to - from)) : (0f, (float)Scene.Width);
        for (var i = 0; i < palms; i++)
        {
            var x = grove + (i + dice.Range(0.2f, 0.8f)) * width / palms;
            var (foot, height) = open ? (ground + 20, dice.Range(380, 520)) : (top + 40, dice.Range(300, top - 40));
            scene.Paint(x, foot, b => b.Palm(height, b.Dice.Spread(40)));
        }
        var plaster = dice.Pick(EarthPlasters);
        var arch = dice.Range(Math.Max(from, 0) + 140, Math.Min(to, Scene.Width) - 140);
        var merlons = dice.Chance(0.4f);
        scene.Paint(b =>
        {
            using (b.At(0, ground))
            {
                using (b.ClipOut(HorseshoeArch(90, 220, arch)))
                    b.Box(from, top - ground, to - from, ground - top, plaster, Coat.Flat, 0);
                b.Box(from, top - ground - 14, to - from, 18, plaster.Darker(0.15f), Coat.Flat, 0);
                if (merlons)
                    for (var x = from + 10; x < to - 40; x += 72)
                        b.Shape($"M{x} {top - ground - 12}v-20h12v-14h16v14h12v20Z", plaster);
            }
            b.Box(0, ground, Scene.Width, Scene.Height - ground, Rgb(0xe0c49c), Coat.Flat, 0);
            b.Cobbles(new(0, ground, Scene.Width, Scene.Height), Rgb(0xead4b0), 16, 46);
        });
        var falls = AddBougainvillea(scene, Math.Max(from, 0), Math.Min(to, Scene.Width), top, dice.Between(1, 3));
        scene.AddWallLife(
            [(Math.Max(from, 0), top)],
            ground - 20,
            [new(arch - 130, ground - 320, arch + 130, ground), .. falls],
            Math.Min(to, Scene.Width)
        );
        var shelves = dice.Range(150, 1350);
        AddTiers(scene, shelves, ground + 30, dice.Range(260, 360), dice.Between(2, 3));
        var fountain = shelves < 750 ? dice.Range(850, 1300) : dice.Range(200, 650);
        if (dice.Chance(0.6f))
            AddTiledBasin(scene, fountain, ground + dice.Range(60, 140));
        var deck = RoseMarketLife(scene);
        // The shelves and the basin keep their own ground; the rows nearer the viewer pass before them.
        bool Free(SKPoint at) =>
            (Math.Abs(at.X - shelves) > 220 || at.Y > ground + 130)
            && (Math.Abs(at.X - fountain) > 220 || at.Y > ground + 220);
        scene.Scatter(deck, new SKRect(50, ground + 70, Scene.Width - 50, 965), 4, 1, 1.3f, Free, 0.05f, 150);
    }

    /// <summary>Those at the rose market and what they sell, each about 60 to 150 across at scale 1.</summary>
    private static Deck<Sight> RoseMarketLife(Scene scene) =>
        scene.Dice.Deck<Sight>([
            new(70, s => s.AddRoseBasket(0, 0)),
            new(70, s => s.AddRoseBasket(0, 0)),
            new(140, s => AddRoseHeap(s)),
            new(150, s => AddRoseWaterSeller(s)),
            new(70, s => AddShopper(s, 0, 0, 1)),
            new(60, s => AddSpiceCone(s, 0, 0)),
            new(60, s => s.AddCat(0, 0, 0.8f)),
            new(120, s => s.AddDonkey(0, 0, 0.8f)),
            new(60, s => s.AddBirdcage(0, 0)),
            new(60, s => s.AddPottedPlant(0, 0, 0.9f)),
            new(60, s => s.AddTagine(0, 0)),
            new(60, s => s.AddKettle(0, 0)),
            new(60, s => s.AddCopperTray(0, 0)),
            new(60, s => s.AddPouf(0, 0)),
            new(50, s => s.AddClayJar(0, 0, 0.8f)),
            new(90, s => s.AddBicycle(0, 0, 0.8f)),
            new(50, s => s.AddPerson(0, 0, 0.9f, Figure.Child(s.Dice))),
            new(230, s => AddRoseStall(s)),
            new(60, s => AddBucket(s, 0, 0, 1)),
            new(60, s => AddBucket(s, 0, 0, 1, Roses[0])),
            new(
                60,
                s =>
                    s.Add("stack of pots", 0, 0, (b, look) => PotStack(b, look.Colour, look.Variant))
                        .Coloured([Terracotta, Cream, Navy], Terracotta)
                        .Counted(1, 4)
                        .Removable()
            ),
        ]);

    /// <summary>Falls of bougainvillea over the top of the wall.</summary>
    /// <returns>Where the falls hang.</returns>
    private static List<SKRect> AddBougainvillea(Scene scene, float from, float to, float top, int count)
    {
        var falls = new List<SKRect>();
        for (var i = 0; i < count; i++)
        {
            var x = from + (i + scene.Dice.Range(0.2f, 0.8f)) * (to - from) / count;
            falls.Add(new(x - 130, top - 60, x + 130, top + 170));
            scene
                .Add(
                    "bougainvillea",
                    x,
                    top,
                    (b, look) =>
                    {
                        b.Bush(0, 10, 110, 50, Leafy.Darker(0.1f));
                        b.Flowers(0, 20, 100, 60, look.Colour, 9);
                        b.Flowers(-30, 90, 40, 50, look.Colour, 8);
                    }
                )
                .Coloured([Bougainvillea, Rgb(0xe86a9a), Rgb(0xf0a0c0), Orange], Bougainvillea)
                .Resizable();
        }
        return falls;
    }

    /// <summary>Roses heaped on a cloth on the ground, as the growers bring them in from the valley.</summary>
    private static void AddRoseHeap(Scene scene) =>
        scene
            .Add(
                "rose heap",
                0,
                0,
                (b, look) =>
                {
                    b.Shape(Paths.Oval(0, -6, 70, 14), Cream);
                    for (var i = 0; i < 14; i++)
                        b.Disc(-48 + i % 5 * 24, -16 - i / 5 * 14, 11, look.Colour.Lighter(i % 3 * 0.08f));
                }
            )
            .Coloured(Roses)
            .Removable();

    /// <summary>A grower's stall: baskets of roses on a table under a plain canvas awning, the grower behind.</summary>
    private static void AddRoseStall(Scene scene)
    {
        scene.AddPerson(0, -10, 1, new(Pose.Standing, Outfit.Coat, Hat.Turban));
        scene.Paint(b =>
        {
            b.Cord("M-100 0V-170M100 0V-170", Wood.Darker(0.25f), 6);
            b.Box(-96, -56, 192, 10, Wood);
            b.Cord("M-80 0V-50M80 0V-50", Wood.Darker(0.2f), 5);
        });
        scene
            .Add("awning", 0, -170, (b, look) => b.Shape("M-116 0L-100 -24H100L116 0Q0 16 -116 0Z", look.Colour))
            .Coloured([Cream, Rgb(0xd8a050), Rgb(0x2a7a8c), Rgb(0xb8402c)]);
        foreach (var x in new[] { -60f, 0, 60 })
            scene.AddRoseBasket(x, -56);
    }

    /// <summary>A seller with bottles of rose water on a low table.</summary>
    private static void AddRoseWaterSeller(Scene scene)
    {
        scene.AddPerson(-50, 0, 1, new(Pose.Standing, Outfit.Coat, Hat.Turban));
        scene.Paint(b => b.Cord("M-10 0V-36M70 0V-36", Wood.Darker(0.2f), 5));
        scene.Paint(b => b.Box(-16, -42, 92, 8, Wood));
        scene
            .Add(
                "rose water",
                30,
                -42,
                (b, look) =>
                {
                    for (var i = 0; i < look.Variant; i++)
                    {
                        using var at = b.At(-30 + i * 18, 0);
                        b.Shape("M-6 0V-22Q-6 -28 -2 -30V-38H2V-30Q6 -28 6 -22V0Z", look.Colour.Faded(0.7f));
                    }
                }
            )
            .Coloured([Pink, Rgb(0xf4d0d8), Gold])
            .Counted(3, 4, start: 4);
    }

    /// <summary>A low basin faced with glazed tiles, water springing from its middle.</summary>
    private static void AddTiledBasin(Scene scene, float x, float ground) =>
        scene.Group(
            x,
            ground,
            1.3f,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Box(-130, -70, 260, 70, Cream);
                    b.Shape(Paths.Oval(0, -74, 144, 18), Stone.Lighter(0.3f));
                    b.Shape(Paths.Oval(0, -76, 122, 12), SkyBlue.Darker(0.1f));
                    b.Stroke("M0 -78Q-4 -140 0 -160Q4 -140 0 -78", SkyBlue.Lighter(0.4f), 5);
                });
                scene
                    .Add("fountain tiles", 0, -6, (b, look) => b.Zellige(new(-122, -58, 122, 0), look.Colour, 20))
                    .Coloured(Tilework.Glazes);
            }
        );
}
