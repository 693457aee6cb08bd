using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Billabong
{
    private static readonly SKColor FarRange = Rgb(0x7a86a8);

    /// <summary>
    /// What stands behind a camp: the far country as anywhere at the water, a red escarpment high and close over the
    /// far shore, a low blue range far off under a big sky, or a wall of gums with no rock in sight.
    /// </summary>
    private static void AddCampCountry(Scene scene, float horizon, float shore) =>
        scene.Dice.Pick<Action>(
            () => AddFarCountry(scene, horizon, shore),
            () => AddNearEscarpment(scene, horizon, shore),
            () => AddFarRanges(scene, horizon, shore),
            () => AddGumWoodland(scene, horizon, shore)
        )();

    /// <summary>The escarpment close behind the water, its red wall rising high above the far shore.</summary>
    private static void AddNearEscarpment(Scene scene, float horizon, float shore)
    {
        var top = scene.Dice.Range(50, Math.Max(60, horizon - 120));
        scene.AddSky(shore - 40, scene.Dice.Range(200, 1300), clouds: scene.Dice.Between(0, 2));
        AddCockatoos(scene, top + 40, scene.Dice.Between(4, 7));
        var (left, right) = scene.Dice.Pick(
            (-20f, Scene.Width + 20f),
            (-20f, scene.Dice.Range(900, 1250)),
            (scene.Dice.Range(250, 600), Scene.Width + 20f)
        );
        scene.Paint(b => b.Escarpment(left, right, shore + 6, shore - top));
        scene.Paint(b => b.DryGrassland(new(0, shore - 10, Scene.Width, shore + 6), RedCountry.DryGrass, 40));
    }

    /// <summary>A low range far off, blue with distance, and a second nearer one, across the plain.</summary>
    private static void AddFarRanges(Scene scene, float horizon, float shore)
    {
        scene.AddSky(horizon, scene.Dice.Range(200, 1300), clouds: scene.Dice.Between(2, 5));
        AddCockatoos(scene, horizon - 60, scene.Dice.Between(5, 8));
        scene.Paint(b => b.Hills(horizon, b.Dice.Range(60, 110), FarRange, 0.5f));
        scene.Paint(b => b.Hills(horizon + 6, b.Dice.Range(20, 50), FarRange.Mix(RedCountry.RedEarth, 0.4f), 0.3f));
        scene.Paint(b => b.DryGrassland(new(0, horizon, Scene.Width, shore + 4), RedCountry.DryGrass, 120));
    }

    /// <summary>No rock at all: a woodland of gums and paperbarks along the far shore, shoulder to shoulder.</summary>
    private static void AddGumWoodland(Scene scene, float horizon, float shore)
    {
        scene.AddSky(horizon, scene.Dice.Range(200, 1300), clouds: scene.Dice.Between(1, 3));
        AddCockatoos(scene, horizon - 80, scene.Dice.Between(5, 8));
        scene.Paint(b => b.Hills(horizon, b.Dice.Range(10, 30), FarRange, 0.6f));
        scene.Paint(b => b.DryGrassland(new(0, horizon, Scene.Width, shore + 4), RedCountry.DryGrass, 120));
        var size = scene.Dice.Range(0.7f, 1.1f);
        for (var x = scene.Dice.Range(-40, 60); x < Scene.Width + 60; x += scene.Dice.Range(110, 190) * size)
        {
            var (tall, wide) = (scene.Dice.Range(300, 420) * size, scene.Dice.Range(120, 180) * size);
            var gum = scene.Dice.Chance(0.6f);
            scene.Paint(
                x,
                shore + scene.Dice.Range(-6, 6),
                b =>
                {
                    if (gum)
                        b.GumTree(tall, wide);
                    else
                        b.Paperbark(tall * 0.9f, wide * 0.9f);
                }
            );
        }
    }
}
