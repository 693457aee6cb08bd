/*
 * Draws the kasbah at two distances: AddFortress as a hazy mass on the skyline, Gate as a wall
 * filling the picture's width. Both raise their towers with Tower, which works from the middle of
 * its foot at the origin with up as negative y, so callers set place and scale. Gate settles
 * ground, scale, wallTop and gate first, and nearly everything after is measured from them. It
 * works from back to front, so the wall hides the feet of what stands behind it.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Kasbah
{
    /// <summary>The kasbah as a far mass: two to four tapering towers joined by walls, about 300 high at scale 1.</summary>
    private static void AddFortress(Scene scene, float x, float ground, float scale, float haze)
    {
        var dice = scene.Dice;
        var towers = dice.Between(2, 4);
        // ToArray fixes the rolls. A lazy sequence would roll again at each reading, and the flag
        // and stork would no longer match the painted towers.
        var (span, heights) = (
            dice.Range(150, 220),
            Enumerable.Range(0, towers).Select(_ => dice.Range(220, 320)).ToArray()
        );
        // Centres the row on x: three towers 200 apart stand at -200, 0 and 200, and the wall runs
        // 40 past the outer two.
        var left = -span * (towers - 1) / 2;
        scene.Distant(
            x,
            ground,
            scale,
            haze,
            () =>
                scene.Paint(b =>
                {
                    b.Shape($"M{left - 40} 0V-150H{-left + 40}V0Z", Pise.Darker(0.05f));
                    for (var x2 = left - 40; x2 < -left + 40; x2 += 22)
                        b.Box(x2, -166, 12, 18, Pise.Darker(0.05f));
                    for (var tower = 0; tower < towers; tower++)
                        using (b.At(left + tower * span, 0))
                            Tower(b, heights[tower]);
                })
        );
        var tallest = Array.IndexOf(heights, heights.Max());
        // The flag is added outside the scaled group, so local positions are converted by hand. A
        // tower at 200, 300 high, at scale 0.5 puts it at x + 100 and ground - 160.
        scene.AddFlag(x + (left + tallest * span) * scale, ground - (heights[tallest] + 20) * scale, 60 * scale);
        // The stork takes the next tower, wrapping round. With at least two towers it never shares
        // the flag's.
        var nest = (tallest + 1) % towers;
        AddStork(scene, x + (left + nest * span) * scale, ground - (heights[nest] + 20) * scale, scale * 1.2f);
    }

    /// <summary>A tower of rammed earth, narrowing upwards, with carved bands and small windows.</summary>
    private static void Tower(Brush b, float height)
    {
        b.Shape($"M-56 0L-44 {-height}H44L56 0Z", Pise);
        for (var x = -44; x < 44; x += 18)
            b.Shape($"M{x} {-height}v-22h10v22Z", Pise.Lighter(0.06f));
        // The bands hang from the top at fixed distances, while the windows below sit at shares of
        // the height, so a taller tower spreads only its windows.
        var band = -height + 40;
        b.Stroke($"M-40 {band}l10 -12l10 12l10 -12l10 12l10 -12l10 12l10 -12l10 12", Pise.Darker(0.3f), 2.4f);
        b.Stroke($"M-38 {band + 20}h76", Pise.Darker(0.25f), 2);
        foreach (var (dx, dy) in new[] { (-16f, 0.45f), (16f, 0.45f), (0f, 0.7f) })
            b.Shape(Paths.Arch(dx - 6, -height * dy - 20, 12, 20, 6), Bark);
        b.Gradient(-56, -height, 112, height, Shade.Faded(0), Shade.Faded(0.14f));
    }

    /// <summary>At the gate: the walls close by, a horseshoe gate, towers, and the life of the yard before it.</summary>
    private static void Gate(Scene scene)
    {
        var dice = scene.Dice;
        var (ground, scale) = (dice.Range(640, 800), dice.Range(0.8f, 1.4f));
        // The wall is 300 to 420 high before scaling, which leaves wallTop between 52 and 560.
        var wallTop = ground - dice.Range(300, 420) * scale;
        scene.AddSky(wallTop + 20, glowX: dice.Range(200, 1300), clouds: dice.Between(0, 3));
        var gate = dice.Range(250, 1250);
        var half = 90 * scale;
        // The arc's radius is wider than half the gap between the jambs, and the large-arc flag
        // makes it bulge past them into a horseshoe. At scale 1 the jambs stand 75.6 out, the
        // radius is 90 and the crown comes about 339 above the ground.
        var opening =
            $"M{gate - half * 0.84f} {ground}V{ground - 200 * scale}A{half} {half} 0 1 1 {gate + half * 0.84f} {ground - 200 * scale}V{ground}Z";
        if (dice.Chance(0.7f))
            AddFortress(scene, dice.Range(200, 1300), wallTop + 40, scale * dice.Range(0.7f, 1), 0.1f);
        foreach (var _ in Enumerable.Range(0, dice.Between(0, 3)))
        {
            // The height adds 60 to 200 to the wall's own, so the crown shows above the wall
            // painted next, which covers the trunk.
            var (x, height) = (dice.Range(0, 1500), ground - wallTop + dice.Range(60, 200));
            scene.Paint(x, ground - 20, b => b.Palm(height, b.Dice.Spread(30)));
        }
        scene.Paint(b =>
        {
            b.Box(0, wallTop, Scene.Width, ground - wallTop, Pise, Coat.Flat, 0);
            for (var x = 0f; x < Scene.Width; x += 30 * scale)
                b.Box(x, wallTop - 24 * scale, 18 * scale, 26 * scale, Pise);
            b.Stroke($"M0 {wallTop + 40 * scale}H1500", Pise.Darker(0.25f), 3);
            b.Box(0, ground, Scene.Width, Scene.Height - ground, Sand, Coat.Flat, 0);
            b.Gradient(0, ground, Scene.Width, 60, Shade.Faded(0.25f), Shade.Faded(0));
            b.Shape(opening, Bark.Darker(0.2f));
            b.Cord(opening, Pise.Lighter(0.2f), 12);
        });
        var towers = dice.Between(1, 3);
        for (var tower = 0; tower < towers; tower++)
        {
            // Each tower gets an equal slot of the width and keeps off its edges. One too near the
            // gate is skipped, not moved, so there may be none.
            var x = (tower + dice.Range(0.2f, 0.8f)) * Scene.Width / towers;
            if (Math.Abs(x - gate) < 200 * scale)
                continue;
            var height = ground - wallTop + dice.Range(120, 220) * scale;
            // The group scales what it holds, so height is divided first: 500 at scale 1.25 is
            // drawn as 400 and comes out at 500 again, where the flag or stork expects it.
            scene.Group(x, ground, scale, () => scene.Paint(b => Tower(b, height / scale)));
            if (dice.Chance())
                scene.AddFlag(x, ground - height - 20 * scale, 56 * scale);
            else
                AddStork(scene, x, ground - height - 20 * scale, scale);
        }
        AddCedarGate(scene, gate, ground, half * 0.8f, 200 * scale);
        // Hangs just under the crown of the arch, which is about 339 * scale up.
        scene.AddBrassLantern(gate, ground - 330 * scale, 40);
        var hangings = dice.Between(1, 3);
        var hung = new List<float>();
        for (var hanging = 0; hanging < hangings; hanging++)
        {
            var x = (hanging + dice.Range(0.2f, 0.8f)) * Scene.Width / hangings;
            if (Math.Abs(x - gate) <= 200 * scale)
                continue;
            // Only carpets really hung are recorded, and the list must be full before AddWallLife,
            // whose test reads it to cover the wall around the gate and each carpet.
            hung.Add(x);
            scene
                .Add("carpet", x, wallTop + 60 * scale, (b, look) => b.Carpet(110, 170, look.Colour, look.Variant))
                .Sized(scale)
                .Coloured(Dyes)
                .Patterned(2)
                .Removable();
        }
        AddWallLife(
            scene,
            wallTop,
            ground,
            scale,
            x => Math.Abs(x - gate) < 190 * scale || hung.Exists(h => Math.Abs(x - h) < 130 * scale)
        );
        AddRoad(scene, ground + 40, Scene.Height);
        scene.AddSkyLife(wallTop);
    }

    /// <summary>The gate's two leaves of studded cedar, standing half open.</summary>
    private static void AddCedarGate(Scene scene, float x, float ground, float half, float height) =>
        scene
            .Add(
                "gate leaf",
                x - half,
                ground,
                (b, look) =>
                {
                    // The leaf starts at the left jamb and reaches 0.6 of half across. Its free
                    // edge is 10 shorter at the top, which makes it look swung open.
                    b.Shape($"M0 0V{-height}L{half * 0.6f} {-height + 10}V0Z", look.Colour);
                    // Studs keep a fixed spacing, so a taller leaf gets more of them: a height of
                    // 200 gives seven.
                    for (var y = -20f; y > -height; y -= 26)
                        b.Dot(half * 0.3f, y, 3, Gold);
                }
            )
            .Coloured([Wood, Teal.Darker(0.2f), Navy], Wood)
            .Removable();
}
