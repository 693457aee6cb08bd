using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Billabong
{
    private static readonly SKColor FloodGrass = Rgb(0x7a9a48);

    /// <summary>
    /// Out on the green floodplain after the wet: a high sandstone escarpment walls the back of the picture, and the
    /// plain before it is strung with lagoons under waterlilies, geese and jabirus, paperbarks along their rims.
    /// </summary>
    private static void OnTheFloodplain(Scene scene)
    {
        var horizon = scene.Dice.Range(110, 220);
        var foot = scene.Dice.Range(400, 520);
        scene.AddSky(horizon + 60, scene.Dice.Range(200, 1300), clouds: scene.Dice.Between(1, 3));
        AddCockatoos(scene, horizon, scene.Dice.Between(4, 7));
        // The escarpment runs across, broken by a gorge at a place the dice choose, or by none.
        var gorge = scene.Dice.Chance(0.6f);
        var (at, gap) = (scene.Dice.Range(250, 1250), scene.Dice.Range(90, 220));
        var height = foot - horizon + scene.Dice.Range(-30, 40);
        scene.Paint(b => b.Hills(foot - height * 0.5f, 60, Rgb(0x8a7a9a), 0.6f));
        scene.Paint(b =>
        {
            if (!gorge)
                b.Escarpment(-20, Scene.Width + 20, foot + 6, height);
            else
            {
                b.Escarpment(-20, at - gap / 2, foot + 6, height);
                b.Escarpment(at + gap / 2, Scene.Width + 20, foot + 6, height * b.Dice.Range(0.8f, 1.05f));
            }
        });
        scene.Paint(b =>
        {
            b.Gradient(
                0,
                foot,
                Scene.Width,
                Scene.Height - foot,
                FloodGrass.Lighter(0.15f),
                FloodGrass,
                FloodGrass.Darker(0.15f)
            );
            for (var tuft = 0; tuft < 500; tuft++)
            {
                var y = float.Lerp(foot, Scene.Height, MathF.Pow(b.Dice.Range(0.02f, 1), 1.3f));
                using var place = b.At(b.Dice.Range(-20, Scene.Width + 20), y, 0.3f + (y - foot) / 400);
                b.Stroke("M0 0l-6 -12M0 0l-1 -16M0 0l5 -13", b.Vary(FloodGrass.Darker(0.25f), 0.3f), 1.6f);
            }
        });
        AddShoreTrees(scene, foot + 10, 0.45f, scene.Dice.Between(3, 5));
        // A few things along the foot of the rock, spaced so that each can be told from its neighbours.
        scene.AddSights(ShoreLife(scene), 0, Scene.Width, foot + 8, 0.55f, 90);
        // Lagoons at two or three depths, the nearer the larger, each offset from the one behind it.
        var lagoons = new List<Pool>();
        var count = scene.Dice.Between(2, 3);
        for (var i = 0; i < count; i++)
        {
            var depth = (i + 0.6f) / count;
            var y = float.Lerp(foot + 60, 860, depth);
            var (rx, ry) = (scene.Dice.Range(260, 420) * (0.6f + depth * 0.6f), 24 + depth * 60);
            var x = i % 2 == 0 ? scene.Dice.Range(rx * 0.5f, 750) : scene.Dice.Range(750, Scene.Width - rx * 0.5f);
            var lagoon = $"M{x - rx} {y}A{rx} {ry} 0 1 0 {x + rx} {y}A{rx} {ry} 0 1 0 {x - rx} {y}Z";
            scene.AddWater(lagoon, y - ry, 1.1f);
            scene.Paint(b => b.Stroke(lagoon, FloodGrass.Darker(0.35f), 3));
            var pool = new Pool(x, y - ry * 0.6f, rx, ry * 1.5f);
            AddLilies(scene, pool, scene.Dice.Between(4, 7), 0.6f + depth * 0.6f);
            AddWaterLife(scene, pool);
            lagoons.Add(pool);
        }
        bool Wet(SKPoint at, float margin) =>
            lagoons.Exists(pool =>
                MathF.Pow((at.X - pool.X) / (pool.RadiusX + margin), 2)
                    + MathF.Pow((at.Y - pool.Top - pool.Depth * 0.4f) / (pool.Depth * 0.7f + margin * 0.5f), 2)
                < 1
            );
        scene.Scatter(
            ShoreLife(scene),
            new SKRect(40, foot + 70, 1460, 960),
            4,
            0.55f,
            1.2f,
            at => !Wet(at, 50),
            0.1f,
            160
        );
        AddTravellersKit(scene, Math.Max(foot + 150, 620), 2, at => !Wet(at, 50));
        scene.AddSights(Scrub(scene), 0, Scene.Width, scene.Dice.Range(965, 990), 1.1f, 10);
        AddFramingTree(scene);
    }
}
