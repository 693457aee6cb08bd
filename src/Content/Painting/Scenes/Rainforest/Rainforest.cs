/*
 * Offers the rainforest's moods and scene painters through Design, and holds several of those
 * painters with the foreground they share. A painter first rolls the height that governs its
 * layout, such as the pool, the waterline or the horizon, and derives the later heights and sizes
 * from it. It then adds layers roughly from the back forwards, ending with near growth or
 * crossings and the fliers. Randomness comes from the dice of the scene or its brush, so adding,
 * removing or reordering a roll can change what is rolled after it.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>The tropical rainforest of the north: big trunks, ferns and palms, falls and creeks, and who walks there.</summary>
internal static partial class Rainforest
{
    /// <summary>
    /// The with expression copies a stock mood and replaces just the named colours, leaving the
    /// stock mood as it was.
    /// </summary>
    private static readonly Mood Steamy = Mood.Noon with { Water = Rgb(0x3a8a7a), Foliage = Rgb(0x3a7a40) };

    private static readonly Mood Misty = Mood.Winter with
    {
        Water = Rgb(0x4a8a8a),
        Foliage = Rgb(0x4a7a50),
        Lamps = 0.2f,
    };

    private static readonly Mood AfterRain = Mood.Sunset with
    {
        Water = Rgb(0x3a7a80),
        Foliage = Rgb(0x4a8a3a),
        Tint = Rgb(0xfff4e8),
    };

    /// <summary>
    /// Static initialisers run in the order they are written, so the three moods must stay above
    /// this property; below it, they would be read before they are set.
    /// </summary>
    public static SceneDesign Design { get; } =
        new(
            [Steamy, Misty, AfterRain],
            [AtTheFalls, UnderTheFig, FromTheCreek, InTheGorge, FromTheCanopy, AlongTheBoardwalk]
        );

    /// <summary>A waterfall into a swimming hole, the cliff high or low and the falls anywhere along it.</summary>
    private static void AtTheFalls(Scene scene)
    {
        // The lip is 420 at most and the pool starts at least 200 below it, so the falls always
        // have a drop and the range for the pool never turns round.
        var lip = scene.Dice.Range(90, 420);
        var pool = scene.Dice.Range(lip + 200, 760);
        // From the bank, or from the water itself with the pool running to the foot of the picture.
        var wading = scene.Dice.Chance(0.4f);
        // When wading, the bank is put 40 beyond the foot of the picture, so the water depth
        // passed to AddFalls, bank - pool, fills all the foreground. Otherwise 130 to 220 of water
        // shows before the floor begins.
        var bank = wading ? Scene.Height + 40 : pool + scene.Dice.Range(130, 220);
        AddForestWall(scene, pool, 2);
        AddFalls(scene, scene.Dice.Range(250, 1250), lip, pool, scene.Dice.Range(60, 200), bank - pool);
        if (wading)
        {
            scene.AddSights(FloorLife(scene), 0, Scene.Width, pool - 4, 0.5f, 3);
            // Not quite half way from the pool's edge to the foot of the picture, at a larger
            // scale than the sights on the far shore.
            scene.AddSights(PoolLife(scene), 0, Scene.Width, float.Lerp(pool, Scene.Height, 0.45f), 0.9f, 30);
            AddCreekStones(scene, pool);
            AddBigTrees(scene, pool + 10, 0.7f, scene.Dice.Between(1, 2));
            AddNearBank(scene);
            AddTrailKit(scene, 905, 1, _ => true);
        }
        else
        {
            AddForestFloor(scene, bank);
            scene.AddSights(FloorLife(scene), 0, Scene.Width, bank + 20, 0.7f, 10);
            scene.AddSights(FloorLife(scene), 0, Scene.Width, float.Lerp(bank, Scene.Height, 0.5f), 1, 20);
            AddBigTrees(scene, bank + 40, 0.9f, scene.Dice.Between(0, 2));
            // A high pool can put the bank as far up as 420; the floor of 700 still keeps the kit
            // in the foreground. The test accepts every place, as no water or walk has to be
            // avoided here.
            AddTrailKit(scene, Math.Max(bank + 100, 700), 2, _ => true);
        }
        AddNearGrowth(scene);
        AddFliers(scene, new(100, 60, 1400, lip + 60), scene.Dice.Between(6, 9));
    }

    /// <summary>Standing in the creek: the water in front, a rope bridge across and the banks on either side.</summary>
    private static void FromTheCreek(Scene scene)
    {
        // The line where bank and water meet: trees stand on it, animals 6 above it, and the
        // stones start 40 below it.
        var waterline = scene.Dice.Range(540, 720);
        AddForestWall(scene, waterline, scene.Dice.Between(2, 3));
        // These are heights, not positions across: where the bridge's deck meets the left and
        // right sides of the picture, before the sag is added.
        var (left, right) = (scene.Dice.Range(180, 460), scene.Dice.Range(180, 460));
        AddSunShafts(scene, waterline);
        AddSwingBridge(scene, left, right, scene.Dice.Range(40, 160));
        AddBigTrees(scene, waterline, 0.8f, scene.Dice.Between(1, 2));
        scene.AddSights(FloorLife(scene), 0, Scene.Width, waterline - 6, 0.6f, 4);
        scene.AddWater(waterline);
        AddCreekStones(scene, waterline);
        AddNearBank(scene);
        AddTrailKit(scene, 905, 1, _ => true);
        AddNearGrowth(scene);
        AddFliers(scene, new(100, 60, 1400, 300), scene.Dice.Between(6, 9));
    }

    /// <summary>From the canopy walk: treetops below, the sky and the ranges above, and a walkway into the leaves.</summary>
    private static void FromTheCanopy(Scene scene)
    {
        var horizon = scene.Dice.Range(220, 480);
        scene.AddSky(horizon, scene.Dice.Range(200, 1300));
        scene.Paint(b => b.Hills(horizon, scene.Dice.Range(60, 160), Rgb(0x4a7a6a), 0.5f));
        scene.AddHotAirBalloon(
            scene.Dice.Range(150, 1350),
            scene.Dice.Range(90, horizon - 60),
            scene.Dice.Range(0.5f, 0.8f)
        );
        // A dark leaf ground under the bushes, so that gaps between the crowns look like deep
        // shade and not sky. It is as tall as the whole picture and so runs off its foot.
        scene.Paint(b => b.Box(0, horizon + 40, Scene.Width, Scene.Height, RainforestLeaf.Darker(0.45f), Coat.Flat, 0));
        var (row, spacing) = (0, scene.Dice.Range(0.6f, 0.9f));
        // The row counter moves in the loop header, but the line moves at the end of the body,
        // since its step depends on the size of the row just painted.
        for (var line = horizon + 20; line < Scene.Height + 40; row++)
        {
            var nearness = (line - horizon) / (Scene.Height - horizon);
            // Crowns grow from a little over 50 near the horizon to 210 at the foot of the
            // picture. These values are declared inside the loop, so each row's brush lambda keeps
            // its own, whenever it is run.
            var (top, size, leaves) = (line, 50 + nearness * 160, 12 + nearness * 14);
            for (var x = scene.Dice.Range(-80, 0); x < Scene.Width + 80; x += size * scene.Dice.Range(1.1f, 1.9f))
                scene.Paint(
                    x,
                    top + scene.Dice.Spread(size * 0.3f),
                    b => b.Bush(0, 0, size, size * 0.55f, RainforestLeaf.Lighter(0.1f - nearness * 0.1f), leaves)
                );
            // Far rows get life only every second time, as they lie close together; past 0.45
            // every row does. None is added from 900 down.
            if ((row % 2 == 1 || nearness > 0.45f) && top < 900)
                scene.AddSights(
                    CanopyLife(scene),
                    0,
                    Scene.Width,
                    top - size * 0.25f,
                    0.4f + nearness * 0.8f,
                    size * 0.2f
                );
            // With spacing at 0.6 to 0.9 of a crown's size, rows move apart as they come nearer,
            // and the step is always above zero, so the loop ends.
            line += size * spacing;
        }
        foreach (var x in scene.Dice.Shuffled(new[] { 150f, 450, 750, 1050, 1350 }).Take(scene.Dice.Between(0, 3)))
        {
            var (crown, spread) = (scene.Dice.Range(60, horizon), scene.Dice.Range(120, 220));
            scene.Paint(
                x + scene.Dice.Spread(80),
                crown,
                b =>
                {
                    // The height cancels out the crown's position, so every trunk ends 120 below
                    // the horizon, among the treetops. With a horizon of 400 and a crown at 200 it
                    // is 320 tall and ends at 520.
                    b.Box(-11, 0, 22, horizon + 120 - crown, Bark.Lighter(0.15f), Coat.Shaded);
                    b.Bush(0, 0, spread, spread * 0.45f, RainforestLeaf.Lighter(0.2f), 14);
                    b.Bush(
                        spread * 0.4f,
                        -spread * 0.2f,
                        spread * 0.5f,
                        spread * 0.3f,
                        RainforestLeaf.Lighter(0.3f),
                        12
                    );
                }
            );
        }
        for (var i = scene.Dice.Between(2, 3); i > 0; i--)
            AddTreeKangaroo(scene, scene.Dice.Range(100, 1400), scene.Dice.Range(horizon + 120, 780), 1.2f);
        if (scene.Dice.Chance())
            AddCanopyWalk(
                scene,
                scene.Dice.Range(200, 1300),
                scene.Dice.Range(300, 1200),
                horizon + scene.Dice.Range(40, 160)
            );
        else
            AddSwingBridge(
                scene,
                scene.Dice.Range(horizon + 100, 900),
                scene.Dice.Range(horizon + 100, 900),
                scene.Dice.Range(20, 120)
            );
        // The lower limit reaches 200 below the horizon, so some birds can cross in front of the
        // treetops as well as the sky.
        AddFliers(scene, new(80, 60, 1420, horizon + 200), scene.Dice.Between(14, 17));
    }

    /// <summary>Ferns, palms and lianas close at hand that frame the view, and the small things among them.</summary>
    private static void AddNearGrowth(Scene scene)
    {
        // Only one edge gets the tree fern, which leaves the other side of the view open; its foot
        // is set 20 below the picture.
        var side = scene.Dice.Pick(0f, Scene.Width);
        scene.Paint(side, Scene.Height + 20, b => b.TreeFern(b.Dice.Range(420, 620), RainforestLeaf.Darker(0.1f)));
        scene.Paint(0, 0, b => b.Vines(b.Dice.Range(0, 1200), b.Dice.Range(160, 320), b.Dice.Between(2, 4)));
        scene.ByDepth(() =>
        {
            for (var x = scene.Dice.Range(60, 160); x < Scene.Width - 60; x += scene.Dice.Range(170, 260))
            {
                var y = scene.Dice.Range(935, 990);
                // Pick chooses among actions and the closing brackets run the chosen one at once,
                // so only that thing is added, and x still has this turn's value.
                if (scene.Dice.Chance(0.5f))
                    AddFern(scene, x, y, 1.5f);
                else
                    scene.Dice.Pick<Action>(
                        () => scene.AddCritter("frog", "frog", x, y, 60),
                        () => AddOrchid(scene, x, y, 1.4f),
                        () => scene.AddCritter("mushroom", "mushroom", x, y, 64)
                    )();
            }
        });
    }

    /// <summary>Stones in the stream, some with a frog, a turtle or a fisher's things on them.</summary>
    private static void AddCreekStones(Scene scene, float waterline)
    {
        for (var x = scene.Dice.Range(40, 120); x < Scene.Width - 80; x += scene.Dice.Range(150, 260))
        {
            // The waterline must stay under 810 for this range to hold; the callers pass 760 at
            // most.
            var y = scene.Dice.Range(waterline + 40, 850);
            // Stones grow with their distance below the waterline: 24.8 at 40 below, 56 at 300
            // below. The guest's size and its lift of 0.8 of the stone follow from this, so it
            // sits near the top.
            var size = 20 + (y - waterline) * 0.12f;
            scene.Paint(x, y, b => b.Boulder(0, 0, size, mossy: true, WetRock));
            if (scene.Dice.Chance(0.6f))
                scene.Dice.Pick<Action>(
                    () => scene.AddCritter("frog", "frog", x, y - size * 0.8f, size * 1.2f),
                    () => scene.AddCritter("turtle", "turtle", x, y - size * 0.8f, size * 1.2f),
                    () => scene.AddParrot(x, y - size * 0.8f, size / 30),
                    () => scene.AddCritter("lizard", "lizard", x, y - size * 0.8f, size * 1.4f)
                )();
            else
                AddSwimmer(scene, x + size * 2, y, size / 30);
        }
        // Added once after the stones, with a place of its own rolled without regard to theirs.
        scene.AddPerson(
            scene.Dice.Range(200, 1300),
            scene.Dice.Range(waterline + 60, 860),
            1,
            new Figure(Pose.Waving, Outfit.Shirt, Hat.Straw)
        );
    }
}
