namespace LanternHunt.Content.Painting;

internal static partial class AlpineVillage
{
    /// <summary>
    /// A round mountain tarn about the point, <paramref name="half"/> to each side, the peaks' snow mirrored in it,
    /// with a swan and ducks on it and stones round its rim.
    /// </summary>
    private static void AddTarn(Scene scene, float x, float y, float half)
    {
        var deep = half * 0.26f;
        var rim = $"M{x - half} {y}C{x - half} {y - deep * 1.3f} {x + half} {y - deep * 1.3f} {x + half} {y}";
        var shore = $"M{x + half} {y}C{x + half} {y + deep * 1.4f} {x - half} {y + deep * 1.4f} {x - half} {y}";
        scene.Paint(b =>
        {
            using (b.Clip($"{rim}{shore[shore.IndexOf('C')..]}Z"))
            {
                var water = new SKRect(x - half, y - deep, x + half, y + deep * 1.1f);
                b.Gradient(water.Left, water.Top, water.Width, water.Height, b.Mood.Water.Lighter(0.2f), b.Mood.Water);
                b.Ripples(water);
            }
            RockyBank(b, rim, 14);
            RockyBank(b, shore, 18);
        });
        var scale = 0.55f + (y - 400) / 700;
        scene.AddSwan(x + scene.Dice.Spread(half * 0.4f), y + deep * 0.3f, scale);
        scene.AddDucks(x + scene.Dice.Pick(-1, 1) * half * 0.55f, y + deep * 0.1f, scale * 0.9f);
    }
}
