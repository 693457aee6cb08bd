using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Billabong
{
    /// <summary>
    /// Low at the water's edge under the lookout: the pool runs to the foot of the picture, a red wall of rock stands
    /// close on one side, and the near edge is wet stones, reeds and what comes down to drink.
    /// </summary>
    private static void AtTheWatersEdge(Scene scene)
    {
        var horizon = scene.Dice.Range(300, 460);
        var shore = horizon + scene.Dice.Range(30, 90);
        AddFarCountry(scene, horizon, shore);
        var side = scene.Dice.Pick(-1, 1);
        var reach = scene.Dice.Range(350, 650);
        var (left, right) = side < 0 ? (-20f, reach) : (Scene.Width - reach, Scene.Width + 20f);
        var height = scene.Dice.Range(260, shore - 40);
        scene.Paint(b => b.Escarpment(left, right, shore + 10, height));
        AddShoreTrees(scene, shore, 0.45f, scene.Dice.Between(2, 5));
        var open = side < 0 ? (right + 40, Scene.Width - 20f) : (20f, left - 40);
        scene.AddSights(ShoreLife(scene), open.Item1, open.Item2, shore - 2, 0.5f, 4);
        var spread = scene.Dice.Range(900, 1400);
        var middle = Scene.Width / 2f - side * scene.Dice.Range(0, 300);
        var pool = AddPool(scene, middle - spread, middle + spread, shore, Scene.Height + scene.Dice.Range(60, 260));
        AddLilies(scene, pool, scene.Dice.Between(7, 11), 1.1f);
        AddWaterLife(scene, pool);
        // What swims and wades is spread over the whole water, clear of the near bank.
        var bankFrom = side < 0 ? Scene.Width - 760f : -20f;
        scene.Scatter(
            ShallowsLife(scene),
            new SKRect(60, shore + 60, 1440, 860),
            5,
            0.6f,
            1,
            at => at.Y < 780 || at.X < bankFrom || at.X > bankFrom + 780,
            0.1f,
            170
        );
        // The near edge: a bank of stones on the open side, where walkers and birds stand.
        var bank =
            side < 0
                ? (Scene.Width - scene.Dice.Range(450, 700), Scene.Width + 20f)
                : (-20f, scene.Dice.Range(450, 700));
        var lip = scene.Dice.Range(820, 880);
        scene.Paint(b =>
        {
            b.Shape(
                $"M{bank.Item1} {Scene.Height + 20}Q{bank.Item1 + 60} {lip} {(bank.Item1 + bank.Item2) / 2} {lip - 10}T{bank.Item2} {lip + 20}L{bank.Item2} {Scene.Height + 20}Z",
                RedCountry.RedEarth,
                Coat.Shaded
            );
            for (var stone = 0; stone < 7; stone++)
                b.Boulder(
                    b.Dice.Range(bank.Item1 + 30, bank.Item2 - 30),
                    b.Dice.Range(lip + 20, 1000),
                    b.Dice.Range(20, 40),
                    mossy: false,
                    RedCountry.Sandstone
                );
        });
        scene.AddSights(ShoreLife(scene), bank.Item1 + 60, bank.Item2 - 60, scene.Dice.Range(930, 980), 1.25f, 12);
        AddFramingTree(scene);
    }

    /// <summary>
    /// From across the pool, looking up at the escarpment the lookout stands on: walkers small on its top, the water at
    /// its foot, and the near bank with a camp or a fisher.
    /// </summary>
    private static void BelowTheEscarpment(Scene scene)
    {
        var horizon = scene.Dice.Range(150, 300);
        var foot = horizon + scene.Dice.Range(180, 300);
        AddFarCountry(scene, horizon, foot);
        var (left, right) = scene.Dice.Pick(
            (-20f, scene.Dice.Range(700, 1000)),
            (scene.Dice.Range(500, 800), Scene.Width + 20f),
            (scene.Dice.Range(200, 450), scene.Dice.Range(1050, 1300))
        );
        var height = scene.Dice.Range(foot - horizon + 40, foot - 60);
        scene.Paint(b => b.Escarpment(left, right, foot + 6, height));
        scene.ByDepth(() =>
        {
            var walkers = scene.Dice.Between(2, 3);
            for (var i = 0; i < walkers; i++)
                AddHiker(scene, float.Lerp(left + 80, right - 80, (i + 0.5f) / walkers), foot - height * 0.42f);
        });
        AddShoreTrees(scene, foot, 0.5f, scene.Dice.Between(2, 4));
        scene.AddSights(ShoreLife(scene), 0, Scene.Width, foot - 2, 0.55f, 90);
        var bottom = scene.Dice.Range(foot + 150, 780);
        var (poolLeft, poolRight) = (Math.Max(-80, left - 200), Math.Min(Scene.Width + 80, right + 200));
        AddNearGround(scene, foot);
        var pool = AddPool(scene, poolLeft, poolRight, foot, bottom);
        AddLilies(scene, pool, scene.Dice.Between(5, 9), 0.9f);
        AddWaterLife(scene, pool);
        AddBanks(scene, pool, 0.9f, jetty: scene.Dice.Chance(0.3f));
        var camp = scene.Dice.Chance(0.6f);
        var campX = scene.Dice.Range(350, 1150);
        if (camp)
            AddCamp(scene, campX, scene.Dice.Range(Math.Max(bottom + 90, 820), 880), 1);
        else
            AddFisher(scene, pool.At(scene.Dice, 1).X, bottom + 8, 1.1f);
        scene.Scatter(
            ShallowsLife(scene),
            new SKRect(60, foot + 30, 1440, bottom - 20),
            3,
            0.6f,
            0.8f,
            at => NearPool(pool, at, -50),
            0.1f,
            170
        );
        scene.Scatter(
            ShoreLife(scene),
            new SKRect(60, bottom + 40, 1440, 960),
            3,
            0.85f,
            1.3f,
            at => !NearPool(pool, at, 30) && (!camp || Math.Abs(at.X - campX) > 380),
            0.05f,
            170
        );
        AddFramingTree(scene);
    }
}
