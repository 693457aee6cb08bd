/*
 * Layers the icon from back to front: a rounded sky, a halo, the lantern's string, two sparkles
 * and the lantern.
 */
namespace LanternHunt.Game.Kit;

/// <summary>A lit lantern on a tile of evening sky.</summary>
internal sealed record AppIconArt : Illustration
{
    protected internal override SKRect Frame => Shapes.Centred(0, 0, 256, 256);

    protected internal override void Draw(SKCanvas canvas)
    {
        canvas.Box(Frame, 56, Brush.Vertical(Frame, Palette.Night, Palette.Violet, Palette.Orchid));
        canvas.Place(new Halo(0.9f), Frame);
        canvas.Figure("M0 -126V-90", Brush.Stroke(Palette.Glow, 6));
        canvas.Place(Illustrations.Sparkle, Shapes.Centred(-88, -84, 36, 36));
        canvas.Place(Illustrations.Sparkle, Shapes.Centred(90, 82, 28, 28));
        // At this scale the lantern's frame runs from about -107 to 119, inside the tile's 128
        // either way, and covers the string's lower end at -90.
        using (canvas.At(0, -22, 0.82f))
            new LanternArt(LanternHue.Amber).Draw(canvas);
    }
}
