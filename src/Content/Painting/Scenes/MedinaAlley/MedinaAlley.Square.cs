using static LanternHunt.Content.Painting.Palette;
using static LanternHunt.Content.Painting.Zellige;

namespace LanternHunt.Content.Painting;

internal static partial class MedinaAlley
{
    /// <summary>Ochre, rose and white: the washes of a square's older houses, beside the blue of the lanes.</summary>
    private static readonly SKColor[] EarthWashes = Rgbs(0xe8c08a, 0xf4ece0, 0xe0a884, 0xd8b070, 0xf0dcc0, 0x8cb8e8);

    private static readonly SKColor SquarePaving = Rgb(0xd8b894);

    /// <summary>
    /// A small square: across it the houses with a lane between them, a terrace over the town's roofs with houses on
    /// one side, or the galleries of a court; a fig, palms, orange trees or no tree at all; a fountain near or far.
    /// </summary>
    private static void LittleSquare(Scene scene)
    {
        var dice = scene.Dice;
        var layout = dice.Between(0, 2);
        var ground = layout switch
        {
            0 => dice.Range(520, 660),
            1 => dice.Range(600, 720),
            _ => dice.Range(430, 540),
        };
        var treeSide = dice.Pick(-1, 1);
        var treeX = treeSide < 0 ? dice.Range(140, 420) : dice.Range(1080, 1360);
        var fountainX = treeSide < 0 ? dice.Range(760, 1120) : dice.Range(380, 740);
        if (layout == 0)
            AddHousesAcross(scene, ground, fountainX + (treeSide < 0 ? 1 : -1) * dice.Range(250, 380));
        else if (layout == 1)
            AddTerraceOverTown(scene, ground, dice.Pick(-1, 1));
        else
            AddGalleries(scene, ground);
        scene.Paint(b =>
        {
            b.Box(0, ground, Scene.Width, Scene.Height - ground, SquarePaving, Coat.Flat, 0);
            b.Cobbles(new(0, ground, Scene.Width, Scene.Height), SquarePaving.Lighter(0.15f), 16, 46);
            b.Gradient(0, ground, Scene.Width, 60, Shade.Faded(0.3f), Shade.Faded(0));
        });
        // A free-standing basin in the square, or a tiled fountain against the houses across it.
        var basin = layout == 1 || dice.Chance(0.6f);
        var near = dice.Chance();
        if (basin && near)
            AddSquareFountain(scene, fountainX, ground + dice.Range(240, 320), dice.Range(1.2f, 1.45f));
        else if (basin)
            AddSquareFountain(scene, fountainX, ground + dice.Range(90, 150), dice.Range(0.75f, 0.9f));
        else
            AddWallFountain(scene, fountainX, ground + 6, dice.Range(0.95f, 1.2f));
        // The square's shade: one great fig, a pair of palms, a row of orange trees, or none but the houses'.
        var shade = dice.Between(0, 3);
        switch (shade)
        {
            case 0:
                AddShadeTree(scene, treeX, ground + dice.Range(150, 260), dice.Range(600, 760));
                break;
            case 1:
                foreach (var offset in new[] { -110f, 110f })
                {
                    var (height, lean) = (dice.Range(520, 700), offset / 8);
                    scene.Paint(treeX + offset, ground + dice.Range(150, 230), b => b.Palm(height, lean));
                }
                scene.AddCat(treeX, ground + 250, 1.3f);
                break;
            case 2:
                AddOrangeTrees(scene, treeX, ground + dice.Range(120, 200), dice.Between(2, 3));
                break;
        }
        var (trunkLeft, trunkRight) = shade == 3 ? (-1f, -1f) : (treeX - 90, treeX + 90);
        bool Free(SKPoint at) =>
            (Math.Abs(at.X - fountainX) > 260 || !basin && at.Y > ground + 110 || basin && !near && at.Y > ground + 230)
            && (at.X < trunkLeft || at.X > trunkRight || at.Y > ground + 300);
        scene.Scatter(
            LaneLife(scene),
            new SKRect(40, ground + 60, Scene.Width - 40, 965),
            5,
            1,
            1.4f,
            Free,
            0.05f,
            150
        );
    }

    /// <summary>A round fountain faced with tiles, its bowl on a column in the middle, a jug and a pigeon on its rim.</summary>
    private static void AddSquareFountain(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, 200);
                    b.Box(-170, -86, 340, 86, Cream);
                    b.Shape(Paths.Oval(0, -92, 186, 26), Stone.Lighter(0.35f));
                    b.Shape(Paths.Oval(0, -94, 160, 18), SkyBlue.Darker(0.15f));
                    b.Box(-14, -230, 28, 140, Cream);
                    b.Shape(Paths.Oval(0, -230, 60, 12), Stone.Lighter(0.3f));
                    b.Stroke("M-50 -232Q-80 -200 -96 -100M50 -232Q80 -200 96 -100", SkyBlue.Lighter(0.4f), 5);
                });
                scene
                    .Add("fountain tiles", 0, -8, (b, look) => b.Zellige(new(-160, -70, 160, 0), look.Colour, 20))
                    .Coloured(Tilework.Glazes);
                scene
                    .Add("water jug", 130, -104, (b, look) => Jug(b, look.Colour))
                    .Coloured([Gold, Terracotta, Cream, Teal])
                    .Loose();
                scene.AddBird(-120, -104, 1.2f, pigeon: true);
            }
        );

    /// <summary>Small orange trees in tiled planters, in a row from the square's side.</summary>
    private static void AddOrangeTrees(Scene scene, float x, float ground, int count)
    {
        var step = x < 750 ? 200 : -200;
        for (var i = 0; i < count; i++)
        {
            var (at, foot) = (x + i * step, ground + i * 40);
            scene.Paint(
                at,
                foot,
                b =>
                {
                    b.Box(-40, -50, 80, 50, Cream);
                    b.Tree(300, 110, Rgb(0x3c6e34), 9, LeafShape.Round, 10);
                }
            );
            scene
                .Add("oranges", at, foot - 200, (b, look) => Oranges(b, look.Colour, look.Variant))
                .Coloured([Orange, Mustard, Rgb(0xf0c040)], Orange)
                .Counted(4, 7, start: 5);
            scene
                .Add("planter tiles", at, foot - 6, (b, look) => b.Zellige(new(-36, -40, 36, 0), look.Colour, 12))
                .Coloured(Tilework.Glazes);
        }
    }

    private static void Oranges(Brush b, SKColor colour, int count)
    {
        for (var i = 0; i < count; i++)
            b.Disc(-60 + i * 120f / count + i % 2 * 10, -40 + i % 3 * 34, 11, colour);
    }

    /// <summary>A broad fig tree, with a bench and a birdcage in its shade.</summary>
    private static void AddShadeTree(Scene scene, float x, float ground, float height)
    {
        scene.Paint(x, ground, b => b.Tree(height, height * 0.42f, Rgb(0x4a7a3c), 11, LeafShape.Round, 18));
        var side = x < 750 ? 1 : -1;
        scene.Group(x + side * 130, ground + 10, 1.5f, () => scene.AddBirdcage(0, 0));
        scene
            .Add("bench", x - side * 40, ground + 30, (b, look) => b.Bench(look.Colour))
            .Coloured([Teal, Majorelle, Wood, Cream])
            .Sized(1.4f)
            .Removable();
    }
}
