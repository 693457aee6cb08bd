/*
 * Paints the masses of the forest from back to front: the hazed wall of trees, the floor or a near
 * bank, large single trees, and falls with their pool. Each method takes a level such as the floor
 * or pool line from its caller and measures from it, with y growing downwards, so a smaller value
 * is higher. The dice place things as the scene is built, and paint order decides what hides what,
 * so moving a call changes both the rolls and the overlaps.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Rainforest
{
    private static readonly SKColor RainforestLeaf = Rgb(0x2f6e3c);
    private static readonly SKColor WetRock = Rgb(0x5a5a52);

    /// <summary>Layers of trees that close off the view, the deepest palest, with a gap of sky above the canopy.</summary>
    private static void AddForestWall(Scene scene, float floor, int layers)
    {
        // The upper limit keeps the skyline at least 180 above the floor; a floor at 330 caps it
        // at 150. The floor must lie below 240 for the range to stay in order.
        var skyline = scene.Dice.Range(60, Math.Min(300, floor - 180));
        scene.AddSky(skyline + 160, scene.Dice.Range(300, 1200), clouds: 2);
        for (var layer = 0; layer < layers; layer++)
        {
            // Dividing by one more than the count keeps even the nearest layer short of the lowest
            // line. With a skyline of 200, a floor of 500 and three layers, the tops fall at 200,
            // 245 and 290, while the haze thins from 0.55 through about 0.38 to 0.22.
            var top = float.Lerp(skyline, floor - 120, layer / (layers + 1f));
            var haze = 0.55f - layer * 0.5f / layers;
            // Mixed towards the haze rather than veiled, as a hazed layer costs a full-picture pass; and each crown is
            // its own element, so that repainting a small area replays only the crowns about it.
            var mist = scene.Mood.Haze.Mix(Rgb(0xc8e0c0), 0.5f);
            var leaf = RainforestLeaf.Darker(layer * 0.08f).Mix(mist, haze);
            var bark = Bark.Lighter(0.1f).Mix(mist, haze);
            // A solid backing closes the gaps between crowns, which are painted after it and break
            // up its straight top edge.
            scene.Paint(b => b.Box(0, top + 40, Scene.Width, floor - top - 40, leaf.Darker(0.25f), Coat.Flat, 0));
            for (var x = scene.Dice.Range(-60, 0); x < Scene.Width + 60; x += scene.Dice.Range(70, 130))
            {
                var crown = top + scene.Dice.Range(-40, 50);
                scene.Paint(
                    x,
                    crown,
                    b =>
                    {
                        // The trunk goes down before the crown so that the leaves cover its top
                        // end; its height is what is left from this crown to the floor.
                        if (b.Dice.Chance(0.4f))
                            b.Box(-4, 0, b.Dice.Range(8, 16), floor - crown, bark, Coat.Flat);
                        b.Bush(0, 0, b.Dice.Range(70, 110), b.Dice.Range(40, 60), leaf, 18);
                    }
                );
            }
            // Tree ferns stand out against the dark between the trunks, and mist lifts off the floor.
            for (var fern = scene.Dice.Between(1, 3); fern > 0; fern--)
                scene.Paint(
                    scene.Dice.Range(0, Scene.Width),
                    floor - 10,
                    b => b.TreeFern((floor - top) * b.Dice.Range(0.45f, 0.75f), leaf.Lighter(0.15f))
                );
            // Painted once per layer, so the deepest trees gather the mist of every layer in front
            // of them as well as their own.
            scene.Paint(b => b.Gradient(0, floor - 170, Scene.Width, 160, mist.Faded(0), mist.Faded(0.28f)));
            // These bushes come after the mist and so stand clear of it, covering the line where
            // the wall meets the floor.
            for (var x = scene.Dice.Range(-40, 0); x < Scene.Width + 40; x += scene.Dice.Range(60, 110))
                scene.Paint(x, floor - 20, b => b.Bush(0, 0, b.Dice.Range(50, 80), 34, leaf.Lighter(0.1f), 14));
        }
    }

    /// <summary>The forest floor from a line down to the foot of the picture, with undergrowth along its far edge.</summary>
    private static void AddForestFloor(Scene scene, float top)
    {
        scene.Paint(b =>
        {
            b.Gradient(0, top, Scene.Width, Scene.Height - top, Rgb(0x3a4a2a), Rgb(0x4a4a2c), Rgb(0x3a2e22));
            for (var i = 0; i < 60; i++)
                b.Leaf(
                    b.Dice.Range(0, Scene.Width),
                    b.Dice.Range(top + 10, Scene.Height),
                    b.Dice.Range(8, 16),
                    b.Dice.Range(0, 360),
                    b.Dice.Pick(Rgb(0x8a6a3a), Rgb(0x6a7a3a), Rgb(0xa07840))
                );
        });
        for (var x = scene.Dice.Range(-40, 20); x < Scene.Width + 40; x += scene.Dice.Range(90, 200))
            scene.Paint(
                x,
                top + scene.Dice.Range(0, 30),
                b => b.Bush(0, 0, b.Dice.Range(50, 90), 28, RainforestLeaf.Lighter(0.15f), 11)
            );
    }

    /// <summary>A muddy near bank across the foot of the picture, for the growth in front when water fills the view.</summary>
    private static void AddNearBank(Scene scene)
    {
        var (top, phase) = (scene.Dice.Range(880, 905), scene.Dice.Range(0, 6));
        // The wave repeats about every seven points, or 700 across, and the phase shifts it from
        // picture to picture. No dice are rolled inside, so reading this lazy sequence later gives
        // the same edge.
        var edge = Enumerable.Range(0, 16).Select(i => new SKPoint(i * 100, top + 14 * MathF.Sin(i * 0.9f + phase)));
        scene.Paint(b =>
        {
            var bank = Paths.Polygon([new(-10, Scene.Height + 10), .. edge, new(Scene.Width + 10, Scene.Height + 10)]);
            b.Shape(bank, Rgb(0x4a3a26), Coat.Shaded);
            // The clip lasts to the end of this block, which keeps the gradient's square corners
            // from showing above the wavy edge.
            using var ground = b.Clip(bank);
            b.Gradient(0, top - 20, Scene.Width, 60, Rgb(0x6a5a3a), Rgb(0x3a2e22));
        });
    }

    /// <summary>Big trunks where the dice put them: fig, palm, tree fern or a plain trunk, with what lives on them.</summary>
    private static void AddBigTrees(Scene scene, float ground, float scale, int count)
    {
        // Shuffled slots cannot repeat, so trees never share one: slot 2 gives x from 540 to 710,
        // at least 80 from its neighbours. A count above six still yields six trees.
        var slots = scene.Dice.Shuffled(Enumerable.Range(0, 6)).Take(count);
        foreach (var slot in slots)
        {
            var x = slot * 250 + scene.Dice.Range(40, 210);
            var foot = ground + scene.Dice.Range(0, 60);
            var kind = scene.Dice.Between(0, 3);
            var size = scale * scene.Dice.Range(0.8f, 1.2f);
            switch (kind)
            {
                case 0:
                    var width = 90 * size;
                    scene.Paint(x, foot, b => b.StranglerFig(width, foot + 20));
                    scene.Paint(x, 0, b => b.Vines(-width * 0.4f, foot * 0.5f, 2));
                    // The foot's y is also its distance from the top of the picture, so a fraction
                    // of it always lands on the trunk's visible length.
                    AddOrchid(scene, x + width * 0.5f, foot * scene.Dice.Range(0.45f, 0.6f), size * 0.9f);
                    if (scene.Dice.Chance())
                        AddTreeKangaroo(scene, x - width * 0.2f, foot * scene.Dice.Range(0.25f, 0.4f), size * 1.2f);
                    break;
                case 1:
                    var height = foot - scene.Dice.Range(40, 160);
                    scene.Paint(x, foot, b => b.Palm(height, b.Dice.Spread(120)));
                    break;
                case 2:
                    scene.Paint(x, foot, b => b.TreeFern(260 * size, RainforestLeaf.Lighter(0.15f)));
                    scene.Paint(x + 90 * size, foot + 10, b => b.TreeFern(180 * size, RainforestLeaf.Lighter(0.25f)));
                    break;
                default:
                    var trunk = 46 * size;
                    scene.Paint(
                        x,
                        foot,
                        b =>
                        {
                            // Local zero is the foot of the tree, so this runs 10 past the top of
                            // the picture and no cut end shows.
                            b.Box(-trunk / 2, -foot - 10, trunk, foot + 10, Rgb(0x8a7a68), Coat.Shaded);
                            b.Trailer(0, -foot * 0.6f, foot * 0.4f, 9);
                        }
                    );
                    AddParrot(scene, x + trunk * 0.5f, foot * scene.Dice.Range(0.35f, 0.55f), size * 1.3f);
                    AddStaghorn(scene, x - trunk * 0.3f, foot * scene.Dice.Range(0.6f, 0.75f), size);
                    break;
            }
        }
    }

    private static void AddParrot(Scene scene, float x, float y, float scale)
    {
        // The branch is painted first so the bird sits in front of it. Its length is fixed and
        // does not follow the scale.
        scene.Paint(x, y, b => b.Stroke("M-30 0H60", Bark, 5));
        scene.AddParrot(x + scene.Dice.Range(0, 30), y, scale);
    }

    /// <summary>A waterfall down a mossy cliff into a round pool, with swimmers and rocks about it.</summary>
    private static void AddFalls(Scene scene, float x, float lip, float pool, float width, float depth)
    {
        // The cliff fills the whole width or breaks off 2.5 widths to one side of the falls. With
        // x at 700 and a width of 100, the second choice runs from -20 to 950.
        var (left, right) = scene.Dice.Pick(
            (-20f, Scene.Width + 20f),
            (-20f, x + width * 2.5f),
            (x - width * 2.5f, Scene.Width + 20f)
        );
        // Points within one width of the falls stay level so the water has a flat lip to leave
        // from. The list must be built here: it is read for the cliff outline and again for the
        // bushes, and a lazy sequence would roll new heights the second time, lifting the bushes
        // off the rock.
        var lipLine = Enumerable
            .Range(0, 16)
            .Select(i => new SKPoint(
                float.Lerp(left, right, i / 15f),
                lip + (Math.Abs(float.Lerp(left, right, i / 15f) - x) < width ? 0 : scene.Dice.Range(-70, 40))
            ))
            .ToList();
        var cliff = Paths.Polygon([new(left - 60, pool), .. lipLine, new(right + 60, pool)]);
        scene.Paint(b =>
        {
            var ledges = CliffFace(b, cliff, left, right, lip, pool, x, width);
            foreach (var point in lipLine)
                if (Math.Abs(point.X - x) > width * 0.8f)
                    b.Bush(point.X, point.Y, b.Dice.Range(60, 90), 34, RainforestLeaf, 12);
            // Shrubs rooted on the ledges, a few leaning out of the clefts lower down.
            foreach (var ledge in ledges.Where(_ => b.Dice.Chance(0.7f)))
                b.Bush(
                    ledge.X + b.Dice.Spread(60),
                    ledge.Y - 6,
                    b.Dice.Range(30, 70),
                    b.Dice.Range(16, 30),
                    RainforestLeaf.Lighter(0.25f),
                    9
                );
            // The water starts 80 above the lip and the clip trims it to the rock, so it meets the
            // edge without a gap. It follows the shrubs so that none hangs across it.
            using (b.Clip(cliff))
            {
                b.Gradient(x - width / 2, lip - 80, width, pool - lip + 80, Snow.Faded(0.95f), Rgb(0xd8eef0), Snow);
                for (var i = 0; i < 14; i++)
                {
                    var streak = x + b.Dice.Spread(width * 0.45f);
                    b.Line(streak, lip, streak + b.Dice.Spread(6), pool, SkyBlue.Lighter(0.3f), 2);
                }
            }
            b.Glow(x, pool, width * 1.4f, Snow, 0.6f);
        });
        // The upper edge rises at most 12 above the pool line, overlapping the straight foot of
        // the cliff, which is why the water is added after the rock.
        var water =
            $"M-200 {pool}Q{x} {pool - 24} 1700 {pool}L1700 {pool + depth - 10}Q{x} {pool + depth + 40} -200 {pool + depth - 10}Z";
        scene.AddWater(water, pool, 1.2f);
        scene.Paint(b => b.Ripples(new(x - width, pool, x + width, pool + 40)));
        foreach (var side in new[] { -1, 1 })
        {
            // The offset grows with the falls, keeping the rock's centre outside the stream: a
            // width of 100 puts it 120 to 240 from the middle, where the stream itself reaches
            // only 50.
            var rock = x + side * (width * 0.8f + scene.Dice.Range(40, 160));
            scene
                .Add("rock", rock, pool + scene.Dice.Range(20, 60), (b, _) => b.Boulder(0, 0, 40, mossy: true, WetRock))
                .Loose();
            scene.AddPerson(
                x + side * scene.Dice.Range(60, 180),
                pool + scene.Dice.Range(60, 120),
                0.75f,
                new Figure(Pose.Waving, Outfit.Shirt)
            );
        }
    }
}
