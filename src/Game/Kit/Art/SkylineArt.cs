/*
 * Paints a dusk backdrop from back to front: a night fill, a gradient down to the horizon, stars
 * over the upper part of that gradient, then the town with its origin on the horizon. The order
 * matters, since later layers cover earlier ones.
 */
namespace LanternHunt.Game.Kit;

/// <summary>A town at dusk under a starry sky, for the whole screen.</summary>
/// <param name="Horizon">The distance of the horizon from the top.</param>
public sealed record SkylineArt(float Horizon) : Illustration
{
    private static readonly Drawing Town = new("skyline");
    private static readonly SKColor[] Sky =
    [
        Palette.Night,
        0xFF2A2468,
        0xFF47348A,
        Palette.Orchid,
        0xFFDC6E90,
        0xFFFFBE84,
    ];

    protected internal override SKRect Frame => Backdrop.Bounds;

    protected internal override void Draw(SKCanvas canvas)
    {
        canvas.Box(Frame.Inset(-2), 0, Palette.Night);
        var sky = Frame with { Bottom = Horizon };
        canvas.Box(sky, 0, Brush.Vertical(sky, Sky));
        DrawStars(canvas, sky with { Bottom = Horizon * 0.62f });
        using (canvas.At(0, Horizon))
            Town.Draw(canvas);
    }

    private static void DrawStars(SKCanvas canvas, SKRect field)
    {
        // The fixed seed puts the stars in the same places on each repaint. Adding or reordering
        // NextSingle calls would move them.
        var random = new Random(5);
        for (var i = 0; i < 70; i++)
        {
            var x = random.NextSingle() * field.Width;
            var y = random.NextSingle() * field.Height;
            var brightness = random.NextSingle();
            var sparkle = 14 + brightness * 14;
            // Indices 0, 9, 18 up to 63 become sparkles: 8 of the 70.
            if (i % 9 == 0)
                canvas.Place(Illustrations.Sparkle, Shapes.Centred(x, y, sparkle, sparkle));
            else
                canvas.Disc(x, y, 1.5f + brightness * 2, Palette.White.At(0.2f + brightness * 0.4f));
        }
    }
}
