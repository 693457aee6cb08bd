using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// What lines a street or a canal where a row of houses does not: a temple's long wall, a river, or open fields.
internal static partial class WoodenStreet
{
    private enum Beside
    {
        Houses,
        TempleWall,
        River,
        Fields,
    }

    private static readonly SKColor TempleWallTop = Rgb(0x3a3e48);

    /// <summary>A temple's plastered wall receding from <paramref name="edge"/>, with pines over its tiled coping.</summary>
    private static void AddTempleWall(Scene scene, float edge, SKPoint vanishing, float scale) =>
        scene.Along(
            new RecedingWall(new(edge, scene.Dice.Range(960, 1000)), vanishing, scale, 0.9f),
            () =>
                scene.Paint(b =>
                {
                    for (var x = b.Dice.Range(100, 300); x < 4000; x += b.Dice.Range(300, 520))
                        using (b.At(x, -280))
                            b.Cedar(b.Dice.Range(300, 460), Rgb(0x3e6a4a).Mix(b.Mood.Foliage, 0.15f));
                    b.Box(-100, -290, 4100, 290, Rgb(0xe8d8a8));
                    b.Box(-100, -40, 4100, 40, Stone.Darker(0.15f));
                    // The five pale lines of a wall that guards a temple of rank.
                    for (var line = 0; line < 5; line++)
                        b.Line(-100, -240 + line * 30, 4000, -240 + line * 30, Snow, 5);
                    b.Shape("M-120 -286H4100V-330H-100Z", TempleWallTop);
                    for (var x = 0f; x < 4000; x += 700)
                        b.Box(x, -280, 150, 240, Timber, Coat.Shaded, 0);
                })
        );

    /// <summary>The ground beyond the street's open edge, from the picture's side to the vanishing point.</summary>
    private static void AddOpenGround(Scene scene, Beside beside, bool onLeft, float edge, SKPoint vanishing)
    {
        var (side, bottom) = (onLeft ? -10f : Scene.Width + 10f, Scene.Height + 10f);
        var ground = $"M{side} {bottom}L{edge} {bottom}L{vanishing.X} {vanishing.Y}L{side} {vanishing.Y}Z";
        if (beside == Beside.River)
        {
            scene.AddWater(ground, vanishing.Y, 0.8f);
            scene.Paint(b => b.Stroke($"M{edge} {bottom}L{vanishing.X} {vanishing.Y}", Stone.Darker(0.2f), 10));
            AddBankWillows(scene, onLeft, edge, vanishing);
            var t = scene.Dice.Range(0.5f, 0.75f);
            var reach = float.Lerp(vanishing.X, float.Lerp(side, edge, 0.45f), t);
            scene.AddLocalBoat("fishing boat", reach, float.Lerp(vanishing.Y, bottom, t), t * 1.3f);
            return;
        }
        var crop = scene.Mood.Name == "autumn" ? Rgb(0xd8a838) : Rgb(0x7ab04a);
        scene.Paint(b =>
        {
            b.Shape(ground, crop, Coat.Shaded);
            using var field = b.Clip(ground);
            // Rows of rice run from the near edge to the far corner, a dyke now and then across them.
            for (var share = 0.05f; share < 1; share += 0.07f)
                b.Line(vanishing.X, vanishing.Y, float.Lerp(edge, side, share * 2.5f), bottom, crop.Darker(0.2f), 3);
            for (var t = 0.08f; t < 1; t *= 1.6f)
            {
                var y = float.Lerp(vanishing.Y, bottom, t);
                b.Line(side, y, float.Lerp(vanishing.X, edge, t), y, Rgb(0x5a7a34), 2 + t * 8);
            }
        });
        AddBankWillows(scene, onLeft, edge, vanishing, scene.Dice.Between(2, 4));
    }

    /// <summary>Willows along the open edge, larger towards the eye, leaving the nearest stretch clear.</summary>
    private static void AddBankWillows(Scene scene, bool onLeft, float edge, SKPoint vanishing, int count = 4)
    {
        var bottom = Scene.Height + 10f;
        for (var i = 0; i < count; i++)
        {
            var t = 0.12f + 0.5f * MathF.Pow((i + 1f) / count, 1.6f) + scene.Dice.Spread(0.03f);
            var x = float.Lerp(vanishing.X, edge, t) + (onLeft ? -20 : 20) * t;
            AddWillow(scene, x, float.Lerp(vanishing.Y, bottom, t), 120 + 520 * t);
        }
    }

    /// <summary>Something close to the eye that frames the view: a great gate, or the curtain of the shop it is seen from.</summary>
    private static void AddNearFrame(Scene scene)
    {
        var dice = scene.Dice;
        switch (dice.Between(0, 2))
        {
            case 0:
                scene
                    .Paint(dice.Range(650, 850), Scene.Height + 60, b => TempleGarden.Torii(b, dice.Range(95, 120)))
                    .Sized(5.2f);
                break;
            case 1:
                var (from, to) = dice.Chance()
                    ? (-20f, dice.Range(500, 800))
                    : (dice.Range(700, 1000), Scene.Width + 20f);
                var colour = dice.Pick(Navy, Rgb(0x6a2a2a), Rgb(0x3a5a4a));
                var drop = dice.Range(230, 330);
                scene.Paint(b =>
                {
                    b.Box(-20, -10, Scene.Width + 40, 46, Timber, Coat.Shaded, 0);
                    for (var x = from; x < to; x += 118)
                        b.Box(x, 36, 112, drop, colour, Coat.Shaded, 0);
                    b.Bloom((from + to) / 2, 36 + drop / 2, 34, Cream);
                });
                break;
        }
    }
}
