using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Rainforest
{
    private static readonly SKColor SunlitFloor = Rgb(0x6a7a3a);

    /// <summary>A boardwalk over the forest floor, or raised on stilts across the swamp.</summary>
    private static void AlongTheBoardwalk(Scene scene) =>
        scene.Dice.Pick<Action<Scene>>(OverTheFloor, AcrossTheSwamp)(scene);

    /// <summary>
    /// A boardwalk winds in among the trunks towards a far bend, over a creek, with sun falling through gaps in the
    /// canopy; walkers, a ranger, a picnic table and the life of the forest floor all over the ground about it.
    /// </summary>
    private static void OverTheFloor(Scene scene)
    {
        var ground = scene.Dice.Range(330, 620);
        AddForestWall(scene, ground, scene.Dice.Between(1, 3));
        AddSunlitFloor(scene, ground);
        var route = RollRoute(scene, ground);
        var creek = scene.Dice.Chance(0.5f) ? AddCreekAcross(scene, ground) : null;
        bool Free(SKPoint at) => !route.Holds(at, 30) && creek?.Holds(at, 40) != true;
        AddFocalMass(scene, ground, Free);
        var trunks = AddUnderstoryTrunks(scene, ground, Free);
        AddSunShafts(scene, ground);
        AddPerches(scene, ground, trunks);
        scene.ByDepth(() =>
        {
            AddPicnicSpot(scene, ground, Free);
            AddGroundFerns(scene, ground, Free);
            // The far edge of the floor holds a few small things, not a crowded line of them.
            scene.Scatter(
                FloorLife(scene),
                new SKRect(50, ground + 10, 1450, ground + 40),
                1,
                0.5f,
                0.5f,
                Free,
                0.2f,
                130
            );
            scene.Scatter(FloorLife(scene), new SKRect(50, ground + 50, 1450, 930), 8, 0.55f, 1.05f, Free, 0.05f, 105);
        });
        AddBoardwalk(scene, route, scene.Dice.Chance(0.35f));
        AddNearGrowth(scene);
        AddFliers(scene, new(100, 80, 1400, ground - 60), scene.Dice.Between(11, 14));
    }

    /// <summary>Birds and nests on branches that reach out from the trees into the light, spread across the canopy.</summary>
    private static void AddPerches(Scene scene, float ground, List<float> trunks)
    {
        foreach (var slot in scene.Dice.Shuffled(Enumerable.Range(0, 6)).Take(scene.Dice.Between(4, 6)))
        {
            var (x, y) = (slot * 250 + scene.Dice.Range(40, 210), scene.Dice.Range(140, ground - 90));
            if (trunks.Exists(trunk => Math.Abs(trunk - x) < 150))
                continue;
            if (scene.Dice.Chance(0.6f))
                AddParrot(scene, x, y, scene.Dice.Range(1, 1.3f));
            else
            {
                scene.Paint(x, y, b => b.Stroke("M-50 4Q0 -6 60 0", Bark, 5));
                AddNest(scene, x + 6, y, 1);
            }
        }
    }

    /// <summary>Tree ferns standing about the floor between the trunks, smaller further off.</summary>
    private static void AddGroundFerns(Scene scene, float ground, Func<SKPoint, bool> free)
    {
        for (var fern = scene.Dice.Between(2, 4); fern > 0; fern--)
        {
            var at = new SKPoint(scene.Dice.Range(60, 1440), scene.Dice.Range(ground + 20, ground + 220));
            if (free(at))
                scene.Paint(
                    at.X,
                    at.Y,
                    b =>
                        b.TreeFern(
                            (140 + (at.Y - ground) * 0.8f) * b.Dice.Range(0.8f, 1.2f),
                            RainforestLeaf.Lighter(0.2f)
                        )
                );
        }
    }

    /// <summary>Leaf litter in green and brown, lit in patches where the sun comes through.</summary>
    private static void AddSunlitFloor(Scene scene, float top)
    {
        scene.Paint(b =>
        {
            var lit = b.Dice.Pick(SunlitFloor, Rgb(0x8a9a48), Rgb(0x9a8a50), Rgb(0x7a9a58));
            b.Gradient(0, top, Scene.Width, Scene.Height - top, lit.Darker(0.2f), lit, Rgb(0x5a4a2c));
            for (var patch = 0; patch < 7; patch++)
                b.Oval(
                    b.Dice.Range(0, Scene.Width),
                    b.Dice.Range(top + 40, Scene.Height),
                    b.Dice.Range(80, 200),
                    b.Dice.Range(18, 40),
                    Rgb(0xe8e0a0).Faded(0.1f),
                    Coat.Flat
                );
            for (var i = 0; i < 90; i++)
                b.Leaf(
                    b.Dice.Range(0, Scene.Width),
                    b.Dice.Range(top + 10, Scene.Height),
                    b.Dice.Range(8, 16),
                    b.Dice.Range(0, 360),
                    b.Dice.Pick(Rgb(0x8a6a3a), Rgb(0x7a8a3a), Rgb(0xa07840), Rgb(0x5a7a34))
                );
        });
        for (var x = scene.Dice.Range(-40, 20); x < Scene.Width + 40; x += scene.Dice.Range(90, 200))
            scene.Paint(
                x,
                top + scene.Dice.Range(0, 30),
                b => b.Bush(0, 0, b.Dice.Range(50, 90), 28, RainforestLeaf.Lighter(0.2f), 11)
            );
    }

    /// <summary>Shafts of sunlight slanting down through gaps in the canopy onto the floor.</summary>
    private static void AddSunShafts(Scene scene, float ground)
    {
        var slant = scene.Dice.Spread(200);
        foreach (var x in scene.Dice.Shuffled(new[] { 200f, 500, 800, 1100, 1350 }).Take(scene.Dice.Between(2, 4)))
        {
            var (top, foot, width) = (
                x + scene.Dice.Spread(60),
                ground + scene.Dice.Range(150, 380),
                scene.Dice.Range(30, 70)
            );
            scene.Paint(b =>
            {
                var beam = Paths.Polygon(
                    new(top - width, 0),
                    new(top + width, 0),
                    new(top + slant + width * 1.8f, foot),
                    new(top + slant - width * 1.8f, foot)
                );
                b.Shape(beam, Rgb(0xfff2c0).Faded(0.16f), Coat.Flat);
                b.Oval(top + slant, foot, width * 2.2f, width * 0.45f, Rgb(0xfff2c0).Faded(0.14f), Coat.Flat);
            });
        }
    }
}
