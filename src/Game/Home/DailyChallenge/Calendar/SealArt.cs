/*
 * Draws the stamp as vector figures in a frame of 160 by 232 units centred on the origin, layered
 * from the red pad up to the handle, its collar and a highlight.
 */
namespace LanternHunt.Game.Home;

/// <summary>A rubber stamp with a turned wooden handle and a brass collar.</summary>
public sealed record SealArt : Illustration
{
    private static readonly SKColor LightWood = 0xFFD9904E;
    private static readonly SKColor DarkWood = 0xFF8A4A24;
    private static readonly Brush Outline = Brush.Stroke(Palette.Ink, 5);

    protected internal override SKRect Frame => new(-80, -116, 80, 116);

    protected internal override void Draw(SKCanvas canvas)
    {
        // The shading spans the whole frame, so the handle, which ends above the base, does not
        // reach the darkest tone.
        var wood = Brush.Vertical(Frame, LightWood, DarkWood);
        canvas.Figure("M-66 62V78A66 30 0 0 0 66 78V62Z", Tone.Red.Top, Outline);
        canvas.Figure("M-72 40V62A72 32 0 0 0 72 62V40Z", DarkWood, Outline);
        canvas.Figure("M-72 40A72 32 0 1 0 72 40A72 32 0 1 0 -72 40Z", LightWood, Outline);
        canvas.Figure("M-24 36Q-10 -8 -22 -38C-62 -66 -38 -110 0 -110S62 -66 22 -38Q10 -8 24 36Z", wood, Outline);
        canvas.Figure("M-30 22Q0 34 30 22V40Q0 56 -30 40Z", Tone.Gold.Top, Outline);
        canvas.Figure("M-24 -72Q-22 -92 -2 -95", Brush.Stroke(Palette.Paper.At(0.7f), 8));
    }
}
