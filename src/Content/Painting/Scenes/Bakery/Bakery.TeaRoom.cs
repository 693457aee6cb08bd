using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Bakery
{
    /// <summary>Guests at their tables under tall windows, and a sideboard of cakes.</summary>
    private static void TeaRoom(Scene scene)
    {
        var scheme = scene.Dice.Pick(Schemes);
        scene.Paint(b =>
        {
            b.Wallpaper(FloorLine, scheme.Wall, b.Dice.Between(0, 1));
            b.Wainscot(520, FloorLine, scheme.Paint);
            b.Floor(FloorLine, scheme.Tiles, Cream.Mix(scheme.Tiles, 0.16f));
        });
        foreach (var x in new[] { 240, 1260 })
        {
            scene.AddRoomWindow(new(x - 140, 130, x + 140, 490), 0.5f, () => scene.AddStreetView());
            scene.Paint(b => b.Cord($"M{x - 195} 106h390", Gold, 6));
            scene.Paint(x - 190, 104, b => b.Curtain(400, scheme.Cloth));
            scene.Paint(x + 190, 104, b => b.Curtain(400, scheme.Cloth)).Flipped();
            scene.AddPottedPlant(x - 60, 489, 1.25f);
            scene.AddCat(x + 56, 489, 1);
        }
        scene.AddBunting(new(new(0, 24), new(750, 24), 26), 44);
        scene.AddBunting(new(new(750, 24), new(1500, 24), 26), 44);
        AddSideboard(scene, 750, scheme);
        foreach (var x in new[] { 240, 1260 })
        {
            scene.AddShelf(x - 165, 620, 330);
            for (var i = -1; i <= 1; i++)
                if (i == 0)
                    AddLoaf(scene, x, 620).Sized(1.2f);
                else
                    AddRollBasket(scene, x + i * 108, 620).Sized(1.1f);
        }
        scene.AddPendantLamp(490, 130, 0.9f);
        scene.AddPendantLamp(1010, 130, 0.9f);
        AddBaker(scene, 735, 905, 2.75f, Holding.Baguette).Mirrorable();
        AddGuests(scene, 320, 965, scheme);
        AddGuests(scene, 1180, 965, scheme);
        scene.AddDog(845, 968, 1.45f);
    }

    private static void AddSideboard(Scene scene, float x, Scheme scheme) =>
        scene.Group(
            x,
            0,
            1,
            () =>
            {
                scene.AddWallClock(0, 170, 46);
                foreach (var side in new[] { -1, 1 })
                    scene
                        .Add("plate", side * 170, 205, (b, look) => Plate(b, look.Colour, look.Variant))
                        .Sized(1.2f)
                        .Coloured(Glazes)
                        .Patterned(2)
                        .Removable()
                        .Resizable();
                scene.AddShelf(-270, 310, 540);
                AddCrockery(scene, -264, 310, 528);
                scene.AddShelf(-270, 415, 540);
                foreach (var (half, pastry) in scene.Dice.Shuffled(Pastries).Take(2).Index())
                    AddPastryRow(scene, -262 + half * 268, 415, 256, pastry);
                scene.Paint(b =>
                {
                    b.ShadowBox(-270, 580, 556, 150, 0.45f, 9);
                    b.Board(-276, 570, 552, 156, Wood.Darker(0.1f));
                    for (var door = 0; door < 4; door++)
                    {
                        b.Box(-262 + door * 133, 594, 124, 116, Wood, radius: 4);
                        b.Disc(-200 + door * 133, 616, 5, Gold);
                    }
                    b.Gingham(Paths.Rect(-286, 562, 572, 26), scheme.Cloth, 9);
                });
                foreach (var along in new[] { -220, -110, 110, 220 })
                    AddCake(scene, along, 564, 1.05f);
            }
        );

    private static void AddGuests(Scene scene, float x, float ground, Scheme scheme) =>
        scene.Group(
            x,
            ground,
            1,
            () =>
            {
                scene.Paint(0, -14, b => b.Rug(285, 44, scheme.Paint, Cream, Gold));
                foreach (var side in new[] { -1, 1 })
                {
                    scene
                        .Paint(
                            side * 190,
                            -10,
                            b => b.Cord("M-34 0L-42 -170M-38 -70H34L38 0M-36 -34H35", Wood.Darker(0.2f), 8)
                        )
                        .Flipped(side > 0);
                    var guest = Figure.Any(scene.Dice) with { Pose = Pose.Sitting, Holding = Holding.Nothing };
                    scene.AddPerson(side * 196, -10, 2.7f, guest, fixedInPlace: true).Flipped(side > 0);
                }
                scene.Paint(b =>
                {
                    b.Cord("M0 -100V-34M-52 0Q-28 -44 0 -34Q28 -44 52 0", Iron, 9);
                    b.Gingham(
                        "M-112 -140L-120 -76Q-80 -56 -56 -68Q0 -46 56 -68Q80 -56 120 -76L112 -140Z",
                        scheme.Cloth,
                        11
                    );
                    b.Oval(0, -140, 113, 24, Cream);
                });
                AddVase(scene, 0, -148, 0.8f);
                scene.AddProp(-64, -132, 62, "teapot", "honey-pot");
                scene.AddProp(64, -130, 56, scene.Dice.Shuffled(["shortcake", "pancakes", "custard", "cupcake"]));
            }
        );
}
