using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class FlowerMarket
{
    /// <summary>Close to the florists' own doors, where the flowers stand in tiers on the pavement.</summary>
    private static void Florist(Scene scene)
    {
        // A Moroccan market has no florists' shop fronts: its roses are sold from the growers' stalls in the square.
        if (Moroccan(scene))
        {
            RoseSquare(scene);
            return;
        }
        var dice = scene.Dice;
        // Close to the doors, only the shops and the first floors show; from across the street, the whole gables.
        var whole = dice.Chance(0.4f);
        var (doorsteps, scale) = whole
            ? (dice.Range(580, 700), dice.Range(0.8f, 1.05f))
            : (dice.Range(600, 780), dice.Range(1.7f, 2.7f));
        var houses = new HouseDealer(dice, shops: Shops);

        // On a corner the row of shops stops short, and the street runs on past it to smaller houses.
        var (corner, fromLeft) = (dice.Chance(0.5f), dice.Chance());
        var end = corner ? dice.Range(600, 1050) : Scene.Width + 300;
        var far = doorsteps - dice.Range(70, 140);
        scene.AddSky(corner ? far - dice.Range(80, 200) : doorsteps - 300, clouds: dice.Between(0, 3));
        if (corner)
        {
            var (open, width) = (fromLeft ? (end + Scene.Width) / 2 : (Scene.Width - end) / 2, Scene.Width - end);
            scene.Distant(
                open,
                far,
                dice.Range(0.45f, 0.6f),
                0.25f,
                () => scene.AddHouseRow(houses, -2 * width, 2 * width, 0, 1, 3)
            );
            scene.Paint(b => b.Cobbles(new(-4, far, Scene.Width + 4, doorsteps + 4), Stone.Lighter(0.3f), 14, 40));
            AddFlowerStall(scene, open + dice.Spread(width * 0.2f), doorsteps - 10, 220, 0.8f, dice.Pick(Accents));
            scene.AddBicycle(open + dice.Pick(-1, 1) * width * 0.35f, doorsteps + 20, 1.1f);
        }
        var joints = new List<float>();
        for (var left = dice.Range(-300, 0); left < end; )
        {
            var width = dice.Range(380, 620);
            var at = fromLeft ? left : Scene.Width - left - width;
            scene.AddHouse(houses.Deal(1, whole ? 3 : 2) with { Width = width / scale }, at, doorsteps, scale);
            left += width;
            joints.Add(fromLeft ? left : Scene.Width - left);
        }
        scene.Paint(b => Paving(b, doorsteps));
        var climbers = joints.Where(x => x > 40 && x < Scene.Width - 40 && dice.Chance(0.6f)).ToArray();
        // Roses climb between the shops; seen whole, only up the ground floor, below the gables against the sky.
        var climb = whole ? doorsteps - 240 * scale : 10;
        scene.Paint(b =>
        {
            var roses = b.Dice.Pick(Petals[1], Petals[4]);
            foreach (var x in climbers)
                for (var y = climb; y < doorsteps; y += 40)
                    b.Flowers(x + b.Dice.Spread(12), y, b.Dice.Range(24, 38), 30, roses, 6.5f);
        });
        // Seen whole, the row has street trees before it, between the doors.
        if (whole)
            foreach (var x in joints.Where(x => x > 100 && x < Scene.Width - 100 && dice.Chance(0.45f)).Take(2))
                AddSquareTree(scene, x, doorsteps + 40, dice.Range(380, 560));
        var ground = dice.Range(Math.Max(doorsteps + 170, 890), 960);
        // The stands on the pavement: how many, how wide and how many steps high, set out this morning.
        var tiers = dice.Between(1, 3);
        var spots = new List<float>();
        for (var tier = 0; tier < tiers; tier++)
        {
            var (x, width) = ((tier + dice.Range(0.2f, 0.8f)) * Scene.Width / tiers, dice.Range(260, 700));
            AddTiers(scene, x, ground, Math.Min(width, Scene.Width / tiers - 40), dice.Between(1, 3));
            spots.Add(x);
        }
        AddOverhead(scene, dice.Between(0, 2));
        var gap = Enumerable.Range(1, 5).Select(i => i * 250f).MaxBy(x => spots.Min(spot => Math.Abs(spot - x)));
        scene.ByDepth(() =>
        {
            scene.AddPerson(
                gap - 120,
                doorsteps + 120,
                scale * 0.93f,
                Figure.Seller(dice) with
                {
                    Pose = Pose.Carrying,
                    Holding = Holding.Bouquet,
                },
                fixedInPlace: true
            );
            AddShopper(scene, gap + 120, doorsteps + 125, scale * 0.9f);
            AddMarketLife(scene, gap - 280, gap + 280, dice.Range(ground + 10, 975), 1.55f);
        });
    }

    /// <summary>
    /// What hangs over the viewer's own side of the street: nothing, the awning of a shop behind (its striped valance
    /// across part of the top), or a bracket from one corner with baskets of flowers.
    /// </summary>
    private static void AddOverhead(Scene scene, int choice)
    {
        var dice = scene.Dice;
        if (choice == 1)
        {
            // The shop behind is one of several: its awning reaches over only part of the view.
            var (depth, colour, pattern) = (dice.Range(90, 190), dice.Pick(Accents), dice.Between(0, 1));
            var (width, fromLeft) = (dice.Range(560, 1100), dice.Chance());
            var left = fromLeft ? -20 : Scene.Width + 20 - width;
            scene.Paint(left + width / 2, -10, b => b.Awning(width, depth, colour, pattern, 0));
            for (var x = left + dice.Range(100, 240); x < left + width - 80; x += dice.Range(300, 440))
                scene.AddHangingBasket(x, depth + 20).Sized(2.4f);
        }
        else if (choice == 2)
        {
            var side = dice.Pick(-1, 1);
            var (root, reach, y) = (750 + side * 760f, dice.Range(420, 700), dice.Range(70, 160));
            scene.Paint(b =>
            {
                b.Cord($"M{root} {y}H{root - side * reach}", Iron, 10);
                b.Cord($"M{root} {y + 110}L{root - side * reach * 0.6f} {y}", Iron, 7);
            });
            for (var basket = 1; basket <= 3; basket++)
                scene.AddHangingBasket(root - side * reach * basket / 3.4f, y + 4).Sized(2.6f);
        }
    }

    /// <summary>Up to three steps of buckets, the lowest on the ground.</summary>
    private static void AddTiers(Scene scene, float x, float ground, float width, int steps = 3)
    {
        var petals = scene.Dice.Deck(Petals);
        for (var tier = steps - 1; tier >= 0; tier--)
        {
            var (top, half) = (ground - tier * 88, width / 2 - tier * 18);
            if (tier > 0)
                scene.Paint(b =>
                {
                    b.Shadow(x, ground - 20, half);
                    b.Planks(x - half, top, half * 2, ground - top - 20, Wood.Darker(0.15f), 40);
                    b.Board(x - half - 8, top - 4, half * 2 + 16, 14, Straw);
                });
            var count = 5 - tier % 2;
            for (var i = 0; i < count; i++)
                AddBucket(scene, x - half + (i + 0.5f) * half * 2 / count, top, 1.2f, petals.Deal());
        }
    }
}
