namespace LanternHunt.Content.Painting;

internal static partial class Billabong
{
    /// <summary>
    /// Camped at the water's edge: the camp large on one side of the picture, and on the other the waterhole running
    /// from the far shore right down to the foot of the picture, its bank and jetty between the two.
    /// </summary>
    private static void CampBesideTheWater(Scene scene)
    {
        var horizon = scene.Dice.Range(200, 460);
        var shore = horizon + scene.Dice.Range(30, 80);
        AddCampCountry(scene, horizon, shore);
        AddShoreTrees(scene, shore, 0.5f, scene.Dice.Between(2, 4));
        scene.AddSights(ShoreLife(scene), 0, Scene.Width, shore - 2, 0.45f, 4);
        AddNearGround(scene, shore);
        var side = scene.Dice.Pick(-1, 1);
        var reach = scene.Dice.Range(700, 950);
        var (left, right) = side < 0 ? (Scene.Width - reach, Scene.Width + 320f) : (-320f, reach);
        var pool = AddPool(scene, left, right, shore, Scene.Height + scene.Dice.Range(80, 220));
        AddLilies(scene, pool, scene.Dice.Between(9, 13), 1.1f);
        AddWaterLife(scene, pool);
        AddBanks(scene, pool, 1, jetty: scene.Dice.Chance(0.5f));
        scene.Scatter(
            ShallowsLife(scene),
            new SKRect(60, shore + 60, 1440, 900),
            3,
            0.6f,
            1,
            at => NearPool(pool, at, -60),
            0.15f,
            170
        );
        var camp = 750 + side * scene.Dice.Range(270, 360);
        var rocks =
            side < 0
                ? (Left: -20f, Right: scene.Dice.Range(600, 750))
                : (Left: Scene.Width - scene.Dice.Range(600, 750), Right: Scene.Width + 20f);
        // The camp close by and large, or pitched far back along the bank with red rocks in the near corner.
        var far = scene.Dice.Chance(0.4f);
        var near = scene.Dice.Range(0f, 1);
        var (pitch, size) = far
            ? (scene.Dice.Range(Math.Max(shore + 170, 520), Math.Max(shore + 230, 600)), scene.Dice.Range(0.6f, 0.75f))
            : (float.Lerp(Math.Max(shore + 220, 690), 850, near), float.Lerp(0.85f, 1.3f, near));
        scene.Scatter(
            ShoreLife(scene),
            new SKRect(40, shore + 40, 1460, pitch - 120),
            3,
            0.55f,
            0.9f,
            at => !NearPool(pool, at, 40),
            0.1f,
            170
        );
        AddCamp(scene, camp, pitch, size);
        if (far)
        {
            // The bank between the far camp and the rocks, with what walks and grows on it.
            scene.Scatter(
                ShoreLife(scene),
                new SKRect(40, pitch + 110, 1460, 790),
                2,
                0.8f,
                1.05f,
                at => !NearPool(pool, at, 40) && Math.Abs(at.X - camp) > 330,
                0.1f,
                170
            );
            AddNearRocks(scene, rocks.Left, rocks.Right);
        }
        else if (pitch < 780)
            scene.Scatter(
                ShoreLife(scene),
                new SKRect(40, pitch + 150, 1460, 910),
                1,
                1.15f,
                1.15f,
                at => !NearPool(pool, at, 40),
                0.1f,
                170
            );
        scene.Scatter(
            Scrub(scene),
            new SKRect(40, 930, 1460, 990),
            1,
            1.1f,
            1.1f,
            at =>
                !NearPool(pool, at, 40)
                && Math.Abs(at.X - camp) > 420
                && (!far || at.X < rocks.Left - 60 || at.X > rocks.Right + 60),
            0.1f,
            170
        );
        AddFramingTree(scene);
    }
}
