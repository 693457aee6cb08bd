using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>A toy shop: its counter, its model railway and the toymaker's attic; in Japan a wooden shop of mats and paper screens.</summary>
internal static partial class ToyShop
{
    private static readonly Scheme[] Schemes =
    [
        new(Wall: Rgb(0xfae0a0), Shelves: Rgb(0xd05848), Cloth: Teal),
        new(Wall: Rgb(0xb8dce4), Shelves: Rgb(0xf0b848), Cloth: Red),
        new(Wall: Rgb(0xf8ccc4), Shelves: Rgb(0x3c9490), Cloth: Navy),
        new(Wall: Rgb(0xc4e0bc), Shelves: Rgb(0x5078b8), Cloth: Red),
    ];

    public static SceneDesign Design { get; } =
        new(
            [Mood.Noon, Mood.Spring, Mood.Sunset with { Tint = Rgb(0xfff2e0) }],
            [ShopFloor, AcrossTheCounter, FromTheStreet]
        );

    /// <summary>Inside, facing a wall of shelves, windows and doors, with one great toy on the floor before it.</summary>
    private static void ShopFloor(Scene scene)
    {
        if (scene.Country == Country.Japan)
        {
            JapaneseLongShop(scene);
            return;
        }
        var dice = scene.Dice;
        var shop = new ShopPlan(scene, dice.Range(560, 790), dice.Pick(Schemes));
        shop.AddRoom(rafters: dice.Chance(0.35f));
        shop.AddBackWall(dice.Range(40, 260));
        shop.AddOverhead();
        shop.AddCentrepiece(dice.Range(350, 1150));
        shop.AddNearThings(dice.Between(2, 4));
    }

    /// <summary>From the customer's side of a long counter, the shopkeeper and the shelves behind.</summary>
    private static void AcrossTheCounter(Scene scene)
    {
        if (scene.Country == Country.Japan)
        {
            JapaneseCorner(scene);
            return;
        }
        var dice = scene.Dice;
        var shop = new ShopPlan(scene, dice.Range(620, 760), dice.Pick(Schemes));
        shop.AddRoom(rafters: dice.Chance(0.3f));
        shop.AddBackWall(dice.Range(20, 180));
        shop.AddOverhead();
        shop.AddLongCounter(dice.Range(800, 900));
    }

    /// <summary>From the street outside, the shop front and its window full of toys, and who stops to look.</summary>
    private static void FromTheStreet(Scene scene)
    {
        if (scene.Country == Country.Japan)
            JapaneseFront(scene);
        else
            new ShopFront(scene).Add();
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
