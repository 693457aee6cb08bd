using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>A fishing port: trawlers, a tall ship, a lighthouse and the clutter of its quays.</summary>
internal static partial class Harbour
{
    private static readonly string[]?[] Chandlers =
    [
        ["fish", "crab", "lobster", "shrimp"],
        ["anchor", "compass", "ring-buoy", "spiral-shell"],
        ["teapot", "honey-pot", "pie", "bread"],
        null,
        null,
    ];

    public static SceneDesign Design { get; } =
        new(
            [Mood.Noon with { Water = Rgb(0x2a94b8) }, Mood.Spring, Mood.Autumn, Mood.Sunset],
            [FishPier, TallShipQuay, LighthousePoint, Boatyard, Cove]
        );

    /// <summary>The houses of the country's waterfronts.</summary>
    private static HouseDealer Cottages(Scene scene) =>
        new(
            scene.Dice,
            scene.Country switch
            {
                Country.Netherlands => [Gable.Stepped, Gable.Neck, Gable.Bell, Gable.Stepped],
                Country.Australia => [Gable.Cottage, Gable.Mansard, Gable.Cottage],
                _ => [Gable.Cottage, Gable.Timbered, Gable.Cottage, Gable.Mansard],
            },
            Chandlers
        );

    /// <summary>From a timber pier, a beach or a quay at one side, over the fishing fleet, to the far shore: a village on
    /// its hill, a low town, cliffs or dunes, with its light far off, near on a headland, or none.</summary>
    private static void FishPier(Scene scene)
    {
        var dice = scene.Dice;
        // A jetty out into the bay is seen from higher up the quay, the far shore lower in the picture.
        var jetty = HasOwnWaterfront(scene) && dice.Chance(0.55f);
        var horizon = jetty ? dice.Range(230, 420) : dice.Range(320, 560);
        var waterline = horizon + dice.Range(50, 130);
        var pierEdge = dice.Range(Math.Max(waterline + 190, 760), 880);

        scene.AddSky(horizon, dice.Range(200, 1300));
        scene.AddGulls(new(dice.Range(100, 800), 60, dice.Range(900, 1440), 170), dice.Between(2, 5));
        AddOpenSea(scene, horizon, waterline);
        // The light stands across the water on its rock, near and tall on a headland at one side, or nowhere.
        var nearLight = !HasOwnWaterfront(scene) && dice.Chance(0.35f);
        var lightLeft = dice.Chance();
        // The near water ends at a pier, a beach, or a quay along one side with the water open to the foot beside it.
        var near = jetty ? 0 : dice.Between(0, 2);
        if (HasOwnWaterfront(scene))
        {
            AddWaterfront(scene, waterline, dice.Range(0.45f, 1.2f));
            AddFarShore(scene, dice.Range(150, 1350), waterline + 10);
        }
        else
            AddAcrossTheBay(scene, waterline, farLight: !nearLight && dice.Chance(0.75f));
        scene.AddWater(waterline, near == 2 ? Scene.Height + 10 : pierEdge);
        var (fleetFrom, fleetTo) =
            jetty ? AddJetty(scene, waterline, pierEdge, dice.Chance())
            : nearLight
                ? AddHeadlandLight(scene, lightLeft, waterline + (pierEdge - waterline) * dice.Range(0.3f, 0.5f))
            : (160f, 1340f);
        AddFleet(scene, waterline + 50, pierEdge - 30, dice.Between(jetty ? 1 : 2, jetty ? 2 : 4), fleetFrom, fleetTo);
        if (near == 2)
        {
            AddSideQuay(scene, !lightLeft, pierEdge);
            if (dice.Chance(0.4f))
                scene.AddHotAirBalloon(dice.Range(200, 1300), dice.Range(100, horizon - 150));
            return;
        }
        if (near == 0)
        {
            scene.Paint(b => Pier(b, pierEdge));
            foreach (var x in dice.Spread(dice.Between(2, 4), 100, 1400, 280))
                AddMooringPost(scene, x, pierEdge + 14);
        }
        else
        {
            var (rise, crest) = (dice.Spread(60), dice.Range(200, 1300));
            scene.Paint(b =>
                Sand(b, $"M-10 {pierEdge + rise}Q{crest} {pierEdge - 50} 1510 {pierEdge - rise}V1010H-10Z")
            );
            // A British beach has its dinghies and sailing boats hauled up, not the canal's narrowboats.
            IReadOnlyList<string> local =
                scene.Country == Country.Britain ? ["sailing boat", "dinghy"] : Boats.BoatsOf(scene.Country);
            var hauled = dice.Deck<string>([.. local, "dinghy"]);
            foreach (var x in dice.Spread(dice.Between(1, 2), 150, 1350, 500))
                scene.AddLocalBoat(hauled.Deal(), x, pierEdge + dice.Range(40, 70), 1.05f);
        }
        // The front: the stall and the quay's clutter, the clutter alone, a trawler hauled up close at one side,
        // or the harbour master's house rising tall beside the quay.
        var front = dice.Between(0, 3);
        var onLeft = dice.Chance();
        var (left, right) = front switch
        {
            1 => (20f, 1480f),
            3 => onLeft ? (560f, 1480f) : (20f, 940f),
            _ => onLeft ? (440f, 1480f) : (20f, 1060f),
        };
        if (front == 3)
            AddQuaysideHouse(scene, onLeft, pierEdge);
        // The stall stands anywhere along its half of the quay, the quay's life on whichever side has room.
        var stall = onLeft ? dice.Range(215, 540) : dice.Range(960, 1285);
        (float Left, float Right)[] stretches = front == 0 ? [(20, stall - 225), (stall + 225, 1480)] : [(left, right)];
        var y = dice.Range(930, 956);
        scene.ByDepth(() =>
        {
            foreach (var (from, to) in stretches.Where(stretch => stretch.Right - stretch.Left > 200))
                AddQuayLife(scene, from, to, y, 1.5f);
        });
        if (front == 0)
            AddFishStall(scene, stall, 948, 1.38f);
        else if (front == 2)
            AddTrawler(
                scene,
                onLeft ? dice.Range(60, 200) : dice.Range(1300, 1440),
                1000,
                dice.Range(1.6f, 2f),
                mirrored: !onLeft
            );
        if (dice.Chance(0.4f))
            scene.AddHotAirBalloon(dice.Range(200, 1300), dice.Range(100, horizon - 150));
    }

    /// <summary>What stands where land meets sea across the water: a lighthouse, a windmill or palms, as the country has them.</summary>
    private static void AddFarShore(Scene scene, float x, float ground)
    {
        var dice = scene.Dice;
        switch (scene.Country)
        {
            case Country.Japan:
                AddShrineIslet(scene, x, ground, dice.Range(0.7f, 1.1f));
                break;
            case Country.Netherlands when dice.Chance(0.7f):
                scene.AddWindmill(x, ground + 10, dice.Range(0.55f, 0.8f));
                break;
            case Country.Australia when dice.Chance(0.6f):
                var pines = dice.Spread(dice.Between(2, 4), x - 200, x + 200, 80);
                scene.Paint(b =>
                {
                    b.Shape(
                        $"M{x - 280} {ground + 24}Q{x} {ground - 50} {x + 280} {ground + 24}Z",
                        Rgb(0xecd29c),
                        Coat.Shaded
                    );
                    for (var tuft = x - 200; tuft < x + 200; tuft += 46)
                        b.Bush(tuft, ground + 4, 40, 18, Leafy, 8);
                    // Norfolk pines on the point, and a gum or two among them.
                    foreach (var pine in pines)
                        using (b.At(pine, ground + 2))
                            if (b.Dice.Chance(0.6f))
                                b.NorfolkPine(b.Dice.Range(200, 290));
                            else
                                b.GumTree(b.Dice.Range(150, 210), b.Dice.Range(60, 90));
                });
                break;
            default:
                var scale = dice.Range(0.8f, 1.15f);
                AddFarLighthouse(scene, x, ground, scale);
                scene.Paint(x, ground + 18, b => Reef(b, 150 * scale));
                break;
        }
    }

    /// <summary>The boats at anchor between two depths: the country's own and its working boats.</summary>
    private static void AddFleet(Scene scene, float far, float near, int count, float from = 160, float to = 1340)
    {
        var dice = scene.Dice;
        // A British fleet is of cobles, not of the canal's narrowboats.
        IReadOnlyList<string> local =
            scene.Country == Country.Britain ? ["coble", "sailing boat", "dinghy"] : Boats.BoatsOf(scene.Country);
        var kinds = dice.Deck<string>([.. local, local[0], "trawler", "trawler"]);
        foreach (var x in dice.Spread(count, from, to, 300))
        {
            var waterline = dice.Range(far, near);
            var scale = 0.55f + (waterline - 450) / 700;
            var kind = kinds.Deal();
            if (kind == "trawler")
                AddTrawler(scene, x, waterline, scale * 1.1f, mirrored: dice.Chance());
            else if (kind == "coble")
                AddCoble(scene, x, waterline, scale * 1.1f, 0);
            else
                scene.AddLocalBoat(kind, x, waterline, scale * 1.2f);
        }
        if (dice.Chance())
            AddBuoy(scene, dice.Range(from - 60, to + 60), dice.Range(far, near), 0.9f);
    }

    /// <summary>A ship lies at a cobbled quay before the warehouses, where a crane loads her.</summary>
    private static void TallShipQuay(Scene scene)
    {
        var dice = scene.Dice;
        if (scene.Country == Country.Britain && dice.Chance(0.4f))
        {
            QuayFromTheBasin(scene);
            return;
        }
        if (scene.Country == Country.Japan)
        {
            JapaneseQuay(scene);
            return;
        }
        var waterline = dice.Range(440, 680);
        var quayEdge = dice.Range(waterline + 150, 880);
        var warehouses = Cottages(scene);
        var townScale = dice.Range(0.34f, 0.72f);
        // A Moroccan quay may be seen from the end of a side quay, the basin open to the foot beside it.
        var sideQuay = HasOwnWaterfront(scene) && dice.Chance(0.45f);

        scene.AddSky(waterline - 80, dice.Range(200, 1300));
        scene.AddGulls(new(dice.Range(100, 800), 60, dice.Range(900, 1440), 180), dice.Between(2, 5));
        var hills = dice.Range(120, 280);
        scene.Paint(b => b.Hills(waterline - 30, hills, Green, 0.45f));
        if (dice.Chance() && !HasOwnWaterfront(scene))
            scene.AddClockTower(dice.Range(90, 1400), waterline - 160, 0.72f);
        if (HasOwnWaterfront(scene))
            AddWaterfront(scene, waterline, townScale * dice.Range(1.1f, 1.7f));
        else if (scene.Country == Country.Britain && dice.Chance(0.65f))
        {
            // A British quay lies under its village: terraces climb the hill at one side, the harbour wall runs on.
            var reach = dice.Range(480, 1000);
            scene.Paint(b => SeaWall(b, reach, 1510, waterline - 34, waterline));
            AddTerraces(scene, reach, Math.Max(40, waterline - dice.Range(260, 420)), waterline);
        }
        else
        {
            // An Australian quay's stores may give out, the harbour opening past a point of pines.
            var until = scene.Country == Country.Australia && dice.Chance(0.6f) ? dice.Range(450, 950) : 1510f;
            if (until < Scene.Width)
                AddOpenSea(scene, waterline - 34, waterline);
            scene.Distant(
                0,
                waterline - 34,
                townScale,
                0.22f,
                () => AddShoreRow(scene, warehouses, -20, until / townScale + 20, 1, 3)
            );
            scene.Paint(b => SeaWall(b, -10, until + 40, waterline - 34, waterline));
            if (until < Scene.Width)
                AddFarShore(scene, dice.Range(until + 260, 1300), waterline - 10);
        }
        scene.AddWater(waterline, sideQuay ? Scene.Height + 10 : quayEdge);
        var shipScale = dice.Range(0.55f, 1.0f);
        var ship = dice.Range(300, 1200);
        if (scene.Country == Country.Australia && dice.Chance(0.45f))
            AddFerryWharf(scene, dice.Range(450, 1000), quayEdge - dice.Range(70, 130), dice.Range(0.8f, 1.05f));
        else if (scene.Country == Country.Australia && dice.Chance())
            scene.AddLocalBoat("ferry", ship, quayEdge - 30, shipScale * 2.2f);
        else if (HasOwnWaterfront(scene))
        {
            // The boats lie along the quay, or out along a jetty that leaves the quay at one side.
            var (from, to) = dice.Chance() ? AddJetty(scene, waterline, quayEdge, dice.Chance()) : (200f, 1300f);
            foreach (var x in dice.Spread(dice.Between(2, 3), from, to, 380))
                scene.AddLocalBoat("fishing boat", x, quayEdge - dice.Range(20, 50), shipScale * 1.8f);
        }
        else if (dice.Chance(0.55f))
            scene.Group(ship, quayEdge - 40, shipScale, () => AddTallShip(scene, 0, 0));
        else
            // The fishing fleet lies in, two or three abreast along the quay.
            foreach (var x in dice.Spread(dice.Between(2, 3), 200, 1300, 420))
                AddTrawler(scene, x, quayEdge - dice.Range(10, 40), shipScale * 1.5f, mirrored: dice.Chance());
        foreach (var x in dice.Spread(dice.Between(1, 2), 100, 1400, 400, ship))
            scene.AddLocalBoat(
                dice.Pick(Boats.BoatsOf(scene.Country)),
                x,
                dice.Range(waterline + 40, quayEdge - 20),
                0.7f
            );
        if (sideQuay)
        {
            AddSideQuay(scene, dice.Chance(), quayEdge);
            return;
        }

        scene.Paint(b =>
        {
            b.Cobbles(new(0, quayEdge, Scene.Width, Scene.Height), Stone.Lighter(0.3f), 30, 54);
            b.Wall(Paths.Rect(-2, quayEdge, Scene.Width + 4, 20), 84, 20, Stone.Lighter(0.1f));
        });
        var crane = dice.Chance(0.6f) ? (dice.Chance() ? dice.Range(1080, 1380) : dice.Range(140, 420)) : -1f;
        var craneLeft = crane > 0 && crane < 750;
        if (crane > 0)
            AddCrane(scene, crane, quayEdge + 70);
        else if (HasOwnWaterfront(scene))
        {
            foreach (var x in dice.Spread(dice.Between(1, 2), 150, 1350, 450))
                AddDryingNets(scene, x, quayEdge + dice.Range(60, 100), dice.Range(0.9f, 1.2f));
        }
        else
        {
            var shop = Cottages(scene).Deal(1, 2) with { Width = 260 };
            AddShoreHouse(scene, shop, dice.Chance() ? -40 : Scene.Width + 40 - 260 * 0.95f, quayEdge + 30, 0.95f);
        }
        foreach (var x in dice.Spread(2, 150, 1350, 500))
            AddMooringPost(scene, x, quayEdge + 22);
        // The fish stall stands anywhere along the quay clear of the crane, the quay's life on either side of it.
        // A quay may have no stall at all, its cargo and people along the whole of it.
        var stall =
            dice.Chance(0.35f) ? float.NaN
            : craneLeft ? dice.Range(crane + 440, 1300)
            : crane > 0 ? dice.Range(220, crane - 440)
            : dice.Range(220, 880);
        (float Left, float Right)[] sides =
            !float.IsNaN(stall) ? [(110f, stall - 200), (stall + 200, 1480f)]
            : craneLeft ? [(crane + 220, 1480f)]
            : crane > 0 ? [(110f, crane - 220)]
            : [(110f, 1480f)];
        if (!float.IsNaN(stall))
            AddFishStall(scene, stall, quayEdge + dice.Range(110, 140), 1.2f);
        // On a Moroccan quay a fishing boat may lie hauled out on the wider side of the stall.
        var hauled = HasOwnWaterfront(scene) && !float.IsNaN(stall) && dice.Chance(0.5f) ? (stall < 750 ? 1 : 0) : -1;
        if (hauled >= 0)
        {
            var (left, right) = sides[hauled];
            scene.AddLocalBoat("fishing boat", (left + right) / 2 + dice.Spread(60), dice.Range(960, 985), 1.35f);
        }
        scene.ByDepth(() =>
        {
            scene.AddStreetLamp(craneLeft ? 1430 : 70, dice.Range(900, 930), 1.45f);
            var y = dice.Range(935, 955);
            for (var side = 0; side < sides.Length; side++)
                if (side != hauled && sides[side].Right - sides[side].Left > 200)
                    AddQuayLife(scene, sides[side].Left, sides[side].Right, y, 1.5f);
        });
    }
}
