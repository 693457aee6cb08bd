/*
 * Paints a card in layers, from the bottom up: a blurred shadow, a darker lower edge, the paper,
 * the stripes and an inner sheet. The inner sheet covers the stripes except for a rim three
 * quarters of Border wide, so the order of the calls matters.
 */
namespace LanternHunt.Game.Home;

/// <summary>Paper with the red and blue stripes of air mail along its edge.</summary>
/// <param name="Border">The width of the striped edge.</param>
public sealed record AirmailSkin(float Border) : Sprite
{
    private static readonly SKColor[] Stripes = [Tone.Red.Top, 0xFF2F63B4];

    public override float Bleed => Shapes.HighShadowReach;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var card = SKRect.Create(size);
        canvas.Box(card.Lowered(Border), Border, Brush.Blur(Palette.Shade.At(0.45f), Border));
        canvas.Box(card.Lowered(Border / 2), Border, Palette.Edge);
        canvas.Box(card, Border, Palette.Paper);
        PaintStripes(canvas, card);
        canvas.Box(card.Inset(Border * 0.75f), Border / 3, Palette.Paper);
    }

    private void PaintStripes(SKCanvas canvas, SKRect card)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var outline = new SKRoundRect(card, Border);
        canvas.ClipRoundRect(outline, antialias: true);
        var (width, height) = (Border * 2.2f, card.Height);
        // Each stripe leans left by the card's full height on its way down, so the loop runs past
        // the right edge by that height to fill the lower corner. A card of side 360 with Border
        // 10 has stripes 22 wide, 44 apart, and needs 17.
        for (var i = 0; i * 2 * width < card.Width + height; i++)
            canvas.Path($"M{i * 2 * width} 0h{width}l{-height} {height}h{-width}Z", Stripes[i % Stripes.Length]);
    }
}
