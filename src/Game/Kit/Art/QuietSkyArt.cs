/*
 * Fills the frame with a vertical gradient, slightly oversized to keep its soft edge out of view,
 * and scatters 80 faint discs over it.
 */
namespace LanternHunt.Game.Kit;

/// <summary>A plain evening sky with faint stars, for the whole screen.</summary>
public sealed record QuietSkyArt : Illustration
{
    protected internal override SKRect Frame => Backdrop.Bounds;

    protected internal override void Draw(SKCanvas canvas)
    {
        canvas.Box(
            Frame.Inset(-2),
            0,
            Brush.Vertical(Frame, Palette.Night, Palette.Dusk, Palette.Violet, Palette.Orchid)
        );
        // The fixed seed puts the stars in the same places on each painting; adding or reordering
        // draws from it moves them.
        var random = new Random(9);
        for (var i = 0; i < 80; i++)
        {
            var x = random.NextSingle() * Frame.Width;
            var y = random.NextSingle() * Frame.Height;
            canvas.Disc(x, y, 1.5f + random.NextSingle() * 1.5f, Palette.White.At(0.22f));
        }
    }
}
