/*
 * Paints shadow, white outline and gradient pill in that order, each covering the middle of the
 * last.
 */
namespace LanternHunt.Game.Kit;

/// <summary>A pill in a white outline that lies outside its size.</summary>
public sealed record BadgeSkin(Tone Tone) : Sprite
{
    private const float OutlineWidth = 5;

    /// <summary>
    /// Leaves room for the outline's 5 and the 3 by which its shadow is lowered, 8 in all.
    /// </summary>
    public override float Bleed => 10;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var pill = SKRect.Create(size);
        var outline = pill.Inset(-OutlineWidth);
        canvas.Box(outline.Lowered(3), Radius.Pill, Palette.Shade.At(0.25f));
        canvas.Box(outline, Radius.Pill, Palette.White);
        canvas.Box(pill, Radius.Pill, Brush.Vertical(pill, Tone.Top, Tone.Base));
    }
}
