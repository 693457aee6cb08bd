using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class SeasidePromenade
{
    /// <summary>The open beach to the sea: a pier, cliffs or a light out on the rocks, and the sand or the promenade close by.</summary>
    private static void BeachAndPier(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(260, 560);
        scene.AddSky(horizon, dice.Range(300, 1200));
        scene.AddGulls(new(dice.Range(100, 700), 50, 1300, 160), dice.Between(1, 3));
        if (dice.Chance(0.6f))
            scene.AddKite(dice.Range(250, 1250), dice.Range(90, horizon - 150));
        scene.Paint(b => b.Hills(horizon + 1, 60, Teal, 0.5f));
        var shore = horizon + dice.Range(150, 300);
        // The shoreline runs level, slants away on one hand, or curves round into a cove.
        var steepest = Math.Min(200, (710 - horizon) / 2);
        var slant = dice.Chance(0.7f) ? dice.Pick(-1, 1) * dice.Range(steepest * 0.3f, steepest) : 0;
        shore = Math.Clamp(shore, horizon + 70 + Math.Abs(slant), 780 - Math.Abs(slant));
        var (rise, bow) = (slant + dice.Spread(30), dice.Pick(20f, dice.Range(60, 140)));
        var fall = dice.Spread(30) - slant;
        float ShoreAt(float x)
        {
            var t = (x + 20) / 1540;
            return shore + (1 - t) * (1 - t) * rise + 2 * t * (1 - t) * bow + t * t * fall;
        }
        AddSand(scene, Math.Min(shore + Math.Min(rise, fall), horizon + 150) - 50);
        AddSurf(scene, $"M-20 {shore + rise}Q760 {shore + bow} 1520 {shore + fall}", $"V{horizon}H-20Z", false);
        for (var yacht = dice.Between(0, 3); yacht > 0; yacht--)
            AddYacht(scene, dice.Range(80, 1420), horizon + dice.Range(30, 90), dice.Range(0.4f, 0.7f));
        // Cliffs may close the bay on one hand, chalk in Britain and sandstone on a surf coast; the beach starts past them.
        var cliffs = dice.Chance(0.45f) ? dice.Range(360, 720) : 0;
        var pier = dice.Chance(
            IsSurfBeach(scene) ? 0.4f
            : cliffs > 0 ? 0.35f
            : 0.75f
        );
        if (cliffs > 0)
            AddCliffs(scene, cliffs, horizon, ShoreAt(cliffs) - 10, IsSurfBeach(scene) ? Sandstone : Chalk);
        if (pier)
        {
            // Nearer or farther, the pier still runs out of the right edge; only its head moves.
            var (size, deck) = (dice.Range(0.75f, 1.35f), horizon + dice.Range(45, 130));
            var head = dice.Range(Math.Max(150, cliffs + 120), Math.Max(900, cliffs + 200));
            scene.Group(
                1490 * (1 - size),
                deck * (1 - size),
                size,
                () => AddPier(scene, (head - 1490 * (1 - size)) / size, deck, attractions: !IsSurfBeach(scene))
            );
        }
        else if (cliffs == 0)
        {
            var cape = dice.Range(950, 1350);
            scene.AddLighthouse(cape, horizon + 60, dice.Range(0.7f, 1));
            AddRocks(scene, cape - 80, horizon + 110, dice.Range(1.4f, 1.9f));
            AddRocks(scene, cape + 90, horizon + 120, dice.Range(1.2f, 1.6f));
        }
        // Bathers and the shore's life follow the waterline, in stretches of the beach.
        var (bathers, shoreLife) = (scene.Dice.Deck(Bathers), scene.Dice.Deck(Shore));
        for (var x = Math.Max(100, cliffs + 60); x < 1400; x += 450)
        {
            var waterline = ShoreAt(x + 225);
            scene.AddSights(bathers, x, Math.Min(x + 450, 1450), waterline - 10, 0.85f, stagger: 30);
            scene.AddSights(shoreLife, x, Math.Min(x + 450, 1450), waterline + 80, 0.85f);
        }
        var rows = shore + Math.Max(rise, fall) + 150;
        if (IsSurfBeach(scene) && dice.Chance(0.7f))
        {
            // The surf club, far off along the sand or close by at one side, and the beach's crowd before it.
            var near = dice.Chance(0.5f);
            var club = rows + (near ? dice.Range(120, 220) : dice.Range(20, 80));
            var (x, scale) = near
                ? (dice.Pick(dice.Range(160, 330), dice.Range(1170, 1340)), dice.Range(0.85f, 1))
                : (dice.Range(Math.Max(350, cliffs + 250), 1150), dice.Range(0.5f, 0.7f));
            AddSurfClub(scene, x, club, scale);
            rows = club + 20;
        }
        var front = dice.Chance(
            IsSurfBeach(scene) ? 0.3f
            : pier && cliffs > 0 ? 0
            : pier ? 0.6f
            : 1
        )
            ? dice.Range(790, 880)
            : Scene.Height + 60;
        // A British beach is cut by timber groynes, running from our feet down into the sea.
        if (scene.Country == Country.Britain && dice.Chance(0.5f))
            foreach (var x in dice.Spread(dice.Between(1, 2), Math.Max(200, cliffs + 100), 1400, 520))
                AddGroyne(scene, x, Math.Min(front, 1000), x + dice.Range(-300, 160), ShoreAt(x) + 20);
        // Short of a promenade, a surf beach may end at our feet in a shelf of sandstone.
        var shelf =
            front > Scene.Height && IsSurfBeach(scene) && dice.Chance(0.5f)
                ? dice.Range(Math.Max(rows + 40, 700), 820)
                : 0;
        AddBeachRows(scene, rows, (shelf > 0 ? shelf : front) - 40, bare: dice.Range(0.1f, 0.45f));
        // Looking out to the open sea, a surf beach's near side is its grassy reserve rather than a promenade.
        if (front < Scene.Height && IsSurfBeach(scene))
            AddReserveFront(scene, front);
        else if (front < Scene.Height)
            AddPromenadeFront(scene, front);
        else if (shelf > 0)
        {
            var reach = dice.Range(520, 880);
            AddRockLedge(scene, reach, shelf);
            scene.AddSights(scene.Dice.Deck(BeachLife), reach + 120, 1480, Math.Max(shelf + 90, 950), 1.25f);
        }
        else
            AddBeachThings(scene, dice.Range(900, 960), dice.Range(1.1f, 1.3f), receding: pier && cliffs > 0);
        // Now and then a tree close by frames the view, away from the cliffs' side.
        if (dice.Chance(0.3f))
            AddShoreTree(
                scene,
                cliffs > 0 ? dice.Range(1200, 1460) : dice.Pick(dice.Range(40, 300), dice.Range(1200, 1460)),
                dice.Range(940, 1000),
                dice.Range(480, 760)
            );
    }
}
