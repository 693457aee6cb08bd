/*
 * Paints a bakery seen from the street, choosing among several views. ShopFront hands Morocco and
 * two of the three drawn views to other methods, and otherwise composes the shop itself: wall and
 * frontage first, then neighbours, windows, door and climbers, and the pavement's passers last, in
 * front. The door's centre is settled early because the windows, the door and the clear space on
 * the pavement depend on it.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Bakery
{
    /// <summary>From the pavement: one or two windows full of cakes, the door left, right or between them.</summary>
    private static void ShopFront(Scene scene)
    {
        if (scene.Country == Country.Morocco)
        {
            MoroccanStreet(scene);
            return;
        }
        var dice = scene.Dice;
        var view = dice.Between(0, 2);
        if (view == 1)
        {
            BreadMarket(scene);
            return;
        }
        if (view == 2)
        {
            AcrossTheStreet(scene);
            return;
        }
        var scheme = dice.Pick(Schemes);
        var pavement = dice.Range(740, 860);
        var width = dice.Range(640, 1300);
        // Min and Max keep the bounds in order even if the shop leaves less than 20 on either
        // side. In a scene 1500 wide, a shop of 1300 starts between 20 and 180.
        var left = dice.Range(Math.Min(20, Scene.Width - width - 20), Math.Max(20, Scene.Width - width - 20));
        var right = left + width;
        var top = dice.Range(150, 300);
        var door = dice.Between(0, 2);
        var doorX = door switch
        {
            0 => left + 130,
            1 => (left + right) / 2 + dice.Spread(120),
            _ => right - 130,
        };
        var sill = pavement - dice.Range(90, 130);
        // A side gets a window only if it is over 340 wide; after margins of 40 and 140 the glass
        // is then more than 160 across. A door at one end leaves room on the other side only. A
        // shop of 640 with its door exactly central has 320 on each side and gets none.
        var windows = new List<SKRect>();
        if (doorX - left > 340)
            windows.Add(new(left + 40, top + 130, doorX - 140, sill));
        if (right - doorX > 340)
            windows.Add(new(doorX + 140, top + 130, right - 40, sill));
        var wall = scheme.Wall.Mix(Terracotta, 0.4f);
        scene.Paint(b =>
        {
            b.Wall(Paths.Rect(-2, -2, Scene.Width + 4, pavement + 2), 52, 22, wall);
            b.Cobbles(new(0, pavement, Scene.Width, Scene.Height), Stone.Lighter(0.3f), 34, 60);
            b.Gradient(0, pavement, Scene.Width, 40, Shade.Faded(0.35f), Shade.Faded(0));
            // The frontage takes the same rectangles that AddDisplayWindow fills later, so the
            // list must be complete by now.
            Frontage(b, new(left, top, right, pavement), scheme.Paint, windows);
        });
        AddNeighbours(scene, left, right, pavement);
        var uppers = dice.Between(0, 4);
        // Upper windows sit 60 above the frontage, so a frontage whose top is at 200 or higher up
        // gets none. The others are spread in equal parts: two over a shop from 200 to 1200 stand
        // at 450 and 950.
        for (var upper = 0; upper < uppers && top > 200; upper++)
            AddUpperWindow(scene, left + (upper + 0.5f) * (right - left) / uppers, top - 60);
        foreach (var glass in windows)
            AddDisplayWindow(scene, glass, scheme);
        AddShopDoor(scene, doorX, pavement);
        if (dice.Chance())
            AddClimbers(scene, left, right);
        AddPavement(scene, pavement, doorX);
    }

    /// <summary>Town houses of the country on either side of the shop, where there is room for them.</summary>
    private static void AddNeighbours(Scene scene, float left, float right, float pavement)
    {
        var (houses, size) = (new HouseDealer(scene.Dice), scene.Dice.Range(1.6f, 2.2f));
        scene.Group(
            0,
            pavement,
            size,
            () =>
            {
                // The group enlarges its contents by size, so scene positions are divided by it
                // first: a left edge of 400 at size 2 is given as 200. Each row runs from the
                // shop's side to the picture's edge, and a gap of 120 or less stays empty.
                if (left > 120)
                    scene.AddHouseRow(houses, left / size, 0, 0, 1, 2);
                if (right < Scene.Width - 120)
                    scene.AddHouseRow(houses, right / size, Scene.Width / size, 0, 1, 2);
            }
        );
    }

    private static void AddClimbers(Scene scene, float left, float right) =>
        scene.Paint(b =>
        {
            // Two columns of flowers hang 10 outside the shop's sides, 14 clumps each, from 40
            // down to 716. The sideways jitter keeps the columns from looking ruled.
            foreach (var x in new[] { left - 10, right + 10 })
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

    /// <summary>What passes on the pavement, kept out of the doorway.</summary>
    private static void AddPavement(Scene scene, float pavement, float doorX)
    {
        var dice = scene.Dice;
        var passers = dice.Deck<Action<float, float>>(
            (x, y) => scene.AddBicycle(x, y, 2.3f),
            (x, y) => AddBaguetteBasket(scene, x, y, 0.7f),
            (x, y) =>
                scene.AddPerson(
                    x,
                    y,
                    2.3f,
                    Figure.Child(dice) with
                    {
                        Pose = Pose.Pointing,
                        Holding = Holding.Nothing,
                    }
                ),
            (x, y) => scene.AddBird(x, y, 1.4f, pigeon: true),
            (x, y) => scene.AddDog(x, y, 1.6f),
            (x, y) => scene.AddCafeTable(x, y, 2.05f),
            (x, y) => scene.AddCat(x, y, 1.3f),
            (x, y) => AddTeaTray(scene, x, y, 1.1f)
        );
        // Heights on the pavement are drawn at random, so the order of adding does not tell who
        // stands nearer; ByDepth wraps the plants and passers together for that reason.
        scene.ByDepth(() =>
        {
            foreach (var side in new[] { -1, 1 })
                if (dice.Chance(0.6f))
                    scene.AddPottedPlant(doorX + side * 120, pavement + 22, 1.7f);
            var count = dice.Between(3, 6);
            for (var i = 0; i < count; i++)
            {
                // Each passer keeps to the middle of its own cell, so neighbours are at least 0.4
                // of a cell apart: 120 for five cells across 1500.
                var x = (i + dice.Range(0.2f, 0.8f)) * Scene.Width / count;
                // A passer within 90 of the door's centre is dropped, not moved, so fewer than
                // count may appear. The lowest pavement, 860, still leaves a valid range of 960 to
                // 965.
                if (Math.Abs(x - doorX) > 90)
                    passers.Deal()(x, dice.Range(pavement + 100, 965));
            }
        });
    }
}
