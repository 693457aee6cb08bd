using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Harbour
{
    /// <summary>
    /// Seen from a boat in the basin: the quay's stone wall crosses the picture, high or low and sloping as the dice
    /// say, perhaps ending short with the water open beyond; the storehouses stand on it, the trader or the fleet lies
    /// below it, and the near water holds a boat at the corner.
    /// </summary>
    private static void QuayFromTheWater(Scene scene, float horizon)
    {
        var dice = scene.Dice;
        var (left, right) = (dice.Range(horizon + 140, horizon + 300), 0f);
        right = Math.Clamp(left + dice.Range(-90, 90), horizon + 120, horizon + 320);
        var height = dice.Range(60, 170);
        var reach = dice.Chance(0.6f) ? Scene.Width + 10 : dice.Range(850, 1200);
        var fromLeft = dice.Chance();
        float X(float x) => fromLeft ? x : Scene.Width - x;
        float TopAt(float x) => Lerp(left, right, x / Scene.Width);
        var (a, c) = (X(-10), X(reach));
        var wall = $"M{a} {TopAt(-10)}L{c} {TopAt(reach)}L{c} {TopAt(reach) + height}L{a} {TopAt(-10) + height}Z";
        scene.Paint(b =>
        {
            b.Wall(wall, 70, 26, Stone.Darker(0.05f));
            b.Stroke($"M{a} {TopAt(-10)}L{c} {TopAt(reach)}", Stone.Lighter(0.35f), 8);
            b.Stroke($"M{a} {TopAt(-10) + height}L{c} {TopAt(reach) + height}", Snow.Faded(0.6f), 5);
        });
        // Steps climb the wall from the water at one place.
        var stair = dice.Range(200, Math.Min(reach, Scene.Width) - 200);
        scene.Paint(b =>
        {
            for (var step = 0f; step < height; step += 14)
                b.Line(X(stair - 40 + step), TopAt(stair) + step, X(stair + 40 + step), TopAt(stair) + step, Stone, 5);
        });

        // The storehouses along the quay, with a pine or a stone lantern in a gap, and people at their doors.
        var scale = dice.Range(0.75f, 1.15f);
        var gap = dice.Between(0, 2);
        var (index, trims) = (0, StorehouseTrims(scene));
        for (var x = dice.Range(-60, 60); x < Math.Min(reach, Scene.Width) - 140 * scale; index++)
        {
            var width = dice.Range(200, 300);
            if (index == gap)
            {
                var foot = TopAt(x + 60);
                if (dice.Chance())
                    scene.Paint(
                        X(x + 60),
                        foot,
                        b => b.Tree(300 * scale, 150 * scale, PineGreen, 7, LeafShape.Pointed, 10)
                    );
                else
                    scene.AddStoneLantern(X(x + 60), foot, 1.3f * scale);
                scene.AddPerson(X(x + 130), foot, 0.9f * scale, Figure.Any(dice));
                AddCarpStreamers(scene, X(x + 170), foot + 2, scale * 0.9f);
                x += 200 * scale;
                continue;
            }
            AddStorehouse(scene, X(x + width * scale / 2), TopAt(x + width * scale / 2), width, scale, true, trims);
            x += width * scale + dice.Range(20, 120) * scale;
        }
        // People and their loads along the edge of the quay, before the doors.
        var sights = dice.Deck<Action<float, float>>(
            (x, y) => scene.AddPerson(x, y, scale, new Figure(Pose.Carrying, Outfit.Shirt, Hat.Straw)),
            (x, y) => scene.AddBicycle(x, y, scale),
            (x, y) => scene.AddCrate(x, y, 62, Catch).Sized(scale),
            (x, y) => AddRiceBales(scene, x, y, scale),
            (x, y) => scene.AddDog(x, y, scale * 0.8f),
            (x, y) => AddUmbrella(scene, x, y, scale),
            (x, y) => AddNetFloats(scene, x, y, scale)
        );
        foreach (var x in dice.Spread(dice.Between(3, 4), 120, Math.Min(reach, Scene.Width) - 120, 260))
            sights.Deal()(X(x), TopAt(x) + 4);
        var waterline = Math.Max(left, right) + height;

        // Below the wall, the trader or two or three fishing boats; beyond its end, open water and a boat.
        if (dice.Chance(0.6f))
            AddCargoShip(
                scene,
                X(dice.Range(400, 1100)),
                waterline + dice.Range(30, 90),
                dice.Range(0.8f, 1.2f),
                mirrored: dice.Chance()
            );
        else
            foreach (var x in dice.Spread(dice.Between(2, 3), 200, 1300, 380))
                scene.AddLocalBoat("fishing boat", x, waterline + dice.Range(40, 110), dice.Range(1.3f, 1.7f));
        AddBuoy(scene, dice.Range(150, 1350), dice.Range(waterline + 140, 900), 1.4f);
        // A near boat at one corner, cut by the frame, and a post with its gull.
        var corner = dice.Chance();
        scene.AddLocalBoat(
            dice.Pick(Boats.BoatsOf(scene.Country)),
            corner ? dice.Range(60, 260) : dice.Range(1240, 1440),
            dice.Range(960, 1000),
            dice.Range(1.9f, 2.4f)
        );
        AddDinghy(scene, dice.Range(500, 1000), dice.Range(waterline + 120, 860), 1.3f);
        var post = corner ? dice.Range(1000, 1350) : dice.Range(150, 500);
        scene.Group(post, dice.Range(920, 980), 1.4f, () => AddMooringPost(scene, 0, 0));
    }

    /// <summary>
    /// Seen from the quay: its edge slopes across the foot, a storehouse stands large at one side of it with its life
    /// along the rest, and across the water the trader lies at anchor among the fleet.
    /// </summary>
    private static void QuayUnderfoot(Scene scene, float horizon)
    {
        var dice = scene.Dice;
        var left = dice.Range(Math.Max(horizon + 220, 700), 880);
        var right = Math.Clamp(left + dice.Range(-160, 160), Math.Max(horizon + 200, 680), 900);
        float EdgeAt(float x) => Lerp(left, right, x / Scene.Width);
        var coping = dice.Range(16, 26);

        // The trader lies out among the fleet, or close in, large against the quay.
        var ship = dice.Range(300, 1200);
        var close = dice.Chance(0.35f);
        var anchored = close
            ? EdgeAt(ship) - dice.Range(20, 50)
            : horizon + (Math.Min(left, right) - horizon) * dice.Range(0.4f, 0.75f);
        foreach (var x in dice.Spread(dice.Between(1, 2), 100, 1400, 420, ship))
        {
            var at = dice.Range(horizon + 40, Math.Min(left, right) - 60);
            scene.AddLocalBoat("fishing boat", x, at, 0.3f + (at - horizon) / 400);
        }
        var trader = close ? dice.Range(1.1f, 1.45f) : 0.4f + (anchored - horizon) / 420;
        AddCargoShip(scene, ship, anchored, trader, mirrored: dice.Chance());
        // At one side the storehouse, two of them, the fish market's shed or a great pine; at the other a stone
        // lantern, the port's lantern tower or a shrine gate; the quay's life between.
        var onLeft = dice.Chance();
        float Side(float x) => onLeft ? x : Scene.Width - x;
        float Ground(float x) => EdgeAt(x) + dice.Range(110, 150);
        float inner;
        switch (dice.Between(0, 3))
        {
            case 0:
            case 1 when horizon > 460:
                var (width, size) = (dice.Range(220, 300), dice.Range(1.2f, 1.6f));
                var house = dice.Range(60, 220);
                AddStorehouse(scene, Side(house), Ground(Side(house)), width, size, true, StorehouseTrims(scene));
                inner = house + width * size / 2 + 40;
                break;
            case 1:
                var trims = StorehouseTrims(scene);
                var (far, near) = (dice.Range(330, 420), dice.Range(30, 120));
                AddStorehouse(scene, Side(far), EdgeAt(Side(far)) + 50, 240, 0.85f, true, trims);
                AddStorehouse(scene, Side(near), Ground(Side(near)) + 30, 260, 1.5f, true, trims);
                inner = far + 150;
                break;
            case 2:
                var shed = dice.Range(240, 380);
                var roof = dice.Range(0.85f, 1.1f);
                AddFishMarketShed(scene, Side(shed), dice.Range(920, 950), roof);
                inner = shed + 300 * roof + 20;
                break;
            default:
                var pine = dice.Range(60, 200);
                var (tall, wide) = (dice.Range(520, 640), dice.Range(220, 300));
                scene.Paint(
                    Side(pine),
                    dice.Range(950, 980),
                    b => b.Tree(tall, wide, PineGreen, 7, LeafShape.Pointed, 10)
                );
                inner = pine + 180;
                break;
        }
        if (inner < 500 && dice.Chance(0.7f))
        {
            AddCarpStreamers(scene, Side(inner + 20), dice.Range(900, 930), 1.2f);
            inner += 60;
        }
        AddDinghy(scene, dice.Range(200, 1300), Math.Min(left, right) - dice.Range(40, 90), 1.1f);
        var other = dice.Range(70, 200);
        var outer = other + 120;
        switch (dice.Between(0, 2))
        {
            case 0:
                scene.AddStoneLantern(Side(Scene.Width - other), dice.Range(930, 970), dice.Range(1.6f, 2.2f));
                break;
            case 1:
                AddLanternTower(scene, Side(Scene.Width - other), dice.Range(930, 960), dice.Range(0.9f, 1.25f));
                break;
            default:
                var gate = dice.Range(2.2f, 2.8f);
                scene
                    .Paint(Side(Scene.Width - other - 60), dice.Range(930, 950), b => TempleGarden.Torii(b, 60))
                    .Sized(gate);
                outer = other + 300;
                break;
        }
        var (from, to) = onLeft ? (inner, Scene.Width - outer) : (outer, Scene.Width - inner);
        var y = dice.Range(925, 950);
        scene.ByDepth(() =>
        {
            var bales = dice.Range(from + 80, to - 80);
            AddRiceBales(scene, bales, y + 10, 1.3f);
            AddNetFloats(scene, bales + dice.Spread(40), y + 55, 1.4f);
            AddUmbrella(scene, dice.Chance() ? from + 60 : to - 60, y + 50, 1.5f);
            if (bales - from > 220)
                AddQuayLife(scene, from, bales - 100, y, 1.5f);
            if (to - bales > 220)
                AddQuayLife(scene, bales + 100, to, y, 1.5f);
        });
    }
}
