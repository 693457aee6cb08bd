using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Bakery
{
    /// <summary>Guests at their tables under one to three tall windows, and a sideboard of cakes somewhere between.</summary>
    private static void TeaRoom(Scene scene)
    {
        var dice = scene.Dice;
        if (scene.Country != Country.Morocco && dice.Chance(0.4f))
        {
            Terrace(scene);
            return;
        }
        var (scheme, country) = (dice.Pick(Schemes), scene.Country);
        var floor = dice.Range(650, 760);
        var (rise, dado) = (floor - FloorLine, floor - dice.Range(120, 300));
        scene.Paint(b =>
        {
            b.Wallpaper(floor, scheme.Wall, b.Dice.Between(0, 1));
            if (country == Country.Morocco)
                Zellige(b, new(0, dado, Scene.Width, floor), scheme.Paint);
            else
                b.Wainscot(dado, floor, scheme.Paint);
            if (country == Country.Morocco)
                b.Floor(floor, Terracotta.Lighter(0.3f), Terracotta.Lighter(0.4f));
            else
                b.Floor(floor, scheme.Tiles, Cream.Mix(scheme.Tiles, 0.16f));
        });
        var (top, height) = (dice.Range(60, 180), dice.Range(280, 380) + rise);
        var sideboard = float.NaN;
        var walls = dice.Deck(0, 0, 1, 2, 3);
        for (var x = dice.Range(-60, 200); x < Scene.Width + 100; )
        {
            var part = walls.Deal();
            if (part == 1 && !float.IsNaN(sideboard))
                part = 0;
            var width = part switch
            {
                0 => dice.Range(300, 400),
                1 => 520f,
                _ => 380f,
            };
            var middle = x + width / 2;
            if (part == 0 && country == Country.Morocco)
                AddLatticeWindow(scene, middle, top, height, width / 2 - 60);
            else if (part == 0)
                AddTallWindow(scene, middle, top, height, width / 2 - 60, scheme);
            else if (part == 1)
            {
                sideboard = middle;
                scene.Group(middle, rise, 1, () => AddSideboard(scene, 0, scheme));
            }
            else if (part == 2)
                AddBreadShelf(scene, middle, floor - 80);
            else
                scene.Group(middle, floor - FloorLine * 0.95f, 0.95f, () => AddDresser(scene, scheme));
            x += width + dice.Range(10, 60);
        }
        if (float.IsNaN(sideboard))
            sideboard = dice.Range(300, 1200);
        var lamp = dice.Range(300, 1200);
        if (country == Country.Morocco)
            scene.AddBrassLantern(lamp, 200, 200);
        else
            scene.AddPendantLamp(lamp, 130, 0.9f);
        AddBaker(scene, sideboard - 15, floor + 205, 2.75f, Holding.Baguette).Mirrorable();
        var (guests, first) = (dice.Between(1, 3), dice.Range(150, 400));
        for (var table = 0; table < guests; table++)
        {
            var x = first + table * dice.Range(380, 520);
            if (x < 1380 && Math.Abs(x - sideboard) > 160)
                AddGuests(scene, x, dice.Range(floor + 230, 975), scheme);
        }
        if (dice.Chance())
            scene.AddDog(dice.Range(100, 1400), 968, 1.45f);
        else
            AddTeaTray(scene, dice.Range(100, 1400), 975, 1.2f);
    }

    private static void AddTallWindow(Scene scene, float x, float top, float height, float half, Scheme scheme)
    {
        scene.AddRoomWindow(new(x - half, top + 30, x + half, top + 30 + height), 0.5f, () => scene.AddStreetView());
        scene.Paint(b => b.Cord($"M{x - half - 55} {top + 6}h{2 * half + 110}", Gold, 6));
        scene.Paint(x - half - 50, top + 4, b => b.Curtain(height + 40, scheme.Cloth));
        scene.Paint(x + half + 50, top + 4, b => b.Curtain(height + 40, scheme.Cloth)).Flipped();
        scene.AddPottedPlant(x - half * 0.45f, top + 29 + height, 1.25f);
        scene.AddCat(x + half * 0.4f, top + 29 + height, 1);
    }

    private static void AddBreadShelf(Scene scene, float x, float y)
    {
        scene.AddShelf(x - 165, y, 330);
        for (var i = -1; i <= 1; i++)
            if (i == 0)
                AddLoaf(scene, x, y).Sized(1.2f);
            else
                AddRollBasket(scene, x + i * 108, y).Sized(1.1f);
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
