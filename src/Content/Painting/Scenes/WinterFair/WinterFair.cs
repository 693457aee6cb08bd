using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>A fair in the snow: rides, huts, skaters and sledges under strings of lights.</summary>
internal static partial class WinterFair
{
    private static readonly Mood Frost = Mood.Winter with { IsSnowy = true };
    private static readonly Mood RosyDawn = Frost with
    {
        Name = "rosy dawn",
        Sky = Rgbs(0x8c98d4, 0xe8c0d4, 0xffe2cc),
        Lamps = 0.7f,
    };
    private static readonly Mood BlueHour = Frost with
    {
        Name = "blue hour",
        Sky = Rgbs(0x3c54a0, 0x7c90d0, 0xf0c8c8),
        Cloud = Rgb(0xd8cce8),
        Lamps = 0.95f,
    };
    private static readonly Mood LowSun = Frost with
    {
        Name = "low sun",
        Sky = Rgbs(0x5ca8c0, 0xc0e0dc, 0xffe6b0, 0xffd094),
        Tint = Rgb(0xfff6ea),
    };

    public static SceneDesign Design { get; } =
        new([Frost, RosyDawn, BlueHour, LowSun], [CarouselSquare, SkatingPond, SleighRun, FairLane]);

    /// <summary>The village square before a row of snowy chalets, its rides and the great tree wherever they stand.</summary>
    private static void CarouselSquare(Scene scene)
    {
        var dice = scene.Dice;
        var doorsteps = dice.Range(390, 690);
        var crowd = dice.Deck(Revellers);
        scene.AddSky(doorsteps - 100, dice.Range(200, 1300), clouds: dice.Between(2, 5));
        if (dice.Chance(0.7f))
            scene.AddMountains(doorsteps - 90, Math.Min(doorsteps - 150, dice.Range(220, 420)), dice.Range(100, 1400));
        scene.AddSnowfield(doorsteps - 60, dice.Range(0, 40));
        var scale = 0.55f + (doorsteps - 470) / 500;
        // The village stands on the flat, or climbs a hillside that rises to one side of the square.
        var (rise, risesLeft) = (dice.Chance(0.45f) ? dice.Range(160, 300) : 0, dice.Chance());
        float upHill(float x) => (risesLeft ? Scene.Width - x : x) / Scene.Width;
        float groundAt(float x) => doorsteps - rise * upHill(x);
        float scaleAt(float x) => scale * (1 - 0.2f * rise / 300 * upHill(x));
        if (rise > 0)
            AddHillside(scene, doorsteps, rise, risesLeft);
        var landmark = dice.Range(150, 1350);
        if (dice.Chance())
            scene.AddClockTower(landmark, groundAt(landmark), scaleAt(landmark) * 1.1f);
        else
            scene.AddOnionChurch(landmark, groundAt(landmark), scaleAt(landmark) * 1.15f);
        foreach (var x in dice.Spread(dice.Between(2, 4), 60, 1440, 250 * scale + 140, landmark))
            scene.AddChalet(
                x,
                groundAt(x) + dice.Range(0, 16),
                scaleAt(x),
                dice.Between(2, 3),
                dice.Between(1, 2),
                x > landmark
            );
        scene.AddSnowfield(doorsteps + 20);
        scene.AddSights(crowd, 40, 1460, doorsteps + 50, 0.7f + scale * 0.2f);
        // The rides stand in a row with huts before them, or the huts make a ring about one great ride.
        if (dice.Chance())
            AddHutRing(scene, Math.Max(doorsteps + 230, dice.Range(660, 720)), crowd);
        else
        {
            AddRides(scene, doorsteps + dice.Range(150, 230), dice.Between(1, 3));
            AddHuts(scene, dice.Range(760, 800), 2);
        }
        scene.AddSights(crowd, 60, 1440, dice.Range(840, 880), 1.2f);
        AddFront(scene, crowd);
        AddLights(scene);
        AddFirCorners(scene);
        scene.AddSnowfall();
    }

    /// <summary>Skaters on the frozen pond of the park; the pond, the rides and the town lie where the dice put them.</summary>
    private static void SkatingPond(Scene scene)
    {
        var dice = scene.Dice;
        var crowd = dice.Deck(Revellers);
        var far = dice.Range(340, 620);
        scene.AddSky(far - 20, dice.Range(200, 1300), clouds: dice.Between(3, 6));
        if (dice.Chance(0.6f))
            scene.AddHotAirBalloon(dice.Range(200, 1300), dice.Range(90, 200), 1.1f);
        if (dice.Chance())
            scene.AddMountains(far - 10, Math.Min(far - 80, dice.Range(200, 400)), dice.Range(100, 1400));
        var townScale = dice.Range(0.4f, 0.6f);
        // The town beyond the park stands on the flat, or climbs a hillside rising to one side.
        var (rise, risesLeft) = (dice.Chance(0.45f) ? dice.Range(160, 280) : 0, dice.Chance());
        float upHill(float x) => (risesLeft ? Scene.Width - x : x) / Scene.Width;
        if (rise > 0)
            AddHillside(scene, far + 10, rise, risesLeft);
        scene.Distant(
            0,
            0,
            1,
            0.3f,
            () =>
            {
                foreach (var x in dice.Spread(dice.Between(4, 7), 40, 1460, 330 * townScale))
                    scene.AddChalet(
                        x,
                        far + 10 - rise * upHill(x),
                        townScale * (1 - 0.2f * rise / 300 * upHill(x)),
                        dice.Between(2, 3),
                        dice.Between(1, 2),
                        x > 750
                    );
            }
        );
        scene.AddSnowfield(far + 4);
        scene.AddTreeLine(dice.Range(-50, 600), dice.Range(900, 1550), far + 20, dice.Range(100, 160), 1);
        AddRides(scene, far + dice.Range(60, 110), dice.Between(1, 2));
        // The pond lies far off behind the huts, in the middle of the park, or right before us.
        var depth = dice.Between(0, 2);
        // A small pond lies off to one side of the park, a big one fills it.
        var (rx, ry) = (dice.Range(260, 520) + depth * 140, dice.Range(60, 80) + depth * 38);
        var iceX =
            rx > 560 ? dice.Pick(dice.Range(300, 600), dice.Range(900, 1200))
            : dice.Chance() ? dice.Range(rx * 0.7f, 560)
            : dice.Range(940, Scene.Width - rx * 0.7f);
        var iceY = depth switch
        {
            0 => far + dice.Range(150, 190),
            1 => dice.Range(Math.Max(far + 250, 640), 780),
            _ => dice.Range(850, 900),
        };
        var skaterScale = 0.6f + depth * 0.3f;
        if (depth > 0)
            AddHuts(scene, far + dice.Range(120, 160), dice.Between(1, 2));
        if (depth == 2)
            scene.AddSights(crowd, 40, 1460, iceY - ry - dice.Range(30, 70), 1);
        AddIce(scene, iceX, iceY, rx, ry);
        var skaters = dice.Deck(Skaters);
        scene.AddSights(skaters, iceX - rx * 0.6f, iceX + rx * 0.6f, iceY - ry * 0.45f, skaterScale, stagger: 26);
        scene.AddSights(
            skaters,
            iceX - rx * 0.85f,
            iceX + rx * 0.85f,
            iceY + ry * 0.3f,
            skaterScale * 1.2f,
            stagger: 30
        );
        if (depth == 0)
        {
            var masses = dice.CentresOf(dice.RollMasses(Masses.Side, Masses.Pair), 220);
            var wares = dice.Deck(Sweets, Toys, Bakes);
            foreach (var x in masses)
                AddHut(scene, x, dice.Range(820, 860), dice.Range(1.25f, 1.5f), wares.Deal());
            scene.AddSights(
                crowd,
                masses.Min() < 750 ? masses.Min() + 220 : 60,
                masses.Max() > 750 ? masses.Max() - 220 : 1440,
                dice.Range(780, 820),
                1.15f
            );
        }
        foreach (var x in dice.Spread(2, 100, 1400, 500))
            AddWreathedLamp(
                scene,
                x,
                depth == 2 ? dice.Range(far + 160, iceY - ry - 20) : dice.Range(iceY + ry * 0.5f, 900)
            );
        if (depth < 2)
            AddFront(scene, crowd);
        else
            scene.AddSights(dice.Deck(Trimmings), dice.Range(60, 300), dice.Range(900, 1400), 990, 1.2f);
        AddFirCorners(scene);
        scene.AddSnowfall();
    }

    /// <summary>A mountain village's fair, with a sledging slope from one side and the horse-drawn sleigh.</summary>
    private static void SleighRun(Scene scene)
    {
        var dice = scene.Dice;
        var crowd = dice.Deck(Revellers);
        var foot = dice.Range(340, 600);
        scene.AddSky(foot - 20, dice.Range(200, 1300), clouds: dice.Between(2, 5));
        scene.AddMountains(foot, Math.Min(foot - 60, dice.Range(260, 460)), dice.Range(100, 1400));
        scene.AddSnowfield(foot + 10, dice.Range(40, 140));
        scene.AddTreeLine(dice.Range(-50, 400), dice.Range(500, 900), foot - 70, dice.Range(100, 170), 1);
        scene.AddTreeLine(dice.Range(700, 1000), 1550, foot + 10, dice.Range(110, 190), 1);
        // The slope comes down on one side; the church stands far off across the village or near, over the huts.
        var slopeOnRight = dice.Chance();
        float across(float x) => slopeOnRight ? Scene.Width - x : x;
        var nearChurch = dice.Chance(0.4f);
        var church = across(nearChurch ? dice.Range(1050, 1300) : dice.Range(600, 1300));
        if (nearChurch && dice.Chance())
            scene.AddClockTower(church, foot + 230, dice.Range(1.0f, 1.2f));
        else if (nearChurch)
            scene.AddOnionChurch(church, foot + 230, dice.Range(1.1f, 1.3f));
        else
            scene.AddOnionChurch(church, foot + 70, 0.7f);
        var (villageFrom, villageTo) = slopeOnRight ? (50f, 850f) : (650f, 1450f);
        foreach (var x in dice.Spread(dice.Between(1, 3), villageFrom, villageTo, 260, church))
            if (!nearChurch || Math.Abs(x - church) > 300)
                scene.AddChalet(x, foot + dice.Range(90, 180), dice.Range(0.7f, 1.0f), 2, 2, mirrored: x > church);
        // The slope is a short run beside the village or a long one reaching far across the picture.
        var slopeSize = dice.Range(0.8f, 1.3f);
        var slopeOffset = foot + 230 - 650 * slopeSize;
        scene.Group(slopeOnRight ? Scene.Width : 0, slopeOffset, slopeSize, () => AddSlope(scene), slopeOnRight);
        if (dice.Chance())
            AddChairLift(scene, new(across(600), foot + 170), new(across(-30), foot - 170));
        scene.AddSights(crowd, villageFrom - 50, villageTo - 10, foot + 200, 0.85f);
        // Below the village: rides before a row of huts, or the huts with one great ride right before us. The sleigh
        // comes by near us, or drives through the village beyond.
        var below = dice.Between(0, 1);
        var sleighNear = below != 1 && dice.Chance(0.6f);
        if (!sleighNear)
            AddSleigh(scene, across(dice.Range(800, 1200)), foot + dice.Range(200, 240), 0.8f);
        var (openFrom, openTo) = slopeOnRight ? (180f, 880f) : (620f, 1320f);
        if (below == 1)
            AddHuts(scene, dice.Range(foot + 270, foot + 330), 2);
        else
            AddRides(scene, dice.Range(foot + 280, foot + 340), 1, openFrom, openTo);
        scene.AddSights(crowd, 130, 1400, dice.Range(780, 840), 1);
        if (below == 0)
            AddHuts(scene, dice.Range(820, 860), 2);
        if (below == 1)
        {
            // The great ride near us, at the slope's foot or across from it, is the carousel, the big wheel or the
            // helter-skelter; the tree stands near in other views.
            var rideX = across(dice.Chance() ? dice.Range(1000, 1280) : dice.Range(220, 480));
            var rideY = dice.Range(900, 930);
            switch (dice.Between(0, 2))
            {
                case 0:
                    scene.AddCarousel(rideX, rideY, 1.3f);
                    break;
                case 1:
                    scene.AddBigWheel(rideX, rideY, 1.2f);
                    break;
                default:
                    scene.AddHelterSkelter(rideX, rideY, 1.35f);
                    break;
            }
            scene.AddSights(crowd, across(900) - 450, across(900) + 450, 965, 1.4f);
        }
        if (sleighNear)
            AddSleigh(scene, dice.Range(300, 1100), dice.Range(880, 920), 1.25f);
        if (below != 1)
            AddFront(scene, crowd);
        AddLights(scene);
        AddFirCorners(scene);
        scene.AddSnowfall();
    }

    /// <summary>The fair's big things: a carousel, the great tree, a big wheel, a helter-skelter or a market hut.</summary>
    private static void AddRides(Scene scene, float ground, int count, float left = 180, float right = 1320)
    {
        var dice = scene.Dice;
        var scale = 0.7f + (ground - 500) / 700;
        var rides = dice.Deck(0, 1, 2, 3, 4, 5);
        var wares = dice.Deck(Sweets, Toys, Bakes);
        foreach (var x in dice.Spread(count + 1, left, right, 420 * scale))
        {
            var y = ground + dice.Spread(30);
            switch (rides.Deal())
            {
                case 0:
                    scene.AddCarousel(x, y, scale * 1.05f);
                    break;
                case 1:
                    AddGreatTree(scene, x, y, scale);
                    break;
                case 2:
                    scene.AddBigWheel(x, y, scale);
                    break;
                case 3:
                    scene.AddHelterSkelter(x, y, scale * 1.1f);
                    break;
                default:
                    AddHut(scene, x, y, scale * 1.05f, wares.Deal());
                    break;
            }
        }
    }

    /// <summary>Market huts at the sides of a row, each with other wares, and a lamp between them.</summary>
    private static void AddHuts(Scene scene, float ground, int count)
    {
        var dice = scene.Dice;
        var (scale, wares) = (0.75f + (ground - 500) / 900, dice.Deck(Sweets, Toys, Bakes));
        foreach (var x in dice.Spread(count, 130, 1370, 700))
            AddHut(scene, x, ground + dice.Spread(12), scale, wares.Deal());
        AddWreathedLamp(scene, dice.Range(500, 1000), ground + 20);
    }

    /// <summary>
    /// The nearest depth: a row of revellers, open snow with a few trimmings, or a big hut or tree at one side that
    /// rises high into the picture.
    /// </summary>
    private static void AddFront(Scene scene, Deck<Sight> crowd)
    {
        var dice = scene.Dice;
        switch (dice.Between(0, 2))
        {
            case 0:
                scene.AddSights(crowd, dice.Range(0, 500), 1500, 962, 1.4f);
                scene.AddSights(dice.Deck(Trimmings), dice.Range(60, 300), dice.Range(900, 1400), 985, 1.3f);
                break;
            case 1:
                scene.AddSights(dice.Deck(Trimmings), dice.Range(100, 500), dice.Range(800, 1300), 990, 1.25f);
                break;
            default:
                var onLeft = dice.Chance();
                var x = onLeft ? dice.Range(150, 260) : dice.Range(1240, 1350);
                if (dice.Chance())
                    AddGreatTree(scene, x, 1000, dice.Range(1.5f, 1.8f));
                else
                    AddHut(scene, x, 1000, dice.Range(1.6f, 1.9f), dice.Pick(Sweets, Toys, Bakes));
                scene.AddSights(crowd, onLeft ? 400 : 40, onLeft ? 1460 : 1100, 965, 1.4f);
                break;
        }
    }

    /// <summary>
    /// Lights slung from beyond the picture's edges: one string across the top at any slant, two falling from a
    /// mast above the picture to either side, one falling steeply across it from corner to side, or none.
    /// </summary>
    private static void AddLights(Scene scene)
    {
        var dice = scene.Dice;
        void sling(SKPoint from, SKPoint to, float sag, int count) =>
            scene.AddLanternString(new(from, to, sag), count, 0.95f);
        switch (dice.Between(0, 5))
        {
            case 0:
            case 1:
                sling(
                    new(-10, dice.Range(-20, 160)),
                    new(1510, dice.Range(-20, 160)),
                    dice.Range(30, 80),
                    dice.Between(8, 12)
                );
                break;
            case 2:
                var mast = new SKPoint(dice.Range(450, 1050), -20);
                sling(mast, new(-10, dice.Range(160, 320)), dice.Range(20, 50), dice.Between(5, 7));
                sling(mast, new(1510, dice.Range(160, 320)), dice.Range(20, 50), dice.Between(5, 7));
                break;
            case 3:
                var fromLeft = dice.Chance();
                sling(
                    new(fromLeft ? -10 : 1510, -20),
                    new(fromLeft ? 1510 : -10, dice.Range(220, 360)),
                    dice.Range(40, 90),
                    dice.Between(8, 11)
                );
                break;
        }
    }

    /// <summary>Snowy firs at one corner, both, or neither.</summary>
    private static void AddFirCorners(Scene scene)
    {
        var dice = scene.Dice;
        foreach (var edge in new[] { 14, Scene.Width - 14 })
            if (dice.Chance(0.55f))
            {
                var height = dice.Range(260, 560);
                scene.Paint(edge + dice.Spread(20), 1050, b => b.Fir(height, Landscape.Spruce, snowy: true));
            }
    }
}
