/*
 * Paints the scene from far to near: sky, stars, clouds, hills with cottages, and the paper plane.
 * The event's two colours are mixed for the sky and the hills, while clouds, plane and lit windows
 * keep fixed palette colours. Only the sky and the stars follow Frame; the other shapes have fixed
 * coordinates that suit a frame about 1080 wide and 1920 high, and must be redrawn if
 * Backdrop.Bounds changes.
 */
namespace LanternHunt.Game.Home;

/// <summary>An evening sky in an event's two colours, with clouds, hills and the trail of a paper plane.</summary>
public sealed record EventSkyArt(SKColor MainColor, SKColor SecondColor) : Illustration
{
    private const int StarCount = 90;

    public static EventSkyArt Default { get; } = new(Palette.Dusk, Palette.Orchid);

    protected internal override SKRect Frame => Backdrop.Bounds;

    protected internal override void Draw(SKCanvas canvas)
    {
        var dawn = SecondColor.Mix(Palette.Glow, 0.55f);
        // SecondColor is listed twice to hold a plain band between the blend above it and the glow
        // at the horizon.
        var sky = Brush.Vertical(Frame, MainColor, MainColor.Mix(SecondColor, 0.55f), SecondColor, SecondColor, dawn);
        canvas.Box(Frame.Inset(-2), 0, sky);
        DrawStars(canvas);
        DrawCloud(canvas, 90, 450, 1.1f);
        DrawCloud(canvas, 930, 400, 0.8f);
        DrawCloud(canvas, 170, 1620, 1.2f);
        DrawCloud(canvas, 880, 1590, 0.9f);
        DrawHills(canvas);
        DrawPaperPlane(canvas);
    }

    private static void DrawCloud(SKCanvas canvas, float x, float y, float scale)
    {
        using (canvas.At(x, y, scale))
        {
            canvas.Figure(
                "M-130 0a34 34 0 0 1 4 -66a56 56 0 0 1 96 -30a46 46 0 0 1 80 20a38 38 0 0 1 56 22a28 28 0 0 1 8 54Z",
                Palette.White.At(0.14f)
            );
        }
    }

    private static void DrawPaperPlane(SKCanvas canvas)
    {
        // The trail ends at (232, 398), just behind the plane's tail, so the trail and the plane's
        // position must be moved together.
        canvas.Figure(
            "M-10 440C60 450 130 430 120 392C112 362 62 376 78 410C96 446 190 430 232 398",
            Brush.Stitch(Palette.White.At(0.6f))
        );
        using (canvas.At(282, 372, degrees: -22))
        {
            canvas.Figure("M56 0L-30 6L-26 32Z", Palette.Edge);
            canvas.Figure("M56 0L-48 -30L-30 2ZM56 0L-22 10L-8 44Z", Palette.Paper);
        }
    }

    private void DrawStars(SKCanvas canvas)
    {
        // The fixed seed puts the stars in the same places at each paint; otherwise they would
        // jump whenever the sky is redrawn. The order of the draws matters too: x, height, then
        // radius.
        var random = new Random(21);
        for (var i = 0; i < StarCount; i++)
        {
            var (x, height) = (random.NextSingle() * Frame.Width, random.NextSingle());
            // Stars fade towards the middle of the frame, where they end: the opacity is 0.6 at
            // the top, 0.3 halfway down and 0 at MidY.
            var light = Palette.White.At(0.6f * (1 - height));
            canvas.Disc(x, height * Frame.MidY, 1.5f + random.NextSingle() * 2, light);
        }
    }

    private void DrawHills(SKCanvas canvas)
    {
        var (far, near) = (MainColor.Mix(SecondColor, 0.5f), MainColor.Mix(SecondColor, 0.18f));
        // The outlines overshoot to -2, 1082 and 1922, so that no sky shows along the edges.
        canvas.Figure("M-2 1690Q170 1600 380 1680T760 1670T1082 1660V1922H-2Z", far);
        canvas.Figure("M-2 1800Q200 1720 480 1790T1082 1770V1922H-2Z", near);
        // The cottages come after the near hill, whose fill would otherwise cover their feet. Each
        // y is the ground line, and the walls reach 10 units below it before scaling.
        foreach (var (x, y, scale) in new[] { (56, 1800, 1f), (150, 1780, 0.75f), (945, 1830, 0.8f), (1030, 1806, 1f) })
        {
            using (canvas.At(x, y, scale))
                DrawCottage(canvas, near.Mix(Palette.Shade, 0.25f));
        }
        canvas.Figure("M-2 1870Q300 1830 560 1875T1082 1860V1922H-2Z", MainColor.Mix(Palette.Shade, 0.3f));
    }

    private static void DrawCottage(SKCanvas canvas, SKColor wall)
    {
        canvas.Figure("M-38 10V-62H-50L0 -116L18 -97V-114H32V-82L50 -62H38V10Z", wall);
        // The blurred glow goes on before the windows, so that their edges stay sharp.
        canvas.Disc(0, -36, 26, Brush.Blur(Palette.Glow.At(0.5f), 12));
        canvas.Box(Shapes.Centred(-14, -38, 16, 24), 4, Palette.Glow);
        canvas.Box(Shapes.Centred(14, -38, 16, 24), 4, Palette.Glow);
    }
}
