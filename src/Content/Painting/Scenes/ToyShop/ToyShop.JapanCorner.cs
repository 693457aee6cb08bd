/*
 * Composes the inside of a Japanese toy shop, looking into a corner of the room. JapaneseCorner
 * rolls the corner, the horizon and the wall's foot and head, paints the floor and the two walls,
 * and passes the same numbers on for the hangings and the things on the floor. They share one rule
 * of perspective: an object at the corner has the size scale, and size grows in proportion to its
 * distance from the horizon. Later painting covers earlier, so the calls run from the back of the
 * room towards the eye, and a single Footprints keeps the pieces on the floor apart.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class ToyShop
{
    /// <summary>
    /// Into a corner of a Japanese toy shop across its raised mat floor: two walls meeting wherever the dice put the
    /// corner, the keeper at a low desk, a stepped stand and baskets on the mats, and lanterns hung at several depths.
    /// </summary>
    private static void JapaneseCorner(Scene scene)
    {
        var dice = scene.Dice;
        var corner = dice.Range(380, 1120);
        var horizon = dice.Range(340, 450);
        // These ranges keep head above the horizon and foot below it, which the size and height
        // sums further on depend on.
        var (foot, head) = (horizon + dice.Range(130, 220), dice.Range(40, 140));
        // A corner 420 high counts as scale 1: a foot at 560 and a head at 98 give 462 / 420 =
        // 1.1.
        var scale = (foot - head) / 420;
        // The left wall's level lines meet at a point far to the right of the corner, and the
        // right wall's at one far to the left. Both points lie on the horizon.
        var toLeft = new SKPoint(corner + dice.Range(1000, 1900), horizon);
        var toRight = new SKPoint(corner - dice.Range(1000, 1900), horizon);
        var left = SlantWallTo(-4, corner, foot, head, toLeft, scale);
        var right = SlantWallTo(Scene.Width + 4, corner, foot, head, toRight, scale);
        var mats = dice.Chance(0.7f);
        scene.Paint(b =>
        {
            b.Box(-10, -10, Scene.Width + 20, Scene.Height + 20, JapaneseJoinery.DarkCedar, Coat.Flat, 0);
            var floor = Paths.Polygon(
                new(-4, left.Wall.Near.Y),
                new(corner, foot),
                new(Scene.Width + 4, right.Wall.Near.Y),
                new(Scene.Width + 4, Scene.Height + 4),
                new(-4, Scene.Height + 4)
            );
            var rush = mats ? JapaneseJoinery.Rush : Wood.Lighter(0.15f);
            b.Shape(floor, rush, Coat.Shaded);
            using (b.Clip(floor))
            {
                // Joints that start at the right wall run parallel to the left wall in the room,
                // so they take the left wall's vanishing point. Boards need this one set, while
                // mats get a second from the other wall, which makes cells of 90 by 180.
                FloorJoints(b, right, toLeft, mats ? 90 : 45, rush.Darker(mats ? 0.6f : 0.3f));
                if (mats)
                    FloorJoints(b, left, toRight, 180, rush.Darker(0.6f));
                b.Gradient(0, horizon, Scene.Width, foot - horizon + 120, Bark.Faded(0.4f), Bark.Faded(0));
            }
        });
        // One wall has the shelves and the other is dealt one of these three, so the shop has
        // stock on show whichever way the corner falls.
        var walls = dice.Deck(SideWall.Screens, SideWall.Hung, SideWall.Garden);
        var shelvesLeft = dice.Chance();
        AddSideWall(scene, left, shelvesLeft ? SideWall.Shelves : walls.Deal());
        AddSideWall(scene, right, shelvesLeft ? walls.Deal() : SideWall.Shelves);
        // The post goes on after both walls to cover the seam where they meet.
        scene.Paint(b => b.Line(corner, head - 40, corner, foot, JapaneseJoinery.DarkCedar, 14));
        AddCornerHangings(scene, corner, horizon, head, scale);
        // The keeper sits on the side away from the shelves, which leaves them in view.
        AddCornerFloor(scene, corner, horizon, foot, scale, keeperLeft: !shelvesLeft);
    }

    /// <summary>Joints of the mats or boards, each running from a point of the wall's foot towards <paramref name="towards"/>'s opposite.</summary>
    private static void FloorJoints(Brush b, SlantWall wall, SKPoint away, float spacing, SKColor colour)
    {
        var m = wall.Wall.Projection;
        // Running four spacings past the wall's length carries the joints on beyond its end.
        for (var along = 0f; along < wall.Length + 4 * spacing; along += spacing)
        {
            var point = m.MapPoint(along, 0);
            // Extends the line from the vanishing point through the wall's foot by six times their
            // distance, far past the picture's edge. The caller's clip to the floor trims it.
            var reach = new SKPoint(point.X + (point.X - away.X) * 6, point.Y + (point.Y - away.Y) * 6);
            b.Line(point.X, point.Y, reach.X, reach.Y, colour, 3);
        }
    }

    /// <summary>Lanterns and streamers hung at several depths across the room, larger as they come nearer.</summary>
    private static void AddCornerHangings(Scene scene, float corner, float horizon, float head, float scale)
    {
        var dice = scene.Dice;
        if (dice.Chance(0.3f))
        {
            AddStreamerLine(scene, Math.Max(head, 30) + dice.Range(50, 120), dice.Between(3, 5));
            return;
        }
        var count = dice.Between(3, 5);
        var lanterns = dice.Chance(0.6f);
        for (var i = 0; i < count; i++)
        {
            // The first hanging is at 1.2, and later ones add a fresh roll times i: i = 2 with a
            // roll of 0.5 gives 2.2.
            var nearness = 1.2f + i * dice.Range(0.35f, 0.6f);
            var x = corner + (dice.Chance() ? -1 : 1) * dice.Range(120, 520) * nearness * 0.7f;
            // A nearer hook rises further above the horizon: with the horizon at 400 and head at
            // 100, a nearness of 1.2 gives 40 and 1.5 gives -50.
            var y = horizon - (horizon - head) * nearness;
            // Places too far above the picture or too near its sides are skipped and not rolled
            // again, so count is an upper limit.
            if (y < -40 || x < 80 || x > Scene.Width - 80)
                continue;
            var size = scale * nearness;
            scene.Paint(b => b.Line(x, Math.Min(y, 0) - 10, x, y + 40 * size, Iron.Faded(0.7f), 1.6f));
            // A hook up to 40 above the picture is brought down to its top edge. A toy is placed
            // by its foot, so it needs 110 * size more to hang below the hook.
            if (lanterns)
                scene.AddLantern(x, Math.Max(y, 0), size * 1.1f, dice.Pick(Lanterns.Chochins));
            else
                AddToy(scene, x, Math.Max(y, 0) + 110 * size, dice.Pick(JapaneseToys[4], JapaneseToys[14])).Sized(size);
        }
    }

    /// <summary>The keeper at a low desk by one wall, a stepped stand and baskets on the mats, toys set about.</summary>
    private static void AddCornerFloor(
        Scene scene,
        float corner,
        float horizon,
        float foot,
        float scale,
        bool keeperLeft
    )
    {
        var dice = scene.Dice;
        // Gives scale at the wall's foot and zero at the horizon: with the horizon at 400 and foot
        // at 560, y = 720 gives twice the scale.
        float SizeAt(float y) => scale * (y - horizon) / (foot - horizon);
        var ground = new Footprints(dice);
        var side = keeperLeft ? -1 : 1;
        var deskY = foot + dice.Range(90, 220);
        var deskX = corner + side * dice.Range(200, 420) * SizeAt(deskY);
        AddKeeperDesk(scene, deskX, deskY, SizeAt(deskY));
        ground.Reserve(deskX - 220 * SizeAt(deskY), deskY - 60, deskX + 220 * SizeAt(deskY), deskY + 20);
        // Now and then the eye stands on the beaten earth by the door, below the raised floor's edge.
        var step =
            deskY + 140 < 920 && dice.Chance(0.4f) ? dice.Range(Math.Max(deskY + 140, 840), 920) : Scene.Height + 60f;
        // The stand is set at least 80 nearer than the desk. When there is no earth floor, step
        // lies 60 below the picture, so it limits nothing here or in OnFloor.
        var low = Math.Max(deskY + 80, 700);
        // The inner Max keeps the range valid when the desk is far forward: a desk at 860 makes
        // low 940, above the cap of 930, so the upper end becomes 941.
        var standY = dice.Range(low, Math.Max(low + 1, Math.Min(930, step - 20)));
        // The minus sign puts the stand on the other side of the corner from the desk, and the
        // clamp keeps it 260 from the picture's sides.
        var standX = Math.Clamp(corner - side * dice.Range(200, 420) * SizeAt(standY) * 0.6f, 260, Scene.Width - 260);
        var standSize = Math.Min(1.7f, SizeAt(standY) * 0.65f);
        AddCentrepiece(scene, standX, standY, standSize, dice.Between(2, 3));
        ground.Reserve(standX - 170 * standSize, standY - 80 * standSize, standX + 170 * standSize, standY + 10);
        // The walls' feet come down the picture as they leave the corner, so the limit drops with
        // distance: with foot 160 below the horizon, a point 700 to the side must be 80 + 20 below
        // foot. The other end stops 12 short of the step.
        bool OnFloor(float x, float y) =>
            y > foot + 20 + Math.Abs(x - corner) * (foot - horizon) / 1400f && y < step - 12;
        // Baskets stand near the eye: reserved first, painted over what stands behind them.
        var baskets = new List<SKPoint>();
        ground.Scatter(
            dice.Between(0, 2),
            new(80, Math.Max(foot + 160, 760), Scene.Width - 80, Scene.Height - 30),
            220,
            110,
            (x, y) => baskets.Add(new(x, y)),
            OnFloor
        );
        scene.ByDepth(() =>
        {
            // Toys claim their places first, so the child and the cat have to fit in what is left.
            // Each toy is picked by its own roll and may repeat. The cap stops the nearest from
            // growing too large: at a size of 4, 3.2 is cut to 2.5.
            ground.Scatter(
                dice.Between(8, 11),
                new(60, foot + 20, Scene.Width - 60, Scene.Height - 20),
                100,
                60,
                (x, y) =>
                    AddToy(scene, x, y, JapaneseToys[dice.Between(0, JapaneseToys.Length - 1)])
                        .Sized(Math.Min(2.5f, SizeAt(y) * 0.8f)),
                OnFloor
            );
            ground.Scatter(
                1,
                new(100, foot + 80, Scene.Width - 100, Scene.Height - 30),
                140,
                80,
                (x, y) => TempleGarden.AddVisitor(scene, x, y, Math.Min(2.6f, SizeAt(y) * 0.85f), child: true),
                OnFloor
            );
            ground.Scatter(
                1,
                new(100, foot + 60, Scene.Width - 100, Scene.Height - 30),
                140,
                60,
                (x, y) => scene.AddCat(x, y, Math.Min(2.2f, SizeAt(y) * 0.7f)),
                OnFloor
            );
        });
        foreach (var basket in baskets)
            AddToyBasket(scene, basket.X, basket.Y, Math.Min(1.9f, SizeAt(basket.Y) * 0.65f));
        // The earth is painted last, over the bottom of the raised floor, and just when the step
        // falls inside the picture.
        if (step < Scene.Height)
            AddEarthFloor(scene, step);
    }

    /// <summary>The raised floor's edge and the beaten earth below it: clogs left at the step, and who has come in.</summary>
    private static void AddEarthFloor(Scene scene, float edge)
    {
        var dice = scene.Dice;
        var clogs = new List<float>();
        // Pairs are at least 260 apart and each spans 54, so they cannot overlap.
        for (var x = dice.Range(80, 300); x < Scene.Width - 60; x += dice.Range(260, 520))
            clogs.Add(x);
        scene.Paint(b =>
        {
            // The board ends at edge + 20, exactly where the earth and its shadow begin.
            b.Board(-10, edge - 6, Scene.Width + 20, 26, JapaneseJoinery.Cedar.Lighter(0.15f));
            b.Box(-10, edge + 20, Scene.Width + 20, Scene.Height - edge, Rgb(0x9a8468), Coat.Flat, 0);
            b.Gradient(0, edge + 20, Scene.Width, 50, Bark.Faded(0.5f), Bark.Faded(0));
            foreach (var x in clogs)
            foreach (var across in new[] { -16f, 16f })
            {
                b.Box(x + across - 11, edge + 36, 22, 44, JapaneseJoinery.Cedar.Lighter(0.2f), radius: 6);
                b.Line(x + across, edge + 42, x + across, edge + 56, Red, 3);
            }
        });
        var visitor = dice.Range(200, Scene.Width - 200);
        if (dice.Chance())
            TempleGarden.AddVisitor(scene, visitor, Scene.Height - 10, 2.3f, Holding.Bag);
        else
            scene.AddDog(visitor, Scene.Height - 20, 1.5f);
    }
}
