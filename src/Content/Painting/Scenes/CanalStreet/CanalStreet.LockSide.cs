using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// Beside a lock in the country: the chamber runs across the view, a narrowboat sunk low in it, the gates at its head
// with their long balance beams over the towpath, the keeper's stone cottage on the far side.
internal static partial class CanalStreet
{
    /// <summary>
    /// From the towpath beside a lock or a flight of them, the chambers stepping up across the picture and the
    /// keeper's cottage beyond.
    /// </summary>
    private static void LockSide(Scene scene)
    {
        var dice = scene.Dice;
        var far = dice.Range(250, 430);
        var coping = far + dice.Range(150, 260);
        var chamber = coping + dice.Range(110, 140);
        var upstream = dice.Chance() ? -1 : 1;
        var gates = dice.Spread(dice.Between(1, 3), 300, 1200, 330).Order().DefaultIfEmpty(750).ToArray();
        var rise = gates.Length == 1 ? 0 : dice.Range(45, 70);
        // The chambers from the lowest up, each as its left and right edge and how far it stands above the lowest.
        var edges = new[] { -2f }.Concat(gates).Append(Scene.Width + 2).ToArray();
        var chambers = Enumerable
            .Range(0, edges.Length - 1)
            .Select(i => (Left: edges[i], Right: edges[i + 1], Lift: (upstream > 0 ? i : edges.Length - 2 - i) * rise))
            .ToArray();
        var top = chambers.Max(c => c.Lift);
        var cottage = dice.Range(200, 1300);

        scene.AddSky(far, cottage, clouds: dice.Between(2, 5));
        scene.Paint(b => b.Hills(far, b.Dice.Range(60, 180), Green, 0.4f));
        foreach (var x in dice.Spread(dice.Between(1, 2), 150, 1350, 450, cottage))
            scene.AddHotAirBalloon(x, dice.Range(90, 180));
        scene.AddGulls(new(150, 70, 1350, 210), dice.Between(2, 3));
        scene.AddKite(cottage < 750 ? dice.Range(900, 1350) : dice.Range(150, 600), dice.Range(160, 260)).Sized(1.3f);
        if (dice.Chance(0.5f))
            scene.AddClockTower(cottage < 750 ? dice.Range(950, 1300) : dice.Range(200, 550), far, 0.5f, 0.3f);
        scene.AddTreeLine(-50, 1550, far + 10, dice.Range(60, 110), 0.2f);
        scene.AddMeadow(far, dice.Range(10, 40));

        // Beyond the far towpath: the keeper's cottage under trees, a canalside row with its inn, or a barn among
        // grazing sheep.
        var bank = coping - top - 30;
        var beyond = dice.Between(0, 2);
        if (beyond == 0)
            scene.AddStoneFarmhouse(cottage, bank - dice.Range(20, 50), dice.Range(0.7f, 0.85f));
        else if (beyond == 1)
        {
            var houses = CanalHouses(dice);
            var size = dice.Range(0.55f, 0.7f);
            scene.Group(
                cottage - 400,
                bank - 20,
                size,
                () =>
                {
                    scene.AddHouseRow(houses, 0, 800 / size, 0, 1, 2);
                    scene
                        .Add("pub sign", 60, -250, (b, look) => PubSign(b, look.Colour))
                        .Coloured([Red.Darker(0.2f), Navy, Green.Darker(0.2f)], Red.Darker(0.2f))
                        .Removable();
                }
            );
        }
        else
        {
            scene.AddStoneBarn(cottage, bank - dice.Range(30, 60), dice.Range(0.6f, 0.75f));
            foreach (var x in dice.Spread(dice.Between(2, 4), 80, 1420, 160, cottage))
                scene.AddSheep(x, bank - dice.Range(0, 40)).Sized(0.8f);
        }
        scene.ByDepth(() =>
        {
            foreach (var x in dice.Spread(beyond == 1 ? 1 : 2, 80, 1420, 300, cottage))
                scene.Paint(x, bank - 10, b => b.SeasonTree(b.Dice.Range(240, 320), 80, 8));
            scene.AddStreetLife(60, 1440, bank + 10, 0.8f);
            if (beyond == 0)
                scene.AddWashing(cottage + 160, cottage + 360, bank - 10, 0.8f);
        });

        // Each chamber: its wet brick wall, its water with a boat perhaps, the copings along both sides.
        var path = chamber + 58;
        foreach (var (left, right, lift) in chambers)
            scene.Paint(b =>
            {
                var (wall, water) = (coping - lift, chamber - lift);
                b.Wall(Paths.Rect(left, wall, right - left, water - wall), 30, 12, QuayBrick.Darker(0.15f));
                b.Gradient(left, wall, right - left, water - wall, Shade.Faded(0.3f), Algae.Faded(0.6f));
                b.Gradient(left, water - 30, right - left, 70, b.Mood.FarWater, b.Mood.Water);
            });
        var berth = chambers.MaxBy(c => c.Right - c.Left);
        AddNarrowboat(scene, (berth.Left + berth.Right) / 2, chamber - berth.Lift - 10, dice.Range(0.85f, 1.0f));
        foreach (var (left, right, lift) in chambers)
            scene.Paint(b =>
            {
                b.Wall(Paths.Rect(left, coping - lift - 12, right - left, 14), 60, 14, Stone.Lighter(0.4f));
                // The near side wall of a higher chamber stands above the towpath as a step of brick.
                b.Wall(
                    Paths.Rect(left, chamber - lift + 56, right - left, path - chamber + lift - 54),
                    30,
                    12,
                    QuayBrick
                );
                b.Wall(Paths.Rect(left, chamber - lift + 40, right - left, 18), 60, 18, Stone.Lighter(0.4f));
            });

        foreach (var (left, right, lift) in chambers)
            if (right - left > 260)
                scene.AddLifebuoy(dice.Range(left + 80, right - 80), chamber - lift + 80).Sized(1.2f);

        // The near towpath: gravel, the lock's paddle gear, and those waiting for the lock or walking by.
        scene.Paint(b => b.Cobbles(new(0, path, Scene.Width, Scene.Height), Gravel, 34, 30));
        foreach (var (gate, index) in gates.Select((x, i) => (x, i)))
        {
            var higher = Math.Max(chambers[index].Lift, chambers[index + 1].Lift);
            AddHeadGates(scene, gate, coping - higher, chamber + 40 - higher + rise, upstream);
        }
        var gateX = gates[0];
        scene.ByDepth(() =>
        {
            scene.AddPerson(
                gateX - upstream * 120,
                path + 70,
                1.5f,
                new(Pose.Standing, Outfit.Apron, Hat.Cap, Holding.Nothing)
            );
            scene.AddSights(Loading(scene), 40, 1460, Math.Min(path + dice.Range(130, 180), 950), 1.3f);
            var corner = dice.Pick(90f, 1410f);
            scene.AddFlowerClump(corner, Scene.Height - 20).Sized(1.4f);
            scene.AddSignpost(1500 - corner, path + 60).Sized(1.3f);
        });
    }

    /// <summary>The lock's head gates end-on at <paramref name="x"/>, their balance beams reaching out over both banks.</summary>
    private static void AddHeadGates(Scene scene, float x, float coping, float towpath, int upstream)
    {
        var reach = -upstream;
        scene.Paint(b =>
        {
            b.Box(x - 18, coping - 40, 36, towpath - coping + 40, LockTimber, Coat.Shaded, 2);
            foreach (var rail in new[] { 0.2f, 0.5f, 0.8f })
                b.Line(
                    x - 18,
                    float.Lerp(coping - 40, towpath, rail),
                    x + 18,
                    float.Lerp(coping - 40, towpath, rail),
                    LockTimber.Lighter(0.3f),
                    3
                );
            // The far beam lies along the far copings, the near one swings out over the towpath towards us.
            b.Cord($"M{x} {coping - 36}L{x + reach * 380} {coping - 24}", LockTimber, 16);
            b.Cord($"M{x + reach * 300} {coping - 28}L{x + reach * 380} {coping - 24}", Snow, 14);
            b.Cord($"M{x} {towpath - 6}L{x + reach * 520} {towpath + 70}", LockTimber, 26);
            b.Cord($"M{x + reach * 400} {towpath + 52}L{x + reach * 520} {towpath + 70}", Snow, 22);
            b.Box(x + reach * 40 - 12, towpath - 50, 24, 52, Iron, Coat.Shaded, 4);
        });
    }
}
