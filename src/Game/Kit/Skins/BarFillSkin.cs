/*
 * Paints a gradient pill with a pale gloss near its top, in colours fixed by the record.
 */
namespace LanternHunt.Game.Kit;

/// <summary>The glossy pill that fills a progress bar.</summary>
public sealed record BarFillSkin(SKColor Top, SKColor Bottom) : Sprite
{
    public static readonly BarFillSkin Gold = new(Tone.Gold.Top, 0xFFFF9F24);
    public static readonly BarFillSkin Green = new(0xFF9BE86E, 0xFF58C75A);
    public static readonly BarFillSkin Red = new(0xFFFF8A7A, Tone.Red.Top);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var fill = SKRect.Create(size);
        canvas.Box(fill, Radius.Pill, Brush.Vertical(fill, Top, Bottom));
        var margin = size.Height * 0.3f;
        // The gloss takes its insets and thickness from the height: at 56 high it starts 16.8 in
        // and 7.84 down and is 11.2 thick.
        var gloss = SKRect.Create(margin, size.Height * 0.14f, size.Width - 2 * margin, size.Height * 0.2f);
        canvas.Box(gloss, Radius.Pill, Palette.White.At(0.55f));
    }
}
