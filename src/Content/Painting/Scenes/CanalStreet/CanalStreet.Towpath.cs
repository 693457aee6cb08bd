using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// A British canal is walked along its towpath: the cut runs off on one side, narrowboats moored along the far bank
// under warehouses or cottages, and at the far end a hump bridge, a lock or a bend behind the trees.
internal static partial class CanalStreet
{
    private static readonly SKColor Gravel = Rgb(0xc8b48e);

    /// <summary>From the towpath: one bank of buildings receding to a bridge, a lock or a bend, the path on the other.</summary>
    private static void Towpath(Scene scene)
    {
        var dice = scene.Dice;
        var path = dice.Chance() ? -1 : 1;
        var vanishing = new SKPoint(750 + path * dice.Range(80, 520), dice.Range(320, 600));
        var waterline = vanishing.Y + 40;
        var houses = CanalHouses(dice);

        scene.AddSky(vanishing.Y, vanishing.X, clouds: dice.Between(1, 5));
        scene.AddGulls(new(vanishing.X - 300, 60, vanishing.X + 300, 160), dice.Between(0, 3));
        // The open sky over the towpath has a balloon or a kite of its own, far from the bank's buildings.
        var sky = Math.Clamp(vanishing.X + path * dice.Range(60, 260), 150, 1350);
        if (dice.Chance(0.75f))
            scene.AddHotAirBalloon(sky, dice.Range(80, Math.Max(100, vanishing.Y - 180)));
        else
            scene.AddKite(sky, dice.Range(120, Math.Max(140, vanishing.Y - 140))).Sized(1.3f);
        var town = dice.Chance(0.55f);
        if (town)
            scene.Distant(vanishing.X, waterline, 0.36f, 0.3f, () => scene.AddHouseRow(houses, -900, 900, 0, 1, 2));
        else
            scene.Paint(b => b.Hills(waterline, b.Dice.Range(40, 140), Green, 0.4f));
        if (dice.Chance(0.5f))
            scene.AddClockTower(vanishing.X + dice.Spread(260), waterline, dice.Range(0.45f, 0.7f), 0.3f);
        scene.AddWater(waterline, reach: 1.2f);

        switch (dice.Between(0, 2))
        {
            case 0:
                AddBridge(scene, vanishing.X, waterline + 24, 260, dice.Range(0.45f, 0.7f));
                break;
            case 1:
                AddLockGates(scene, vanishing, dice.Range(0.12f, 0.22f), false);
                break;
            default:
                // The cut bends away behind a stand of trees on the far bank.
                for (var i = 0; i < 3; i++)
                    scene.Paint(
                        vanishing.X + path * (i * 70 - 60),
                        waterline + 10,
                        b => b.SeasonTree(b.Dice.Range(170, 240), 70, 7)
                    );
                break;
        }

        AddFarBank(scene, houses, vanishing, -path);
        // Swans and ducks on the cut, one far and one near.
        foreach (var nearness in new[] { dice.Range(0.3f, 0.45f), dice.Range(0.65f, 0.8f) })
        {
            var (x, y) = (
                float.Lerp(vanishing.X, 750 - path * 260, nearness),
                float.Lerp(waterline + 20, 920, nearness)
            );
            if (dice.Chance())
                scene.AddSwan(x, y, 0.5f + nearness);
            else
                scene.AddDucks(x, y, 0.5f + nearness);
        }
        var framed = dice.Between(0, 2);
        AddTowpathBank(scene, vanishing, path, framed == 0);
        if (framed == 1)
        {
            // Standing under the bridge that carries the road over the cut and its towpath.
            var jamb = dice.Range(60, 140);
            AddBridgeUnderside(
                scene,
                jamb,
                Scene.Width - dice.Range(60, 140),
                dice.Range(640, 820),
                dice.Range(20, 140)
            );
        }
        else if (framed == 2)
            AddBalanceBeam(scene, path, dice.Range(820, 940));
    }

    /// <summary>The balance beam of the lock gate beside the viewer, across the near corner on the towpath side.</summary>
    private static void AddBalanceBeam(Scene scene, int side, float y)
    {
        var (root, tip) = (750 + side * 120f, 750 + side * 820f);
        scene.Paint(b =>
        {
            b.Cord($"M{root} {y - 40}L{tip} {y + 30}", LockTimber, 46);
            b.Cord($"M{tip - side * 180} {y + 12}L{tip} {y + 30}", Snow, 40);
            b.Box(root - 30, y - 90, 60, Scene.Height - y + 100, LockTimber.Darker(0.2f));
        });
        scene.AddPerson(root - side * 140, Scene.Height - 20, 2.1f);
    }

    /// <summary>The bank across the water on <paramref name="side"/>: its wall, what stands on it, the boats moored to it.</summary>
    private static void AddFarBank(Scene scene, HouseDealer houses, SKPoint vanishing, int side)
    {
        var dice = scene.Dice;
        var (edge, top) = (750 + side * 790f, dice.Range(660, 800));
        var scale = dice.Range(1.3f, 1.9f);
        var squeeze = dice.Range(0.75f, 0.95f);
        scene.Paint(b =>
            b.Wall(
                Paths.Polygon(new(edge, top), vanishing with { Y = vanishing.Y + 38 }, new(edge, top + 70)),
                30,
                10,
                QuayBrick
            )
        );
        // The near end of the bank may be a stand of trees, the buildings starting further off.
        var (buildings, start) = (dice.Between(0, 2), dice.Chance(0.4f) ? dice.Range(300, 650) : 0);
        scene.Along(
            new RecedingWall(new(edge, top), vanishing, scale, squeeze),
            () =>
            {
                for (var x = 80f; x < start; x += 170)
                    scene.Paint(x, 0, b => b.SeasonTree(b.Dice.Range(300, 400), 100, 9));
                scene.Group(start, 0, 1, () => AddBankBuildings(scene, houses, buildings));
            }
        );
        var boats = dice.Between(start > 0 ? 0 : 1, 3);
        scene.Along(
            new RecedingWall(new(edge, top + 96), vanishing, scale, squeeze),
            () =>
            {
                for (var boat = 0; boat < boats; boat++)
                    AddNarrowboat(scene, 260 + boat * dice.Range(470, 560), 0, 0.9f);
            }
        );
    }

    /// <summary>The towpath along the near bank on <paramref name="side"/>: grass, gravel, a hedge, and who walks it.</summary>
    private static void AddTowpathBank(Scene scene, SKPoint vanishing, int side, bool tree)
    {
        var dice = scene.Dice;
        var (edge, foot) = (750 + side * 790f, dice.Range(700, 840));
        var kerb = new SKPoint(750 + side * dice.Range(80, 320), Scene.Height + 10);
        var bank = Paths.Polygon(
            vanishing with
            {
                Y = vanishing.Y + 42,
            },
            new(edge, foot),
            new(edge, Scene.Height + 10),
            kerb
        );
        scene.Paint(b =>
        {
            b.Shape(bank, Landscape.Grass);
            using (b.Clip(bank))
                b.Lawn(Paths.Bounds(bank), Landscape.Grass);
            b.Shape(
                Paths.Polygon(
                    vanishing with
                    {
                        Y = vanishing.Y + 42,
                    },
                    new(float.Lerp(edge, kerb.X, 0.5f), Scene.Height + 10),
                    new(float.Lerp(edge, kerb.X, 0.85f), Scene.Height + 10)
                ),
                Gravel
            );
        });
        var hedge = dice.Chance(0.6f);
        if (hedge)
            AddTreeLine(scene, vanishing, side, foot - 790);

        SKPoint Along(float nearness, float across) =>
            new(
                float.Lerp(vanishing.X, float.Lerp(edge, kerb.X, across), nearness),
                float.Lerp(vanishing.Y + 42, Scene.Height - 20, nearness)
            );
        var sights = dice.Deck<Action<SKPoint, float>>(
            (at, scale) => scene.AddPerson(at.X, at.Y, scale),
            (at, scale) => scene.AddDog(at.X, at.Y, scale * 0.85f),
            (at, scale) => scene.AddBicycle(at.X, at.Y, scale),
            (at, scale) => scene.AddFamily(at.X, at.Y, scale),
            (at, scale) => scene.AddBench(at.X, at.Y).Sized(scale / 1.6f)
        );
        scene.ByDepth(() =>
        {
            foreach (var nearness in new[] { 0.35f, 0.55f, 0.8f })
                sights.Deal()(Along(nearness, dice.Range(0.55f, 0.8f)), 1.9f * nearness);
            if (dice.Chance(0.6f))
                scene.AddDucks(Along(0.7f, 1.3f).X, Along(0.7f, 1.3f).Y - 30, 1.3f);
        });
        if (tree)
            scene.Paint(
                edge - side * 120,
                Scene.Height - dice.Range(10, 60),
                b => b.SeasonTree(b.Dice.Range(680, 820), 200, 11)
            );
    }
}
