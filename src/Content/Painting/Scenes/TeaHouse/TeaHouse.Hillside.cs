using static LanternHunt.Content.Painting.JapaneseJoinery;
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// A tea pavilion high on a wooded slope, stone steps climbing to it past lanterns, cedars and bamboo.
internal static partial class TeaHouse
{
    /// <summary>The hill rises from one side of the picture to a shoulder on the other, where the pavilion sits.</summary>
    private static void OnTheHillside(Scene scene)
    {
        var dice = scene.Dice;
        var shoulder = dice.Range(360, 470);
        var low = dice.Range(840, 920);
        var highOnRight = dice.Chance();
        var (from, to) = highOnRight
            ? (dice.Range(250, 450), dice.Range(900, 1100))
            : (dice.Range(400, 600), dice.Range(1050, 1250));
        float GroundAt(float x)
        {
            var t = Math.Clamp((x - from) / (to - from), 0, 1);
            var eased = t * t * (3 - 2 * t);
            return highOnRight ? float.Lerp(low, shoulder, eased) : float.Lerp(shoulder, low, eased);
        }
        scene.AddSky(shoulder - 60, dice.Range(200, 1300), clouds: dice.Between(2, 4));
        var hills = dice.Range(120, 200);
        scene.Paint(b =>
        {
            b.WoodedHills(shoulder - 20, hills, 2);
            var valley = Moss.Mix(b.Mood.Haze, 0.35f);
            b.Gradient(0, shoulder - 30, Scene.Width, Scene.Height - shoulder + 30, valley, valley.Darker(0.1f));
            b.WoodedHills(low - 140, hills * 0.7f, 2);
            var outline = string.Concat(Enumerable.Range(0, 31).Select(i => $"L{i * 50} {GroundAt(i * 50)}"));
            b.Shape($"M0 {Scene.Height}{outline}L{Scene.Width} {Scene.Height}Z", Moss);
            b.Gradient(0, low, Scene.Width, Scene.Height - low, Moss.Darker(0.05f), Moss.Darker(0.2f));
        });
        var (highLeft, highRight) = highOnRight ? (to, Scene.Width + 0f) : (0f, from);
        var scale = dice.Range(0.6f, 0.8f);
        var width = Math.Min(highRight - highLeft - 40, dice.Range(520, 720) * scale);
        var middle = dice.Range(
            highLeft + width / 2 + 60,
            Math.Max(highLeft + width / 2 + 61, highRight - width / 2 - 60)
        );
        foreach (var side in new[] { -1, 1 })
            scene.AddCedar(middle + side * (width / 2 + dice.Range(40, 90)), shoulder + 6, dice.Range(300, 380));
        AddPavilion(scene, middle - width / 2, middle + width / 2, shoulder + 2, scale);
        var foot = highOnRight ? dice.Range(60, from - 40) : dice.Range(to + 40, Scene.Width - 60f);
        PaintSteps(scene, new(foot, Scene.Height + 10), new(middle, shoulder + 20), GroundAt);
        AddSlopeThings(scene, GroundAt, foot, middle);
        var tree = highOnRight ? dice.Range(20, 140) : dice.Range(1360, 1480);
        if (dice.Chance())
            scene.AddMaple(tree, Scene.Height - dice.Range(0, 30), dice.Range(560, 760));
        else
            scene.AddBamboo(tree, Scene.Height - 10, 190);
    }

    /// <summary>Flat stones laid up the slope, a little apart, each smaller as it climbs.</summary>
    private static void PaintSteps(Scene scene, SKPoint bottom, SKPoint top, Func<float, float> groundAt) =>
        scene.Paint(b =>
        {
            var steps = b.Dice.Between(9, 13);
            for (var i = steps - 1; i >= 0; i--)
            {
                var t = i / (steps - 1f);
                var x = float.Lerp(bottom.X, top.X, t);
                var y = Math.Max(float.Lerp(bottom.Y, top.Y, t), groundAt(x) + 8);
                var size = float.Lerp(70, 30, t);
                b.Box(x - size, y - size * 0.28f, size * 2, size * 0.32f, b.Vary(Stone, 0.08f), Coat.Shaded, 3);
            }
        });

    /// <summary>Lanterns, rocks, shrubs, birds and guests set on the slope beside the steps, near and far.</summary>
    private static void AddSlopeThings(Scene scene, Func<float, float> groundAt, float foot, float middle)
    {
        var dice = scene.Dice;
        var deck = dice.Deck<Action<float, float, float>>(
            (x, y, s) => scene.AddStoneLantern(x, y, s),
            (x, y, s) => scene.AddRock(x, y, 44 * s),
            (x, y, s) => scene.AddShrub(x, y, 56 * s),
            (x, y, s) => scene.AddMaple(x, y, 240 * s),
            (x, y, s) => scene.AddWaterBasin(x, y, s),
            (x, y, s) => scene.AddFlowerClump(x, y).Sized(s),
            (x, y, s) => AddGuest(scene, x, y, s, kneeling: false, facingLeft: dice.Chance()),
            (x, y, s) => scene.AddBird(x, y, s),
            (x, y, s) => AddSandals(scene, x, y, s),
            (x, y, s) => AddAnyProp(scene, x, y, 64 * s, "frog", "snail", "chestnut", "bucket", "basket")
        );
        scene.ByDepth(() =>
        {
            var count = dice.Between(8, 11);
            for (var i = 0; i < count; i++)
            {
                var x = (i + dice.Range(0.2f, 0.8f)) * Scene.Width / count;
                if (Math.Abs(x - float.Lerp(foot, middle, 0.5f)) < 60)
                    x += 120;
                var ground = groundAt(x);
                var y = dice.Range(ground + 20, Math.Max(ground + 30, Math.Min(Scene.Height - 30, ground + 220)));
                var near = 0.75f + (y - 400) / 600 * 0.6f;
                deck.Deal()(x, y, near);
            }
        });
    }
}
