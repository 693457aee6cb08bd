using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Greenhouse
{
    private static readonly SKColor Brick = Rgb(0xb0604a);
    private static readonly SKColor Gravel = Rgb(0xe2d2b0);

    /// <summary>The glasshouse from its garden: a long glazed range, its raised middle, and lawns, beds and a walk.</summary>
    private static void GlasshouseGarden(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(360, 500);
        var ground = horizon + dice.Range(120, 230);
        var (centre, half) = (dice.Range(450, 1050), dice.Range(320, 560));
        var (height, raised, frame) = (
            dice.Range(150, 230) * ground / 650,
            dice.Chance(0.7f),
            dice.Pick(Snow, Teal.Lighter(0.3f), Cream)
        );
        AddPark(scene, horizon);
        scene.Paint(b => b.Lawn(new(0, ground - 20, Scene.Width, Scene.Height), Landscape.Grass));
        foreach (var x in dice.Spread(2, 60, 1440, 300))
            if (MathF.Abs(x - centre) > half + 60)
            {
                var tree = dice.Range(260, 380);
                scene.Paint(x, ground - 10, b => b.SeasonTree(tree, tree * 0.33f));
            }
        scene.Paint(b => GlassRange(b, centre, ground, half, height, raised, frame));
        scene
            .Add("door", centre, ground, (b, look) => b.Door(look.Colour, glazed: true))
            .Sized(ground / 700)
            .Coloured([Teal, Navy, Mustard, Red]);
        foreach (var side in new[] { -1, 1 })
            scene.AddLantern(centre + side * 60 * ground / 700, ground - 110 * ground / 700, 0.7f);
        var walk =
            $"M{centre - 40} {ground}L{centre + 40} {ground}L{centre + dice.Range(150, 260)} 1010H{centre - dice.Range(150, 260)}Z";
        scene.Paint(b =>
        {
            b.Shape(walk, Gravel, Coat.Shaded);
            using var _ = b.Clip(walk);
            for (var stone = 0; stone < 500; stone++)
                b.Dot(
                    b.Dice.Range(centre - 280, centre + 280),
                    b.Dice.Range(ground, 1000),
                    b.Dice.Range(1, 3),
                    b.Vary(Stone, 0.3f)
                );
        });
        var bedRows = dice.Between(1, 2);
        for (var row = 0; row < bedRows; row++)
        {
            var y = ground + 60 + row * dice.Range(110, 160);
            var petals = dice.Deck(Petals);
            foreach (var x in dice.Spread(8, 40, 1460, 95, centre))
                if (MathF.Abs(x - centre) > 130 + (y - ground) * 0.4f)
                    scene.AddFlowerClump(x, y, petals.Deal()).Sized(0.9f + row * 0.3f);
        }
        foreach (var x in dice.Spread(2, 100, 1400, 500, centre))
            AddColdFrame(scene, x, ground + dice.Range(90, 200), 0.8f + (ground - 500) / 800);
        scene.AddSights(dice.Deck(Visitors), 30, centre - 120, ground + 40, 0.8f);
        scene.AddSights(dice.Deck(Visitors), centre + 120, 1470, ground + 45, 0.8f);
        var fountain = centre < 750 ? dice.Range(1050, 1300) : dice.Range(200, 450);
        if (dice.Chance(0.6f))
            scene.AddFountain(fountain, dice.Range(ground + 150, 820));
        scene.AddSights(dice.Deck(Visitors), 30, centre - 150, dice.Range(780, 840), 1.2f);
        scene.AddSights(dice.Deck(Visitors), centre + 150, 1470, dice.Range(790, 850), 1.25f);
        scene.AddSights(dice.Deck(Tools), dice.Range(20, 400), dice.Range(1000, 1480), 960, 1.45f, 20);
        AddButterflies(scene, new(100, ground - 60, 1400, ground + 100), dice.Between(2, 4));
        if (dice.Chance(0.4f))
            scene.AddFlowerBorder(dice.Range(0, 300), dice.Range(1200, 1500));
        else if (dice.Chance())
            scene.AddBough(dice.Chance(), dice.Range(300, 460));
        else
            scene.AddFlowerBank(dice.Chance(), dice.Range(180, 300));
    }

    /// <summary>Who walks in a glasshouse garden: visitors, a gardener and the things of a garden.</summary>
    private static Sight[] Visitors =>
        [
            new(110, scene => scene.AddFamily(0, 0)),
            new(70, scene => scene.AddPerson(0, 0, 1, new(Pose.Walking, Outfit.Coat, Hat.Beret, Holding.Bag))),
            new(80, scene => scene.AddPerson(0, 0, 1, new(Pose.Carrying, Outfit.Apron, Hat.Straw, Holding.Bouquet))),
            new(110, scene => scene.AddBenchSitter(Outfit.Dress, Hat.Straw)),
            new(70, scene => scene.AddWateringCan(0, 0)),
            new(100, scene => scene.AddWheelbarrow(0, 0)),
            new(60, scene => scene.AddPottedPlant(0, 0, 1.2f)),
            new(80, scene => scene.AddBirdhouse(0, 0)),
            new(60, scene => scene.AddCat(0, 0, 0.8f)),
            new(60, scene => scene.AddDog(0, 0, 0.8f)),
            new(70, scene => scene.AddSignpost(0, 0)),
            new(60, scene => scene.AddBird(0, 0, 1.2f)),
            new(90, scene => scene.AddBicycle(0, 0)),
            new(80, scene => AddPotted(scene, "fern", (b, _) => b.Fern(44, b.Dice.Pick(Tropics.Greens)))),
        ];

    /// <summary>A glazed range on a brick base, with a curved roof and perhaps a taller pavilion in its middle.</summary>
    private static void GlassRange(
        Brush b,
        float centre,
        float ground,
        float half,
        float height,
        bool raised,
        SKColor frame
    )
    {
        var (left, right, eaves) = (centre - half, centre + half, ground - 40 - height);
        var glass = b.Mood.Sky[^1].Mix(SkyBlue, 0.4f).Lighter(0.25f);
        var body = $"M{left} {ground - 40}V{eaves}Q{centre} {eaves - height * 0.55f} {right} {eaves}V{ground - 40}Z";
        b.Shadow(centre, ground, half * 1.05f);
        b.Shape(body, glass, Coat.Shaded);
        using (b.Clip(body))
        {
            for (var x = left + 30; x < right; x += b.Dice.Range(50, 90))
                b.Bush(
                    x,
                    ground - 40,
                    b.Dice.Range(40, 70),
                    b.Dice.Range(40, height * 0.7f),
                    Tropics.Greens[1].Mix(glass, 0.45f),
                    12
                );
            for (var x = left; x < right; x += 26)
                b.Line(x, ground - 40, x, eaves - height, frame, 2.2f);
            for (var y = ground - 40; y > eaves - height; y -= height / 4)
                b.Line(left, y, right, y, frame, 2.6f);
        }
        b.Cord(body, frame, 6);
        if (raised)
        {
            var (inner, rise) = (half * 0.3f, height * 0.9f);
            var pavilion =
                $"M{centre - inner} {ground - 40}V{eaves - rise * 0.4f}Q{centre - inner} {eaves - rise * 1.4f} {centre} {eaves - rise * 1.5f}Q{centre + inner} {eaves - rise * 1.4f} {centre + inner} {eaves - rise * 0.4f}V{ground - 40}Z";
            b.Shape(pavilion, glass.Lighter(0.1f), Coat.Shaded);
            using (b.Clip(pavilion))
            {
                for (var x = centre - inner; x < centre + inner; x += 24)
                    b.Line(x, ground - 40, centre + (x - centre) * 0.2f, eaves - rise * 1.5f, frame, 2.2f);
                for (var y = ground - 40; y > eaves - rise * 1.5f; y -= rise / 3)
                    b.Line(centre - inner, y, centre + inner, y, frame, 2.6f);
            }
            b.Cord(pavilion, frame, 7);
            b.Line(centre, eaves - rise * 1.5f, centre, eaves - rise * 1.5f - 40, frame, 5);
            b.Disc(centre, eaves - rise * 1.5f - 44, 7, Gold);
        }
        b.Box(left - 6, ground - 42, half * 2 + 12, 44, Brick);
        b.Bricks(new(left - 6, ground - 42, right + 6, ground + 2), 30, 11, Brick.Darker(0.1f));
    }

    /// <summary>A low frame of glass over seedlings.</summary>
    private static void AddColdFrame(Scene scene, float x, float ground, float scale) =>
        scene
            .Add(
                "cold frame",
                x,
                ground,
                (b, look) =>
                {
                    b.Shadow(0, 0, 70);
                    b.Box(-64, -34, 128, 34, look.Colour);
                    b.Shape("M-66 -34L-60 -58H60L66 -34Z", Rgb(0xd8eef4).Faded(0.8f));
                    b.Stroke("M-22 -58L-24 -34M22 -58L24 -34", Snow, 2.5f);
                    for (var sprout = -50; sprout < 54; sprout += 16)
                        b.Leaf(sprout, -40, 9, 80 + b.Dice.Spread(20), Leafy.Lighter(0.2f));
                }
            )
            .Sized(scale)
            .Coloured([Wood, Teal, Snow])
            .Removable();
}
