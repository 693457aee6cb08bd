using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>A farm among its fields: barn, cottage, animals and crops.</summary>
internal static partial class Farmyard
{
    public static SceneDesign Design { get; } =
        new([Mood.Noon, Mood.Spring, Mood.Autumn, Mood.Sunset], [BeforeTheBarn, CottagePond, HarvestLane]);

    /// <summary>The trodden yard between the barn and the farmhouse, with the tractor and the sty.</summary>
    private static void BeforeTheBarn(Scene scene)
    {
        var (dice, poultry, chores) = (scene.Dice, scene.Dice.Deck(Poultry), scene.Dice.Deck(Chores));
        var horizon = dice.Range(290, 450);
        var meadow = horizon + dice.Range(140, 220);
        var barn = dice.Range(330, 1100);
        var cottage = Math.Clamp(barn + (barn < 750 ? 1 : -1) * dice.Range(480, 760), 180, 1340);
        AddFarmland(scene, horizon, meadow, balloonX: dice.Range(300, 1200), [(barn, 330), (cottage, 280)]);
        scene.AddTreeLine(0, Scene.Width, meadow, dice.Range(100, 180), 0.1f);
        AddSkylineMark(scene, dice.Range(100, 1400), meadow + 30);
        var yard = (barn + cottage) / 2;
        // The tall mark rises behind the yard, between the barn and the farmhouse.
        AddTallMark(scene, yard + dice.Spread(60), meadow + 60, dice.Range(0.75f, 0.9f));
        scene.Paint(b =>
        {
            b.RailFence(
                $"M{Math.Min(barn, cottage) + 200} {meadow + 50}H{Math.Max(barn, cottage) - 150}",
                8,
                44,
                Cream
            );
            b.Trodden(Yard(yard, meadow + 180, Math.Abs(cottage - barn) / 2 + 200, 120, dice.Range(450, 1050)));
        });
        for (var tree = dice.Between(1, 3); tree > 0; tree--)
            AddFarmTree(
                scene,
                dice.Pick(dice.Range(20, 200), dice.Range(1300, 1480)),
                meadow + dice.Range(60, 120),
                dice.Range(300, 480)
            );
        if (dice.Chance(0.7f))
            AddSilo(scene, barn + (barn < cottage ? -290 : 290), meadow + 80, barn < cottage ? -1 : 1);
        AddBarn(scene, barn, meadow + 100, dice.Range(0.8f, 1.3f));
        // The farmhouse beside the barn, or far off across the fields, which leaves the yard open.
        if (dice.Chance(0.6f))
            AddCottage(scene, cottage, meadow + 104, dice.Range(0.85f, 1.05f));
        else
        {
            AddCottage(scene, cottage, meadow + 20, dice.Range(0.5f, 0.65f));
            // One of the yard's chores stands by the far house, dealt from the deck so that it is not met twice.
            var chore = chores.Deal();
            scene.Group(cottage + dice.Spread(120), meadow + dice.Range(150, 220), 1.1f, () => chore.Add(scene));
        }
        scene.AddSights(chores, 90, 380, meadow + 146, 1);
        scene.AddSights(chores, 1090, 1490, meadow + 170, 1.05f);
        scene.AddSights(poultry, yard - 200, yard + 200, meadow + 170, 1);
        // The vehicle stands nearer than the chores along the fence, so that it hides none of them.
        var (vehicle, vehicleY) = (dice.Range(300, 1200), dice.Range(meadow + 310, 840));
        if (scene.Country == Country.Australia && dice.Chance(0.7f))
            scene.AddUte(vehicle, vehicleY, 1.05f);
        else if (scene.Country == Country.Britain && dice.Chance(0.6f))
            scene.AddFarmTruck(vehicle, vehicleY, 1.05f);
        else
            AddTractor(scene, vehicle, vehicleY, 1.1f);
        var field = dice.Chance() ? (1100f, 1490f) : (10f, 400f);
        var grazing = dice.Range(meadow + 260, 870);
        scene.AddSights(Grazers(scene), field.Item1, field.Item2, grazing, 1.1f);
        var sty = dice.Chance(0.6f);
        if (sty)
            AddSty(scene, field.Item1 < 700 ? 1260 : 240, 920);
        // The open ground between the yard and the front, where the vehicle and the field's grazers leave room.
        AddFieldLife(
            scene,
            new(60, meadow + 160, 1440, 930),
            [
                Around(vehicle, vehicleY, 260, 200, 90),
                new(field.Item1 - 60, grazing - 150, field.Item2 + 60, grazing + 70),
                .. sty ? [Around(field.Item1 < 700 ? 1260 : 240, 920, 250, 200, 80)] : Array.Empty<SKRect>(),
                Around(barn, meadow + 100, 300, 400, 90),
                Around(cottage, meadow + 104, 260, 400, 80),
                new(Math.Min(barn, cottage), meadow + 120, Math.Max(barn, cottage), meadow + 200),
                new(90, meadow + 100, 380, meadow + 190),
                new(1090, meadow + 120, 1490, meadow + 210),
                new(470, 900, 1080, 1000),
            ]
        );
        scene.AddSights(poultry, 480, 1040, 962, 1.4f);
        if (dice.Chance(0.35f))
            AddFarmTree(
                scene,
                field.Item1 > 700 ? dice.Range(20, 90) : dice.Range(1410, 1480),
                1000,
                dice.Range(650, 820)
            );
        AddFrontEdge(scene, onRight: field.Item1 > 700);
    }

    /// <summary>The farmhouse with its washing, kitchen garden and pond.</summary>
    private static void CottagePond(Scene scene)
    {
        var (dice, poultry, chores) = (scene.Dice, scene.Dice.Deck(Poultry), scene.Dice.Deck(Chores));
        var horizon = dice.Range(240, 460);
        var meadow = horizon + dice.Range(120, 240);
        var cottage = dice.Range(380, 1120);
        var far = cottage < 750 ? dice.Range(1150, 1350) : dice.Range(150, 350);
        AddFarmland(
            scene,
            horizon,
            meadow,
            balloonX: dice.Range(300, 1200),
            [(cottage, 340), (far, 180), (cottage - (cottage < 750 ? 450 : -450), 170)]
        );
        AddBarn(scene, far, meadow + 16, dice.Range(0.5f, 0.7f));
        scene.AddTreeLine(cottage < 750 ? 0 : 440, cottage < 750 ? 1060 : 1500, meadow, dice.Range(120, 190), 0.1f);
        scene.Paint(b => b.DryStoneWall(far - 330, far + 330, meadow + 52, 30));
        scene.AddSights(Grazers(scene), far - 250, far + 250, meadow + 110, 0.95f);
        AddFarmTree(scene, far + dice.Spread(250), meadow + 50, dice.Range(320, 420));
        // The farmhouse fills the middle, or stands back small behind a wide yard.
        var (house, houseSize) = dice.Chance(0.35f)
            ? (meadow + 45, dice.Range(0.65f, 0.8f))
            : (meadow + 100, dice.Range(0.9f, 1.4f));
        AddCottage(scene, cottage, house, houseSize);
        var side = cottage < 750 ? 1 : -1;
        // The tall mark rises behind the washing, or stands out beyond the coop where there is room for it.
        var coop = cottage + side * dice.Range(330, 600);
        var beyondCoop = coop + side * dice.Range(190, 260);
        var (mark, markGround, markSize) =
            beyondCoop is > 100 and < 1400 && dice.Chance(0.6f)
                ? (beyondCoop, meadow + 160, dice.Range(0.8f, 0.95f))
                : (cottage - side * 450 + dice.Spread(110), meadow + 70, dice.Range(0.65f, 0.8f));
        AddTallMark(scene, mark, markGround, markSize);
        scene.AddWashing(cottage - side * 450 - 150, cottage - side * 450 + 150, meadow + 120, 1.1f);
        scene.Paint(b => b.Trodden(Yard(cottage, meadow + 200, 120, 80, cottage + dice.Spread(150))));
        scene.AddSights(chores, cottage - 380, cottage - 120, meadow + 170, 1.05f);
        scene.AddSights(chores, cottage + 120, cottage + 420, meadow + 180, 1.05f);
        // The pond lies beside the house, out by the far barn, or right in front.
        var (pond, pondY) = dice.Between(0, 2) switch
        {
            0 => (cottage + side * dice.Range(400, 520), dice.Range(meadow + 330, 900)),
            1 => (far + dice.Spread(120), meadow + dice.Range(150, 200)),
            _ => (cottage + side * dice.Range(80, 200), dice.Range(900, 940)),
        };
        AddCoop(scene, coop, meadow + 225, 1);
        // The poultry keeps to the pond's far shore, where the water does not cover it.
        var shore = pondY - 125;
        scene.AddSights(poultry, pond - 140, pond + 140, shore, 0.8f + (shore - 500) / 1000);
        AddPond(scene, pond, pondY);
        var garden = cottage + (dice.Chance(0.7f) ? -side : side) * dice.Range(350, 500);
        var gardenTop = dice.Range(meadow + 230, 800);
        var gardenFoot = dice.Chance(0.4f) ? gardenTop + 200 : 1000;
        AddKitchenGarden(scene, garden - 250, garden + 250, gardenTop, gardenFoot);
        var family = new SKPoint(cottage + dice.Spread(60), dice.Range(meadow + 260, 820));
        scene.AddFamily(family.X, family.Y, 1.25f);
        // The near poultry keeps out of the pond when that lies in front.
        if (pondY < 880)
            scene.AddSights(poultry, cottage - 200, cottage + 200, 930, 1.35f);
        var apple = dice.Chance(0.6f) ? new SKPoint(garden - side * 300, dice.Range(680, 740)) : (SKPoint?)null;
        if (apple is { } tree)
            AddAppleTree(scene, tree.X, tree.Y, dice.Range(460, 560));
        else
            AddFarmTree(scene, dice.Pick(40f, 1460), 1000, dice.Range(650, 850));
        // The open ground left between the house, the pond and the garden.
        AddFieldLife(
            scene,
            new(60, meadow + 170, 1440, 950),
            [
                Around(cottage, house, 330 * houseSize, 400 * houseSize, 100),
                new(cottage - side * 450 - 170, meadow, cottage - side * 450 + 170, meadow + 150),
                new(cottage - 430, meadow + 120, cottage + 430, meadow + 220),
                Around(coop, meadow + 225, 190, 220, 80),
                Around(mark, markGround, 90, 330 * markSize, 40),
                new(pond - 360, pondY - 130, pond + 400, pondY + 150),
                new(garden - 280, gardenTop - 80, garden + 280, gardenFoot + 40),
                Around(family.X, family.Y, 110, 180, 70),
                new(cottage - 230, 880, cottage + 230, 1000),
                .. apple is { } at ? [Around(at.X, at.Y, 130, 260, 50)] : Array.Empty<SKRect>(),
                new(0, 800, 120, 1000),
                new(1380, 800, 1500, 1000),
            ]
        );
        scene.AddFlowerBorder(side > 0 ? 790 : 0, side > 0 ? Scene.Width : 710);
    }

    /// <summary>The hay wagon on its way from the fields, past the orchard and the farm's stall.</summary>
    private static void HarvestLane(Scene scene)
    {
        var (dice, poultry, chores) = (scene.Dice, scene.Dice.Deck(Poultry), scene.Dice.Deck(Chores));
        var horizon = dice.Range(240, 440);
        var meadow = horizon + dice.Range(120, 200);
        var lane = dice.Range(meadow + 160, 820);
        var wheatLeft = dice.Chance();
        // Where the crop gives way to the pasture, so that the field's edge does not always stand mid-picture.
        var split = wheatLeft ? dice.Range(540, 860) : dice.Range(640, 960);
        AddFarmland(scene, horizon, meadow, balloonX: dice.Range(300, 1200));
        var landmark = wheatLeft ? dice.Range(220, split - 60) : dice.Range(split + 60, 1280);
        AddLandmark(scene, landmark, meadow);
        scene.AddTreeLine(wheatLeft ? split - 60 : 0, wheatLeft ? Scene.Width : split + 60, meadow - 5, 120, 0.1f);
        // The farmhouse across the lane from the landmark, or tucked in beside it, or big in the near pasture.
        var (cottage, cottageGround, cottageSize) = dice.Between(0, 2) switch
        {
            0 => (
                wheatLeft ? dice.Range(split + 150, 1300) : dice.Range(200, split - 150),
                meadow + 30,
                dice.Range(0.5f, 0.7f)
            ),
            1 => (Math.Clamp(landmark + dice.Pick(-1, 1) * dice.Range(260, 340), 180, 1320), meadow + 20, 0.5f),
            _ => (wheatLeft ? dice.Range(1050, 1300) : dice.Range(200, 450), meadow + 90, dice.Range(0.75f, 0.9f)),
        };
        AddCottage(scene, cottage, cottageGround, cottageSize);
        // The tall mark stands by the farmhouse, on the side away from the landmark, so that the two do not meet.
        var markSide = cottage < landmark ? -1 : 1;
        var mark = Math.Clamp(cottage + markSide * dice.Range(300, 400) * cottageSize, 90, 1410);
        var marked = Math.Abs(mark - landmark) > 200;
        if (marked)
            AddTallMark(scene, mark, cottageGround + 10, cottageSize * 1.15f);
        var (wheat, pasture) = wheatLeft ? ((0f, split), (split + 20, 1250f)) : ((split, 1500f), (250f, split - 20));
        scene.AddSights(Grazers(scene), pasture.Item1, pasture.Item2, meadow + 110, 0.95f);
        // The lane bends where it will, and rises or dips as it goes.
        var (rise, fall, bend, dip) = (dice.Spread(30), dice.Spread(40), dice.Range(350, 1150), dice.Range(-90, 20));
        scene.Paint(b =>
        {
            b.RailFence(
                $"M0 {lane - 40 + rise}Q{bend - 100} {lane - 60 + dip} 1150 {lane - 50 + fall}",
                18,
                46,
                Wood.Lighter(0.2f)
            );
            b.Trodden(
                $"M-20 {lane + rise}Q{bend} {lane - 40 + dip} 1520 {lane + 40 + fall}V{lane + 150 + fall}Q{bend} {lane + 80 + dip} -20 {lane + 120 + rise}Z"
            );
        });
        // The stall stands at either end of the lane whichever side the wheat is on, the wagon away from it.
        var stallRight = dice.Chance();
        var stall = stallRight ? dice.Range(1100, 1300) : dice.Range(200, 400);
        // The apple tree shades the far corner, or stands out in the pasture behind the wagon.
        var apple = dice.Chance(0.55f)
            ? dice.Chance(0.7f) == wheatLeft
                ? dice.Range(1320, 1440)
                : dice.Range(60, 180)
            : dice.Range(pasture.Item1 + 60, pasture.Item2 - 60);
        var orchard = dice.Chance(0.8f);
        if (orchard)
            AddAppleTree(scene, apple, lane - 70, dice.Range(440, 620));
        // The pasture between the far fields and the lane.
        AddFieldLife(
            scene,
            new(pasture.Item1 + 40, meadow + 150, pasture.Item2 - 40, lane - 50),
            [
                .. orchard ? [Around(apple, lane - 70, 150, 300, 60)] : Array.Empty<SKRect>(),
                Around(cottage, cottageGround, 300 * cottageSize, 300, 60),
                .. marked ? [Around(mark, cottageGround + 10, 80, 380 * cottageSize, 40)] : Array.Empty<SKRect>(),
            ]
        );
        scene.AddStall(
            stall,
            lane + 40,
            220,
            1.1f,
            scene.Dice.Pick(Red, Green, Teal),
            () =>
            {
                foreach (var x in new[] { -74, 0, 74 })
                    scene.AddCrate(x, 0, 66);
            }
        );
        scene.AddSights(chores, stall + 140, Math.Min(1495, stall + 320), lane + 70, 1.15f);
        AddHayWagon(
            scene,
            stallRight ? dice.Range(300, 850) : dice.Range(650, 1150),
            lane + dice.Range(50, 100),
            1.15f
        );
        scene.AddSights(poultry, 20, 290, lane + 70, 1.15f);
        scene.AddSights(poultry, 330, 900, lane + 150, 1.15f);
        scene.AddSights(chores, 900, 1490, Math.Max(lane + 200, 935), 1.35f);
        var patch = dice.Range(250, 800);
        AddPumpkinPatch(scene, patch, patch + 500, 970);
        AddFrontEdge(scene, onRight: patch < 500);
    }

    /// <summary>A yard of trodden earth about its middle, with a lane down to the front.</summary>
    private static string Yard(float x, float y, float halfWidth, float halfDepth, float lane) =>
        $"M{x - halfWidth} {y}Q{x - halfWidth} {y - halfDepth} {x} {y - halfDepth}Q{x + halfWidth} {y - halfDepth} {x + halfWidth} {y}"
        + $"Q{x + halfWidth * 0.6f} {y + halfDepth} {lane + 90} 1010H{lane - 90}Q{x - halfWidth * 0.6f} {y + halfDepth} {x - halfWidth} {y}Z";

    /// <summary>What stands up on the skyline: a windmill in the Netherlands, a wind pump on a station, else a barn.</summary>
    private static void AddLandmark(Scene scene, float x, float meadow)
    {
        if (scene.Country == Country.Netherlands)
            scene.AddWindmill(x, meadow, 1, 0.05f);
        else if (scene.Country == Country.Australia)
            AddWindPump(scene, x, meadow + 10, 1.1f);
        else
            AddBarn(scene, x, meadow + 10, 0.55f);
    }

    /// <summary>A tree of the farm's country: a gum on a station, a tree in its season elsewhere.</summary>
    private static void AddFarmTree(Scene scene, float x, float ground, float height)
    {
        if (scene.Country == Country.Australia)
            scene.Paint(x, ground, b => b.GumTree(height * 1.1f, height * 0.42f));
        else
            scene.Paint(x, ground, b => b.SeasonTree(height, height * 0.35f, height / 48));
    }

    /// <summary>Sunflowers or a border of flowers along the front, and perhaps a bough over one corner.</summary>
    private static void AddFrontEdge(Scene scene, bool onRight)
    {
        if (scene.Dice.Chance(0.6f))
            AddSunflowers(scene, onRight ? 1090 : 10, onRight ? 1500 : 420, 1040, 1.15f);
        scene.AddFlowerBorder(onRight ? 0 : 900, onRight ? 470 : Scene.Width);
        if (scene.Dice.Chance(0.4f))
            scene.AddBough(onRight: !onRight);
    }

    /// <param name="buildings">Where the things that stand on the field's edge stand, and half their width, so
    /// that what closes the field is not hidden behind them.</param>
    private static void AddFarmland(
        Scene scene,
        float horizon,
        float meadow,
        float balloonX,
        IReadOnlyList<(float X, float HalfWidth)>? buildings = null
    )
    {
        scene.AddSky(horizon, balloonX);
        scene.AddHotAirBalloon(balloonX + scene.Dice.Spread(50), scene.Dice.Range(110, 150), 1.15f);
        // Gulls pale against the sky change too little to be found, so they are only painted.
        for (var gull = 0; gull < 2; gull++)
            scene
                .Paint(
                    Math.Min(1450, balloonX + scene.Dice.Range(110, 400) * (gull + 1) / 2),
                    scene.Dice.Range(50, 130),
                    b => b.FlyingGull()
                )
                .Sized(scene.Dice.Range(0.85f, 1.3f));
        if (scene.Country == Country.Australia)
        {
            AddStationGround(scene, horizon, meadow);
            return;
        }
        if (scene.Country == Country.Switzerland)
            scene.AddMountains(horizon + 20, scene.Dice.Range(220, 320), scene.Dice.Range(200, 1300));
        scene.Paint(b =>
        {
            b.Hills(horizon + 30, 110, Teal, 0.5f);
            b.Patchwork(horizon, meadow + 10);
        });
        scene.AddMeadow(meadow);
        AddFieldBounds(scene, meadow, buildings ?? []);
    }
}
