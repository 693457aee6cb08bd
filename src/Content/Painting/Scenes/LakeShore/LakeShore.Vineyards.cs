using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class LakeShore
{
    /// <summary>From high in the terraced vineyards, down over the lake and across to the mountains.</summary>
    private static void Vineyards(Scene scene)
    {
        var dice = scene.Dice;
        var farShore = dice.Range(230, 430);
        AddFarShore(scene, farShore);
        var nearShore = farShore + dice.Range(140, 300);
        // The near mass stands on the side away from the lane's foot: a chalet beside the lane, a chalet each side of
        // it nearer still, a walnut tree over the rows, or the vineyard's chapel, which rises over the lake, so what
        // floats and walks there keeps clear of it.
        var (path, mass) = (dice.Range(300, 1200), dice.Between(0, 3));
        var house = path < 750 ? dice.Range(1000, 1350) : dice.Range(150, 500);
        var chapel = mass == 3 ? house : -1000;
        scene.AddWater(farShore, nearShore + 10, 1.2f);
        var castle = dice.Chance(0.6f) ? dice.Range(150, 1350) : -1000;
        if (castle > 0)
            AddCastle(scene, castle, nearShore - dice.Range(10, 40), 0.3f);
        var steamer = dice.Spread(1, 200, 1300, 420, chapel) is [var at] ? at : 750;
        var steamerLine = dice.Range(farShore + 50, nearShore - 40);
        scene.AddPaddleSteamer(steamer, steamerLine, 0.35f);
        AddSmallCraft(scene, farShore + 30, nearShore - 20, dice.Between(1, 2), chapel, 0.5f);
        AddOpenWater(
            scene,
            new(80, farShore + 60, 1420, nearShore - 20),
            at =>
                Clear(at, steamer, steamerLine, 160, 50, 40)
                && Clear(at, castle, nearShore - 25, 110, 120, 40)
                && Math.Abs(at.X - chapel) > 300
        );
        scene.Paint(b => b.Wall(Paths.Rect(0, nearShore, Scene.Width, 14), 22, 8, Stone));
        foreach (var x in dice.Spread(dice.Between(2, 4), 60, 1440, 240, chapel))
            scene.AddChalet(x, nearShore + 30, 0.4f, 2, 1, x > 750);
        var strollers = dice.Deck(Strollers);
        scene.AddSights(strollers, 20, Math.Min(1480, chapel - 300), nearShore + 4, 0.45f);
        scene.AddSights(strollers, Math.Max(20, chapel + 300), 1480, nearShore + 4, 0.45f);
        AddVineRows(scene, nearShore + 40, Scene.Height, 1);
        var (lane, across) = AddVineyardLane(scene, path, nearShore + 40, house < path ? 1 : -1);
        using var trodden = Paths.Parse(lane);
        // Where the near masses stand, each as its foot point and size, so that the pickers keep clear of them.
        var masses = new List<(float X, float Y, float Scale)>();
        void Chalet(float x, float y, float size)
        {
            masses.Add((x, y, size));
            scene.AddChalet(x, y, size, 2, 1, x > path);
        }
        switch (mass)
        {
            case 0:
                Chalet(house, dice.Range(760, 820), dice.Range(0.9f, 1.1f));
                break;
            case 1 when !across:
                Chalet(dice.Range(120, Math.Max(140, path - 330)), dice.Range(860, 900), dice.Range(1.15f, 1.35f));
                Chalet(dice.Range(Math.Min(1360, path + 330), 1380), dice.Range(860, 900), dice.Range(1.15f, 1.35f));
                break;
            case 2:
                var tree = dice.Range(520, 760);
                scene.Paint(house, dice.Range(900, 960), b => b.SeasonTree(tree, tree * 0.4f));
                masses.Add((house, 960, 0.7f));
                Chalet(path < 750 ? path + 420 : path - 420, nearShore + 80, 0.6f);
                break;
            default:
                var ground = dice.Range(780, 840);
                var size = Math.Min(dice.Range(0.9f, 1.2f), (ground - farShore - 20) / 440);
                scene.AddOnionChurch(house - 100 * size, ground, size);
                masses.Add((house, ground, size * 1.4f));
                break;
        }
        var (bank, bankRow) = (dice.Deck(Bank), dice.Range(nearShore + 110, nearShore + 150));
        scene.AddSights(bank, 30, Math.Min(1470, chapel - 320), bankRow, 0.6f);
        scene.AddSights(bank, Math.Max(30, chapel + 320), 1470, bankRow, 0.6f);
        scene.Scatter(
            BankLife(scene),
            new(60, nearShore + 190, 1440, 900),
            Math.Clamp((int)((710 - nearShore) / 110), 1, 3),
            0.85f,
            1.15f,
            at =>
                !new[] { -80, 0, 80 }.Any(dx =>
                    trodden.Contains(at.X + dx, at.Y) || trodden.Contains(at.X + dx, at.Y - 70)
                ) && masses.All(mass => Clear(at, mass.X, mass.Y, 230 * mass.Scale, 360 * mass.Scale, 50)),
            0.15f,
            210
        );
        AddGrapePickers(scene, dice.Range(940, 970));
        AddFraming(scene);
    }

    /// <summary>
    /// The way down through the vines from the lake wall at <paramref name="foot"/>: a lane winding towards us, a lane
    /// that bends away to the side <paramref name="away"/>, or a straight flight of stone steps. Returns its outline
    /// and whether it runs across the rows.
    /// </summary>
    private static (string Outline, bool Across) AddVineyardLane(Scene scene, float foot, float top, int away)
    {
        var dice = scene.Dice;
        switch (dice.Between(0, 2))
        {
            case 0:
                var winding =
                    $"M{foot - 30} {top}H{foot + 30}Q{foot + 260} {top + 260} {foot + 140} 1010H{foot - 160}Q{foot + 80} {top + 260} {foot - 30} {top}Z";
                scene.Paint(b => b.Trodden(winding));
                return (winding, false);
            case 1:
                var (edge, exit) = (away > 0 ? 1510f : -10f, dice.Range(Math.Max(top + 160, 700), 860));
                var bend =
                    $"M{foot - away * 26} {top}Q{foot} {exit - 40} {edge} {exit}V{exit + 120}Q{foot - away * 60} {exit + 80} {foot + away * 26} {top}Z";
                scene.Paint(b => b.Trodden(bend));
                return (bend, true);
            default:
                var steps = $"M{foot - 22} {top}H{foot + 22}L{foot + 120} 1010H{foot - 120}Z";
                scene.Paint(b =>
                {
                    b.Wall(steps, 40, 14, Stone.Lighter(0.2f));
                    for (var y = top + 12f; y < Scene.Height; y += 10 + (y - top) * 0.06f)
                    {
                        var half = 22 + (y - top) / (1010 - top) * 98;
                        b.Line(foot - half, y, foot + half, y, Stone.Darker(0.35f), 2 + (y - top) / 200);
                    }
                });
                return (steps, false);
        }
    }
}
