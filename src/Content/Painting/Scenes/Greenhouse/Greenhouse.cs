using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>Under glass: the palm house, the potting house and the orangery.</summary>
internal static partial class Greenhouse
{
    public static SceneDesign Design { get; } =
        new([Mood.Noon, Mood.Spring, Mood.Autumn, Mood.Sunset], [PalmHouse, PottingHouse, Orangery]);

    /// <summary>Flamingos in the lily pool under the dome, with a jungle and its walkway behind.</summary>
    private static void PalmHouse(Scene scene)
    {
        var pool = Paths.Oval(750, 810, 430, 125);
        AddPark(scene, 520);
        scene.Paint(b =>
        {
            GlassDome(b);
            b.Floor(640, Terracotta.Lighter(0.15f), Cream);
        });
        foreach (var (x, height) in new[] { (130, 470), (400, 400), (1100, 420), (1380, 490) })
            scene.Paint(x, 640, b => b.Palm(height, b.Dice.Spread(50)));
        AddWalkway(scene, 420);
        scene.Paint(750, 650, b => b.Palm(470, b.Dice.Spread(30)));
        AddJungle(scene, 0, Scene.Width, 650, 1);
        foreach (var x in new[] { 270, 540, 960, 1230 })
            AddBasketOnChain(scene, x, scene.Dice.Range(90, 190));
        scene.AddFamily(230, 790, 1.75f);
        scene.AddPerson(1270, 780, 1.75f);
        scene.Paint(b => b.Cord(pool, Stone.Lighter(0.3f), 30));
        scene.AddWater(pool, 685);
        scene.Paint(b => b.ArchStones(Paths.Oval(750, 810, 442, 137), 56, 34, 16, Cream.Darker(0.08f)));
        foreach (var (x, y) in new[] { (470, 790), (1010, 770), (880, 880), (570, 885) })
            AddGiantLily(scene, x, y);
        scene.AddKoi(730, 895, 1.1f);
        scene.AddKoi(1060, 845, 1);
        AddFlamingo(scene, 680, 800, 1.15f);
        AddFlamingo(scene, 830, 780, 1);
        scene.AddSights(scene.Dice.Deck(Pots), 20, 170, 790, 1.3f);
        scene.AddSights(scene.Dice.Deck(Pots), 1340, 1490, 790, 1.3f);
        AddJungle(scene, -20, 340, 1010, 1.05f);
        AddJungle(scene, 1180, 1520, 1010, 1.05f);
        scene.AddSights(scene.Dice.Deck(Pots), 370, 540, 985, 1.15f, 4);
        scene.AddSights(scene.Dice.Deck(Pots), 960, 1150, 985, 1.15f, 4);
        AddButterflies(scene, new(80, 60, 1420, 300), 6);
    }

    /// <summary>Staging full of pots runs down both sides, under a vine, to the garden door.</summary>
    private static void PottingHouse(Scene scene)
    {
        var frame = scene.Dice.Pick(Snow, Teal.Lighter(0.2f), Cream);
        AddPark(scene, 500);
        scene.Paint(b =>
        {
            b.Cobbles(new(0, 640, Scene.Width, Scene.Height), Straw.Lighter(0.5f), 30, 74);
            GlassGable(b, frame);
        });
        foreach (var left in new[] { 455, 840 })
        foreach (var y in new[] { 440, 540 })
        {
            scene.AddShelf(left, y, 205);
            AddPotRow(scene, left, y, 205, 0.85f);
        }
        AddJungle(scene, 470, 640, 650, 0.5f);
        AddJungle(scene, 860, 1030, 650, 0.5f);
        foreach (var edge in new[] { 0, Scene.Width })
            scene.Along(new(new(edge, 1030), new(750, 380), 1.5f, 1.1f), () => AddStaging(scene, frame));
        AddVine(scene);
        foreach (var x in new[] { 470, 640, 860, 1030 })
            AddBasketOnChain(scene, x, x is 640 or 860 ? 215 : 170);
        scene.AddSights(scene.Dice.Deck(Pots), 440, 1060, 700, 1, 12);
        scene.AddPerson(
            880,
            840,
            2.4f,
            new(Pose.Carrying, Outfit.Apron, Hat.Straw, Holding.Bouquet),
            fixedInPlace: true
        );
        scene.Group(1070, 830, 1.6f, () => scene.AddWheelbarrow(0, 0));
        scene.AddSights(scene.Dice.Deck(Tools), 400, 780, 745, 1.05f);
        AddPottingTable(scene, 600, 985);
        scene.AddSights(scene.Dice.Deck(Tools), 860, 1260, 940, 1.5f, 26);
        scene.AddSights(scene.Dice.Deck(Tools), 200, 360, 950, 1.5f, 16);
        AddJungle(scene, -20, 150, 1040, 1.1f);
        AddJungle(scene, 1320, 1520, 1040, 1.1f);
        AddButterflies(scene, new(480, 290, 1020, 350), 2);
    }

    /// <summary>Fruit trees in tubs before tall windows, with a fountain, a bed of cacti and a table for tea.</summary>
    private static void Orangery(Scene scene)
    {
        var plaster = scene.Dice.Pick(Rgb(0xf6dca4), Rgb(0xf4c4b0), Rgb(0xc8e0cc));
        AddPark(scene, 470);
        scene.Paint(b =>
        {
            WindowWall(b, plaster);
            b.Floor(670, Cream, Cream.Mix(Teal, 0.45f));
        });
        AddVine(scene);
        AddJungle(scene, 0, Scene.Width, 685, 0.75f);
        foreach (var x in new[] { 150, 450, 1050, 1350 })
            AddBasketOnChain(scene, x, scene.Dice.Range(190, 260));
        AddParrot(scene, 750, 330, onRing: true);
        foreach (var x in new[] { 130, 440, 1060, 1370 })
            AddFruitTree(scene, x, 745 + scene.Dice.Spread(12));
        scene.AddPerson(290, 770, 1.8f);
        scene.AddPerson(565, 790, 1.9f, Figure.Child(scene.Dice));
        scene.AddFountain(750, 810);
        AddCactusBed(scene, 290, 940);
        scene.AddCafeTable(1215, 975, 2);
        scene.AddSights(scene.Dice.Deck(Pots), 580, 1020, 885, 1.15f, 12);
        scene.AddSights(scene.Dice.Deck(Tools), 600, 1020, 968, 1.35f, 10);
        AddJungle(scene, 1390, 1520, 1030, 1.1f);
        AddButterflies(scene, new(250, 300, 1250, 420), 4);
    }

    /// <summary>What shows through the glass.</summary>
    private static void AddPark(Scene scene, float horizon)
    {
        scene.AddSky(horizon);
        scene.Paint(b => b.Gradient(0, horizon, Scene.Width, 300, Landscape.Grass.Lighter(0.4f), Landscape.Grass));
        scene.Distant(
            0,
            horizon + 20,
            1,
            0.25f,
            () =>
            {
                for (var x = 40; x < Scene.Width; x += 160)
                    scene.Paint(
                        x,
                        0,
                        b =>
                            b.Tree(
                                b.Dice.Range(160, 240),
                                90,
                                b.Dice.Pick(b.Mood.Foliage, Leafy),
                                11,
                                b.Mood.Leaves,
                                10
                            )
                    );
            }
        );
    }

    private static void AddButterflies(Scene scene, SKRect air, int count)
    {
        for (var i = 0; i < count; i++)
            scene.AddButterfly(air.Left + air.Width * (i + 0.5f) / count, scene.Dice.Range(air.Top, air.Bottom), 1.35f);
    }
}
