using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>A lake under the mountains: its paddle steamer and landing stage, its promenade, chalets and castle.</summary>
/// <remarks>Each viewpoint rolls its far shore, where the castle, the stage and the steamer lie, and what frames it.</remarks>
internal static partial class LakeShore
{
    public static SceneDesign Design { get; } =
        new([Mood.Noon, Mood.Spring, Mood.Autumn, Mood.Sunset], [Promenade, FromTheWater, CastleBay, Vineyards]);

    /// <summary>From the promenade's railing over the lake, with lamps, benches and flower beds along it.</summary>
    private static void Promenade(Scene scene)
    {
        var dice = scene.Dice;
        var shore = dice.Range(320, 600);
        var edge = dice.Range(Math.Max(shore + 170, 610), 860);
        AddFarShore(scene, shore);
        scene.AddSights(dice.Deck(Strollers), 20, 1480, shore - 4, 0.5f);
        scene.AddWater(shore, edge + 10, 1.5f);
        var (castle, stage) = (dice.Range(150, 1350), dice.Range(150, 1350));
        if (dice.Chance(0.6f))
            AddCastle(scene, castle, dice.Range(shore + 50, shore + 120), 0.3f + (shore - 380) / 800);
        else
            castle = -1000;
        var steamerLine = dice.Range(shore + 90, edge - 60);
        var steamer = dice.Spread(1, 200, 1300, 500, castle) is [var at] ? at : 750;
        scene.AddPaddleSteamer(steamer, steamerLine, 0.45f + (steamerLine - 400) / 600);
        AddSmallCraft(scene, shore + 40, edge - 20, dice.Between(2, 4), steamer);
        scene.Paint(b =>
        {
            b.Cobbles(new(0, edge, Scene.Width, Scene.Height), Stone.Lighter(0.4f), 18, 46);
            b.Balustrade($"M-10 {edge + 6}H1510", 36, 40, Cream.Darker(0.05f));
        });
        // A grand hotel may stand on the promenade itself at one side, its front to the lake.
        var hotel = dice.Chance(0.35f) ? (dice.Chance() ? dice.Range(110, 330) : dice.Range(1170, 1390)) : -1000;
        if (hotel > 0)
            AddHotel(scene, hotel, edge + dice.Range(40, 90), dice.Range(0.85f, 1.35f));
        foreach (var x in dice.Spread(dice.Between(2, 4), 60, 1440, 320, hotel))
            scene.AddStreetLamp(x, edge + 12, 1.05f);
        var folk = dice.Deck(Strollers);
        scene.AddSights(folk, 20, 1480, edge + dice.Range(60, 90), 1.05f);
        if (dice.Chance(0.6f))
            AddLandingStage(scene, stage, stage + dice.Pick(-1, 1) * dice.Range(220, 360), edge - 6, 1);
        scene.AddSights(folk, 20, 1480, dice.Range(880, 920), 1.3f);
        scene.AddSights(folk, dice.Range(0, 400), dice.Range(1100, 1500), 985, 1.45f);
        AddFraming(scene);
    }

    /// <summary>From a boat out on the lake, towards the landing stage where the steamer lies and the village behind it.</summary>
    private static void FromTheWater(Scene scene)
    {
        var dice = scene.Dice;
        var shore = dice.Range(470, 640);
        AddPeaks(scene, shore - 90);
        scene.AddMeadow(shore - 90, dice.Range(10, 50));
        scene.AddTreeLine(dice.Range(-50, 500), dice.Range(900, 1550), shore - 80, dice.Range(90, 140), 0.7f);
        var hotel = dice.Range(200, 1300);
        AddHotel(scene, hotel, shore, dice.Range(0.6f, 0.85f));
        foreach (var x in dice.Spread(dice.Between(2, 4), 60, 1440, 260, hotel))
            scene.AddChalet(x, shore + dice.Range(-10, 10), dice.Range(0.45f, 0.6f), 2, dice.Between(1, 2), x > hotel);
        scene.Paint(b => b.Wall(Paths.Rect(0, shore - 4, Scene.Width, 22), 26, 10, Stone));
        scene.AddSights(dice.Deck(Strollers), 20, 1480, shore - 6, 0.7f);
        scene.AddWater(shore + 16, reach: 1.4f);
        var root = dice.Range(300, 1200);
        var tip = root + dice.Pick(-1, 1) * dice.Range(260, 420);
        var deck = shore + dice.Range(90, 150);
        AddLandingStage(scene, root, tip, deck, 0.85f);
        scene.AddPaddleSteamer(
            Math.Clamp(tip + (tip > root ? 190 : -190), 220, 1280),
            deck + 60,
            dice.Range(0.8f, 1.0f)
        );
        AddSmallCraft(scene, deck + 100, 820, dice.Between(2, 3), tip);
        AddSmallCraft(scene, 860, 960, dice.Between(2, 3), -1000, 1.2f);
        foreach (var x in dice.Spread(2, 100, 1400, 400, tip))
            AddBuoy(scene, x, dice.Range(deck + 80, 940));
        if (dice.Chance(0.7f))
            AddBow(scene, dice.Chance());
        else
            scene.AddSwan(dice.Range(200, 1300), dice.Range(900, 960), 1.4f);
    }

    /// <summary>From a wooded bank over a bay to a castle on its rock, with vineyards on the hills behind.</summary>
    private static void CastleBay(Scene scene)
    {
        var dice = scene.Dice;
        var shore = dice.Range(360, 620);
        AddFarShore(scene, shore);
        scene.AddSights(dice.Deck(Strollers), 20, 1480, shore - 4, 0.5f);
        scene.AddWater(shore, reach: 1.5f);
        var castle = dice.Range(350, 1150);
        var waterline = dice.Range(shore + 110, shore + 220);
        AddCastle(scene, castle, waterline, (0.6f + (waterline - 500) / 500) * dice.Range(0.95f, 1.4f));
        // The bank comes in from one side, or runs as a meadow along the whole of the near shore.
        var across = dice.Chance(0.4f);
        var top = dice.Range(790, 860);
        AddSmallCraft(scene, shore + 30, across ? top - 40 : 860, dice.Between(2, 4), castle);
        AddSmallCraft(scene, shore + 20, shore + 90, dice.Between(2, 3), castle, 0.8f);
        if (dice.Chance(0.6f))
        {
            var steamerLine = dice.Range(shore + 50, waterline - 30);
            scene.AddPaddleSteamer(
                castle < 750 ? dice.Range(1000, 1300) : dice.Range(200, 500),
                steamerLine,
                0.4f + (steamerLine - 400) / 600
            );
        }
        var onRight = dice.Chance();
        var reach = dice.Range(300, 820);
        var bank =
            across
                ? $"M-10 {top + dice.Spread(30)}Q{dice.Range(300, 1200)} {top - dice.Range(20, 60)} 1510 {top + dice.Spread(30)}V1010H-10Z"
            : onRight
                ? $"M1510 {dice.Range(560, 700)}Q{Scene.Width - reach} {dice.Range(700, 800)} {Scene.Width - reach - 120} 1010H1510Z"
            : $"M-10 {dice.Range(560, 700)}Q{reach} {dice.Range(700, 800)} {reach + 120} 1010H-10Z";
        scene.Paint(b =>
        {
            using (b.Clip(bank))
                b.Lawn(new(0, 540, Scene.Width, Scene.Height), Landscape.Grass);
            foreach (var (point, _) in Paths.Along(bank, 26))
                if (point.X is > 0 and < Scene.Width)
                    b.Boulder(point.X, point.Y + 6, b.Dice.Range(16, 30), b.Dice.Chance(0.4f), Rgb(0xb0aab0));
        });
        var petals = dice.Deck(Petals);
        if (across)
        {
            scene.AddSights(dice.Deck(Strollers), 40, 1460, top + 70, 1.05f);
            scene.AddSights(dice.Deck(Bank), 30, 1470, 960, 1.35f);
            foreach (var x in dice.Spread(3, 80, 1420, 300))
                scene.AddFlowerClump(x, dice.Range(top + 40, 990), petals.Deal()).Sized(1.1f);
        }
        else
        {
            var (near, far) = onRight ? (Scene.Width - reach * 0.6f, Scene.Width - 40f) : (40f, reach * 0.6f);
            var (midNear, midFar) = onRight ? (Scene.Width - reach * 0.45f, Scene.Width - 30f) : (30f, reach * 0.45f);
            scene.AddSights(dice.Deck(Bank), midNear, midFar, 740, 0.65f);
            scene.AddSights(dice.Deck(Strollers), near, far, 800, 1.05f);
            scene.AddSights(dice.Deck(Bank), near, far, 880, 1.2f);
            scene.AddSights(
                dice.Deck(Bank),
                onRight ? Scene.Width - reach + 40 : 30,
                onRight ? 1470 : reach - 40,
                960,
                1.35f
            );
            foreach (var y in new[] { 700f, 780, 850, 930 })
                scene
                    .AddFlowerClump(
                        onRight ? dice.Range(Scene.Width - reach * 0.5f, 1460) : dice.Range(40, reach * 0.5f),
                        y,
                        petals.Deal()
                    )
                    .Sized(0.5f + y / 1400);
        }
        // A tree frames the bank's corner, or a chalet stands back on the bank and leaves the view open.
        var tree = dice.Range(340, 700);
        if (!across && dice.Chance(0.35f))
            scene.AddChalet(
                onRight ? Scene.Width - reach * 0.35f : reach * 0.35f,
                860,
                dice.Range(0.8f, 1.0f),
                2,
                1,
                !onRight
            );
        else
            scene.Paint(
                onRight ? Scene.Width - dice.Range(40, 200) : dice.Range(40, 200),
                1010,
                b => b.SeasonTree(tree, tree * 0.3f)
            );
        scene.AddSwan(
            onRight ? dice.Range(200, 700) : dice.Range(800, 1300),
            across ? top - dice.Range(30, 60) : dice.Range(880, 950),
            across ? 1.1f : 1.3f
        );
    }

    /// <summary>From high in the terraced vineyards, down over the lake and across to the mountains.</summary>
    private static void Vineyards(Scene scene)
    {
        var dice = scene.Dice;
        var farShore = dice.Range(230, 430);
        AddFarShore(scene, farShore);
        var nearShore = farShore + dice.Range(140, 300);
        scene.AddWater(farShore, nearShore + 10, 1.2f);
        if (dice.Chance(0.6f))
            AddCastle(scene, dice.Range(150, 1350), nearShore - dice.Range(10, 40), 0.3f);
        scene.AddPaddleSteamer(dice.Range(200, 1300), dice.Range(farShore + 50, nearShore - 40), 0.35f);
        AddSmallCraft(scene, farShore + 30, nearShore - 20, dice.Between(1, 3), -1000, 0.5f);
        scene.Paint(b => b.Wall(Paths.Rect(0, nearShore, Scene.Width, 14), 22, 8, Stone));
        foreach (var x in dice.Spread(dice.Between(2, 4), 60, 1440, 240))
            scene.AddChalet(x, nearShore + 30, 0.4f, 2, 1, x > 750);
        scene.AddSights(dice.Deck(Strollers), 20, 1480, nearShore + 4, 0.45f);
        AddVineRows(scene, nearShore + 40, Scene.Height, 1);
        var path = dice.Range(300, 1200);
        var lane =
            $"M{path - 30} {nearShore + 40}H{path + 30}Q{path + 260} {nearShore + 300} {path + 140} 1010H{path - 160}Q{path + 80} {nearShore + 300} {path - 30} {nearShore + 40}Z";
        scene.Paint(b => b.Trodden(lane));
        // The near mass: a chalet beside the lane, a chalet each side of it nearer still, or a walnut tree over the rows.
        var house = path < 750 ? dice.Range(1000, 1350) : dice.Range(150, 500);
        switch (dice.Between(0, 2))
        {
            case 0:
                scene.AddChalet(house, dice.Range(760, 820), dice.Range(0.9f, 1.1f), 2, 1, house > 750);
                break;
            case 1:
                foreach (
                    var x in new[]
                    {
                        dice.Range(120, Math.Max(140, path - 330)),
                        dice.Range(Math.Min(1360, path + 330), 1380),
                    }
                )
                    scene.AddChalet(x, dice.Range(860, 900), dice.Range(1.15f, 1.35f), 2, 1, x > path);
                break;
            default:
                var tree = dice.Range(520, 760);
                scene.Paint(house, dice.Range(900, 960), b => b.SeasonTree(tree, tree * 0.4f));
                scene.AddChalet(path < 750 ? path + 420 : path - 420, nearShore + 80, 0.6f, 2, 1, path > 750);
                break;
        }
        scene.AddSights(dice.Deck(Bank), 30, 1470, dice.Range(nearShore + 110, nearShore + 150), 0.6f);
        scene.AddSights(dice.Deck(Bank), path - 200, path + 250, dice.Range(720, 760), 0.9f);
        scene.AddSights(dice.Deck(Strollers), 30, 1470, dice.Range(870, 900), 1.15f);
        AddGrapePickers(scene, dice.Range(940, 970));
        AddFraming(scene);
    }
}
