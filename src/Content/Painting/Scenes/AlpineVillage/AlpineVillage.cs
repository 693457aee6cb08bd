using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>Chalets under snowy peaks, with their cattle, cheeses and cable cars.</summary>
/// <remarks>Each viewpoint rolls its horizon, its peaks, where the big houses stand and what fills the ground.</remarks>
internal static partial class AlpineVillage
{
    /// <summary>How far from the sides things that may change stand, so that the ring round a change stays inside.</summary>
    private const float Margin = 100;

    /// <summary>The foot line and size of the nearest row of things that may change, clear of the lower edge.</summary>
    private const float NearRow = 915;

    private const float NearScale = 1.05f;

    private const float SmallestChangingChalet = 0.75f;

    public static SceneDesign Design { get; } =
        new([Mood.Noon, Mood.Spring, Mood.Autumn, Mood.Sunset], [Square, Lakeside, Pasture, Valley]);

    /// <summary>A cobbled square between chalets, with the church and the peaks behind its far side.</summary>
    private static void Square(Scene scene)
    {
        var dice = scene.Dice;
        var far = dice.Range(470, 720);
        var (folk, herd) = (dice.Deck(Villagers), dice.Deck(Herd));
        AddPeaks(scene, far - 20);
        if (dice.Chance(0.4f))
            AddCableCars(scene, 40, far - 380);
        scene.AddMeadow(far - 20, dice.Range(0, 50), hiddenBelow: far + 45);
        scene.AddTreeLine(dice.Range(-50, 500), dice.Range(1000, 1550), far - 10, dice.Range(90, 150), 0.8f);
        // The church closes the far side of the square, or stands near at one side with its tower over the roofs.
        var nearChurch = dice.Chance(0.35f);
        var church = !nearChurch && dice.Chance(0.7f) ? dice.Range(300, 1200) : -1000;
        if (church > 0)
            AsScenery(scene, () => scene.AddOnionChurch(church, far + 10, dice.Range(0.75f, 1.05f)));
        var farScale = 0.45f + (far - 500) / 600;
        foreach (var x in dice.Spread(dice.Between(nearChurch ? 2 : 1, 3), 120, 1380, 300, church))
            AddChaletAt(scene, x, far + dice.Range(10, 30), farScale, x > 750);
        var cobbles = $"M0 {far + 40}Q750 {far + dice.Spread(30)} 1500 {far + 40}V1000H0Z";
        scene.Paint(b =>
        {
            using (b.Clip(cobbles))
                b.Cobbles(new(0, far - 40, Scene.Width, Scene.Height), Stone.Lighter(0.35f), 14, 46);
        });
        var fountain = dice.Range(380, 1120);
        var masses = nearChurch
            ? [dice.Chance() ? dice.Range(260, 320) : dice.Range(1180, 1240)]
            : dice.CentresOf(dice.RollMasses(Masses.Side, Masses.Pair, Masses.None), 200);
        scene.AddSights(folk, Margin, Scene.Width - Margin, far + 70, 0.75f + (far - 500) / 800);
        if (dice.Chance(0.6f))
        {
            var bunting = new Garland(new(dice.Range(100, 500), far - 240), new(dice.Range(1000, 1400), far - 220), 46);
            AsScenery(scene, () => scene.AddBunting(bunting, 36));
        }
        foreach (var x in masses)
            if (nearChurch)
                AddNearChurch(scene, x, dice.Range(840, 880), dice.Range(1.4f, 1.6f));
            else
                AddChaletAt(scene, x, dice.Range(790, 870), dice.Range(1.05f, 1.35f), x > 750, storeys: 3);
        var (left, right) = OpenGround(masses, 230);
        foreach (var x in dice.Spread(dice.Between(1, 2), left, right, 260))
            AddFlagpole(scene, x, dice.Range(770, 800), dice.Range(250, 330));
        scene.AddSights(folk, left, right, dice.Range(780, 830), 1.1f);
        AddYard(scene, Margin, Scene.Width - Margin, far + 110, 0.8f);
        AddFountain(scene, Math.Clamp(fountain, left + 120, right - 120), dice.Range(850, 900), dice.Range(0.9f, 1.2f));
        AddCheeseStall(scene, dice.Chance() ? dice.Range(200, 420) : dice.Range(1080, 1300), dice.Range(930, 960));
        scene.AddSights(herd, dice.Range(Margin, 300), dice.Range(700, 1000), NearRow, NearScale);
        scene.AddSights(folk, dice.Range(800, 1000), Scene.Width - Margin, NearRow + 5, NearScale);
        AddFraming(scene);
    }

    /// <summary>The church near by, its tower and nave together centred on the point.</summary>
    private static void AddNearChurch(Scene scene, float centre, float ground, float scale) =>
        scene.AddOnionChurch(centre - 84 * scale, ground, scale);

    private static void AddCheeseStall(Scene scene, float x, float y) =>
        scene.AddStall(
            x,
            y,
            210,
            1.1f,
            scene.Dice.Pick(Red, Teal, Navy),
            () =>
            {
                AddCheeses(scene, -62, 0);
                scene.AddPropRow(-22, 0, 128, 46, ["cheese-wedge", "honey-pot", "pretzel", "bread"]);
            }
        );

    /// <summary>A few of a farm's things spread along a row: woodpile, birdhouse, signpost, a horse, a carved bear.</summary>
    private static void AddYard(Scene scene, float left, float right, float y, float scale)
    {
        var dice = scene.Dice;
        var things = dice.Deck<Func<float, Element>>(
            x => scene.AddWoodpile(x, y),
            x => scene.AddBirdhouse(x, y).Sized(1.3f),
            x => scene.AddWateringCan(x, y).Sized(1.6f),
            x => scene.AddSignpost(x, y).Sized(SignpostScale),
            x => scene.AddHorse(x, y),
            x => scene.AddChurns(x, y),
            x => AddBeeHives(scene, x, y),
            x => AddWashing(scene, x, y),
            x => AddHayCart(scene, x, y),
            x => AddCarvedBear(scene, x, y),
            x => AddRescueDog(scene, x, y)
        );
        foreach (var x in dice.Spread(dice.Between(3, 4), left, right, 160 * scale))
            things.Deal()(x).Sized(scale);
    }

    /// <summary>The free ground between the masses of a picture, for rows of people.</summary>
    private static (float Left, float Right) OpenGround(float[] masses, float half) =>
        masses switch
        {
            [] => (Margin, Scene.Width - Margin),
            [var one] when one < 750 => (one + half, Scene.Width - Margin),
            [var one] => (Margin, one - half),
            [var left, var right] => (left + half, right - half),
            _ => (Margin, Scene.Width - Margin),
        };

    /// <summary>A chalet; a far one is scenery, as its windows, boxes and chimney are too small ever to change fairly.</summary>
    private static void AddChaletAt(Scene scene, float x, float ground, float scale, bool mirrored, int storeys = 2)
    {
        var (bays, floors) = (scene.Dice.Between(2, 3), scene.Dice.Between(Math.Max(1, storeys - 1), storeys));
        if (scale < SmallestChangingChalet)
            AsScenery(scene, () => scene.AddChalet(x, ground, scale, bays, floors, mirrored));
        else
            scene.AddChalet(x, ground, scale, bays, floors, mirrored);
    }

    /// <summary>
    /// Adds as fixed scenery what a fair change cannot be made of: things too far to show a change, or so near the
    /// frame that the ring round a change would leave the picture.
    /// </summary>
    private static void AsScenery(Scene scene, Action build) => scene.Distant(0, 0, 1, 0, build);

    /// <summary>The sky, and two ranges of peaks whose foot is on the line and whose summit stands anywhere.</summary>
    private static void AddPeaks(Scene scene, float foot)
    {
        var dice = scene.Dice;
        var summit = dice.Range(100, 1400);
        scene.AddSky(foot, summit, clouds: dice.Between(2, 5));
        var height = Math.Min(foot - 70, dice.Range(240, 520));
        scene.AddMountains(foot, height, summit);
        // The sky is where things that may change are fewest, so gliders and a balloon often share it.
        if (dice.Chance(0.55f))
            scene.AddHotAirBalloon(dice.Range(150, 1350), dice.Range(90, foot * 0.3f + 70), dice.Range(0.7f, 1));
        foreach (var x in dice.Spread(dice.Between(1, 3), 120, 1380, 260))
            AddParaglider(scene, x, dice.Range(70, foot * 0.4f + 40)).Sized(dice.Range(0.8f, 1.15f));
        foreach (var x in dice.Spread(dice.Between(0, 2), 150, 1350, 320))
            AddEagle(scene, x, dice.Range(150, Math.Max(160, foot - height + 40)));
        if (dice.Chance(0.7f))
            AddIbex(
                scene,
                Math.Clamp(summit + dice.Spread(180), 150, 1350),
                foot - height * dice.Range(0.22f, 0.4f),
                dice.Range(1.1f, 1.3f)
            );
    }

    /// <summary>What frames the nearest depth: a fir, a bank of flowers, a fence, or nothing but the ground.</summary>
    private static void AddFraming(Scene scene)
    {
        var dice = scene.Dice;
        var onRight = dice.Chance();
        AsScenery(scene, () => AddFrame(scene, dice.Between(0, 3), onRight));
    }

    private static void AddFrame(Scene scene, int frame, bool onRight)
    {
        var dice = scene.Dice;
        switch (frame)
        {
            case 0:
                var height = dice.Range(480, 640);
                scene.Paint(
                    onRight ? dice.Range(1430, 1500) : dice.Range(0, 70),
                    1010,
                    b => b.Fir(height, Landscape.Spruce)
                );
                break;
            case 1:
                scene.AddFlowerBank(onRight, dice.Range(180, 320));
                break;
            case 2:
                scene.AddFlowerBorder(dice.Range(0, 300), dice.Range(1200, 1500));
                break;
            default:
                if (!scene.Mood.IsSnowy)
                    scene.AddBough(onRight, dice.Range(300, 460));
                break;
        }
    }
}
