/*
 * Paints a stage's portrait picture as a JPEG, from the sky forward: stars, clouds, the landmark
 * drawing, two slopes and fireflies. All scattered places come from one Dice made from the stage's
 * id and handed from step to step. An added, dropped or reordered draw therefore shifts everything
 * drawn after it.
 */
using LanternHunt.Content.Painting;
using static LanternHunt.Content.Catalogue.Illustration;

namespace LanternHunt.Content.Catalogue;

/// <summary>A stage's background: the landmarks of its country against the evening sky.</summary>
internal static class Skyline
{
    private const int Width = 1080;
    private const int Height = 1920;
    private const int Horizon = 1420;
    private const int StarCount = 80;
    /// <summary>
    /// Stars 0, 9, 18 and so on to 72 become sparkles, 9 of the 80.
    /// </summary>
    private const int StarsPerSparkle = 9;
    private const int FireflyCount = 14;

    private const string Cloud =
        "M-200 0a24 24 0 0 1 0 -48h50a50 50 0 0 1 84 -34a66 66 0 0 1 124 10a40 40 0 0 1 60 24h70a24 24 0 0 1 0 48Z";
    private const string FarSlope = "M0 1490Q240 1450 520 1500T1080 1480V1920H0Z";
    private const string NearSlope = "M0 1620Q300 1550 620 1620T1080 1590V1920H0Z";

    /// <summary>
    /// Spans y 900 to 1540, so it reaches 120 below the horizon, where the slopes painted later
    /// hide its lower edge.
    /// </summary>
    private static readonly SKRect Landmarks = SKRect.Create(0, Horizon - 520, Width, 640);
    /// <summary>
    /// Spread evenly from the top to the horizon, one colour every 284 pixels; below it the last
    /// one continues.
    /// </summary>
    private static readonly SKColor[] Sky = [0xFF1B1745, 0xFF2A2468, 0xFF47348A, 0xFF84489C, 0xFFDC6E90, 0xFFFFBE84];
    private static readonly SKColor Starlight = 0xFFFFF3C4;
    private static readonly SKColor CloudPink = 0xFFFFD0C0;
    private static readonly SKColor Glow = 0xFFFFC65C;

    public static byte[] Of(Stage stage) =>
        Jpeg(
            new(Width, Height),
            canvas =>
            {
                var dice = Dice.For(stage.Id);
                canvas.Fill($"M0 0H{Width}V{Height}H0Z", Downwards(0, Horizon, Sky));
                DrawStars(canvas, dice);
                // One cloud to the left, one to the right and one in the middle. The middle one
                // hangs lowest, at y 1120 to 1180, behind the landmarks.
                DrawCloud(canvas, dice.Range(20, 140), Horizon - dice.Range(400, 520));
                DrawCloud(canvas, dice.Range(940, 1060), Horizon - dice.Range(520, 640));
                DrawCloud(canvas, dice.Range(560, 800), Horizon - dice.Range(240, 300));
                canvas.DrawSvg(EmbeddedFile.ReadText($"{stage.Id}.svg"), Landmarks);
                canvas.Fill(FarSlope, Downwards(1460, 1720, 0xFF3C2F7C, 0xFF2A2364));
                // Ends in the darkest sky colour, which ties the foot of the picture to its top.
                canvas.Fill(NearSlope, Downwards(1560, Height, 0xFF272060, Sky[0]));
                DrawFireflies(canvas, dice);
            }
        );

    private static void DrawStars(SKCanvas canvas, Dice dice)
    {
        using var paint = new SKPaint { IsAntialias = true };
        for (var star = 0; star < StarCount; star++)
        {
            // Stars stay above y 880. One value sets both brightness and size, so that near stars
            // look brighter and larger: 0 gives alpha 50 and radius 1.5, 1 gives 170 and 3.5.
            var (x, y, nearness) = (dice.Range(0, Width), dice.Range(0, Horizon * 0.62f), dice.Range(0, 1));
            paint.Color = Starlight.WithAlpha((byte)(50 + 120 * nearness));
            if (star % StarsPerSparkle == 0)
                canvas.Sparkle(x, y, 8 + 8 * nearness, Starlight.WithAlpha(190));
            else
                canvas.DrawCircle(x, y, 1.5f + 2 * nearness, paint);
        }
    }

    private static void DrawCloud(SKCanvas canvas, float x, float y)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        // The cloud's base is at y 0 and its puffs rise above it, so it fades out towards the
        // base.
        canvas.Fill(Cloud, Downwards(-130, 0, CloudPink.WithAlpha(76), CloudPink.WithAlpha(15)));
    }

    // They keep to the sides, clear of the buttons.
    private static void DrawFireflies(SKCanvas canvas, Dice dice)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8);
        using var halo = new SKPaint { Color = Glow.WithAlpha(150), MaskFilter = blur };
        using var body = new SKPaint { Color = Starlight, IsAntialias = true };
        for (var firefly = 0; firefly < FireflyCount; firefly++)
        {
            // Even ones count from the left edge and odd ones from the right, each 22 lower than
            // the last, from y 1510 to 1796.
            var fromEdge = dice.Range(10, 150);
            var place = new SKPoint(firefly % 2 == 0 ? fromEdge : Width - fromEdge, Horizon + 90 + firefly * 22);
            // The blurred halo goes first, so that the small bright body stays sharp on top.
            canvas.DrawCircle(place, 10, halo);
            canvas.DrawCircle(place, 3, body);
        }
    }
}
