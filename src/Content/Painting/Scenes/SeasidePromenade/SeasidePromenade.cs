using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>A bathing resort: hotels, beach huts, a pier and a crowded beach.</summary>
internal static partial class SeasidePromenade
{
    private static readonly SKColor Lagoon = Rgb(0x2fa8b8);
    private static readonly Mood HighSummer = Mood.Noon with { Water = Lagoon };
    private static readonly Mood Morning = Mood.Spring with
    {
        Name = "morning",
        Water = Rgb(0x48b4bc),
        Foliage = Leafy,
    };
    private static readonly Mood Afternoon = Mood.Autumn with
    {
        Name = "afternoon",
        Water = Lagoon.Darker(0.1f),
        Foliage = Leafy,
        Leaves = LeafShape.Pointed,
    };

    public static SceneDesign Design { get; } =
        new([HighSummer, Morning, Afternoon, Mood.Sunset], [FromTheSurf, PleasurePier, VillaBay]);

    /// <summary>Looking ashore: bathers, the beach and what stands on it, and the front over the promenade.</summary>
    private static void FromTheSurf(Scene scene)
    {
        var dice = scene.Dice;
        var promenade = dice.Range(370, 560);
        var (hills, wall) = (dice.Range(120, 300), promenade + 48);
        scene.AddSky(promenade - 50, dice.Range(300, 1200));
        scene.AddGulls(new(100, 40, 1400, 100), dice.Between(2, 5));
        scene.Paint(b => b.Hills(promenade, hills, Green, 0.4f));
        // The houses run the whole front, or give out where a headland rises over its end.
        var end = dice.Chance(0.5f) ? dice.Range(600, 1050) : Scene.Width + 60;
        AddFrontage(scene, promenade, end);
        if (end < Scene.Width)
            AddFrontEnd(scene, end, promenade);
        AddSand(scene, wall + 40);
        scene.Paint(b =>
        {
            // A surf beach has a grassy reserve above its sea wall, with a footpath along the top of the wall.
            if (IsSurfBeach(scene))
            {
                b.Lawn(new(0, promenade, Scene.Width, wall - 16), Landscape.Grass);
                b.Cobbles(new(0, wall - 18, Scene.Width, wall), Paving, 18, 24);
            }
            else
                b.Cobbles(new(0, promenade, Scene.Width, wall), Paving, 18, 24);
            b.Wall(Paths.Rect(0, wall, Scene.Width, 52), 40, 17, Stone.Lighter(0.3f));
        });
        AddShoreTrees(scene, promenade + 26, dice.Between(2, 5), dice.Range(200, 280));
        scene.AddSights(scene.Dice.Deck(Strollers), 10, 1490, promenade + 32, 0.78f);
        scene.Paint(b => SeaRailing(b, 0, Scene.Width, wall, 0.6f));
        var shelf = dice.Range(wall + 130, wall + 230);
        AddBeachThings(scene, shelf, dice.Range(0.85f, 1.05f));
        var surf = dice.Range(Math.Max(shelf + 120, 790), 920);
        AddBeachRows(scene, shelf + 20, surf - 40);
        var (rise, fall) = (dice.Spread(40), dice.Spread(40));
        AddSurf(scene, $"M-20 {surf + rise}Q300 {surf - 40} 700 {surf}T1520 {surf + fall}", "V1010H-20Z", true);
        scene.AddSights(scene.Dice.Deck(Shore), 20, 1480, surf - 20, 1.05f, stagger: 20);
        scene.AddSights(scene.Dice.Deck(Bathers), 190, 1330, Math.Max(surf + 70, 950), 1.2f, stagger: 26);
        if (dice.Chance(0.6f))
            AddRocks(scene, dice.Range(20, 120), 990, dice.Range(1.2f, 1.6f));
        if (dice.Chance(0.5f))
            AddRocks(scene, dice.Range(1380, 1480), 1000, dice.Range(1.1f, 1.5f));
    }

    /// <summary>Looking out from the shore, over the beach to the sea, perhaps a pier, and what frames the view.</summary>
    private static void PleasurePier(Scene scene)
    {
        var dice = scene.Dice;
        if (IsSurfBeach(scene) && dice.Chance(0.7f))
        {
            if (dice.Chance())
                AlongTheBeach(scene);
            else
                OceanBaths(scene);
            return;
        }
        if (!IsSurfBeach(scene) && dice.Chance(0.4f))
        {
            PierWalk(scene);
            return;
        }
        BeachAndPier(scene);
    }

    /// <summary>A sandy bay under a hill of houses, seen from a flowery terrace.</summary>
    private static void VillaBay(Scene scene)
    {
        var dice = scene.Dice;
        if (dice.Chance())
        {
            TownAcrossTheBay(scene);
            return;
        }
        HillOfVillas(scene);
    }

    /// <summary>The bay under the hill of villas.</summary>
    private static void HillOfVillas(Scene scene)
    {
        var dice = scene.Dice;
        // The hill and its houses are drawn as one group, nearer or farther as well as wider and lower.
        var zoom = dice.Range(0.66f, 1.12f);
        // However near, the hill leaves a third of the view to the bay.
        var (across, down) = (
            Math.Min(dice.Range(0.55f, 1.5f), 1000 / (900 * zoom)),
            Math.Min(dice.Range(-70, 120), 690 / zoom - 480)
        );
        var horizon = dice.Range(250, 450) + down * 0.3f;
        var villas = new VillaDealer(scene.Dice);
        scene.AddSky(horizon, dice.Range(900, 1300));
        if (dice.Chance(0.6f))
            scene.AddHotAirBalloon(dice.Range(700, 1300) * across, dice.Range(90, Math.Max(100, horizon - 140)), 1.1f);
        scene.AddGulls(new(800, 120, 1150, Math.Max(200, horizon - 60)), dice.Between(1, 3));
        // The far shore: a low line of downs, a high headland across the bay, or open sea to the horizon.
        var farShore = dice.Pick(0f, dice.Range(30, 80), dice.Range(120, 200));
        if (farShore > 0)
            scene.Paint(b => b.Hills(horizon + 1, farShore, Teal, 0.5f));
        AddSand(scene, Math.Max(horizon + 10, (480 + down) * zoom));
        var (foot, edge) = AddBayShore(scene, horizon, across, down, zoom);
        scene.Group(
            0,
            0,
            zoom,
            () =>
            {
                AddHillside(scene, villas, across, down);
            }
        );
        // Across the bay from the hill, cliffs may close the far side of the view; else a light marks the point.
        var cliffs = 760 * across * zoom < 900 && dice.Chance(0.4f) ? dice.Range(300, 520) : 0;
        var rock = IsSurfBeach(scene) ? Sandstone : Chalk;
        if (cliffs > 0)
            scene.Group(
                Scene.Width,
                0,
                1,
                () => AddCliffs(scene, cliffs, horizon, horizon + dice.Range(60, 120), rock),
                mirrored: true
            );
        else
            AddBayLighthouse(scene, horizon, foot);
        for (var yacht = dice.Between(1, 3); yacht > 0; yacht--)
            AddYacht(
                scene,
                dice.Range(960, 1400 - cliffs),
                horizon + dice.Range(30, Math.Clamp(foot - horizon, 40, 130)),
                dice.Range(0.4f, 0.72f)
            );
        if (dice.Chance(0.6f))
            AddBayFeature(
                scene,
                Math.Min(dice.Range(900, 1150) * across * zoom, 1250),
                horizon,
                Math.Min(horizon + dice.Range(200, 300), edge)
            );
        scene.AddSights(
            scene.Dice.Deck(Bathers),
            Math.Min(930 * across * zoom + 20, 1150),
            1430,
            Math.Min((590 + down) * zoom, foot + 40),
            0.85f,
            stagger: 28
        );
        var things = Math.Max(dice.Range(660, 820) + down * 0.3f, (570 + down) * zoom + 60);
        // Seen from the terrace at the back of the beach, or from the railing of the promenade along it.
        var front = dice.Chance(0.4f) ? Math.Max(things + 90, dice.Range(820, 880)) : Scene.Height + 60;
        // Groynes run down a British beach from the back of the sand into the water past the hill's foot.
        var hillFoot = 760 * across * zoom;
        if (scene.Country == Country.Britain && hillFoot < 1100 && dice.Chance(0.5f))
            foreach (var x in dice.Spread(dice.Between(1, 2), hillFoot + 80, 1420, 380))
            {
                var water = float.Lerp(foot, edge, (x - hillFoot) / (1520 - hillFoot)) + 20;
                AddGroyne(
                    scene,
                    x,
                    Math.Min(Math.Min(things + 110, front - 10), 1000),
                    x + dice.Range(-200, 120),
                    water
                );
            }
        AddBeachThings(scene, things, dice.Range(0.8f, 1));
        AddBeachRows(scene, things - 20, Math.Min(960, front - 40), bare: dice.Range(0, 0.25f));
        // The promenade has its own stalls and lamps; on the open beach a van or a cart stands on the sand.
        if (front < Scene.Height)
            AddPromenadeFront(scene, front);
        else
            AddBeachSeller(scene, things);
        if (dice.Chance(0.6f))
            AddShoreTree(scene, dice.Pick(30f, 1470), 1010, dice.Range(620, 820));
        if (dice.Chance(0.6f))
            scene.AddFlowerBank(onRight: false);
        if (dice.Chance())
            scene.AddFlowerBank(onRight: true, 170);
    }

    /// <summary>Something big out on the water: rocks, a jetty or a yacht close in.</summary>
    private static void AddBayFeature(Scene scene, float from, float horizon, float shore)
    {
        var dice = scene.Dice;
        switch (dice.Between(1, 3))
        {
            case 1:
                AddRocks(
                    scene,
                    dice.Range(Math.Max(from, 1000), 1450),
                    shore + dice.Range(20, 60),
                    dice.Range(1.4f, 2)
                );
                break;
            case 2:
                AddPier(scene, from, dice.Range(horizon + 80, Math.Max(horizon + 90, shore - 90)), attractions: false);
                break;
            default:
                AddYacht(scene, dice.Range(from, 1300), shore - dice.Range(30, 70), dice.Range(1.1f, 1.4f));
                break;
        }
    }
}
