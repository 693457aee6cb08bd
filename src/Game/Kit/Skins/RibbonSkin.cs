/*
 * Draws a tail at each end and then the band over their inner parts. Paint moves the origin to the
 * ribbon's middle, and both helpers take half the width as their end and draw from there. Only
 * that half width varies; the heights are fixed numbers.
 */
namespace LanternHunt.Game.Kit;

/// <summary>An arched red band 120 high and as wide as its size. The tails spill out on both sides.</summary>
public sealed record RibbonSkin : Sprite
{
    private static readonly SKColor Tail = 0xFF9A2230;
    private static readonly SKColor Fold = 0xFF56122A;
    private static readonly SKColor Thread = 0xD9FFD58A;

    public override float Bleed => 84;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var end = size.Width / 2;
        using (canvas.At(end, size.Height / 2 + 10))
        {
            DrawTail(canvas, end);
            // The flip stays on for DrawBand too, which leaves the band's outline unchanged
            // because its halves match.
            canvas.Scale(-1, 1);
            DrawTail(canvas, end);
            DrawBand(canvas, end);
        }
    }

    private static void DrawTail(SKCanvas canvas, float end)
    {
        using (canvas.At(end, 0))
        {
            canvas.Figure("M-50 -28L76 -22L46 32L72 88L-50 82Z", Tail, Brush.Stroke(Tail, 10));
            canvas.Figure("M-54 86L0 62L-54 40Z", Fold);
        }
    }

    private static void DrawBand(SKCanvas canvas, float end)
    {
        // Typed as FormattableString so that the numbers are not yet text: a plain string would
        // write a decimal comma in some cultures, which breaks path data.
        FormattableString band = $"M{-end} -52Q0 -76 {end} -52V56Q0 32 {-end} 56Z";
        using (canvas.At(0, 18))
            canvas.Path(band, Brush.Blur(Palette.Shade.At(0.3f), 8));
        using (canvas.At(0, 8))
            canvas.Path(band, Tone.Red.Lip, Brush.Stroke(Tone.Red.Lip, 14));
        var cloth = Brush.Vertical(Shapes.Centred(0, 0, 0, 120), Tone.Red.Top, Tone.Red.Base);
        canvas.Path(band, cloth, cloth.Stroked(14));

        var seam = end - 12;
        var stitches = Brush.Stroke(Thread, 3.5f).Dashed(12, 12);
        canvas.Path($"M{-seam} -44Q0 -67 {seam} -44M{-seam} 47Q0 24 {seam} 47", stitches);
    }
}
