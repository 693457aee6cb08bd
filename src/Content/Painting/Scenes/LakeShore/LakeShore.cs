using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>A lake under the mountains: its paddle steamer and landing stage, its promenade, chalets and castle.</summary>
/// <remarks>Each viewpoint rolls its far shore, where the castle, the stage and the steamer lie, and what frames it.</remarks>
internal static partial class LakeShore
{
    public static SceneDesign Design { get; } =
        new(
            [Mood.Noon, Mood.Spring, Mood.Autumn, Mood.Sunset],
            [Promenade, FromTheWater, CastleBay, Vineyards, Hillside]
        );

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
        var steamerSize = 0.45f + (steamerLine - 400) / 600;
        scene.AddPaddleSteamer(steamer, steamerLine, steamerSize);
        AddSmallCraft(scene, shore + 40, edge - 20, dice.Between(1, 2), steamer);
        AddOpenWater(
            scene,
            new(80, shore + 50, 1420, edge - 24),
            at =>
                Clear(at, steamer, steamerLine, 360 * steamerSize, 60, 60)
                && Clear(at, castle, shore + 85, 300, 200, 60)
                && Clear(at, stage, edge, 420, 90, 40)
        );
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
        scene.Scatter(
            ShoreLife(scene),
            new(40, Math.Min(edge + 110, 920), 1460, 975),
            Math.Clamp((int)((975 - edge - 110) / 100), 1, 3),
            1.15f,
            1.4f,
            at => Math.Abs(at.X - hotel) > 300,
            0.15f,
            220
        );
        AddFraming(scene);
    }

    /// <summary>From a boat out on the lake, towards the village on the far shore and what stands out there.</summary>
    private static void FromTheWater(Scene scene)
    {
        var dice = scene.Dice;
        var shore = dice.Range(400, 680);
        AddPeaks(scene, shore - 90);
        // The mass the boat is turned towards: the hotel and its landing stage, the rack railway climbing behind the
        // village, or a boathouse in the reeds.
        var (landmark, hotel) = (dice.Pick(0, 1, 2), dice.Range(200, 1300));
        if (landmark == 1)
            AddRackRailway(scene, hotel, shore - 60, hotel < 750 ? 1 : -1);
        scene.AddMeadow(shore - 90, dice.Range(10, 50));
        scene.AddTreeLine(dice.Range(-50, 500), dice.Range(900, 1550), shore - 80, dice.Range(90, 140), 0.7f);
        if (landmark == 0)
            AddHotel(scene, hotel, shore, dice.Range(0.6f, 0.85f));
        AddFarBank(scene, shore, hotel);
        scene.Paint(b => b.Wall(Paths.Rect(0, shore - 4, Scene.Width, 22), 26, 10, Stone));
        scene.AddSights(dice.Deck(Strollers), 20, 1480, shore - 6, 0.7f);
        scene.AddWater(shore + 16, reach: 1.4f);
        var root = dice.Range(300, 1200);
        var tip = root + dice.Pick(-1, 1) * dice.Range(260, 420);
        var deck = shore + dice.Range(90, 150);
        var steamer = Math.Clamp(tip + (tip > root ? 190 : -190), 220, 1280);
        // Our own boat's bow may reach in at a lower corner, and nothing floats under it.
        bool? bow = dice.Chance(0.45f) ? dice.Chance() : null;
        Func<SKPoint, bool> clearOfLandmark;
        if (landmark < 2)
        {
            AddLandingStage(scene, root, tip, deck, 0.85f);
            scene.AddPaddleSteamer(steamer, deck + 60, dice.Range(0.8f, 1.0f));
            clearOfLandmark = at =>
                Clear(at, steamer, deck + 60, 380, 80, 70)
                && Clear(at, (root + tip) / 2, deck, Math.Abs(tip - root) / 2 + 80, 60, 50);
        }
        else
        {
            // The boathouse stands on the far shore, or close by on one side with the reeds about our boat.
            var close = dice.Chance();
            var onLeft = bow is { } right ? right : hotel < 750;
            var (house, line, size) = close
                ? (
                    onLeft ? dice.Range(180, 300) : dice.Range(1200, 1320),
                    shore + dice.Range(200, 260),
                    dice.Range(1.3f, 1.5f)
                )
                : (hotel, shore + 40, dice.Range(0.75f, 0.95f));
            // A boathouse, gable on or along its side, the long low lake bath or the fisherman's hut on its stilts;
            // on piles in the reeds or beside a stone quay that runs on along the shore.
            var (shed, broadside, onQuay) = (dice.Pick(0, 0, 1, 2), dice.Chance(), dice.Chance());
            var half = shed switch
            {
                1 => (close ? 300 : 400) * size,
                2 => 250 * size,
                _ => (broadside ? 330 : 200) * size,
            };
            if ((shed == 1 || broadside) && close)
                house = onLeft ? dice.Range(150, 300) : dice.Range(1200, 1350);
            var inward = house < 750;
            if (shed == 1)
                AddLakeBath(scene, house, line, size * (close ? 0.7f : 0.9f), !inward);
            else if (shed == 2)
                AddFishingHut(scene, house - (inward ? -1 : 1) * 120 * size, line, size * 1.1f, !inward);
            else
                AddBoathouse(scene, house, line, size, broadside, onQuay);
            var (outward, quayed) = (house < 750 ? -1 : 1, onQuay && close);
            var quayEnd = house - outward * (half + dice.Range(320, 560) * size);
            if (quayed)
                AddQuay(scene, house - outward * half, quayEnd, line, size);
            foreach (var side in new[] { -1, 1 })
                if (!(quayed && side == -outward))
                    AddReeds(
                        scene,
                        house + side * half,
                        house + side * (half + dice.Range(180, 360) * size),
                        line + 30 * size,
                        close ? 1.4f : 1
                    );
            clearOfLandmark = at =>
                Clear(at, house, line, half + 360 * size, 330 * size, 90)
                && (!quayed || (at.X - quayEnd) * outward < 0 || Math.Abs(at.Y - line) > 140 * size);
        }
        AddOpenWater(
            scene,
            new(80, deck + 90, 1420, 900),
            at => clearOfLandmark(at) && (bow is not { } right || at.Y < 760 || (right ? at.X < 760 : at.X > 740))
        );
        AddSmallCraft(scene, 860, 960, dice.Between(1, 2), -1000, 1.2f);
        foreach (var x in dice.Spread(2, 100, 1400, 400, tip))
            AddBuoy(scene, x, dice.Range(deck + 80, 940));
        if (bow is { } onRight)
            AddBow(scene, onRight);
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
        var castleSize = (0.6f + (waterline - 500) / 500) * dice.Range(0.95f, 1.4f);
        AddCastle(scene, castle, waterline, castleSize);
        // The bank comes in from one side, or runs as a meadow along the whole of the near shore.
        var across = dice.Chance(0.4f);
        var top = dice.Range(790, 860);
        AddSmallCraft(scene, shore + 20, shore + 90, dice.Between(2, 3), castle, 0.8f);
        var (steamer, steamerLine) = (-1000f, 0f);
        if (dice.Chance(0.6f))
        {
            (steamer, steamerLine) = (
                castle < 750 ? dice.Range(1000, 1300) : dice.Range(200, 500),
                dice.Range(shore + 50, waterline - 30)
            );
            scene.AddPaddleSteamer(steamer, steamerLine, 0.4f + (steamerLine - 400) / 600);
        }
        var onRight = dice.Chance();
        var reach = dice.Range(300, 820);
        var bank =
            across
                ? $"M-10 {top + dice.Spread(30)}Q{dice.Range(300, 1200)} {top - dice.Range(20, 60)} 1510 {top + dice.Spread(30)}V1010H-10Z"
            : onRight
                ? $"M1510 {dice.Range(560, 700)}Q{Scene.Width - reach} {dice.Range(700, 800)} {Scene.Width - reach - 120} 1010H1510Z"
            : $"M-10 {dice.Range(560, 700)}Q{reach} {dice.Range(700, 800)} {reach + 120} 1010H-10Z";
        var land = Paths.Parse(bank);
        AddOpenWater(
            scene,
            new(80, shore + 60, 1420, across ? top - 30 : 880),
            at =>
                !land.Contains(at.X, at.Y + 40)
                && Clear(at, castle, waterline, 280 * castleSize, 80, 60)
                && Clear(at, steamer, steamerLine, 260, 60, 60)
        );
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
            scene.Scatter(BankLife(scene), new(40, top + 60, 1460, 975), 2, 1.05f, 1.3f, null, 0.15f, 220);
            foreach (var x in dice.Spread(3, 80, 1420, 300))
                scene.AddFlowerClump(x, dice.Range(top + 40, 990), petals.Deal()).Sized(1.1f);
        }
        else
        {
            var (near, far) = onRight ? (Scene.Width - reach * 0.6f, Scene.Width - 40f) : (40f, reach * 0.6f);
            var (midNear, midFar) = onRight ? (Scene.Width - reach * 0.45f, Scene.Width - 30f) : (30f, reach * 0.45f);
            scene.AddSights(BankLife(scene), midNear, midFar, 740, 0.65f);
            scene.AddSights(ShoreLife(scene), near, far, 800, 1.05f);
            scene.AddSights(BankLife(scene), near, far, 880, 1.2f);
            scene.AddSights(
                BankLife(scene),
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
}
