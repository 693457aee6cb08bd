/*
 * Paints the bar as four nested spans around its centre, which show as seven cells because each
 * colour but the middle one appears on both sides.
 */
namespace LanternHunt.Game.Level;

/// <summary>The multiplier slider's bar: seven cells that grow hotter towards the middle.</summary>
public sealed record MulSliderSkin : Sprite
{
    private const float OutlineWidth = 7;

    /// <summary>
    /// The centre comes first, the outermost pair last.
    /// </summary>
    private static readonly (SKColor Top, SKColor Bottom)[] Heat =
    [
        (Tone.Red.Top, Tone.Red.Base),
        (0xFFFFAE58, 0xFFFF8A3C),
        (Tone.Gold.Top, 0xFFFFC23E),
        (0xFFFFF0C0, 0xFFFFE09A),
    ];

    public override Vector2 NativeSize => new(798, 112);

    public override float Bleed => OutlineWidth;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var bar = SKRect.Create(size);
        var cellWidth = size.Width / (2 * Heat.Length - 1);
        // From the widest span to the narrowest, since each one covers the middle of the one
        // before. At a width of 798 a cell is 114, so the spans measure 798, 570, 342 and 114.
        for (var zone = Heat.Length - 1; zone >= 0; zone--)
        {
            var span = Shapes.Centred(bar.MidX, bar.MidY, (2 * zone + 1) * cellWidth, size.Height);
            var radius = zone == Heat.Length - 1 ? Radius.Small : 0;
            canvas.Box(span, radius, Brush.Vertical(bar, Heat[zone].Top, Heat[zone].Bottom));
            canvas.Box(span, radius, Brush.Stroke(Palette.Ink.At(0.25f), 2));
        }

        canvas.Box(bar, Radius.Small, Brush.Stroke(Palette.Ink, OutlineWidth));
    }
}
