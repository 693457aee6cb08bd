/*
 * Draws the surroundings shared by the garden views: mountain and woods, fence and lawn, framing
 * trees, shore, stones, gravel and shrubs. Methods that take a Scene choose positions and hand
 * drawing callbacks to it, while those that take a Brush do the drawing itself. Mountain, Bamboo,
 * Pine and RakedGravel draw around a local origin, with negative y going up; ShoreStones and
 * SteppingStones follow a path given by the caller. Later shapes cover earlier ones, so the order
 * of calls runs from far to near and from base to detail.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class TempleGarden
{
    private static readonly SKColor Evergreen = Rgb(0x3e7e5a);
    private static readonly SKColor[] Azaleas = [Petals[1], Petals[3], Rgb(0x8f9ae0), Rgb(0xc83c6c)];

    /// <summary>
    /// The order is the depth: sky, sun, mountain, then two bands of wood over the mountain's foot.
    /// The mountain's origin is the middle of its base, 110 above ground. The sun sits exactly 200
    /// to one side and 180 above that base, where the flank is only about 105 high, so its centre
    /// clears the slope.
    /// </summary>
    internal static void AddBackdrop(Scene scene, float mountain, float ground)
    {
        scene.AddSky(ground - 110, mountain, clouds: 4);
        scene.AddSun(mountain + scene.Dice.Pick(-200, 200), ground - 290);
        scene.Paint(mountain, ground - 110, Mountain);
        scene.Paint(b =>
        {
            b.FarWood(ground - 50, Rgb(0x4a5c9c), 0.5f);
            b.FarWood(ground + 2, Rgb(0x2f6478), 0.3f);
        });
    }

    private static void Mountain(Brush b)
    {
        const string Cone = "M-480 0Q-170 -90 -44 -244l26 7l24 -6l34 2Q170 -90 480 0Z";
        // Gives 21 points, 15 apart, alternating between a high and a low band to make a jagged
        // edge. The sequence is lazy: the dice roll when the polygon below spreads it, and a
        // second use would roll a different line.
        var snowLine = Enumerable
            .Range(0, 21)
            .Select(i => new SKPoint(-150 + i * 15, i % 2 == 0 ? b.Dice.Range(-196, -172) : b.Dice.Range(-165, -128)));
        b.Shape(Cone, Rgb(0x6a7cbc).Mix(b.Mood.Haze, 0.22f), Coat.Flat);
        // The clip lasts to the end of the method. The snow, the shaded side and the haze are all
        // drawn larger than the cone and rely on it to trim them to the slopes.
        using var slopes = b.Clip(Cone);
        b.Shape(Paths.Polygon([new(-150, -260), .. snowLine, new(150, -260)]), Snow.Mix(b.Mood.Haze, 0.12f), Coat.Flat);
        b.Shape("M8 -270Q30 -140 150 0H500V-270Z", Navy.Faded(0.14f), Coat.Flat);
        // Haze over the lowest 120 units blends the foot of the mountain into the distance.
        b.Gradient(-480, -120, 960, 121, b.Mood.Haze.Faded(0), b.Mood.Haze);
    }

    /// <summary>The trees and the bamboo fence that close the garden, and its lawn.</summary>
    private static void AddGardenEdge(Scene scene, float ground) =>
        scene.Paint(b =>
        {
            // The haze covers the row of trees and ends with the loop, so lawn, fence and shrubs
            // keep their full colour. The trees stand at ground + 14, and the lawn, starting at
            // ground - 10, then hides their feet. Foliage is listed twice in the pick to give it
            // half the chances.
            using (b.Haze(0.22f))
                for (var x = 0f; x < Scene.Width + 50; x += b.Dice.Range(75, 115))
                    using (b.At(x, ground + 14))
                        b.Tree(
                            b.Dice.Range(110, 175),
                            72,
                            b.Dice.Pick(b.Mood.Foliage, b.Mood.Foliage, Moss, Evergreen),
                            8,
                            LeafShape.Round,
                            8
                        );
            b.Lawn(new(0, ground - 10, Scene.Width, Scene.Height), Moss);
            // Slats 8 wide at steps of 9 leave a gap of 1, and the small roll makes their tops
            // uneven. The rails go over them, and the shrubs come last to hide the foot of the
            // fence.
            for (var x = 0; x < Scene.Width; x += 9)
                b.Box(x, ground - 40 + b.Dice.Range(0, 3), 8, 44, b.Vary(Rgb(0xd4bc7c)), Coat.Flat, 3);
            b.Stroke($"M0 {ground - 28}H1500M0 {ground - 8}H1500", Wood.Darker(0.2f), 3);
            for (var x = 0f; x < Scene.Width; x += b.Dice.Range(55, 120))
            {
                if (b.Dice.Chance(0.35f))
                    b.Flowers(x, ground, b.Dice.Range(26, 42), 19, b.Dice.Pick(Azaleas), 4.2f);
                else
                    b.Bush(x, ground, b.Dice.Range(26, 46), 20, b.Vary(Evergreen, 0.2f), 5.5f);
            }
        });

    /// <summary>An old tree at the left edge and bamboo at the right.</summary>
    private static void AddFrame(Scene scene)
    {
        scene.Paint(
            24,
            800,
            b =>
            {
                // Coordinates are relative to the paint position (24, 800), so the fork is at (46,
                // 370) in the picture. Trunk and both boughs meet there; moving it moves all
                // three.
                var fork = new SKPoint(22, -430);
                b.Shadow(0, 0, 80);
                b.Trunk(fork, 46);
                b.Branch(fork, new(330, -690), 32, 5, -70);
                b.Branch(fork, new(-10, -760), 36, 9, 30);
                // Two full layers of leaves, the darker first so that the lighter one lies on top.
                foreach (var light in new[] { -0.16f, 0.08f })
                    for (var i = 0; i < 28; i++)
                    {
                        // Since 13 and 28 share no factor, the loop visits each of the 28
                        // positions once in a jumbled order: 0, 13, 26, 11 and so on. Without the
                        // jumble the bushes would overlap in one direction like scales.
                        var along = i * 13 % 28 / 28f;
                        // The crown hangs lower near the trunk: the y roll spans 320 at the left
                        // end and shrinks to about 79 at the right.
                        b.Bush(
                            along * 500 - 30,
                            b.Dice.Range(0, 320) * (1 - along * 0.78f) - 800,
                            b.Dice.Range(36, 58),
                            b.Dice.Range(20, 30),
                            b.Mood.Foliage,
                            10,
                            b.Mood.Leaves,
                            light
                        );
                    }
            }
        );
        scene.Paint(Scene.Width, 770, Bamboo);
        scene.AddFallingLeaves(new(0, 150, 800, 760), 40);
    }

    /// <summary>
    /// Three canes, painted with the origin on the right edge of the picture, so negative x leads
    /// into view. Each further cane starts 20 more to the left and also leans further left.
    /// </summary>
    private static void Bamboo(Brush b)
    {
        for (var cane = 0; cane < 3; cane++)
        {
            var green = b.Vary(Rgb(0x7aa850), 0.25f);
            var joints = Paths.Along($"M{-8 - cane * 20} 0q0 -400 {8 - cane * 16} -800", 12);
            // Pairs each joint with the next one up. Stopping 6 units short of the upper joint
            // leaves a small break that reads as a node.
            foreach (var (from, to) in joints.Zip(joints.Skip(1)))
                b.Cord($"M{from.Point.X} {from.Point.Y}L{to.Point.X} {to.Point.Y + 6}", green, 9);
            // Skipping six joints keeps the lower cane bare. Integer division puts the twelve
            // leaves in three tiers of four, and the remainder fans each tier: leaf 7 sits 22 left
            // and 12 up, turned to about 162 degrees.
            foreach (var (joint, _) in joints.Skip(6))
                for (var leaf = 0; leaf < 12; leaf++)
                    using (
                        b.At(
                            joint.X - leaf / 4 * 22,
                            joint.Y - leaf / 4 * 12,
                            b.Dice.Range(0.8f, 1.2f),
                            60 + leaf % 4 * 34 + b.Dice.Spread(12)
                        )
                    )
                        b.Shape("M0 0Q14 -7 42 0Q14 6 0 0Z", Leafy.InLight(b.Dice.Range(0.25f, 0.85f)), Coat.Flat);
        }
        b.Bush(-30, -6, 66, 32, Evergreen, 7);
    }

    /// <summary>A pine pruned into clouds.</summary>
    internal static void Pine(Brush b, float height)
    {
        var joint = new SKPoint(0, 0);
        var pads = new List<(SKPoint Middle, float Radius)>();
        b.Shadow(0, 0, height * 0.25f);
        // Builds the trunk as a zigzag of four pieces, each starting where the last ended. The end
        // width of one piece nearly equals the start of the next (0.065 and 0.066 of the height),
        // so the taper looks continuous.
        for (var step = 1; step <= 4; step++)
        {
            var next = new SKPoint(height * (step % 2 == 0 ? -0.03f : 0.13f), -height * step / 4.4f);
            b.Branch(joint, next, height * (0.1f - step * 0.017f), height * (0.082f - step * 0.017f));
            joint = next;
            foreach (
                var side in step switch
                {
                    1 => [-1],
                    4 => [0],
                    _ => new[] { -1, 1 },
                }
            )
            {
                // The reach shrinks with each step, giving a pointed outline. At height 200, step
                // 2 has its joint at x = -6 and pads at -70 and 58; the top pad has side 0 and
                // sits over the trunk.
                var pad = new SKPoint(
                    joint.X + side * height * (0.44f - step * 0.06f),
                    joint.Y - b.Dice.Range(0, height * 0.1f)
                );
                b.Branch(joint, pad, height * 0.03f, 3);
                pads.Add((pad, height * b.Dice.Range(0.18f, 0.23f)));
            }
        }
        // Foliage waits until all the wood is drawn, so that it covers the branch ends.
        foreach (var (middle, radius) in pads)
            b.Bush(middle.X, middle.Y - 7, radius, radius * 0.4f, Evergreen, 5);
    }

    /// <summary>
    /// Sets about one stone or clump of moss per 17 units of the outline's width. Sorting by y lets
    /// nearer ones overlap those behind. The outline must stay below y = 360, or the size drops to
    /// zero or less; at 560 it is 7 to 13.
    /// </summary>
    private static void ShoreStones(Brush b, string shore)
    {
        foreach (
            var (point, _) in Paths.Along(shore, (int)(Paths.Bounds(shore).Width / 17)).OrderBy(stop => stop.Point.Y)
        )
        {
            var size = (point.Y - 360) / 20 * b.Dice.Range(0.7f, 1.3f);
            if (point.Y > Scene.Height)
                continue;
            if (b.Dice.Chance(0.72f))
                b.Boulder(point.X, point.Y + 6, size, b.Dice.Chance());
            else
                b.Bush(point.X, point.Y - 6, size * 1.3f, size * 0.8f, Moss, 5);
        }
    }

    /// <summary>
    /// The way must run from far to near, because the radius grows with the index: 30 for the first
    /// stone, 58 for the ninth. The dark oval 4 lower shows as the stone's edge.
    /// </summary>
    private static void SteppingStones(Brush b, string way, int count)
    {
        foreach (var (index, (point, _)) in Paths.Along(way, count).Index())
        {
            var radius = 30 + index * 3.5f;
            b.Oval(point.X, point.Y + 4, radius, radius * 0.32f, Stone.Darker(0.4f));
            b.Oval(point.X, point.Y, radius, radius * 0.32f, b.Vary(Stone.Lighter(0.35f)));
        }
    }

    private static void RakedGravel(Brush b)
    {
        const string Bed =
            "M-260 0C-260 -70 -120 -84 0 -80C140 -88 275 -60 280 5C285 80 100 92 0 86C-130 94 -260 70 -260 0Z";
        var (sand, furrow) = (Rgb(0xeee2c4), Rgb(0xbca88c));
        // The sand shape covers the inner half of this stroke, leaving a mossy rim. It has to
        // precede the clip, which would cut the rim off.
        b.Stroke(Bed, Moss.Darker(0.45f), 9);
        b.Shape(Bed, sand, Coat.Flat);
        using var bed = b.Clip(Bed);
        for (var y = -90; y < 100; y += 8)
            b.Stroke($"M-270 {y}q70 -7 140 0t140 0t140 0t140 0", furrow, 1.6f);
        foreach (var (x, y) in new[] { (-112, 12), (110, -4) })
            for (var ring = 6; ring > 1; ring--)
            {
                b.Oval(x, y, ring * 16, ring * 7, furrow, Coat.Flat);
                b.Oval(x, y - 0.6f, ring * 16 - 2.6f, ring * 7 - 1.6f, sand, Coat.Flat);
            }
    }

    private static void ScatterShrubs(
        Scene scene,
        Footprints ground,
        SKRect area,
        int count,
        Func<float, float, bool>? allowed = null
    ) =>
        ground.Scatter(
            count,
            area,
            66,
            30,
            (x, y) =>
            {
                // Scales with depth: the full 26 to 40 at y = 800, half that at 500, so the area
                // must lie below y = 200. Rolling it outside the callbacks gives all parts of one
                // shrub the same size.
                var radius = scene.Dice.Range(26, 40) * (y - 200) / 600;
                if (scene.Dice.Chance(0.6f))
                    scene
                        .Add(
                            "azalea",
                            x,
                            y,
                            (b, look) =>
                            {
                                b.Shadow(0, 0, radius);
                                b.Flowers(0, -radius / 2, radius, radius * 0.66f, look.Colour, 4.8f);
                            }
                        )
                        .Coloured(Azaleas)
                        .Removable()
                        .Resizable();
                else
                    scene.Paint(
                        x,
                        y,
                        b =>
                        {
                            b.Bush(
                                -8,
                                -radius / 2,
                                radius,
                                radius * 0.66f,
                                b.Dice.Pick(Evergreen, Moss, b.Mood.Foliage),
                                5
                            );
                            b.Boulder(radius * 0.6f, 4, radius * 0.5f, mossy: true);
                        }
                    );
            },
            allowed
        );

    /// <summary>
    /// The leaves are plain paint, while the flowers are a separate item over them with its own
    /// colours and count.
    /// </summary>
    private static void AddIrises(Scene scene, float x, float y)
    {
        scene.Paint(
            x,
            y,
            b =>
            {
                for (var blade = 0; blade < 34; blade++)
                {
                    var (root, height) = (b.Dice.Spread(34), b.Dice.Range(55, 115));
                    b.Shape(
                        $"M{root - 3} 0q3 {-height * 0.7f} {root + b.Dice.Spread(10)} {-height}Q{root + 5} {-height * 0.6f} {root + 3} 0Z",
                        Leafy.InLight(b.Dice.Range(0.2f, 0.8f)),
                        Coat.Flat
                    );
                }
            }
        );
        scene
            .Add(
                "irises",
                x,
                y,
                (b, look) =>
                {
                    for (var i = 0; i < look.Variant; i++)
                    {
                        // Variant is the number of flowers. Five spread evenly from -46 to 46;
                        // with three, the ones at 23 and 46 drop out. Stems start at 0.4 of that
                        // distance, so they fan outwards.
                        var (across, up) = (-46 + i * 23, b.Dice.Range(-124, -84));
                        b.Line(across * 0.4f, -30, across, up, Leafy, 1.8f);
                        b.Leaf(across, up - 10, 12, 90, look.Colour.Lighter(0.35f));
                        b.Leaf(across - 9, up + 3, 13, -35, look.Colour);
                        b.Leaf(across + 9, up + 3, 13, 35, look.Colour.Darker(0.15f));
                        b.Dot(across, up, 3, Gold);
                    }
                }
            )
            .Coloured([Rgb(0x7450c4), Flame, Snow], Rgb(0x7450c4))
            .Counted(3, 5, start: 5);
    }
}
