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

    /// <summary>From the sand, across a wide bay to the town on the far hillside and its lighthouse.</summary>
    private static void TownAcrossTheBay(Scene scene)
    {
        var (dice, villas) = (scene.Dice, new VillaDealer(scene.Dice));
        var horizon = dice.Range(230, 430);
        var (hill, town) = (Math.Max(horizon - dice.Range(60, 260), 120), dice.Range(500, 1200));
        // The town climbs a hill from the edge of the view, or sits on a rounded island of a hill out in the bay.
        var (start, width) = dice.Chance(0.5f) ? (-10f, town + 10) : (dice.Range(100, 850), dice.Range(380, 820));
        var crest =
            start < 0
                ? $"M-10 {hill}Q{town * 0.5f} {hill - 40} {town} {horizon - 10}L{town + 120} {horizon + 2}H-10Z"
                : $"M{start} {horizon + 2}Q{start + width * 0.15f} {hill} {start + width * 0.5f} {hill}"
                    + $"T{start + width} {horizon + 2}Z";
        scene.AddSky(horizon, dice.Range(300, 1200));
        scene.AddGulls(new(200, 60, 1300, 160), dice.Between(1, 3));
        scene.Paint(b =>
        {
            using (b.Clip(crest))
                b.Lawn(new(start, hill - 50, start + width + 130, horizon + 2), Landscape.Grass);
        });
        var size = (horizon - hill) / 300;
        foreach (var (row, scale) in new[] { (0.3f, 0.28f), (0.7f, 0.34f) })
        {
            var ground = hill + (horizon - hill) * row + 20;
            if (start < 0)
                AddTownRow(scene, villas, ground, town * (1.1f - row * 0.4f), scale + size * 0.2f);
            else
            {
                // On the island each row is centred on the summit, the higher the narrower.
                var right = width * (0.4f + row * 0.4f);
                var left = start + (width - right) / 2;
                scene.Group(left, 0, 1, () => AddTownRow(scene, villas, ground, right, scale + size * 0.2f));
            }
        }
        scene.AddLighthouse(Math.Min(start < 0 ? town + 60 : start + width - 40, 1430), horizon + 8, 0.4f);
        // Seen from the sand, or from the promenade's railing above a nearer shore.
        var fromFront = dice.Chance(0.5f);
        var shore = dice.Range(Math.Max(horizon + 160, 480), fromFront ? Math.Max(horizon + 190, 660) : 780);
        // The beach runs straight across or slants away into the bay on one side.
        var slant = dice.Chance(0.6f) ? dice.Spread(90) : 0;
        var (rise, fall) = (slant + dice.Spread(40), dice.Spread(40) - slant);
        AddSand(scene, shore - 60 - Math.Abs(slant));
        AddSurf(scene, $"M-20 {shore + rise}Q700 {shore + 50} 1520 {shore + fall}", $"V{horizon + 10}H-20Z", false);
        // Cliffs may close the near side of the bay, where the town leaves room for them.
        var room = start < 0 ? Scene.Width - town - 200 : start - 120;
        if (room > 320 && dice.Chance(0.5f))
        {
            var reach = Math.Min(room, dice.Range(340, 640));
            var (foot, rock) = (shore + (start < 0 ? fall : rise) - 20, IsSurfBeach(scene) ? Sandstone : Chalk);
            if (start < 0)
                scene.Group(Scene.Width, 0, 1, () => AddCliffs(scene, reach, horizon, foot, rock), mirrored: true);
            else
                AddCliffs(scene, reach, horizon, foot, rock);
        }
        for (var yacht = dice.Between(1, 4); yacht > 0; yacht--)
            AddYacht(scene, dice.Range(80, 1420), dice.Range(horizon + 60, shore - 60), dice.Range(0.45f, 0.8f));
        scene.AddSights(scene.Dice.Deck(Bathers), 60, 1440, shore - 30, 0.9f, stagger: 30);
        scene.AddSights(scene.Dice.Deck(Shore), 60, 1440, shore + 60, 0.95f);
        AddBayFeature(scene, dice.Range(350, 1000), horizon, shore);
        var things = fromFront ? shore + 150 : dice.Range(shore + 150, Math.Max(shore + 160, 860));
        // A British beach is cut by timber groynes running down into the sea.
        if (scene.Country == Country.Britain && dice.Chance(0.6f))
            foreach (var x in dice.Spread(dice.Between(1, 2), 500, 1400, 500))
                AddGroyne(scene, x, Math.Min(things + 90, 1000), x + dice.Range(-260, 120), shore + 20);
        AddBeachThings(scene, things, dice.Range(0.95f, 1.15f));
        if (fromFront)
        {
            var front = dice.Range(Math.Max(things + 60, 820), 890);
            AddBeachRows(scene, shore + 60, front - 40, bare: dice.Range(0, 0.25f));
            AddPromenadeFront(scene, front);
        }
        else
        {
            AddBeachRows(scene, shore + 60, things - 30, bare: dice.Range(0, 0.25f));
            scene.AddSights(scene.Dice.Deck(BeachLife), 40, 1460, Math.Max(things + 70, 960), 1.3f);
        }
        if (dice.Chance(0.4f))
            AddShoreTree(scene, dice.Pick(dice.Range(30, 110), dice.Range(1390, 1470)), 990, dice.Range(560, 760));
        if (dice.Chance(0.5f))
            scene.AddFlowerBank(onRight: dice.Chance(), dice.Range(150, 250));
    }

    private static void AddTownRow(Scene scene, VillaDealer villas, float ground, float right, float scale)
    {
        if (IsSurfBeach(scene))
            AddBeachHouses(scene, villas, ground, right, scale);
        else
            AddVillaTerrace(scene, villas, ground, right, scale);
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
