/*
 * Composes whole glasshouse pictures and lists their painters in one design. A view first rolls
 * its layout from the scene's dice, then paints from far to near: the park, the glass or wall with
 * its floor, plants and furnishings, then the near beds and butterflies. Later calls cover earlier
 * ones, so their order is part of the picture. The floor line or the far point is rolled early and
 * most heights are derived from it, so changing its range shifts much of the rest.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>Under glass: the palm house, the potting house and the orangery.</summary>
internal static partial class Greenhouse
{
    /// <summary>
    /// A view can only be chosen from this list, so a new one needs a method taking just the scene
    /// and an entry here.
    /// </summary>
    public static SceneDesign Design { get; } =
        new(
            [Mood.Noon, Mood.Spring, Mood.Autumn, Mood.Sunset],
            [PalmHouse, PottingHouse, Orangery, GlasshouseGarden, GrowingRows, LeanTo]
        );

    /// <summary>Palms under the dome, with a lily pool or a fountain, and perhaps a walkway high among the fronds.</summary>
    private static void PalmHouse(Scene scene)
    {
        var dice = scene.Dice;
        var (crown, floor) = (dice.Range(300, 1200), dice.Range(580, 700));
        // The horizon lies 60 to 140 above the floor line, so the park shows through the dome
        // before the floor covers its lower part.
        AddPark(scene, floor - dice.Range(60, 140));
        var hoops = dice.Between(5, 9);
        scene.Paint(b =>
        {
            GlassDome(b, crown, floor, hoops);
            b.Floor(floor, Terracotta.Lighter(0.15f), Cream);
        });
        foreach (var x in dice.Spread(dice.Between(2, 4), 80, 1420, 240))
        {
            var height = dice.Range(340, 500);
            scene.Paint(x, floor, b => b.Palm(height, b.Dice.Spread(50)));
        }
        // The upper air holds either a walkway or two parrots, not both. The floor is at least
        // 580, so the parrots' lower limit is at least 330 and stays below their upper limit of
        // 200 on the page.
        if (dice.Chance())
            AddWalkway(scene, floor - dice.Range(200, 260), floor);
        else
            foreach (var x in dice.Spread(2, 200, 1300, 500))
                AddParrot(scene, x, dice.Range(200, floor - 250), onRing: true);
        AddJungle(scene, 0, Scene.Width, floor + 10, dice.Range(0.95f, 1.15f));
        // A floor of 580 to 700 lets baskets hang down to 130 to 250; the 100 keeps the range
        // above its start of 90 should the floor's range be raised.
        foreach (var x in dice.Spread(dice.Between(2, 5), 150, 1350, 220))
            AddBasketOnChain(scene, x, dice.Range(90, Math.Max(100, floor - 450)));
        // The upper limit of 860 leaves room for the lowest floor: 700 gives a range of 850 to
        // 860.
        var (poolX, poolY) = (dice.Range(450, 1050), dice.Range(floor + 150, 860));
        var (rx, ry) = (dice.Range(260, 440), dice.Range(85, 125));
        // The pool's sides with 60 to spare, which place people and pots below even when a
        // fountain stands there instead. A centre of 750 with rx 300 gives 390 and 1110.
        var (left, right) = (poolX - rx - 60, poolX + rx + 60);
        if (dice.Chance(0.7f))
        {
            var pool = Paths.Oval(poolX, poolY, rx, ry);
            // The kerb is a stroke centred on the pool's edge; the water then covers its inner
            // half, and the stones go on last, 12 farther out.
            scene.Paint(b => b.Cord(pool, Stone.Lighter(0.3f), 30));
            scene.AddWater(pool, poolY - ry - 10);
            scene.Paint(b => b.ArchStones(Paths.Oval(poolX, poolY, rx + 12, ry + 12), 56, 34, 16, Cream.Darker(0.08f)));
            // Angles stop at 6.2, just short of a full turn of about 6.28. The factors 0.6 and
            // 0.55 keep the lilies' centres inside the oval: angle 0 with rx 300 puts one 180
            // right of the middle.
            foreach (var angle in dice.Spread(4, 0, 6.2f, 1.2f))
                AddGiantLily(scene, poolX + MathF.Cos(angle) * rx * 0.6f, poolY + MathF.Sin(angle) * ry * 0.55f);
            scene.AddKoi(poolX + dice.Spread(rx * 0.4f), poolY + ry * 0.4f, 1.1f);
            AddFlamingo(scene, poolX - rx * 0.2f, poolY - 10, 1.15f);
            if (dice.Chance())
                AddFlamingo(scene, poolX + rx * 0.25f, poolY - 30, 1);
        }
        else
        {
            scene.AddFountain(poolX, poolY);
            // The bed goes to the roomier side: a fountain at 600 puts it at 960, one at 900 puts
            // it at 540.
            AddCactusBed(scene, poolX + (poolX < 750 ? 360 : -360), dice.Range(880, 940));
        }
        // The limits keep people in the picture beside a wide pool: left can fall to 450 - 440 -
        // 60 = -50, which would put the family at -150.
        scene.AddFamily(Math.Max(120, left - 100), dice.Range(floor + 130, 820), 1.75f);
        scene.AddPerson(Math.Min(1380, right + 90), dice.Range(floor + 130, 820), 1.75f);
        scene.AddSights(dice.Deck(Tools), 40, 1460, 975, 1.3f, 10);
        // The limits leave the pots a strip at least 150 wide on the left and 160 on the right,
        // however wide the pool is.
        scene.AddSights(dice.Deck(Pots), 20, Math.Max(170, left - 20), floor + 150, 1.3f);
        scene.AddSights(dice.Deck(Pots), Math.Min(1330, right + 20), 1490, floor + 150, 1.3f);
        AddNearBeds(scene);
        AddButterflies(scene, new(80, 60, 1420, 300), dice.Between(3, 6));
    }

    /// <summary>Staging full of pots runs down one side or both, under a vine, to the garden door.</summary>
    private static void PottingHouse(Scene scene)
    {
        var dice = scene.Dice;
        var frame = dice.Pick(Snow, Teal.Lighter(0.2f), Cream);
        // The point the room recedes to: the gable is built round it, the staging runs toward it,
        // and the floor line, shelves and baskets are measured from it.
        var far = new SKPoint(dice.Range(420, 1080), dice.Range(300, 460));
        var floor = far.Y + 260;
        AddPark(scene, far.Y + 120);
        scene.Paint(b =>
        {
            b.Cobbles(new(0, floor, Scene.Width, Scene.Height), Straw.Lighter(0.5f), 30, 74);
            GlassGable(b, frame, far);
        });
        // Shelves 205 wide start at -295 and 90 from the far point, leaving a gap of 180 in the
        // middle. The roll is made once for each side, so one side may have two shelves and the
        // other one.
        foreach (var left in new[] { far.X - 295, far.X + 90 })
        foreach (var y in dice.Chance() ? new[] { far.Y + 60, far.Y + 160 } : new[] { far.Y + 110 })
        {
            scene.AddShelf(left, y, 205);
            AddPotRow(scene, left, y, 205, 0.85f);
        }
        AddJungle(scene, far.X - 280, far.X - 110, floor + 10, 0.5f);
        AddJungle(scene, far.X + 110, far.X + 280, floor + 10, 0.5f);
        // 0 puts staging on the left, 1 on the right and 2 on both; the left edge has index 0 and
        // the right edge index 1.
        var sides = dice.Between(0, 2);
        foreach (var (index, edge) in new[] { 0, Scene.Width }.Index())
            if (sides == 2 || sides == index)
                scene.Along(
                    new(new(edge, 1030), far, dice.Range(1.1f, 1.8f), dice.Range(0.9f, 1.3f)),
                    () => AddStaging(scene, frame)
                );
        if (dice.Chance(0.7f))
            AddVine(scene);
        foreach (var x in dice.Spread(dice.Between(2, 4), far.X - 300, far.X + 300, 150))
            AddBasketOnChain(scene, x, dice.Range(160, 230));
        scene.AddSights(dice.Deck(Pots), far.X - 310, far.X + 310, floor + 60, 1, 12);
        // The gardener's place decides the rest of the foreground: at 600 the barrow stands at 800
        // and the table between 950 and 1150; at 900 they move to 700 and between 350 and 550.
        var gardener = dice.Range(500, 1000);
        scene.AddPerson(
            gardener,
            dice.Range(820, 860),
            2.4f,
            new(Pose.Carrying, Outfit.Apron, Hat.Straw, Holding.Bouquet),
            fixedInPlace: true
        );
        scene.Group(
            gardener + (gardener < 750 ? 200 : -200),
            dice.Range(820, 850),
            1.6f,
            () => scene.AddWheelbarrow(0, 0)
        );
        scene.AddSights(dice.Deck(Tools), far.X - 350, far.X + 30, floor + 105, 1.05f);
        AddPottingTable(scene, gardener < 750 ? dice.Range(950, 1150) : dice.Range(350, 550), 985);
        scene.AddSights(dice.Deck(Tools), 200, 700, 950, 1.5f, 16);
        scene.AddSights(dice.Deck(Tools), 850, 1300, 940, 1.5f, 26);
        AddNearBeds(scene);
        AddButterflies(scene, new(far.X - 270, far.Y - 90, far.X + 270, far.Y - 30), dice.Between(1, 3));
    }

    /// <summary>Fruit trees in tubs before tall windows, and two or three of a fountain, a bed of cacti, a table for tea and a bench.</summary>
    private static void Orangery(Scene scene)
    {
        var dice = scene.Dice;
        // Half the orangeries are seen from their garden, the rest from inside.
        if (dice.Chance())
        {
            OrangeryFromTheGarden(scene);
            return;
        }
        var plaster = dice.Pick(Rgb(0xf6dca4), Rgb(0xf4c4b0), Rgb(0xc8e0cc));
        var floor = dice.Range(600, 720);
        var bays = dice.Between(3, 6);
        AddPark(scene, floor - dice.Range(140, 220));
        var sill = floor - dice.Range(60, 110);
        // Paving 0 is a chequered floor, 1 pale stone and 2 terracotta. Tile and flag size are
        // rolled whichever is chosen, though only one of them is used.
        var (paving, tile, flag) = (dice.Between(0, 2), dice.Pick(Teal, Terracotta, Navy), dice.Range(60, 110));
        scene.Paint(b =>
        {
            WindowWall(b, plaster, bays, floor, sill);
            if (paving == 0)
                b.Floor(floor, Cream, Cream.Mix(tile, 0.45f));
            else
                b.Cobbles(
                    new(0, floor, Scene.Width, Scene.Height),
                    paving == 1 ? Stone.Lighter(0.4f) : Terracotta.Lighter(0.2f),
                    flag,
                    flag * 0.45f
                );
        });
        if (dice.Chance(0.6f))
            AddVine(scene);
        AddJungle(scene, 0, Scene.Width, floor + 15, dice.Range(0.6f, 0.85f));
        foreach (var x in dice.Spread(dice.Between(2, 4), 150, 1350, 250))
            AddBasketOnChain(scene, x, dice.Range(190, 260));
        AddParrot(scene, dice.Range(300, 1200), dice.Range(280, 360), onRing: true);
        // Three places across the floor, each given one of the room's masses; the rest is set with trees in tubs.
        var places = dice.Shuffled(new[] { dice.Range(220, 420), dice.Range(620, 880), dice.Range(1080, 1280) });
        // Two or three different masses are dealt, and Zip pairs them with the first places in the
        // shuffled list. With two, the third place stays free, which is why the spreads below are
        // handed only places[..masses.Length] to keep clear of.
        var masses = dice.Shuffled(new[] { 0, 1, 2, 3 }).Take(dice.Between(2, 3)).ToArray();
        foreach (var x in dice.Spread(dice.Between(2, 4), 120, 1380, 280, places[..masses.Length]))
            AddFruitTree(scene, x, floor + 75 + dice.Spread(12));
        foreach (var x in dice.Spread(2, 150, 1350, 400, places[..masses.Length]))
            if (dice.Chance())
                scene.AddPerson(x, floor + 110, 1.8f);
            else
                scene.AddPerson(x, floor + 120, 1.9f, Figure.Child(dice));
        foreach (var (mass, x) in masses.Zip(places))
            switch (mass)
            {
                case 0:
                    scene.AddFountain(x, floor + 140);
                    break;
                case 1:
                    AddCactusBed(scene, x, 940);
                    break;
                case 2:
                    scene.AddCafeTable(x, 975, 2);
                    break;
                default:
                    scene.Group(x, 975, 1.8f, () => scene.AddBench(0, 0));
                    break;
            }
        // The last place holds a mass only when three were dealt; otherwise the pots fill the
        // empty spot.
        scene.AddSights(dice.Deck(Pots), places[^1] - 220, places[^1] + 220, floor + 215, 1.15f, 12);
        scene.AddSights(dice.Deck(Tools), 200, 1300, 990, 1.35f, 10);
        AddNearBeds(scene);
        AddButterflies(scene, new(250, 300, 1250, 420), dice.Between(2, 5));
    }

    /// <summary>Beds of greenery in a near corner, in both or in neither.</summary>
    private static void AddNearBeds(Scene scene)
    {
        var dice = scene.Dice;
        // The corners are rolled apart, so about half the pictures (0.495) get a single bed, a
        // fifth get both and the rest none.
        if (dice.Chance(0.45f))
            AddJungle(scene, -20, dice.Range(150, 340), 1015, 1.05f);
        if (dice.Chance(0.45f))
            AddJungle(scene, dice.Range(1160, 1350), 1520, 1015, 1.05f);
    }

    /// <summary>What shows through the glass.</summary>
    private static void AddPark(Scene scene, float horizon)
    {
        scene.AddSky(horizon);
        // The lawn runs 300 below the horizon. In the palm house, potting house and orangery the
        // floor begins 60 to 220 below it, so no gap opens between them.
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
        // The air is cut into equal slots with one butterfly in the middle of each, so they don't
        // bunch: three between 80 and 1420 fly at about 303, 750 and 1197. A count of zero adds
        // none.
        for (var i = 0; i < count; i++)
            scene.AddButterfly(air.Left + air.Width * (i + 0.5f) / count, scene.Dice.Range(air.Top, air.Bottom), 1.35f);
    }
}
