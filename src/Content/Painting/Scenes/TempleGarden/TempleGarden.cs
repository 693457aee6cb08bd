/*
 * Offers the garden's moods and scene painters as one SceneDesign and holds three of those
 * painters. Each rolls its ground line, hands it to a GardenPlan and then builds from back to
 * front: backdrop, halls or water, near life, and last the framing or the veranda's own timbers.
 * The plan carries what has been placed from one call to the next, so moving a call can change
 * both the layers and the room left for later things. FestivalApproach may instead pass the whole
 * picture to AlongTheApproach.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>
/// The gardens of a temple, composed afresh for each picture: where the ground meets the woods, which halls stand
/// where and how near, whether a pond or a way runs through, and what frames the view are all rolled from the dice.
/// </summary>
internal static partial class TempleGarden
{
    private static readonly SKColor Vermilion = Rgb(0xd6482f);
    private static readonly SKColor Moss = Rgb(0x78a44e);

    /// <summary>
    /// A painter joins the design by being listed here with the signature the others share. The
    /// with expressions make changed copies, so the shared moods keep their own foliage and leaves.
    /// </summary>
    public static SceneDesign Design { get; } =
        new(
            [
                Mood.Spring,
                Mood.Autumn with
                {
                    Foliage = Rgb(0xdc4e2e),
                },
                Mood.Sunset with
                {
                    Foliage = Rgb(0xf09ab4),
                    Leaves = LeafShape.Round,
                },
                Mood.Noon with
                {
                    Foliage = Rgb(0xe8a430),
                    Leaves = LeafShape.Maple,
                },
            ],
            [KoiPond, FestivalApproach, Veranda, Waterfall, HillSteps, ToriiTunnel, MossGarden]
        );

    /// <summary>Across a pond, perhaps bridged, to the halls beyond it.</summary>
    private static void KoiPond(Scene scene)
    {
        var dice = scene.Dice;
        var ground = dice.Range(400, 620);
        var garden = new GardenPlan(scene, ground);
        garden.AddBackdrop();
        garden.AddFarHalls(dice.Between(1, 3));
        var pond = garden.AddPond(
            dice.Range(330, 1170),
            dice.Range(ground + 150, Math.Min(ground + 300, 820)),
            dice.Range(300, 520),
            dice.Range(90, 170)
        );
        if (dice.Chance(0.6f))
            AddBridge(scene, pond.MidX, pond.MidY - pond.Height * 0.1f, garden.Depth(pond.MidY) * 0.85f);
        garden.AddNearLife(dice.Between(11, 15), pond);
        garden.AddFraming();
    }

    /// <summary>Along a paved way through a gate and between stalls, up to a hall; or that way seen from beside it.</summary>
    private static void FestivalApproach(Scene scene)
    {
        var dice = scene.Dice;
        if (dice.Chance())
        {
            AlongTheApproach(scene);
            return;
        }
        var ground = dice.Range(380, 600);
        var garden = new GardenPlan(scene, ground);
        garden.AddBackdrop();
        // The x of the way's far end. The hall is built there first, and the way, stalls and gate
        // all reuse the same value so they stay in line.
        var end = dice.Range(350, 1150);
        garden.AddHallAt(end, dice.Pick(Hall.Pagoda, Hall.TeaHouse, Hall.BellHouse));
        garden.AddFarHalls(dice.Between(0, 2));
        var (near, spread) = (dice.Range(400, 1100), dice.Range(260, 480));
        garden.AddWay(end, near, spread);
        garden.AddStallsAlong(end, near, spread, dice.Between(2, 4));
        if (dice.Chance(0.7f))
        {
            var at = dice.Range(0.35f, 0.75f);
            var y = ground + (Scene.Height - ground) * at;
            // The same fraction places the gate down the ground and across from end to near, which
            // keeps it over the way. With end 400, near 1000, spread 400 and at 0.5, x is 700 and
            // the size 44 + 24 = 68.
            garden.AddGate(float.Lerp(end, near, at), y, 44 + spread * at * 0.12f, garden.Depth(y) * 1.5f);
        }
        garden.AddNearLife(dice.Between(11, 14), null);
        if (dice.Chance(0.6f))
            scene.AddLanternString(
                new(new(0, dice.Range(60, 180)), new(Scene.Width, dice.Range(60, 180)), dice.Range(30, 70)),
                dice.Between(9, 14)
            );
        garden.AddFraming();
    }

    /// <summary>From the boards of a veranda, under its eaves, out over water to a pavilion, or over raked gravel and its rocks.</summary>
    private static void Veranda(Scene scene)
    {
        var dice = scene.Dice;
        var ground = dice.Range(430, 600);
        var boards = dice.Range(780, 880);
        var garden = new GardenPlan(scene, ground);
        garden.AddBackdrop();
        var view = dice.Between(0, 2);
        if (view == 0)
        {
            var lake = dice.Range(ground + 10, ground + 60);
            var x = dice.Range(300, 1200);
            // The pavilion stands 10 below the waterline and is added before the lake, so the
            // water covers its foot. Its stretch is then reserved, 220 to each side, before near
            // life is added.
            AddGoldenPavilion(scene, x, lake + 10);
            garden.AddLake(lake, dice.Range(lake + 80, boards - 100));
            garden.Reserve(x - 220, x + 220);
        }
        else
            garden.AddFarHalls(dice.Between(1, 2));
        if (view == 2)
            AddDryGarden(scene, garden, ground + 40, boards - 20);
        else if (dice.Chance(0.6f))
            scene.Paint(dice.Range(300, 1200), dice.Range(ground + 150, boards - 40), RakedGravel);
        // The bottom limit holds near life 20 above the boards, and the timbers painted later
        // stand in front of the garden.
        garden.AddNearLife(dice.Between(10, 13), null, bottom: boards - 20);
        var eaves = dice.Range(40, 170);
        // Five layouts of x positions, from posts at both edges to a single one near the middle;
        // 19 and Width - 19 are the edge posts.
        float[] posts = dice.Pick<float[]>(
            [19, Scene.Width - 19],
            [dice.Range(120, 420), Scene.Width - 19],
            [19, dice.Range(1080, 1380)],
            [dice.Range(-10, 200), dice.Range(600, 900)],
            [dice.Range(550, 950)]
        );
        (float, float, float)? blind = dice.Chance(0.45f)
            ? dice.Chance()
                ? (-10, dice.Range(300, 650), dice.Range(eaves + 120, 420))
                : (dice.Range(850, 1200), Scene.Width + 10, dice.Range(eaves + 120, 420))
            : null;
        scene.Paint(b => VerandaTimbers(b, boards, eaves, posts, blind));
        var hooks = dice.Between(4, 7);
        for (var i = 0; i < hooks; i++)
        {
            // Each hook takes the middle of an equal share of the width, then a small shift: with
            // 4 hooks the first is an eighth of the way across.
            var x = (i + 0.5f) * Scene.Width / hooks + dice.Spread(25);
            if (dice.Chance(0.6f))
                scene.AddLantern(x, eaves + 24, dice.Range(1.2f, 1.5f));
            else
                AddWindChime(scene, x, eaves + 24);
        }
        AddTeaThings(scene, boards + dice.Range(70, 110));
    }
}
