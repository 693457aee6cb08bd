/*
 * Paints the stretches of coast that harbour scenes are put together from, such as open sea, a
 * hill village, a sea wall, rocks and a grassy headland. The methods that take a Scene choose
 * places and add layers or elements to it, while those that take a Brush just draw in the frame
 * their caller has set up. Y grows downwards, so heights are subtracted from the ground line. Work
 * inside a scaled group uses local units, which is why widths in the picture are divided by the
 * scale first.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Harbour
{
    private static readonly SKColor Turf = Rgb(0x7cac54);

    private static void AddOpenSea(Scene scene, float horizon, float near) =>
        scene.Paint(b =>
        {
            b.Hills(horizon + 1, 70, Teal, 0.55f);
            // The gradient takes a height, the ripples a bottom edge. The extra 2 carries the sea
            // just past near: horizon 300 and near 400 give a height of 102, ending at 402.
            b.Gradient(
                0,
                horizon,
                Scene.Width,
                near - horizon + 2,
                b.Mood.FarWater.Mix(b.Mood.Water, 0.4f),
                b.Mood.FarWater
            );
            b.Ripples(new(0, horizon + 4, Scene.Width, near));
        });

    /// <summary>Terraces of cottages on a hill that rises towards the left edge.</summary>
    private static void AddHillVillage(Scene scene, float ground, float reach)
    {
        var cottages = Cottages(scene);
        // A steep hill with its rows stacked high, or a low one whose rows huddle near the water.
        var tall = scene.Dice.Range(0.6f, 1.25f);
        // The T segment mirrors the control point before it, so moving the crest also bends the
        // foot of the slope, which ends 30 beyond reach.
        scene.Paint(b =>
            b.Shape(
                $"M-10 {ground}v{-390 * tall}Q{reach * 0.4f} {ground - 420 * tall} {reach * 0.72f} {ground - 190 * tall}T{reach + 30} {ground}Z",
                Turf.Mix(b.Mood.Haze, 0.3f),
                Coat.Shaded
            )
        );
        // The rises are multiplied by the same factor as the hill, which keeps the rows on its
        // slope whether it is steep or low. The higher row comes first, smaller and hazier.
        foreach (var (rise, share, scale, haze) in new[] { (265, 0.42f, 0.36f, 0.26f), (140, 0.66f, 0.44f, 0.15f) })
            scene.Distant(
                0,
                ground - rise * tall,
                scale,
                haze,
                () =>
                {
                    // Converts a width in the picture to local units: reach 500 with share 0.42 is
                    // 210 wide, and at scale 0.36 that is about 583 here.
                    var end = reach * share / scale;
                    AddShoreRow(scene, cottages, end, 0, 1, 1);
                    for (var x = end + 70; x > 0; x -= scene.Dice.Range(120, 220))
                        scene.Paint(x, 20, b => b.Bush(0, 0, 100, 62, b.Dice.Pick(Leafy, Leafy, b.Mood.Foliage), 15));
                }
            );
        // Even the lowest row is too small for its windows and doors to change plainly, so it is backdrop too.
        scene.Distant(0, ground, 0.58f, 0, () => AddShoreRow(scene, cottages, (reach - 50) / 0.58f, 0, 1, 2));
    }

    /// <summary>A lighthouse across the water, its cap, windows and door too small to change plainly.</summary>
    private static void AddFarLighthouse(Scene scene, float x, float ground, float scale) =>
        scene.Distant(x, ground, scale, 0, () => scene.AddLighthouse(0, 0, 1));

    /// <summary>
    /// Needs waterline below top, that is, a larger y. The pale coping takes the upper 34% and the
    /// weed the lowest 16 units, so the two bands overlap on a wall lower than about 24.
    /// </summary>
    private static void SeaWall(Brush b, float left, float right, float top, float waterline)
    {
        b.Wall(Paths.Rect(left, top, right - left, waterline - top), 26, 11, Stone);
        b.Box(left, top, right - left, (waterline - top) * 0.34f, Stone.Lighter(0.45f));
        b.Gradient(left, waterline - 16, right - left, 16, Leafy.Faded(0), Leafy.Darker(0.6f).Faded(0.6f));
    }

    private static void Reef(Brush b, float half, float size = 1)
    {
        // The raised, shorter back row is drawn first so that the front row overlaps it. With half
        // 90 and size 1.5 the back row runs from -54 to 54 and the front from -90 to 90, in steps
        // of 42.
        for (var row = 1; row >= 0; row--)
        for (var x = -half + row * half * 0.4f; x < half - row * half * 0.4f; x += 28 * size)
            b.Boulder(x, -row * 15 * size + b.Dice.Spread(4), b.Dice.Range(18, 30) * size);
        b.Stroke($"M{-half - 26} 6Q0 20 {half + 20} 6", Snow.Faded(0.8f), 3);
    }

    private static void Headland(Brush b, string shore)
    {
        // This shifted foam line goes down before the lawn, which then hides the part of it that
        // falls on land.
        using (b.At(44, 20))
            b.Stroke(shore, Snow.Faded(0.55f), 14);
        using (b.Clip(shore))
        {
            b.Lawn(Paths.Bounds(shore), Turf);
            // This clip nests inside the shore's and both end with the block, so the cobbles stay
            // on the path while the bushes and boulders below may spill over the edge.
            using var path = b.Clip(
                "M450 700H520Q560 800 470 870Q420 920 520 1010H300Q260 900 400 840Q480 790 450 700Z"
            );
            b.Cobbles(new(250, 700, 580, 1000), Stone.Lighter(0.45f), 24, 46);
        }
        for (var x = 0; x < 660; x += 44)
            b.Bush(x, 636, 36, b.Dice.Range(14, 24), b.Vary(Leafy, 0.2f), 6);
        foreach (var (point, _) in Paths.Along("M660 650Q800 660 790 750Q770 820 860 880Q930 930 900 1030", 19))
            b.Boulder(point.X + b.Dice.Range(0, 22), point.Y + 14, b.Dice.Range(26, 44), b.Dice.Chance());
        foreach (var (x, y) in new[] { (30, 700), (640, 680), (730, 830), (120, 740) })
            b.Flowers(x, y, 44, 24, b.Dice.Pick(Petals), 5);
    }

    private static void Pier(Brush b, float edge)
    {
        b.Floor(edge, Straw.Lighter(0.2f), Straw.Lighter(0.2f));
        b.Board(-2, edge - 4, Scene.Width + 4, 18, Wood);
    }

    private static void AddWashing(Scene scene, float left, float right, float ground)
    {
        var line = new Garland(new(left, ground - 120), new(right, ground - 120), 14);
        // Anchored 0.1 above the ground line of the clothes, so that ordering by depth puts the
        // posts and line behind them.
        scene.Paint(
            0,
            ground - 0.1f,
            b =>
            {
                using var picture = b.At(0, -ground);
                b.Cord($"M{left} {ground}v-128M{right} {ground}v-128", Wood, 5);
                b.Stroke(line.Path, Cream, 1.8f);
            }
        );
        for (var i = 0; i < 5; i++)
        {
            // Pegs sit at 0.1, 0.3, 0.5, 0.7 and 0.9 of the line, half a step clear of either
            // post.
            var peg = line.At((i + 0.5f) / 5);
            scene
                .Add(
                    "washing",
                    peg.X,
                    ground,
                    (b, look) =>
                    {
                        // The element stands on the ground for its depth, so the drawing is lifted
                        // from there to the height of its peg.
                        using var hung = b.At(0, peg.Y - ground);
                        b.Shape(
                            look.Variant == 0
                                ? "M-14 0Q0 6 14 0L31 14L23 24L17 19V54H-17V19L-23 24L-31 14Z"
                                : "M-17 0H17L22 64H5L0 20L-5 64H-22Z",
                            look.Colour
                        );
                        b.Stroke("M-12 -4v9M12 -4v9", Straw, 3);
                    }
                )
                .Coloured(Clothes)
                .Swappable(2)
                .Removable();
        }
    }

    private static void Seal(Brush b, SKColor coat)
    {
        b.Shape(
            "M-52 -24L-40 -14Q-14 -32 12 -36Q12 -60 30 -58Q42 -57 46 -46Q44 -38 36 -36Q40 -8 18 0H-28Q-42 -2 -58 -10L-47 -13Z",
            coat
        );
        b.Shape("M8 -18Q2 -2 -8 4Q14 6 20 -12Z", coat.Darker(0.2f));
        b.Dot(33, -50, 2, Iron);
        b.Dot(45, -47, 2.4f, Iron);
        b.Stroke("M38 -43l-9 1M39 -41l-8 4", Snow, 0.8f);
    }
}
