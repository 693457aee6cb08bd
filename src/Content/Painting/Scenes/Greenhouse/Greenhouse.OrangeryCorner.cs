using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// The orangery seen corner on: its long front runs away from a near corner at one edge of the view, and the garden
// opens on the other side, with a walk, a great tree and orange trees set out in their tubs on the lawn.
internal static partial class Greenhouse
{
    /// <summary>From one corner of the terrace, along the orangery's front as it runs away across the garden.</summary>
    private static void OrangeryCornerOn(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(340, 440);
        var fromLeft = dice.Chance();
        var foot = horizon + dice.Range(380, 460);
        var (near, vanish) = fromLeft
            ? (dice.Range(40, 200), dice.Range(1250, 1500))
            : (Scene.Width - dice.Range(40, 200), dice.Range(0, 250));
        var (half, bays, domed) = (dice.Range(480, 620), dice.Between(4, 6) * 2 + 1, dice.Chance());
        var stone = dice.Pick(Cream, Rgb(0xe8d8b8), Rgb(0xf0e4d0));
        var open = fromLeft ? 1 : -1;
        AddPark(scene, horizon);
        scene.AddHotAirBalloon(fromLeft ? dice.Range(950, 1300) : dice.Range(200, 550), dice.Range(80, 150));
        scene.Paint(b => b.Lawn(new(0, horizon + 20, Scene.Width, Scene.Height), Landscape.Grass));
        // The far side of the garden: a line of trees on the open side, over which the front is seen.
        foreach (var x in dice.Spread(dice.Between(2, 3), 750 + open * 80, 750 + open * 700, 220))
            scene.Paint(x, horizon + 40, b => b.SeasonTree(b.Dice.Range(220, 300), 90, 8));

        var wall = new RecedingWall(new(near, foot), new(vanish, horizon + 10), dice.Range(1.3f, 1.55f), 0.8f);
        scene.Along(
            wall,
            () =>
            {
                scene.Paint(b => OrangeryFront(b, half, 0, half, bays, domed, stone));
                scene.Paint(b => b.Cobbles(new(-20, 0, half * 2 + 40, 70), Gravel, 30, 20));
                foreach (var x in dice.Spread(dice.Between(3, 5), 200, half * 2 - 80, 220))
                    AddFruitTree(scene, x, 60);
            }
        );

        // Beside the terrace: a walk to a fountain or a bench, a long pool running away with the front, or an open
        // lawn under a great cedar.
        var vanishing = new SKPoint(vanish, horizon + 10);
        var layout = dice.Between(0, 2);
        var (poolLeft, poolRight) = (2000f, 2000f);
        if (layout == 0)
            AddCornerWalk(scene, horizon, open);
        else if (layout == 1)
            (poolLeft, poolRight) = AddCornerPool(scene, vanishing, open);
        else
        {
            var (x, y) = (750 + open * dice.Range(150, 300), horizon + dice.Range(230, 290));
            scene.Paint(x, y, GreatTree(dice, dice.Range(520, 620), 220));
            scene.AddCafeTable(x - open * 200, y + 40, 1.2f);
            foreach (var bed in dice.Spread(2, 300, 1200, 400, x))
                scene.AddFlowerClump(bed, dice.Range(820, 900)).Sized(1.4f);
        }

        // A great tree in the near corner on the open side frames the view, tea laid in its shade.
        var cedar = fromLeft ? dice.Range(1300, 1440) : dice.Range(60, 200);
        if (dice.Chance())
            scene.Paint(cedar, dice.Range(970, 1010), GreatTree(dice, dice.Range(700, 820), 240));
        scene.AddCafeTable(cedar - open * (layout == 1 ? 40 : 250), dice.Range(880, 930), 1.5f);
        scene.ByDepth(() =>
        {
            var family =
                layout != 1 ? 750 + open * dice.Range(0, 140)
                : open > 0 ? poolLeft - 120
                : poolRight + 120;
            scene.AddFamily(family, dice.Range(720, 800), 1.3f);
            scene.AddPerson(750 + open * dice.Range(300, 500), horizon + dice.Range(180, 230), 1);
        });
        // Those in the foreground keep to either side of the pool, if there is one.
        AddBesidePool(scene, Math.Min(1460, poolLeft - 60), poolRight + 60, 900, 950);
        AddButterflies(scene, new(150, 150, 1350, 300), dice.Between(2, 4));
    }

    /// <summary>A gravel walk from our feet to a fountain, a bench or a bed, flower beds and orange trees beside it.</summary>
    private static void AddCornerWalk(Scene scene, float horizon, int open)
    {
        var dice = scene.Dice;
        // The walk runs from our feet into the garden beside the terrace, to a fountain, a sundial or a bench.
        var end = 750 + open * dice.Range(120, 360);
        var walk = $"M{end - 40} {horizon + 90}H{end + 40}L{750 + open * 60 + 260} 1010H{750 + open * 60 - 260}Z";
        scene.Paint(b => b.Shape(walk, Gravel));
        var feature = dice.Between(0, 2);
        if (feature == 0)
            scene.AddFountain(end, horizon + dice.Range(200, 240));
        else if (feature == 1)
            scene.Group(end, horizon + dice.Range(190, 230), 1.2f, () => scene.AddBench(0, 0));
        else
            scene.AddFlowerClump(end, horizon + 200).Sized(1.4f);
        // Clipped beds of flowers either side of the walk, and orange trees in tubs along its edge.
        foreach (var side in new[] { -1, 1 })
        {
            var (x, y) = (750 + open * 60 + side * dice.Range(330, 420), dice.Range(820, 880));
            scene.Paint(b => b.Flowers(x, y, 150, 40, b.Dice.Pick(Petals), 14));
        }
        foreach (var y in dice.Spread(2, horizon + 200, 880, 200))
            AddFruitTree(scene, 750 + open * 60 - open * (120 + 200 * (y - horizon) / (1000 - horizon)), y);
    }

    /// <summary>A long pool beside the terrace, running away with the front between clipped yews.</summary>
    /// <returns>The pool's span across the foot of the view.</returns>
    private static (float Left, float Right) AddCornerPool(Scene scene, SKPoint vanishing, int open)
    {
        var dice = scene.Dice;
        var (inner, outer) = (750 - open * dice.Range(0, 120), 750 + open * dice.Range(300, 420));
        var t = (1010 - (vanishing.Y + 70)) / (1010 - vanishing.Y);
        var (farInner, farOuter) = (float.Lerp(inner, vanishing.X, t), float.Lerp(outer, vanishing.X, t));
        var pool = $"M{inner} 1010L{farInner} {vanishing.Y + 70}L{farOuter} {vanishing.Y + 70}L{outer} 1010Z";
        scene.Paint(b => b.Cord(pool, Stone.Lighter(0.3f), 24));
        scene.AddWater(pool, vanishing.Y + 64);
        // Yews down the pool's open side, nearer ones taller.
        foreach (var along in new[] { 0.85f, 0.6f, 0.3f })
        {
            var (x, y) = (float.Lerp(outer + open * 90, vanishing.X, along), float.Lerp(1000, vanishing.Y, along));
            var height = 60 + 200 * (1 - along);
            scene.Paint(x, y, b => Yew(b, height));
        }
        var mid = float.Lerp(1010, vanishing.Y, 0.45f);
        scene.AddSwan(float.Lerp((inner + outer) / 2, vanishing.X, 0.45f), mid, 1);
        scene.AddDucks(float.Lerp((inner + outer) / 2, vanishing.X, 0.2f), float.Lerp(1010, vanishing.Y, 0.2f), 1.3f);
        return (Math.Min(inner, outer), Math.Max(inner, outer));
    }
}
