/*
 * Paints the walls, roof and verandah of a surf-coast house around the middle of its foot, with
 * heights negative. WeatherboardWalls paints the wall and roof, then hands its half-width and roof
 * colour to Verandah, which goes over the wall.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class SeasidePromenade
{
    private static readonly SKColor RoofIron = Rgb(0x9aa4aa);

    /// <summary>Painted boards under a hipped roof of corrugated iron, and a verandah along the ground floor.</summary>
    private static void WeatherboardWalls(Brush b, Villa villa)
    {
        // Adding 30 lowers the eaves: -230 becomes -200, a wall 200 high. villa.Eaves must be
        // below -30 to leave any wall.
        var (half, eaves) = (villa.Half, villa.Eaves + 30);
        var roof = villa.Trim == Red ? Red.Darker(0.1f) : RoofIron;
        if (villa.Brick)
        {
            var brick = b.Dice.Pick(Brickwork);
            b.Box(-half, eaves, half * 2, -eaves, brick);
            using (b.Clip(Paths.Rect(-half, eaves, half * 2, -eaves)))
                b.Bricks(new(-half + 2, eaves + 2, half - 2, -2), 22, 10, brick.Darker(0.08f), 0.35f, 0);
        }
        else
        {
            b.Box(-half, eaves, half * 2, -eaves, villa.Wall);
            for (var y = -10f; y > eaves; y -= 12)
                b.Line(-half, y, half, y, villa.Wall.Darker(0.14f), 1.6f);
        }
        var hip = $"M{-half - 12} {eaves}L{-half * 0.45f} {eaves - 58}H{half * 0.45f}L{half + 12} {eaves}Z";
        b.Shape(hip, roof);
        // Lines lean inward to half their x. With half at 100 the first goes from -112 to -56,
        // outside the ridge's end at -45, so the clip trims it.
        using (b.Clip(hip))
            for (var x = -half - 12; x < half + 12; x += 9)
                b.Line(x, eaves, x * 0.5f, eaves - 58, roof.Darker(0.18f), 1.4f);
        b.Box(-half - 12, eaves - 3, half * 2 + 24, 7, Snow);
        Verandah(b, half, roof);
    }

    private static void Verandah(Brush b, float half, SKColor roof)
    {
        b.Shape($"M{-half - 16} -100L{-half} -122H{half}L{half + 16} -100Z", roof.Lighter(0.12f));
        b.Box(-half - 16, -102, half * 2 + 32, 6, Snow);
        // Four equal steps place five posts: half at 90 gives -100, -50, 0, 50 and 100.
        for (var x = -half - 10; x <= half + 10; x += (half + 10) / 2)
            b.Box(x - 3, -100, 6, 100, Snow);
        b.Railing($"M{-half - 10} -4H{half + 10}", (int)(half / 9), 26);
    }
}
