using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>A bakery: its shop, its bakehouse and its windows on the street.</summary>
internal static partial class Bakery
{
    private const float FloorLine = 700;

    private static readonly Scheme[] Schemes =
    [
        new(Wall: Rgb(0xf6d896), Paint: Rgb(0x3f8a8a), Tiles: Rgb(0xc06c4a), Cloth: Red),
        new(Wall: Rgb(0xb4d2b8), Paint: Rgb(0xbe5a44), Tiles: Rgb(0x5e7c78), Cloth: Mustard),
        new(Wall: Rgb(0xf8d0b4), Paint: Rgb(0x4c6e9e), Tiles: Rgb(0x8aa09a), Cloth: Navy),
        new(Wall: Rgb(0xf8e8cc), Paint: Rgb(0xcc7488), Tiles: Rgb(0x9c7058), Cloth: Teal),
    ];

    public static SceneDesign Design { get; } =
        new([Mood.Noon, Mood.Spring, Mood.Sunset with { Tint = Rgb(0xfff2e0) }], [Shop, Bakehouse, ShopFront, TeaRoom]);

    /// <summary>Four bays of wall in any order, behind a glass counter and a table for two.</summary>
    private static void Shop(Scene scene)
    {
        var scheme = scene.Dice.Pick(Schemes);
        scene.Paint(b =>
        {
            b.Wallpaper(FloorLine, scheme.Wall, b.Dice.Between(0, 1));
            WallTiles(b, 440, scheme.Paint);
            b.Floor(FloorLine, scheme.Tiles, Cream.Mix(scheme.Tiles, 0.16f));
            b.BeamedCeiling();
        });
        var bays = scene.Dice.Shuffled<Action>([
            () => AddBreadRack(scene),
            () => AddDresser(scene, scheme),
            () => AddOven(scene),
            () => AddWindowBay(scene, scheme),
        ]);
        foreach (var (index, bay) in bays.Index())
            scene.Group(188 + index * 372, 0, 1, bay);
        scene.AddPendantLamp(376, 120, 0.9f);
        scene.AddPendantLamp(748, 120, 0.9f);

        var baker = scene.Dice.Pick(370, 750);
        AddBaker(scene, baker, 850, 2.9f, Holding.Baguette);
        AddCounter(scene, 110, 730, 800, scheme, baker);
        AddBaguetteBasket(scene, 84, 968, 1);
        AddTeaTable(scene, 1240, 972, scheme);
        AddFlourSack(scene, 965, 962, 1.7f);
    }

    /// <summary>The great oven, with bakers at a long table before it.</summary>
    private static void Bakehouse(Scene scene)
    {
        var scheme = scene.Dice.Pick(Schemes);
        scene.Paint(b =>
        {
            b.Wallpaper(FloorLine, scheme.Wall.Lighter(0.3f), pattern: 2);
            b.Wainscot(500, FloorLine, scheme.Paint);
            b.Floor(FloorLine, Straw, Straw);
            b.BeamedCeiling();
        });
        scene.Group(760, -130, 1.18f, () => AddOven(scene));
        scene.Group(190, 0, 1, () => AddBreadRack(scene));
        scene.AddShelf(372, 300, 170);
        AddCrockery(scene, 376, 300, 162);
        scene.AddRoomWindow(new(1030, 150, 1220, 400), 0.36f, () => scene.AddStreetView());
        scene.AddCat(1085, 400, 1.05f);
        scene.AddPottedPlant(1185, 400, 1.15f);
        foreach (var y in new[] { 210, 330, 450 })
        {
            scene.AddShelf(1275, y, 215);
            AddCrockery(scene, 1280, y, 205);
        }
        scene.AddPendantLamp(455, 130);
        scene.Paint(b => Peel(b, 1000, 725));
        AddFlourSack(scene, 1300, 745, 1.7f);
        AddFlourSack(scene, 1410, 765, 1.9f);

        AddBaker(scene, 450, 880, 3.2f, Holding.Nothing);
        AddBaker(scene, 1120, 875, 3.1f, Holding.Baguette).Flipped();
        AddWorkTable(scene, 250, 760, 1000, scheme);
        AddBaguetteBasket(scene, 110, 960, 1.05f);
        scene.AddDog(1385, 950, 2.1f);
    }

    /// <summary>From the pavement: two windows full of cakes, either side of the door.</summary>
    private static void ShopFront(Scene scene)
    {
        const float Pavement = 800;
        var scheme = scene.Dice.Pick(Schemes);
        scene.Paint(b =>
        {
            b.Wall(Paths.Rect(-2, -2, Scene.Width + 4, Pavement + 2), 52, 22, scheme.Wall.Mix(Terracotta, 0.4f));
            b.Cobbles(new(0, Pavement, Scene.Width, Scene.Height), Stone.Lighter(0.3f), 34, 60);
            b.Gradient(0, Pavement, Scene.Width, 40, Shade.Faded(0.35f), Shade.Faded(0));
            Frontage(b, new(90, 196, 1410, Pavement), scheme.Paint);
        });
        foreach (var x in new[] { 250, 560, 940, 1250 })
            AddUpperWindow(scene, x, 140);
        AddDisplayWindow(scene, new(130, 330, 620, 700), scheme);
        AddDisplayWindow(scene, new(880, 330, 1370, 700), scheme);
        AddShopDoor(scene, 750, Pavement);
        scene.Paint(b =>
        {
            foreach (var x in new[] { 30, 1470 })
                for (var y = 40; y < 760; y += 52)
                    b.Flowers(
                        x + b.Dice.Spread(18),
                        y,
                        b.Dice.Range(36, 58),
                        38,
                        b.Mood.Leaves == LeafShape.Round ? Petals[4] : Petals[1],
                        7
                    );
        });
        scene.ByDepth(() =>
        {
            scene.AddPottedPlant(632, 822, 1.7f);
            scene.AddPottedPlant(868, 822, 1.7f);
            scene.AddBicycle(200, 905, 2.3f);
            AddBaguetteBasket(scene, 400, 915, 0.7f);
            scene.AddPerson(
                540,
                950,
                2.3f,
                Figure.Child(scene.Dice) with
                {
                    Pose = Pose.Pointing,
                    Holding = Holding.Nothing,
                }
            );
            scene.AddBird(690, 945, 1.4f, pigeon: true);
            scene.AddBird(790, 915, 1.3f, pigeon: true);
            scene.AddDog(930, 945, 1.6f);
            scene.AddCafeTable(1210, 960, 2.05f);
            scene.AddCat(1410, 930, 1.3f);
        });
    }

    /// <summary>The colours of one bakery's decoration.</summary>
    private sealed record Scheme(SKColor Wall, SKColor Paint, SKColor Tiles, SKColor Cloth);
}
