/*
 * Paints a large kasbah and holds the tower and window drawings that other views share.
 * AddGreatKasbah rolls the number of towers, their heights and the gate's position first, then
 * uses them twice: inside Distant, where walls, gate and towers are painted in the kasbah's own
 * coordinates, and through place, which turns those coordinates into scene positions for the
 * shutters, stork, flag, lantern and carpet. CarvedTower and ShutteredWindow draw around their own
 * origin, so the caller moves and sizes them.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Kasbah
{
    private static readonly SKColor[] Shutters = [Teal, Navy, Red, Wood];

    /// <summary>
    /// The kasbah close enough to fill a good part of the picture: corner towers with carved tops, a keep in the
    /// middle or not, walls with battlements, painted shutters and a gate. <paramref name="width"/> spans the
    /// outer towers at scale 1, from the middle of the foot.
    /// </summary>
    private static void AddGreatKasbah(Scene scene, float x, float ground, float width, float scale, float haze)
    {
        var dice = scene.Dice;
        var towers = dice.Between(2, 4);
        var wallHeight = dice.Range(170, 230);
        // ToArray fixes the rolls, so the painted towers and the shutters, stork and flag set on
        // them later work from the same heights.
        var heights = Enumerable.Range(0, towers).Select(_ => dice.Range(280, 400)).ToArray();
        var half = width / 2;
        float TowerX(int tower) => -half + tower * width / (towers - 1);
        // The gate falls in a gap between neighbouring towers, 35 to 65 percent across. Three
        // towers at width 600 stand 300 apart, so a gate in the first gap lies between -195 and
        // -105.
        var gate = TowerX(dice.Between(0, towers - 2)) + width / (towers - 1) * dice.Range(0.35f, 0.65f);
        scene.Distant(
            x,
            ground,
            scale,
            haze,
            () =>
                scene.Paint(b =>
                {
                    b.Box(-half, -wallHeight, width, wallHeight, Pise.Darker(0.04f), Coat.Inked, 0);
                    for (var x2 = -half; x2 < half; x2 += 26)
                        b.Box(x2, -wallHeight - 18, 14, 20, Pise.Darker(0.04f));
                    b.Stroke($"M{-half} {-wallHeight + 30}H{half}", Pise.Darker(0.25f), 3);
                    b.Shape(Paths.Arch(gate - 46, -150, 92, 150, 46), Bark.Darker(0.3f));
                    b.Cord(Paths.Arch(gate - 54, -160, 108, 160, 54), Pise.Lighter(0.2f), 10);
                    // Towers are painted after the wall so that they cover its ends and
                    // battlements.
                    for (var tower = 0; tower < towers; tower++)
                        using (b.At(TowerX(tower), 0))
                            CarvedTower(b, heights[tower], 1.25f);
                })
        );
        // Applies the same shift and scale that Distant is given, because what follows is added
        // straight to the scene.
        var place = (float dx, float dy) => (x + dx * scale, ground + dy * scale);
        for (var tower = 0; tower < towers; tower++)
        {
            var (tx, ty) = place(TowerX(tower), -heights[tower] * 0.42f);
            scene
                .Add("shutters", tx, ty, (b, look) => ShutteredWindow(b, look.Colour))
                .Sized(scale * 1.25f)
                .Coloured(Shutters)
                .Removable();
        }
        // The 26 is the height of the blocks on top of CarvedTower, so the nest and the flag start
        // level with their tops.
        var (sx, sy) = place(TowerX(towers - 1), -heights[^1] - 26);
        AddStork(scene, sx, sy, scale * 1.6f);
        var (fx, fy) = place(TowerX(0), -heights[0] - 26);
        scene.AddFlag(fx, fy, 70 * scale);
        var (gx, gy) = place(gate, -190);
        scene.AddBrassLantern(gx, gy, 40 * scale);
        var (cx, cy) = place(gate + dice.Pick(-1, 1) * 150, -wallHeight + 46);
        // Both sides carry the scale, so this asks whether the carpet's x lies between the outer
        // towers. At width 600, a gate at -195 and a pick of -1 give -345, past -300, and no
        // carpet hangs.
        if (Math.Abs(cx - x) < half * scale)
            scene
                .Add("carpet", cx, cy, (b, look) => b.Carpet(110, 160, look.Colour, look.Variant))
                .Sized(scale)
                .Coloured(Dyes)
                .Patterned(2)
                .Removable();
    }

    /// <summary>A tall tower whose top is carved with lozenges and arches, wider at the foot.</summary>
    private static void CarvedTower(Brush b, float height, float girth)
    {
        var (foot, top) = (62 * girth, 48 * girth);
        b.Shape($"M{-foot} 0L{-top} {-height}H{top}L{foot} 0Z", Pise);
        for (var x = -top; x < top - 4; x += 20 * girth)
            b.Shape($"M{x} {-height}v-26h{12 * girth}v26Z", Pise.Lighter(0.06f));
        var band = -height + 30;
        var carving = Pise.Darker(0.32f);
        // Lozenges are 22 wide and step by 22, so they touch tip to tip.
        for (var x = -top + 10; x < top - 10; x += 22)
            b.Shape($"M{x} {band + 14}l11 -14l11 14l-11 14Z", carving, Coat.Flat);
        b.Stroke($"M{-top + 4} {band + 38}H{top - 4}", carving, 3);
        for (var x = -top + 14; x < top - 14; x += 26)
            b.Shape(Paths.Arch(x, band + 50, 12, 26, 6), carving, Coat.Flat);
        b.Gradient(-foot, -height, foot * 2, height, Shade.Faded(0), Shade.Faded(0.16f));
    }

    /// <summary>A small window with its two painted shutters open, from its middle.</summary>
    private static void ShutteredWindow(Brush b, SKColor paint)
    {
        b.Box(-12, -18, 24, 36, Bark.Darker(0.3f));
        b.Box(-30, -18, 17, 36, paint);
        b.Box(13, -18, 17, 36, paint);
        b.Stroke("M-30 -6H-13M13 -6H30M-30 6H-13M13 6H30", paint.Darker(0.3f), 1.6f);
    }
}
