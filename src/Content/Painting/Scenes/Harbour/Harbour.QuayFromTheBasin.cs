using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// A British quay seen from a boat out in the basin: the quay wall runs across the middle under its village or its
// cliffs, the ship or the fleet lies alongside it, and the water comes right up to the onlooker.
internal static partial class Harbour
{
    private static void QuayFromTheBasin(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(250, 390);
        var back = dice.Range(horizon + 120, 560);
        var edge = back + dice.Range(50, 90);
        var foot = edge + dice.Range(36, 64);
        var reach = dice.Range(500, 1050);
        // The quay runs out of the picture, or ends in a harbour light with the open sea beyond it.
        var end = dice.Chance(0.5f) ? Scene.Width + 10f : dice.Range(Math.Max(reach + 250, 1000), 1340);

        scene.AddSky(horizon, dice.Range(200, 1300));
        scene.AddGulls(new(dice.Range(reach, 1000), 50, 1440, Math.Max(120, horizon - 30)), dice.Between(2, 5));
        AddOpenSea(scene, horizon, foot);
        if (dice.Chance(0.6f))
            AddFarShore(scene, dice.Range(reach + 120, 1420), horizon + 14);
        // The village climbs its hill above the quay, or the quay runs under bare cliffs.
        if (dice.Chance(0.35f))
            AddCliffs(scene, fromLeft: true, reach, back, back - Math.Max(40, horizon - dice.Range(40, 180)));
        else
            AddTerraces(scene, reach, Math.Max(30, horizon - dice.Range(60, 220)), back, lined: false);
        if (end > reach + 300 && dice.Chance(0.7f))
        {
            // Sheds and cottages stand along the quay where the hill gives out.
            var scale = dice.Range(0.36f, 0.5f);
            scene.Distant(
                0,
                back + 4,
                scale,
                0.08f,
                () => AddShoreRow(scene, Cottages(scene), (reach + 20) / scale, (end - 120) / scale, 1, 2)
            );
        }
        scene.Paint(b =>
        {
            b.Cobbles(new(-2, back, end + 2, edge), Stone.Lighter(0.3f), 14, 24);
            b.Wall(Paths.Rect(-2, edge, end + 2, foot - edge), 44, 15, Stone);
            b.Stroke($"M-2 {edge}H{end}", Stone.Lighter(0.45f), 6);
            b.Gradient(-2, foot - 14, end + 2, 14, Leafy.Faded(0), Leafy.Darker(0.6f).Faded(0.6f));
        });
        if (end < Scene.Width)
            AddFarLighthouse(scene, end - 40, edge - 4, dice.Range(0.42f, 0.55f));
        scene.AddWater(foot, Scene.Height + 20);
        var lamps = dice.Spread(dice.Between(1, 2), 80, Math.Min(end, 1500) - 100, 500);
        scene.ByDepth(() =>
        {
            foreach (var x in lamps)
                scene.AddStreetLamp(x, edge - 4, 0.7f);
            AddQuayLife(scene, 40, Math.Min(end, 1500) - (end < Scene.Width ? 120 : 40), edge - 8, 0.68f);
        });
        AddAlongside(scene, foot, Math.Min(end, 1500));
        AddBasinForeground(scene, foot);
    }

    /// <summary>What lies against the quay wall: the tall ship, or the fishing fleet two or three abreast.</summary>
    private static void AddAlongside(Scene scene, float foot, float end)
    {
        var dice = scene.Dice;
        if (dice.Chance(0.5f))
        {
            var scale = dice.Range(0.55f, 0.8f);
            scene.Group(dice.Range(420, end - 380), foot + dice.Range(60, 110), scale, () => AddTallShip(scene, 0, 0));
            return;
        }
        foreach (var x in dice.Spread(dice.Between(2, 3), 180, end - 160, 360))
            if (dice.Chance(0.6f))
                AddTrawler(scene, x, foot + dice.Range(50, 90), dice.Range(0.85f, 1.1f), mirrored: dice.Chance());
            else
                AddCoble(scene, x, foot + dice.Range(40, 80), dice.Range(0.9f, 1.1f), 0);
    }

    /// <summary>The water close by: a coble or a dinghy, a mooring buoy, and birds riding the swell.</summary>
    private static void AddBasinForeground(Scene scene, float foot)
    {
        var dice = scene.Dice;
        var boat = dice.Range(200, 1300);
        var near = dice.Range(Math.Max(foot + 240, 900), 990);
        if (dice.Chance(0.6f))
            AddCoble(scene, boat, near, dice.Range(1.5f, 1.9f), dice.Spread(0.05f));
        else
            AddDinghy(scene, boat, near, dice.Range(1.5f, 1.8f));
        var other = boat < 750 ? dice.Range(950, 1400) : dice.Range(100, 550);
        AddBuoy(scene, other, dice.Range(near - 120, near - 40), 1.2f);
        if (dice.Chance(0.6f))
            AddDinghy(scene, (boat + other) / 2 + dice.Spread(80), dice.Range(foot + 150, near - 90), 1.1f);
        scene.AddDucks(
            boat < 750 ? dice.Range(700, 900) : dice.Range(600, 800),
            dice.Range(near - 20, near + 10),
            1.1f
        );
        foreach (var x in dice.Spread(dice.Between(1, 3), 80, 1420, 220, boat))
            scene.AddBird(x, dice.Range(foot + 160, near - 60), 1.1f);
    }
}
