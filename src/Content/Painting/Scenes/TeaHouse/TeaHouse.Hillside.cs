/*
 * Builds an outdoor view around one curve, GroundAt, which gives the height of the hill's surface
 * at any x. OnTheHillside draws the hill from it and passes it on to PaintSteps and
 * AddSlopeThings, so that stairs and loose things rest on the same slope. Sky and valley are
 * painted before the hill, which hides their lower parts. The pavilion keeps to the level top,
 * left of where the slope begins, and the tree at the right edge comes last, in front of the rest.
 */
using static LanternHunt.Content.Painting.JapaneseJoinery;
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// A tea pavilion high on a wooded slope, stone steps climbing to it past lanterns, cedars and bamboo.
internal static partial class TeaHouse
{
    /// <summary>
    /// The hill's flat top on the left (the picture may be mirrored), its slope falling to the right into a valley
    /// of woods, a lake or the roofs of a village; the pavilion sits on the top among its trees.
    /// </summary>
    private static void OnTheHillside(Scene scene)
    {
        var dice = scene.Dice;
        var shoulder = dice.Range(300, 520);
        var low = dice.Range(780, 920);
        var from = dice.Range(320, 760);
        var to = Math.Min(Scene.Width - 100, from + dice.Range(300, 620));
        float GroundAt(float x)
        {
            // Level at shoulder up to from, level at low beyond to, with an S-curve between that
            // starts and ends flat, so the hill has no kink. With shoulder 400 and low 800, a
            // quarter of the way along gives 462.5. Larger values are lower on the picture.
            var t = Math.Clamp((x - from) / (to - from), 0, 1);
            return float.Lerp(shoulder, low, t * t * (3 - 2 * t));
        }
        scene.AddSky(shoulder - 60, dice.Range(200, 1300), clouds: dice.Between(2, 4));
        PaintValley(scene, shoulder, low, dice.Between(0, 2));
        scene.Paint(b =>
        {
            // Thirty-one points 50 apart trace the surface from x 0 to 1500; the path is then
            // closed through the picture's lower corners.
            var outline = string.Concat(Enumerable.Range(0, 31).Select(i => $"L{i * 50} {GroundAt(i * 50)}"));
            b.Shape($"M0 {Scene.Height}{outline}L{Scene.Width} {Scene.Height}Z", Moss);
            // No ground lies lower than low, so this darker band stays inside the hill.
            b.Gradient(0, low, Scene.Width, Scene.Height - low, Moss.Darker(0.05f), Moss.Darker(0.2f));
        });
        var scale = dice.Range(0.5f, 0.85f);
        // Capped at from - 60 so that the pavilion fits on the level top.
        var width = Math.Min(from - 60, dice.Range(520, 720) * scale);
        // Keeps the left wall at 40 or more and the right wall at least 10 short of the slope.
        // With from 400 and width 340 the middle falls between 210 and 220.
        var middle = dice.Range(width / 2 + 40, Math.Max(width / 2 + 41, from - width / 2 - 10));
        AddHilltopTrees(scene, middle, width, shoulder);
        AddPavilion(scene, middle - width / 2, middle + width / 2, shoulder + 2, scale);
        // Here foot is an x, where the stairs leave the picture. It lies beyond the slope's end
        // where there is room; the cap at Width - 200 keeps a range of at least 80 to choose from.
        var foot = dice.Range(Math.Min(to + 40, Scene.Width - 200), Scene.Width - 120f);
        PaintSteps(scene, new(foot, Scene.Height + 10), new(middle, shoulder + 20), GroundAt);
        if (dice.Chance(0.4f))
            scene.Paint(foot, Scene.Height - 20, b => TempleGarden.Torii(b, 70)).Sized(1.6f);
        scene.AddStoneLantern(foot - dice.Range(150, 220), Scene.Height - dice.Range(20, 50), 1.5f);
        AddSlopeThings(scene, GroundAt, foot, middle);
        var tree = dice.Range(1380, 1480);
        if (dice.Chance())
            scene.AddMaple(tree, Scene.Height - dice.Range(0, 30), dice.Range(560, 760));
        else
            scene.AddBamboo(tree, Scene.Height - 10, 190);
    }

    /// <summary>What lies below the hill: wooded ridges, a lake with its far shore, or a village's roofs.</summary>
    private static void PaintValley(Scene scene, float shoulder, float low, int which)
    {
        var hills = scene.Dice.Range(120, 200);
        scene.Paint(b =>
        {
            b.WoodedHills(shoulder - 20, hills, 2);
            var valley = Moss.Mix(b.Mood.Haze, 0.35f);
            // Covers the lower part of the ridges just painted, and gives the woods, lake or
            // village a hazy ground to lie on.
            b.Gradient(0, shoulder - 30, Scene.Width, Scene.Height - shoulder + 30, valley, valley.Darker(0.1f));
            switch (which)
            {
                case 0:
                    b.WoodedHills(low - 140, hills * 0.7f, 2);
                    break;
                case 1:
                    // The lake ends at low + 40, below the lowest ground, so the hill always hides
                    // its bottom edge.
                    b.Gradient(0, shoulder + 40, Scene.Width, low - shoulder, b.Mood.FarWater, b.Mood.Water);
                    // The rectangle takes a bottom edge, not a height, so the ripples stop at low.
                    b.Ripples(new SKRect(0, shoulder + 40, Scene.Width, low));
                    break;
                default:
                    // Rows go from far to near, 60 apart, so a nearer roof overlaps the houses
                    // behind. Each row starts at its own random x, which keeps the houses from
                    // lining up.
                    for (var row = 0; row < 3; row++)
                    for (var x = b.Dice.Range(-60, 0f); x < Scene.Width; x += b.Dice.Range(90, 150))
                    {
                        var y = shoulder + 80 + row * 60;
                        b.Box(x, y, 80, 30, Rgb(0xe8dcc0).Mix(b.Mood.Haze, 0.4f), Coat.Flat, 0);
                        b.Shape(
                            $"M{x - 10} {y}L{x + 10} {y - 22}H{x + 70}L{x + 90} {y}Z",
                            Slate.Mix(b.Mood.Haze, 0.3f),
                            Coat.Flat
                        );
                    }
                    break;
            }
        });
    }

    /// <summary>Cedars, a grove of bamboo or an old pine standing about the pavilion on the hilltop.</summary>
    private static void AddHilltopTrees(Scene scene, float middle, float width, float ground)
    {
        var dice = scene.Dice;
        switch (dice.Between(0, 2))
        {
            case 0:
                // One cedar on each side, 40 to 90 clear of the pavilion's walls.
                foreach (var side in new[] { -1, 1 })
                    scene.AddCedar(middle + side * (width / 2 + dice.Range(40, 90)), ground + 6, dice.Range(300, 380));
                break;
            case 1:
                for (var cane = 0; cane < 3; cane++)
                    scene.AddBamboo(middle + width / 2 + 40 + cane * 60, ground + 8, dice.Range(170, 200));
                break;
            default:
                scene.Paint(middle - width / 2 - 60, ground + 6, b => TempleGarden.Pine(b, 420)).Sized(0.9f);
                break;
        }
    }

    /// <summary>Flat stones laid up the slope, a little apart, each smaller as it climbs.</summary>
    private static void PaintSteps(Scene scene, SKPoint bottom, SKPoint top, Func<float, float> groundAt) =>
        scene.Paint(b =>
        {
            var steps = b.Dice.Between(9, 13);
            // Counts down from the top stone so that lower, nearer stones are painted over higher
            // ones.
            for (var i = steps - 1; i >= 0; i--)
            {
                var t = i / (steps - 1f);
                var x = float.Lerp(bottom.X, top.X, t);
                // The straight line from bottom to top can pass above the curved hill. Taking the
                // larger y pulls such a stone down to 8 below the surface, so none hangs in the
                // air.
                var y = Math.Max(float.Lerp(bottom.Y, top.Y, t), groundAt(x) + 8);
                // This is half the stone's width: 140 across at the bottom, 60 at the top.
                var size = float.Lerp(70, 30, t);
                b.Box(x - size, y - size * 0.28f, size * 2, size * 0.32f, b.Vary(Stone, 0.08f), Coat.Shaded, 3);
            }
        });

    /// <summary>Lanterns, rocks, shrubs, birds and guests set on the slope beside the steps, near and far.</summary>
    private static void AddSlopeThings(Scene scene, Func<float, float> groundAt, float foot, float middle)
    {
        var dice = scene.Dice;
        // Each entry takes x, y and a scale and turns the scale into its own size. The guest's
        // facing is drawn when the card is played, not when the deck is made.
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
                // Clears the midpoint between the stairs' foot and the pavilion: whatever falls
                // within 60 of it moves 120 right and so ends more than 60 past it.
                if (Math.Abs(x - float.Lerp(foot, middle, 0.5f)) < 60)
                    x += 120;
                var ground = groundAt(x);
                // Things stand 20 to 220 below the surface line and 30 clear of the picture's
                // foot. Where the ground is too low for both, ground + 30 keeps the range from
                // turning over.
                var y = dice.Range(ground + 20, Math.Max(ground + 30, Math.Min(Scene.Height - 30, ground + 220)));
                // Size grows with y: 1 at 400, 1.35 at 700, and a little under 1 higher up the
                // hill.
                var near = 1 + (y - 400) / 600 * 0.7f;
                deck.Deal()(x, y, near);
            }
        });
    }
}
