using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Billabong
{
    /// <summary>The sky, the escarpment where the dice put it, and the plain down to the far shore.</summary>
    private static void AddFarCountry(Scene scene, float horizon, float shore)
    {
        scene.AddSky(horizon, scene.Dice.Range(200, 1300), clouds: scene.Dice.Between(1, 4));
        scene.Paint(b => b.Hills(horizon, b.Dice.Range(20, 60), Rgb(0x8a7a9a), 0.6f));
        AddCockatoos(scene, horizon, scene.Dice.Between(5, 8));
        var walls = scene.Dice.Pick<(float, float)[]>(
            [],
            [(-20, scene.Dice.Range(400, 900))],
            [(scene.Dice.Range(600, 1100), 1520)],
            [(-20, scene.Dice.Range(250, 550)), (scene.Dice.Range(950, 1250), 1520)],
            [(scene.Dice.Range(300, 600), scene.Dice.Range(900, 1200))]
        );
        var height = scene.Dice.Range(80, 220);
        foreach (var (left, right) in walls)
            scene.Paint(b =>
            {
                using var haze = b.Haze(0.2f);
                b.Escarpment(left, right, horizon + 4, height);
            });
        scene.Paint(b => b.DryGrassland(new(0, horizon, Scene.Width, shore + 4), RedCountry.DryGrass, 120));
    }

    /// <summary>Gums, paperbarks and termite mounds along a line, sized for their distance; painted before the water so it mirrors them.</summary>
    private static void AddShoreTrees(Scene scene, float shore, float scale, int count)
    {
        foreach (var slot in scene.Dice.Shuffled(Enumerable.Range(0, 8)).Take(count))
        {
            var x = slot * 190 + scene.Dice.Range(20, 170);
            var size = scale * scene.Dice.Range(0.7f, 1.3f);
            scene.Dice.Pick<Action>(
                () => scene.Paint(x, shore, b => b.GumTree(420 * size, 170 * size)),
                () => scene.Paint(x, shore, b => b.Paperbark(360 * size, 150 * size)),
                () => scene.Paint(x, shore, b => b.GumTree(300 * size, 200 * size)),
                () => scene.Paint(x, shore, b => b.TermiteMound(120 * size, RedCountry.RedEarth))
            )();
        }
    }

    /// <summary>A pool, straight along its far shore and round towards the viewer; it mirrors what stands beyond it.</summary>
    private static Pool AddPool(Scene scene, float left, float right, float top, float bottom)
    {
        var pool = new Pool((left + right) / 2, top, (right - left) / 2, bottom - top);
        var path = $"M{left} {top}A{pool.RadiusX} {pool.Depth} 0 0 0 {right} {top}Z";
        scene.AddWater(path, top, 1.3f);
        scene.Paint(b => b.Stroke(path, RedCountry.RedEarth.Darker(0.2f), 3));
        return pool;
    }

    /// <summary>The half-ellipse of a pool, to put things on the water and not beside it.</summary>
    private sealed record Pool(float X, float Top, float RadiusX, float Depth)
    {
        /// <summary>A point on the water at least a margin from its edge, at a depth from 0 (far) to 1 (near).</summary>
        public SKPoint At(Dice dice, float nearness)
        {
            var y = Top + 20 + (Depth - 40) * nearness;
            var reach = RadiusX * MathF.Sqrt(Math.Max(0, 1 - MathF.Pow((y - Top) / Depth, 2))) - 50;
            var x = X + dice.Spread(Math.Max(0, reach));
            return new(Math.Clamp(x, 40, Scene.Width - 40), y);
        }
    }

    /// <summary>Dry grass from a line to the foot of the picture, with tufts getting bigger towards the viewer.</summary>
    private static void AddNearGround(Scene scene, float top) =>
        scene.Paint(b =>
            b.DryGrassland(new(0, top, Scene.Width, Scene.Height), RedCountry.DryGrass.Darker(0.05f), 420)
        );

    /// <summary>A big tree at one edge and its shade, to frame the view.</summary>
    private static void AddFramingTree(Scene scene)
    {
        var x = scene.Dice.Pick(scene.Dice.Range(-40, 120), scene.Dice.Range(1380, 1540));
        if (scene.Dice.Chance())
            scene.Paint(x, Scene.Height + 10, b => b.GumTree(1000, 330));
        else
            scene.Paint(x, Scene.Height + 10, b => b.Paperbark(900, 300));
        AddPerch(scene, x + scene.Dice.Spread(160), scene.Dice.Range(200, 420));
        AddKookaburra(scene, x + scene.Dice.Spread(200), scene.Dice.Range(120, 300));
    }

    private static void AddPerch(Scene scene, float x, float y)
    {
        scene.Paint(x, y, b => b.Stroke("M-60 0Q0 -10 70 4", Bark, 6));
        scene.AddParrot(x + scene.Dice.Spread(30), y - 2, 1.2f);
    }
}
