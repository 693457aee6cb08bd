/*
 * Draws the ad glyph in white with a ring and a diagonal bar over it. The sign is drawn twice,
 * first 4 units lower, so that the first copy shows as an edge below the coral one.
 */
namespace LanternHunt.Game.Services;

/// <summary>The sign of an ad, struck out.</summary>
public sealed record NoAdsArt : Illustration
{
    private static readonly SKColor Coral = 0xFFFF6354;

    protected internal override SKRect Frame => Shapes.Centred(0, 0, 180, 180);

    protected internal override void Draw(SKCanvas canvas)
    {
        canvas.Place(Glyph.Ad.In(Palette.White), Shapes.Centred(0, 0, 116, 116));
        using (canvas.At(0, 4))
            DrawSign(canvas, Tone.Red.Lip);
        DrawSign(canvas, Coral);
    }

    /// <summary>
    /// The bar's ends, at 53 and 53, lie about 75 from the centre, so they meet the ring of radius
    /// 76.
    /// </summary>
    private static void DrawSign(SKCanvas canvas, SKColor color)
    {
        var stroke = Brush.Stroke(color, 16);
        canvas.Disc(0, 0, 76, stroke);
        canvas.Figure("M-53 -53L53 53", stroke);
    }
}
