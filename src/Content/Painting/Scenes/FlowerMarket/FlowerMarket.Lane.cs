using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// What closes a lane of florists and what hangs over it: an arch of roses, a tower or a gate at its end; parasols,
// lanterns or, in a Moroccan souk, a roof of reeds that lets the sun through in shafts.
internal static partial class FlowerMarket
{
    /// <summary>
    /// The far end of the lane at its vanishing point: an arch of roses, the town's tower, a flight of steps up, or
    /// nothing where the lane turns away.
    /// </summary>
    private static void AddLaneEnd(Scene scene, SKPoint v, int turn)
    {
        var dice = scene.Dice;
        switch (dice.Between(0, turn == 0 ? 3 : 4))
        {
            case 0:
            case 1:
                scene.Paint(v.X, v.Y + 120, RoseArch);
                break;
            case 2 when Moroccan(scene):
                scene.AddMinaret(v.X + dice.Spread(80), v.Y + 64, dice.Range(0.8f, 1.2f), 0.15f);
                break;
            case 2:
                scene.AddClockTower(v.X + dice.Spread(60), v.Y + 64, dice.Range(0.7f, 1.1f), 0.15f);
                break;
            case 3:
                scene.Paint(b => LaneSteps(b, v, dice.Between(4, 7)));
                break;
        }
    }

    /// <summary>Steps that carry the lane up to its far end, wider as they come nearer.</summary>
    private static void LaneSteps(Brush b, SKPoint v, int steps)
    {
        var stone = Stone.Lighter(0.3f);
        for (var i = 0; i < steps; i++)
        {
            var (y, half) = (v.Y + 64 + i * 16f, 90 + i * 40f);
            b.Box(v.X - half, y, half * 2, 16, stone, Coat.Flat, 0);
            b.Line(v.X - half, y, v.X + half, y, stone.Darker(0.35f), 2);
        }
    }

    /// <summary>
    /// Reed mats on poles over the lane, from <paramref name="entrance"/> of the way to the vanishing point (0 is over
    /// the viewer) back to the line <paramref name="far"/>; over the whole lane, or with <paramref name="cover"/> -1 or 1
    /// a lean-to over the stalls of the left or the right side only.
    /// </summary>
    private static void ReedRoof(Brush b, SKPoint v, float entrance, float far, int cover = 0)
    {
        var reed = Straw.Darker(0.25f);
        var near = float.Lerp(-10, v.Y, entrance);
        var t = (far + 10) / (v.Y + 10);
        SKPoint At(float x, float depth) => new(float.Lerp(x, v.X, depth), float.Lerp(-10, v.Y, depth));
        var (start, end) = cover switch
        {
            < 0 => (-10f, v.X + 120),
            > 0 => (v.X - 120, 1510f),
            _ => (-10f, 1510f),
        };
        var roof = Paths.Polygon(At(start, entrance), At(end, entrance), At(end, t), At(start, t));
        b.Shape(roof, reed);
        b.Line(At(start, entrance).X, near, At(end, entrance).X, near, Bark, 10 * (1 - entrance) + 3);
        var (slats, beams) = (b.Dice.Range(0.25f, 0.6f), b.Dice.Range(200, 380));
        using (b.Clip(roof))
        {
            // Slats across the lane, closer together as they recede.
            for (var k = 1; k < 40; k++)
            {
                var y = far - (far - near) / (1 + k * slats);
                b.Line(-10, y, 1510, y, reed.Darker(0.2f), Math.Max(1, 6 - k * 0.25f));
            }
            for (var x = -600f; x <= 2100; x += beams)
                b.Line(x, -10, At(x, t).X, far, Bark, 8);
        }
        // Poles along either side carry the mats, nearer ones taller.
        foreach (var edge in cover == 0 ? new[] { -10f, 1510f } : [start, end])
            for (var u = entrance + 0.05f; u < 0.8f; u += 0.22f)
            {
                var x = float.Lerp(edge, v.X, u);
                b.Line(x, float.Lerp(-10, v.Y, u), x, float.Lerp(860, v.Y + 64, u), Bark, 22 * (1 - u) + 4);
            }
        // Shafts of sun through the gaps, falling on the paving.
        for (var i = 0; i < 5; i++)
        {
            var (x, drift) = (b.Dice.Range(100, 1400), b.Dice.Range(80, 180));
            var from = float.Lerp(near, far, 0.4f);
            b.Shape($"M{x} {from}H{x + 24}L{x + 24 + drift} 990H{x + drift - 24}Z", Snow.Faded(0.2f), Coat.Flat);
        }
    }
}
