/*
 * Composes two street views: Arcade, a row of shops under arches with the town behind, and Alley,
 * a lane running to a vanishing point. Each rolls its main measures first, a floor and bay width
 * or a vanishing point, and derives the rest from them. Both add the distance, then the buildings,
 * then the goods and people through AddMarketBefore, because later calls cover earlier ones.
 * AddGardenWall, ShadeCloths and Paving are pieces of the alley and take their perspective from
 * its vanishing point.
 */
using System.Text;
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Bazaar
{
    /// <summary>Deep shops under two to four striped arches, the town glimpsed beyond them.</summary>
    private static void Arcade(Scene scene)
    {
        var dice = scene.Dice;
        var (trades, plaster) = (dice.Deck(Trades), dice.Pick(Plasters));
        var bays = dice.Between(3, 5);
        // The bays together measure 1500 to 1800, so the span shrinks as their number grows: four
        // bays are 375 to 450 wide each.
        var (floor, span) = (dice.Range(620, 820), dice.Range(1500f / bays, 1800f / bays));
        // The first bay begins 0.05 to 0.45 of a span off the left edge, so the picture cuts into
        // it. With a span of 400 its middle falls between 20 and 180.
        var first = dice.Range(-span * 0.45f, -span * 0.05f) + span / 2;
        // Shops, arches and columns are measured for a bay 500 wide, and this fits them to the
        // rolled span.
        var size = span / 500;
        var (backdrop, glaze) = (dice.Between(0, 2), dice.Pick(Turquoise, Navy, Red));
        var archTop = floor - 650 * size;
        scene.Paint(b =>
        {
            if (backdrop == 0)
                Mosaic(b, new(0, 0, Scene.Width, floor), glaze, b.Dice.Range(36, 60));
            else
            {
                b.Box(0, 0, Scene.Width, floor, plaster, Coat.Flat, 0);
                Mosaic(b, new(0, archTop - 70, Scene.Width, archTop - 20), glaze, 50);
            }
            if (backdrop == 2)
                b.Box(0, archTop - 140, Scene.Width, 40, Wood.Darker(0.2f));
            b.Floor(floor, Cream, Terracotta.Lighter(0.2f));
        });
        // Kept as an array since the arches, shops and columns all use the same middles and the
        // last one is read by index.
        var middles = Enumerable.Range(0, bays).Select(bay => first + bay * span).ToArray();
        // The outlines of all the bays are joined into one path, so a single town is drawn behind
        // the whole row and carries on from arch to arch.
        var arches = string.Concat(middles.Select(x => PointedArch(210 * size, 650 * size, floor, x)));
        // An arch is 650 * size high, so this keeps the horizon between about 43 and 65 per cent
        // of the way up the opening.
        var horizon = floor - dice.Range(280, 420) * size;
        scene.Distant(
            0,
            0,
            1,
            0,
            () =>
            {
                scene.AddSky(horizon, glowX: dice.Range(200, 1300));
                scene.Distant(
                    dice.Range(300, 1200),
                    horizon,
                    0.55f,
                    0.15f,
                    () => AddRoofs(scene, 1500, [dice.Spread(400)])
                );
                foreach (var _ in Enumerable.Range(0, dice.Between(1, 5)))
                    scene.Paint(
                        dice.Range(0, 1500),
                        horizon,
                        b => DatePalm(b, b.Dice.Range(120, 190), b.Dice.Spread(20))
                    );
            },
            arches
        );
        // The backdrop test sits in the loop condition, so other backdrops get no windows. They
        // come at every bay edge and every middle.
        for (var x = first - span / 2; backdrop == 2 && x < Scene.Width + span; x += span / 2)
            AddLatticeWindow(scene, x, archTop - 160, dice.Between(0, 2));
        foreach (var x in middles)
            scene.Group(x, floor, size, () => AddArchedShop(scene, 0, 0, plaster, trades.Deal()));
        scene.Paint(b =>
        {
            // Columns stand on the bay edges, half a span left of each middle. The extra middle
            // past the end gives the last bay its right-hand column, so four bays have five.
            foreach (var x in middles.Append(middles[^1] + span))
                using (b.At(x - span / 2, floor + 10, size))
                    Column(b, 390);
        });
        var lamps = dice.Between(2, 5);
        for (var lamp = 0; lamp < lamps; lamp++)
            AddLamp(scene, (lamp + dice.Range(0.2f, 0.8f)) * Scene.Width / lamps, dice.Range(60, 160), chain: 130)
                .Sized(1.7f);
        if (dice.Chance(0.5f))
            scene.AddFountain(dice.Range(300, 1200), dice.Range(floor + 180, 960));
        AddMarketBefore(scene, floor + 60, Scene.Height);
        if (dice.Chance())
            scene.AddHousePlant(dice.Pick(45, 1455), 1000, 1.4f);
    }

    /// <summary>A lane of shops runs away under cloths and lamps, towards a gate or a palace.</summary>
    private static void Alley(Scene scene)
    {
        var dice = scene.Dice;
        var (trades, plasters) = (dice.Deck(Trades), dice.Deck(Plasters));
        var vanishing = new SKPoint(dice.Range(380, 1120), dice.Range(500, 640));
        scene.AddSky(vanishing.Y, glowX: vanishing.X, clouds: dice.Between(2, 5));
        // The lane ends at one thing only: a palace, a gate, a minaret over the roofs, or roofs where it bends.
        var end = dice.Between(0, 3);
        // A palace stands alone. The other three endings share the roofs, with the tower added
        // here and the gate only after the paving, because it stands on it.
        if (end == 0)
            scene.Distant(
                vanishing.X + dice.Spread(120),
                vanishing.Y - 20,
                dice.Range(0.6f, 1),
                0.2f,
                () => scene.Paint(Palace)
            );
        else
        {
            var minaret = vanishing.X + dice.Spread(260);
            var height = dice.Range(280, 420);
            scene.Distant(vanishing.X, vanishing.Y, 0.7f, 0.25f, () => AddRoofs(scene, 700, []));
            if (end == 2)
                scene.Paint(minaret, vanishing.Y + 30, b => Tower(b, height));
        }
        scene.Paint(b => Paving(b, vanishing.Y + 40));
        if (end == 1)
            scene.Group(vanishing.X, vanishing.Y + 80, dice.Range(0.4f, 0.6f), () => AddGate(scene, 0, 0));
        // Holds the x of the side that gets a garden instead of houses. -1 matches neither side,
        // so then both have houses.
        var garden = dice.Chance(0.3f) ? dice.Pick(0, Scene.Width) : -1;
        foreach (var edge in new[] { 0, Scene.Width })
        {
            var reach = Math.Abs(vanishing.X - edge);
            if (reach < 300)
                continue;
            var (near, houses) = (dice.Range(860, 960), dice.Between(2, 4));
            // Scale follows the distance from the picture's side to the vanishing point, so the
            // longer wall is also the larger. A reach of 720 gives 1.5.
            var scale = reach / 480;
            if (edge == garden)
            {
                AddGardenWall(scene, new(new(edge, near), vanishing, scale, 1.25f));
                continue;
            }
            scene.Along(
                new(new(edge, near), vanishing, scale, 1.25f),
                () =>
                {
                    // Counts down so that house 0, at the wall's near end, is added last and
                    // covers the ones beyond it.
                    for (var house = houses - 1; house >= 0; house--)
                        AddShopHouse(scene, house * HouseWidth, 0, dice.Between(1, 3), plasters.Deal(), trades.Deal());
                }
            );
        }
        // 0 hangs lamps, 1 bunting and 2 cloths. A 3 leaves the sky open.
        var overhead = dice.Between(0, 3);
        if (overhead == 0)
            AddLampString(
                scene,
                new(
                    new(dice.Range(100, 300), dice.Range(180, 280)),
                    new(dice.Range(1200, 1400), dice.Range(180, 280)),
                    18
                ),
                9
            );
        if (overhead == 1)
            scene.AddBunting(new(new(0, 10), new(1500, 10), 44), 50);
        else if (overhead == 2)
            scene.Paint(b => ShadeCloths(b, vanishing));
        scene.AddSights(dice.Deck(Crowd), vanishing.X - 150, vanishing.X + 150, vanishing.Y + 110, 0.9f, 8);
        AddMarketBefore(scene, vanishing.Y + 180, Scene.Height);
    }

    /// <summary>A garden's low crenellated wall along one side of the alley, date palms rising over it.</summary>
    private static void AddGardenWall(Scene scene, RecedingWall wall)
    {
        var (high, shares) = (scene.Dice.Range(180, 420), scene.Dice.Between(1, 3));
        // The share is how far along the wall a palm stands, 0 being the near end. Descending
        // order puts the farthest palm down first. Sorting draws all the shares before the loop
        // rolls any height.
        foreach (var share in Enumerable.Range(0, shares).Select(_ => scene.Dice.Range(0.1f, 0.6f)).OrderDescending())
        {
            // The foot slides along the wall's base line and is then raised to 140 local units
            // below the wall's top, so that the wall, painted afterwards, hides where the trunk
            // begins. With high 300, scale 1.5 and share 0.5 the rise is 160 * 0.75 = 120.
            var foot = new SKPoint(
                wall.Near.X + (wall.Vanishing.X - wall.Near.X) * share,
                wall.Near.Y + (wall.Vanishing.Y - wall.Near.Y) * share - (high - 140) * wall.Scale * (1 - share)
            );
            // The factor 1 - share shrinks a palm evenly to nothing at the vanishing point.
            var height = scene.Dice.Range(700, 900) * wall.Scale * (1 - share);
            scene.Paint(foot.X, foot.Y, b => DatePalm(b, height, b.Dice.Spread(60)));
        }
        scene.Along(
            wall,
            () =>
                scene.Paint(b =>
                {
                    b.Box(0, -high, 1600, high, Sandstone.Darker(0.05f));
                    for (var x = 10f; x < 1600; x += 60)
                        b.Box(x, -high - 30, 32, 32, Sandstone.Darker(0.05f), Coat.Flat, 0);
                    b.Shape(Zellige.HorseshoeArch(60, 200, 260), Zellige.DoorPaints[2]);
                })
        );
        scene.Along(wall, () => scene.AddPottedPlant(150, 0, 1.6f));
    }

    /// <summary>Cloths stretched across the lane from roof to roof against the sun, narrowing towards its end.</summary>
    private static void ShadeCloths(Brush b, SKPoint vanishing)
    {
        // Gives four cloths, at depths 1, 0.72, about 0.52 and about 0.37, since the next value is
        // below 0.3. Height above the vanishing point, width and sag all scale with depth, so the
        // cloths close in on that point.
        for (var depth = 1f; depth > 0.3f; depth *= 0.72f)
        {
            var (y, span) = (vanishing.Y - 420 * depth, 820 * depth);
            var cloth = b.Dice.Pick(Cream, Straw, Terracotta.Lighter(0.3f));
            b.Shape(
                $"M{vanishing.X - span} {y}Q{vanishing.X} {y + 70 * depth} {vanishing.X + span} {y}L{vanishing.X + span} {y - 40 * depth}Q{vanishing.X} {y + 20 * depth} {vanishing.X - span} {y - 40 * depth}Z",
                cloth
            );
        }
    }

    /// <summary>
    /// Lays courses of stones from top down to the picture's foot, each taller than the last to
    /// suggest nearness. Nothing is laid if top is at or below the foot.
    /// </summary>
    private static void Paving(Brush b, float top)
    {
        var stone = Sandstone.Lighter(0.3f);
        b.Box(0, top, Scene.Width, Scene.Height - top, stone, Coat.Flat, 0);
        // Each course of flags is two paths, its paler stones and its joints, however many stones it has.
        for (var (y, course) = (top, 0); y < Scene.Height; course++)
        {
            // The first course is 14 high and the height nears 64 at the foot. With 400 of paving
            // the second is 14 + 50 * 14 / 400 = 15.75.
            var height = 14 + 50 * (y - top) / (Scene.Height - top);
            var (width, paler, joints) = (height * 2.2f, new StringBuilder(), new StringBuilder());
            // Starting up to one stone off the left edge shifts the joints from course to course
            // and leaves no gap at the side.
            for (var x = -b.Dice.Range(0, width); x < Scene.Width; x += width)
            {
                if (b.Dice.Chance(0.4f))
                    paler.Append($"M{x + 2} {y + 2}h{width - 4}v{height - 4}h{4 - width}Z");
                joints.Append($"M{x} {y}v{height}");
            }
            joints.Append($"M0 {y + height}H{Scene.Width}");
            b.Shape(paler.ToString(), stone.Lighter(0.15f), Coat.Flat);
            b.Stroke(joints.ToString(), stone.Darker(0.18f), 1 + height / 30);
            y += height;
        }
        // Comes last so that the shadow at the lane's far end falls over the stones and the joints
        // alike.
        b.Gradient(0, top, Scene.Width, 70, Bark.Faded(0.3f), Bark.Faded(0));
    }
}
