using static LanternHunt.Content.Painting.Palette;
using static LanternHunt.Content.Painting.Zellige;

namespace LanternHunt.Content.Painting;

internal static partial class MedinaAlley
{
    /// <summary>
    /// Beyond the lane's end: a square, and the town climbing the hill behind it in rows of white and blue houses,
    /// each row standing on the one below, a minaret among them and the mountains above.
    /// </summary>
    private static void AddTownBeyond(Scene scene, Lane lane)
    {
        var dice = scene.Dice;
        var horizon = lane.Vanishing.Y;
        var (hill, rows) = (dice.Range(140, 300), dice.Between(3, 6));
        var (from, to) = dice.Pick((-20f, 1520f), (-20f, dice.Range(700, 1100)), (dice.Range(400, 800), 1520f));
        scene.AddSky(horizon - 40, lane.Vanishing.X);
        var mountains = dice.Range(60, 160);
        scene.Paint(b =>
        {
            b.Hills(horizon - hill * 0.7f, mountains, Rgb(0x8a9ab8), 0.4f);
            b.Hills(horizon + 10, hill + 40, Rgb(0x7a9a6a), 0.3f);
            var step = hill * 0.75f / rows;
            for (var row = rows - 1; row >= 0; row--)
            {
                var ground = horizon - row * step;
                var size = 34 + 44f * (rows - row) / rows;
                // Rows higher up the hill are narrower, as the town thins out towards its top.
                var inset = (to - from) * 0.08f * row;
                for (
                    var x = from + inset - b.Dice.Range(0, size);
                    x < to - inset;
                    x += size * b.Dice.Range(0.85f, 1.25f)
                )
                    Townhouse(b, x, ground, size, size * b.Dice.Range(0.7f, 1.4f), step);
            }
            b.Box(
                -4,
                horizon,
                Scene.Width + 8,
                lane.Left(lane.FarShare).Y - horizon + 4,
                Paving.Lighter(0.1f),
                Coat.Flat,
                0
            );
        });
        var (left, right) = (Math.Max(from, 0) + 80, Math.Min(to, Scene.Width) - 80);
        AddRoofLife(scene, horizon - hill * 0.6f, horizon - 30, left, right);
        if (dice.Chance(0.75f))
            scene.AddMinaret(
                dice.Range(left, right),
                horizon - dice.Range(0, hill * 0.5f),
                dice.Range(0.55f, 0.85f),
                0.2f
            );
    }

    /// <summary>One small house of the hillside, its foot hidden by the row in front.</summary>
    private static void Townhouse(Brush b, float left, float ground, float width, float height, float step)
    {
        var wash = b.Vary(b.Dice.Pick(Snow, Cream, Chalk, Washes[0], Washes[1], Washes[3]), 0.04f);
        var top = ground - height;
        b.Box(left, top, width, height + step + 4, wash, Coat.Flat, 0);
        b.Box(left, top, width * 0.2f, height + step + 4, wash.Darker(0.12f), Coat.Flat, 0);
        b.Box(left - 1, top - 3, width + 2, 4, wash.Darker(0.18f), Coat.Flat, 0);
        if (b.Dice.Chance(0.7f))
            b.Box(
                left + width * 0.45f,
                top + height * 0.3f,
                width * 0.16f,
                width * 0.22f,
                Majorelle.Darker(0.25f),
                Coat.Flat,
                0
            );
    }
}
