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
        var ground = dice.Range(520, 680);
        var top = ground - dice.Range(200, 360);
        scene.AddSky(top + 40, dice.Range(200, 1300), dice.Between(1, 4));
        if (dice.Chance(0.7f))
            scene.AddMinaret(dice.Range(150, 1350), top + 30, dice.Range(0.9f, 1.4f), 0.2f);
        var palms = dice.Between(1, 3);
        for (var i = 0; i < palms; i++)
        {
            var (x, height) = ((i + dice.Range(0.2f, 0.8f)) * Scene.Width / palms, dice.Range(380, 560));
            scene.Paint(x, top + 40, b => b.Palm(height, b.Dice.Spread(40)));
        }
        var plaster = dice.Pick(EarthPlasters);
        var arch = dice.Range(300, 1200);
        scene.Paint(b =>
        {
            using (b.At(0, ground))
            using (b.ClipOut(HorseshoeArch(90, 220, arch)))
                b.Box(-4, top - ground, Scene.Width + 8, ground - top, plaster, Coat.Flat, 0);
            b.Box(-4, top - 14, Scene.Width + 8, 18, plaster.Darker(0.15f), Coat.Flat, 0);
            b.Box(0, ground, Scene.Width, Scene.Height - ground, Rgb(0xe0c49c), Coat.Flat, 0);
            b.Cobbles(new(0, ground, Scene.Width, Scene.Height), Rgb(0xead4b0), 16, 46);
        });
        AddBougainvillea(scene, top, dice.Between(1, 3));
        var shelves = dice.Range(150, 1350);
        AddTiers(scene, shelves, ground + 30, dice.Range(260, 360), dice.Between(2, 3));
        var fountain = shelves < 750 ? dice.Range(850, 1300) : dice.Range(200, 650);
        if (dice.Chance(0.6f))
            AddTiledBasin(scene, fountain, ground + dice.Range(60, 140));
        var deck = dice.Deck<Sight>([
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
        ]);
        bool Free(SKPoint at) =>
            Math.Abs(at.X - shelves) > 240 && (Math.Abs(at.X - fountain) > 220 || at.Y > ground + 260);
        scene.Scatter(deck, new SKRect(50, ground + 70, Scene.Width - 50, 965), 4, 1.3f, 1.8f, Free, 0.05f, 140);
    }

    /// <summary>Falls of bougainvillea over the top of the wall.</summary>
    private static void AddBougainvillea(Scene scene, float top, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var x = (i + scene.Dice.Range(0.2f, 0.8f)) * Scene.Width / count;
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
