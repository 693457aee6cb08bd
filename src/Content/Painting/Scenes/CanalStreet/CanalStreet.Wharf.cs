using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// A British canal town has its basin: a wide pool off the cut where boats load, tall warehouses standing in the water
// on one side, a wharf crane on the quay, and the cut leaving under a hump bridge or through a lock at the far end.
internal static partial class CanalStreet
{
    /// <summary>
    /// Over the basin from its wharf: the warehouses rise from the water along one side, or stand across the far end
    /// with boats moored at their feet; the crane on the near quay, boats about the pool.
    /// </summary>
    private static void Wharf(Scene scene)
    {
        var dice = scene.Dice;
        var across = dice.Chance(0.45f);
        var far = across ? dice.Range(280, 420) : dice.Range(340, 520);
        // Across the end the warehouses may be a short low pair far off or a long tall row close by.
        var (left, count) = (dice.Chance(), across ? dice.Between(2, 4) : 2);
        var scale = across ? dice.Range(0.55f, 1.0f) : dice.Range(1.05f, 1.35f);
        var block = count * 280 * scale;
        var blockLeft =
            across ? dice.Range(-60, Math.Max(-40, Scene.Width + 60 - block))
            : left ? dice.Range(-120, 0)
            : Scene.Width - block + dice.Range(0, 120);
        var waterFoot = across ? far + dice.Range(160, 220) : far + dice.Range(260, 360);
        var quay = across ? waterFoot + dice.Range(200, 260) : waterFoot + dice.Range(40, 90);
        // Along one side the warehouses may run away from us down the basin rather than face across it.
        var receding = !across && dice.Chance();
        var vanishing = new SKPoint(left ? dice.Range(650, 900) : dice.Range(600, 850), far + 38);
        // Or warehouses line both sides and the basin is a long arm running away between them to a bridge.
        var arm = receding && dice.Chance();
        if (arm)
            (blockLeft, block) = (0f, Scene.Width);
        else if (receding)
            (blockLeft, block) = left ? (0f, vanishing.X) : (vanishing.X, Scene.Width - vanishing.X);
        // The cut leaves the basin on the wider side of the warehouses.
        var (gapLeft, gapRight) = (blockLeft, Scene.Width - blockLeft - block);
        var outlet =
            arm ? vanishing.X
            : receding ? vanishing.X + (left ? 1 : -1) * dice.Range(180, 320)
            : gapLeft > gapRight ? dice.Range(150, Math.Max(160, blockLeft - 200))
            : dice.Range(Math.Min(1340, blockLeft + block + 200), 1350);
        var houses = CanalHouses(dice);

        scene.AddSky(far, outlet, clouds: dice.Between(2, 5));
        scene.Paint(b => b.Hills(far, b.Dice.Range(50, 150), Green, 0.4f));
        scene.AddHotAirBalloon(outlet + dice.Pick(-300, 300), dice.Range(90, 170));
        scene.AddGulls(new(200, 60, 1300, 200), dice.Between(2, 4));
        scene.Distant(outlet, far, 0.4f, 0.3f, () => scene.AddHouseRow(houses, -700, 700, 0, 1, 2));
        if (dice.Chance(0.6f))
            scene.AddClockTower(outlet + dice.Pick(-260, 260), far, dice.Range(0.5f, 0.7f), 0.3f);
        scene.AddWater(far + 30, reach: 1.2f);
        if (dice.Chance())
            AddBridge(scene, outlet, far + 70, 240, dice.Range(0.6f, 0.8f));
        else
            AddLockGates(scene, new(outlet, far + 30), dice.Range(0.14f, 0.22f), false);

        // The far bank of the pool beside the outlet: a towpath with walkers under trees.
        scene.Paint(b => b.Wall(Paths.Rect(0, far + 36, Scene.Width, 18), 30, 10, QuayBrick));
        scene.ByDepth(() =>
        {
            foreach (var x in dice.Spread(dice.Between(2, 3), 80, 1420, 260, outlet))
                if (x < blockLeft - 60 || x > blockLeft + block + 60)
                    scene.Paint(x, far + 40, b => b.SeasonTree(b.Dice.Range(170, 240), 64, 7));
            if (gapLeft > 200)
                scene.AddStreetLife(40, blockLeft - 40, far + 40, 0.6f);
            if (gapRight > 200)
                scene.AddStreetLife(blockLeft + block + 40, 1460, far + 40, 0.6f);
        });

        // The warehouses rise straight from the water, a wharf of their own along their foot.
        if (receding)
        {
            // Beyond the cut, lower warehouses may close the end of the basin, which turns the corner at their feet.
            if (!arm && dice.Chance(0.5f))
                AddEndWarehouses(scene, outlet + (left ? 1 : -1) * dice.Range(160, 240), far + 40, left ? 1 : -1);
            var edges = arm ? new[] { -40f, Scene.Width + 40f } : [left ? -40f : Scene.Width + 40f];
            foreach (var edge in edges)
            {
                scene.Paint(b =>
                    b.Wall(Paths.Polygon(new(edge, quay - 40), vanishing, new(edge, quay + 10)), 30, 10, QuayBrick)
                );
                var (height, squeeze) = (dice.Range(1.2f, 1.8f), dice.Range(0.8f, 0.95f));
                scene.Along(
                    new RecedingWall(new(edge, quay - 40), vanishing, height, squeeze),
                    () => AddWarehouses(scene, arm ? dice.Between(2, 3) : dice.Between(2, 5))
                );
            }
        }
        else
        {
            scene.Group(blockLeft, waterFoot, scale, () => AddWarehouses(scene, count));
            scene.Paint(b => b.Wall(Paths.Rect(blockLeft, waterFoot - 4, block, 22), 30, 10, Stone.Lighter(0.2f)));
            foreach (var x in dice.Spread(count, blockLeft + 60, blockLeft + block - 60, 200))
                scene.AddLifebuoy(x, waterFoot - 40 * scale);
        }

        // Boats moored along the far bank or at the warehouses' feet, and others about the pool nearer in.
        var reach =
            arm ? (vanishing.X - 160, vanishing.X + 160)
            : across ? (20f, 1480f)
            : left ? (blockLeft + block + 120, 1480f)
            : (20f, blockLeft - 120);
        var (mooring, moorFrom, moorTo) = across
            ? (waterFoot + 30, blockLeft, blockLeft + block)
            : (far + 110, reach.Item1, reach.Item2);
        var moored =
            arm ? 1
            : across ? dice.Between(1, 3)
            : dice.Between(1, 2);
        for (var boat = 0; boat < moored; boat++)
            AddNarrowboat(
                scene,
                float.Lerp(moorFrom + 120, moorTo - 120, (boat + 0.5f) / moored),
                mooring,
                across ? 0.6f : 0.5f
            );
        AddPoolLife(scene, across ? waterFoot + 90 : far + 170, quay - 50, reach.Item1, reach.Item2);
        var nearBoat = arm ? vanishing.X + dice.Spread(200) : dice.Range(reach.Item1 + 220, reach.Item2 - 220);
        AddNarrowboat(scene, nearBoat, quay - 8, dice.Range(0.85f, 1.0f));

        // Seen from the bridge over the basin's mouth, its parapet across the foot, from the towpath, from a wharf
        // that runs out on one side only with the water coming up to our feet beside it, or from the whole wharf.
        var (gap, open) = (receding ? vanishing.X : blockLeft + block / 2, dice.Between(0, 3));
        if (open == 0)
        {
            AddParapet(scene, Math.Max(quay + 60, dice.Range(820, 880)));
            return;
        }
        if (open == 1)
        {
            AddTowpathFront(scene, quay);
            return;
        }
        var (from, to) =
            open == 2 && gap > 750 ? (0f, dice.Range(650, 900))
            : open == 2 ? (dice.Range(600, 850), 1500f)
            : (0f, 1500f);
        if (to - from < Scene.Width)
            AddNearWater(scene, quay, from, to);
        AddWharfFront(scene, quay, from, to);
    }

    /// <summary>The wharf in front between two edges: setts, bollards, goods waiting to be loaded, the crane and the boat horse.</summary>
    private static void AddWharfFront(Scene scene, float quay, float from, float to)
    {
        var dice = scene.Dice;
        var slant = from > 0 ? 1 : -1;
        var edge = from > 0 ? from : to;
        var setts =
            to - from >= Scene.Width
                ? Paths.Rect(0, quay, Scene.Width, Scene.Height - quay)
                : $"M{(from > 0 ? edge + 120 : from)} {quay}H{(from > 0 ? to : edge - 120)}V1010H{(from > 0 ? edge - 60 * slant : edge + 60)}Z";
        scene.Paint(b =>
        {
            using (b.Clip(setts))
                b.Cobbles(new(0, quay, Scene.Width, Scene.Height), Stone.Lighter(0.25f), 26, 40);
            b.Cord(setts, Stone.Lighter(0.4f), 14);
            foreach (var x in new[] { 140f, 620f, 1100f })
                if (x > from + 130 && x < to - 130)
                    b.Box(x, quay - 26, 26, 34, Iron, radius: 8);
        });
        var (left, right) = (from + 140, to - 140);
        // The crane stands where the goods are swung aboard, its jib over the water towards the middle.
        var crane = dice.Range(left + 20, right - 20);
        if (dice.Chance(0.7f))
            AddCrane(scene, crane, quay + 40, crane < 750 ? 1 : -1);
        scene.ByDepth(() =>
        {
            var goods = dice.Range(left + 60, right - 60);
            foreach (var x in dice.Spread(2, goods - 220, goods + 220, 120))
                scene.AddCrate(Math.Clamp(x, left, right), quay + 110, 90).Sized(1.3f);
            scene.AddSights(Loading(scene), left - 100, right + 100, quay + dice.Range(150, 200), 1.3f);
            scene.AddStreetLife(left - 80, right + 80, Scene.Height - dice.Range(30, 60), 1.5f);
            scene.AddSignpost(Math.Clamp(crane + (crane < 750 ? 160 : -160), left, right), quay + 90).Sized(1.2f);
        });
    }

    /// <summary>Two or three lower warehouses across the far end of the basin, from one edge of the cut outwards.</summary>
    private static void AddEndWarehouses(Scene scene, float from, float foot, int outwards)
    {
        var (count, scale) = (scene.Dice.Between(2, 3), scene.Dice.Range(0.45f, 0.6f));
        var width = count * 280 * scale;
        var left = outwards > 0 ? from : from - width;
        scene.Group(left, foot, scale, () => AddWarehouses(scene, count));
        scene.Paint(b => b.Wall(Paths.Rect(left, foot - 4, width, 14), 30, 10, Stone.Lighter(0.2f)));
    }

    /// <summary>A rowing boat, swans and ducks on the open pool between two depths.</summary>
    private static void AddPoolLife(Scene scene, float far, float near, float left, float right)
    {
        var dice = scene.Dice;
        var count = dice.Between(2, 3);
        near = Math.Max(near, far + MinimumOpenWater);
        for (var i = 0; i < count; i++)
        {
            var (x, y) = (float.Lerp(left, right, (i + dice.Range(0.2f, 0.8f)) / count), dice.Range(far, near));
            var size = 0.8f + 0.4f * Math.Clamp((y - far) / (near - far), 0, 1);
            _ = dice.Between(0, 2) switch
            {
                0 => scene.AddLocalBoat("rowing boat", x, y, size * 0.8f),
                1 => scene.AddDucks(x, y, size),
                _ => scene.AddSwan(x, y, size * 1.2f),
            };
        }
    }

    /// <summary>What waits on a wharf: the boat horse, sacks, barrels, a cart and those who load them.</summary>
    private static Deck<Sight> Loading(Scene scene) =>
        scene.Dice.Deck<Sight>(
            new(200, s => s.AddHorse(0, 0).Sized(0.8f)),
            new(110, s => s.AddWheelbarrow(0, 0)),
            new(90, s => s.AddPerson(0, 0, 1, new(Pose.Carrying, Outfit.Apron, Hat.Cap, Holding.Basket))),
            new(80, s => s.Add("barrel", 0, 0, (b, look) => b.Barrel(look.Colour)).Coloured([Wood, Green]).Removable()),
            new(80, s => s.AddDog(0, 0)),
            new(70, s => s.Add("sack", 0, 0, (b, look) => b.Sack(look.Colour)).Coloured([Straw, Bark]).Removable())
        );

    /// <summary>A timber wharf crane on its post, its jib reaching left (-1) or right (1) over the water.</summary>
    private static void AddCrane(Scene scene, float x, float ground, int toward)
    {
        var (jib, top) = (x + toward * 260, ground - 430);
        scene.Paint(b =>
        {
            b.Box(x - 16, top, 32, ground - top, LockTimber, Coat.Shaded, 2);
            b.Cord($"M{x} {ground - 120}L{jib} {top - 40}", LockTimber, 20);
            b.Line(x, top, jib, top - 40, Iron, 4);
            b.Line(jib, top - 40, jib, top + 120, Iron, 3);
            b.Disc(x - toward * 20, ground - 150, 20, Iron.Lighter(0.2f));
        });
        scene.AddCrate(jib, top + 160, 70);
    }
}
