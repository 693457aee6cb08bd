using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>
/// A camp in the Sahara: a caravan on a crest, the ring of tents from the dune above, the fire at dusk, a spring
/// among palms, inside a tent looking out, the camp by night and a stop on the desert track. Each viewpoint rolls
/// how many dunes stand where and how high, where the camp, the caravan and the spring lie and how much sky there is.
/// </summary>
internal static partial class DesertCamp
{
    public static SceneDesign Design { get; } =
        new(
            [Mood.Noon, Mood.Autumn with { Name = "golden hour" }, Mood.Sunset with { Name = "dusk" }],
            [CaravanOnTheCrest, RingFromAbove, FireAtDusk, SpringAndPalms, InsideTent, NightCamp, TrackStop]
        );

    /// <summary>A caravan walks along a high crest; the far dunes and a ksar lie behind it.</summary>
    private static void CaravanOnTheCrest(Scene scene)
    {
        var horizon = scene.Dice.Range(330, 560);
        AddDesertSky(scene, horizon);
        var far = AddDuneField(scene, horizon, horizon + 90, scene.Dice.Between(1, 3))[0];
        AddFarCaravan(scene, far);
        var crest = RollDune(scene, scene.Dice.Range(760, 900), scene.Dice.Range(160, 380), scene.Dice.Range(160, 380));
        AddDuneLife(scene, far, 0.6f, crest);
        PaintDune(scene, crest, 0);
        var (from, camels) = (scene.Dice.Range(100, 500), scene.Dice.Between(3, 6));
        var step = scene.Dice.Range(150, 210);
        scene.ByDepth(() =>
        {
            for (var i = 0; i < camels; i++)
            {
                var x = from + i * step;
                if (x > Scene.Width - 80)
                    break;
                if (i % 2 == 0)
                    scene.AddPerson(x - 70, crest.CrestAt(x - 70) + 4, 0.9f, Nomad(scene.Dice));
                scene.AddCamel(x, crest.CrestAt(x) + 6, 0.95f);
            }
        });
        // People and beasts below the caravan on the dune's near slope.
        var top = crest.Foot - crest.Height + 90;
        AddCampGround(scene, top, crest.Foot + 40, 0.85f, 1, at => at.Y > crest.CrestAt(at.X) + 90);
        var near = scene.Dice.Range(880, 940);
        AddNearGround(scene, near);
        scene.ByDepth(() =>
        {
            var tent = scene.Dice.Range(200, 1300);
            AddTent(scene, tent, near + 40, 0.9f);
            AddCampGround(scene, near + 50, Scene.Height - 20, 1.1f, 1.3f, new Clearing(tent, near + 40, 240, 60));
        });
    }

    /// <summary>Close by the fire at the day's end: rugs, cushions and the tea, a tent at one side.</summary>
    private static void FireAtDusk(Scene scene)
    {
        var horizon = scene.Dice.Range(400, 660);
        var side = scene.Dice.Pick(-1, 1);
        AddDesertSky(scene, horizon);
        var dune = RollDune(scene, horizon + 80, scene.Dice.Range(180, 460), scene.Dice.Range(180, 460));
        PaintDune(scene, dune, 0.2f);
        AddFarCaravan(scene, dune);
        AddDuneLife(scene, dune, 0.8f);
        AddNearGround(scene, horizon + 80);
        var fire = 750 - side * scene.Dice.Range(100, 350);
        var clear = new List<Clearing>();
        if (scene.Dice.Chance(0.75f))
        {
            var (x, y, size) = (
                750 + side * scene.Dice.Range(380, 640),
                horizon + scene.Dice.Range(240, 340),
                scene.Dice.Range(1.1f, 1.7f)
            );
            AddTent(scene, x, y, size);
            clear.Add(new(x, y - 20, 260 * size, 80));
        }
        scene.ByDepth(() =>
        {
            var (fireY, fireSize) = (horizon + scene.Dice.Range(220, 330), scene.Dice.Range(1.1f, 1.5f));
            AddFireAndTea(scene, fire, fireY, fireSize);
            clear.Add(new(fire + 60 * fireSize, fireY, 220 * fireSize, 70));
            foreach (var x in new[] { fire - 320, fire + 420 })
                if (x is > 60 and < Scene.Width - 60)
                {
                    AddLanternPole(scene, x, horizon + 260, 1.4f);
                    clear.Add(new(x + 20, horizon + 260, 80, 50));
                }
            for (var i = 0; i < 3; i++)
            {
                var x = fire + (i - 1) * 140 + scene.Dice.Spread(20);
                scene.AddCushion(x, horizon + 430);
                clear.Add(new(x, horizon + 430, 90, 50));
            }
            AddCampGround(scene, horizon + 170, Scene.Height - 20, 1, 1.4f, [.. clear]);
        });
        if (scene.Dice.Chance(0.6f))
        {
            var palm = scene.Dice.Pick(scene.Dice.Range(40, 260), scene.Dice.Range(1240, 1460));
            scene.Paint(palm, Scene.Height + 30, b => b.Palm(b.Dice.Range(820, 980), (750 - palm) * 0.12f));
        }
    }

    /// <summary>Palms about a spring in the sands, with a ksar beyond and dunes rising either side.</summary>
    private static void SpringAndPalms(Scene scene)
    {
        var horizon = scene.Dice.Range(380, 560);
        AddDesertSky(scene, horizon);
        AddKsar(scene, scene.Dice.Range(300, 1200), horizon + 10, scene.Dice.Range(260, 520));
        var dunes = AddDuneField(scene, horizon, horizon + 120, scene.Dice.Between(1, 3));
        AddFarCaravan(scene, dunes[^1]);
        AddDuneLife(scene, dunes[^1], 0.7f);
        AddNearGround(scene, horizon + 130);
        var spring = scene.Dice.Range(350, 1150);
        var (pool, size) = (horizon + scene.Dice.Range(230, 330), scene.Dice.Range(1, 1.5f));
        AddSpring(scene, spring, pool, size);
        scene.ByDepth(() =>
        {
            var clear = new List<Clearing> { new(spring, pool, 320 * size, 110 * size) };
            foreach (var side in new[] { -1, 1 })
                if (scene.Dice.Chance(0.7f))
                {
                    var x = spring + side * 230 * size;
                    scene.AddCamel(x, pool + 30 * size, 0.75f * size, scene.Dice.Chance(0.3f));
                    clear.Add(new(x, pool + 30 * size, 130 * size, 70 * size));
                }
            if (scene.Dice.Chance(0.5f))
            {
                var x = spring + scene.Dice.Pick(-1, 1) * 420;
                AddJeep(scene, x, horizon + 200, 0.8f);
                clear.Add(new(x, horizon + 200, 200, 70));
            }
            AddCampGround(scene, horizon + 160, Scene.Height - 20, 0.9f, 1.35f, [.. clear]);
        });
    }

    /// <summary>Small camels strung out along the crest of a far dune.</summary>
    private static void AddFarCaravan(Scene scene, Dune dune)
    {
        for (var i = scene.Dice.Between(3, 5); i > 0; i--)
        {
            var x = scene.Dice.Range(80, 1420);
            scene.AddPerson(x, dune.CrestAt(x) + 30, 0.55f, Nomad(scene.Dice));
        }
        var (from, count) = (scene.Dice.Range(100, 900), scene.Dice.Between(3, 5));
        for (var i = 0; i < count; i++)
        {
            var x = from + i * 90;
            scene.AddCamel(x, dune.CrestAt(x) + 4, 0.32f);
        }
    }

    private static void AddDesertSky(Scene scene, float horizon, bool open = true)
    {
        scene.AddSky(horizon + 40, scene.Dice.Range(200, 1300), scene.Dice.Between(0, 2));
        if (scene.Dice.Chance(0.4f))
            AddKsar(scene, scene.Dice.Range(200, 1300), horizon + 30, scene.Dice.Range(180, 360));
        scene.AddGulls(new(150, 60, 1350, horizon * 0.55f), scene.Dice.Between(3, 5));
        for (var i = scene.Dice.Between(0, 2); i > 0; i--)
            scene.AddHotAirBalloon(
                scene.Dice.Range(150, 1350),
                scene.Dice.Range(90, horizon * 0.6f),
                scene.Dice.Range(0.6f, 1)
            );
        if (open)
            scene.AddSkyLife(horizon);
    }

    /// <summary>The near sand from a line down, with tufts of grass and stones.</summary>
    private static void AddNearGround(Scene scene, float top)
    {
        var near = RollDune(scene, top + 60, 20, 90);
        PaintDune(scene, near, 0);
        for (var i = scene.Dice.Between(4, 8); i > 0; i--)
            scene
                .Add(
                    "desert bush",
                    scene.Dice.Range(60, 1440),
                    scene.Dice.Range(top + 120, Scene.Height - 20),
                    (b, look) => b.Bush(0, 0, 40, 26, look.Colour, 7)
                )
                .Coloured([Rgb(0x8a9a4a), Rgb(0x5a6a3a), Straw])
                .Loose();
    }
}
