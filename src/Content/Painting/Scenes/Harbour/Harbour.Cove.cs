using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// A British fishing cove: terraces of cottages climb the hill, a stone arm with its light closes the basin, and
// the cobles lie afloat or aground as the tide has it. It is seen from the cliff path above or from the quay.
internal static partial class Harbour
{
    private static readonly SKColor Gorse = Rgb(0x5f8a3a);
    private static readonly SKColor[] Whitewashes = Rgbs(0xf4efe2, 0xe8dcc4, 0xd8e2e6, 0xf0e0b8, 0xe6cfc4);

    /// <summary>A harbour basin under its village; countries without one paint another of their harbours.</summary>
    private static void Cove(Scene scene)
    {
        var dice = scene.Dice;
        if (scene.Country != Country.Britain)
        {
            dice.Pick<Action<Scene>>(FishPier, TallShipQuay, LighthousePoint, Boatyard)(scene);
            return;
        }
        // Where the onlooker stands: up on the cliff path, down on the quay, or out in a boat on the water.
        var viewpoint = dice.Between(0, 2);
        var fromAbove = viewpoint == 0;
        var horizon = fromAbove ? dice.Range(150, 280) : dice.Range(300, 420);
        var armFoot = horizon + dice.Range(fromAbove ? 140 : 70, fromAbove ? 260 : 150);
        var near = viewpoint switch
        {
            0 => dice.Range(720, 840),
            1 => dice.Range(850, 900),
            _ => Scene.Height + 20f,
        };
        var reach = dice.Range(380, 820);

        scene.AddSky(horizon, dice.Range(300, 1300));
        scene.AddGulls(new(dice.Range(reach, 900), 50, 1440, Math.Max(120, horizon - 30)), dice.Between(3, 6));
        AddOpenSea(scene, horizon, armFoot);
        if (dice.Chance(0.6f))
            AddFarShore(scene, dice.Range(reach + 150, 1400), horizon + 16);
        var basinTop = armFoot - 30;
        var lowTide = dice.Chance(0.4f);
        if (lowTide)
            AddDriedBasin(scene, basinTop, near);
        else
            scene.AddWater(basinTop, near);
        if (dice.Chance(0.55f))
            AddHarbourArm(scene, armFoot, dice.Range(reach + 200, 1150), 1510);
        else
            AddHarbourArm(scene, armFoot, reach * 0.5f, dice.Range(Math.Max(reach + 300, 1000), 1360));
        // The village comes down the hill to its own quay, nearer than the arm, so the cove reads from corner to corner.
        var villageFoot = dice.Range(armFoot + 90, near - 90);
        AddTerraces(scene, reach, Math.Max(30, horizon - dice.Range(80, 200)), villageFoot);
        AddCobles(scene, reach, villageFoot, armFoot + 40, near - 30, lowTide);
        if (viewpoint == 0)
            AddCliffPath(scene, near);
        else if (viewpoint == 1)
            AddNearQuay(scene, near);
        else
            AddNearBoats(scene);
    }

    /// <summary>The stone arm of the harbour, its light on whichever end stands out in the basin.</summary>
    private static void AddHarbourArm(Scene scene, float foot, float left, float right)
    {
        var dice = scene.Dice;
        var (height, bend) = (dice.Range(34, 52), dice.Range(-40, 30));
        var (top, middle, rise) = (foot - height, (left + right) / 2, right > 1500 ? -20 : 0);
        scene.Paint(b =>
        {
            var crest = $"M{left} {top}Q{middle} {top + bend} {right} {top + rise}";
            b.Wall($"{crest}V{foot + 10}Q{middle} {foot + bend} {left} {foot}Z", 40, 14, Stone);
            b.Stroke(crest, Stone.Lighter(0.45f), 8);
        });
        var light = right > 1500 ? left + 30 : right - 30;
        AddFarLighthouse(scene, light, top + 4, dice.Range(0.36f, 0.5f));
        var (from, to) = right > 1500 ? (left + 160, 1440f) : (Math.Max(left, 500) + 60, right - 160);
        if (to > from + 40)
            foreach (var x in dice.Spread(dice.Between(1, 2), from, to, 140))
                scene.AddPerson(x, top + 2, 0.7f, new Figure(Pose.Standing, Outfit.Coat, Hat.Woolly, Holding.Pole));
    }

    /// <summary>Rows of whitewashed cottages stepping down the hill to the village quay, the highest the smallest;
    /// <paramref name="lined"/> gives that quay its wall and its people.</summary>
    private static void AddTerraces(Scene scene, float reach, float summit, float quay, bool lined = true)
    {
        var dice = scene.Dice;
        var rows = dice.Between(3, 5);
        var shoulder = dice.Range(0.3f, 0.6f);
        scene.Paint(b =>
            b.Shape(
                $"M-10 {quay}V{summit}Q{reach * shoulder} {summit - 30} {reach * 0.75f} {(summit + quay) / 2}T{reach + 60} {quay}Z",
                Turf.Mix(b.Mood.Haze, 0.25f),
                Coat.Shaded
            )
        );
        for (var row = 0; row < rows; row++)
        {
            // Rows are spread down the slope; each reaches a little further out as the hill falls to the water.
            var share = (row + 1f) / rows;
            var ground = summit + 80 + (quay - 30 - summit - 80) * share;
            var scale = 0.24f + 0.3f * share;
            var width = reach * (0.5f + 0.45f * share);
            scene.Distant(
                0,
                ground,
                scale,
                0.18f * (1 - share),
                () =>
                {
                    for (var x = dice.Range(-60, 20); x < width / scale; )
                    {
                        var cottage = dice.Range(170, 240);
                        AddTerracedCottage(scene, x, cottage, dice.Between(1, 2));
                        x += cottage + (dice.Chance(0.25f) ? dice.Range(60, 160) : 0);
                    }
                }
            );
        }
        if (!lined)
            return;
        scene.Paint(b => SeaWall(b, -10, reach + 60, quay - 26, quay + 4));
        scene.ByDepth(() => AddQuayLife(scene, 30, reach - 10, quay - 24, 0.85f));
    }

    /// <summary>A whitewashed cottage of one or two storeys under slate, a chimney at its gable end.</summary>
    private static void AddTerracedCottage(Scene scene, float left, float width, int storeys) =>
        scene.Paint(
            left,
            0,
            b =>
            {
                var (wall, height) = (b.Dice.Pick(Whitewashes), 110 * storeys);
                b.Box(0, -height, width, height, wall);
                b.Shape($"M-8 {-height}L{width * 0.18f} {-height - 70}H{width * 0.82f}L{width + 8} {-height}Z", Slate);
                using (b.At(width * 0.8f, -height - 66))
                    b.Chimney(b.Dice.Between(1, 3));
                for (var storey = 0; storey < storeys; storey++)
                for (var pane = 0; pane < 2; pane++)
                    b.Box(
                        width * (0.2f + pane * 0.42f),
                        -height + 26 + storey * 110,
                        width * 0.2f,
                        44,
                        b.Mood.Lamps > 0.5f ? Lamplight : Navy.Lighter(0.3f),
                        radius: 3
                    );
                b.Box(width * 0.42f, -62, width * 0.16f, 62, b.Dice.Pick(Red, Navy, Green, Teal), radius: 3);
            }
        );
}
