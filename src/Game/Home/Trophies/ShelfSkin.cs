/*
 * Paints the shelf from back to front: the shadow of the front edge, the top as a trapezoid, the
 * front edge itself, then a pale line of light along it. The width follows the given size, while
 * the top keeps its fixed depth.
 */
namespace LanternHunt.Game.Home;

/// <summary>A wooden shelf from slightly above: its top, its front edge, and its shadow on the wall.</summary>
public sealed record ShelfSkin : Sprite
{
    private const float Depth = 18;
    private const float Taper = 26;

    private static readonly SKColor Top = 0xFFE0A262;
    private static readonly SKColor Front = 0xFFB06A34;
    private static readonly SKColor Underside = 0xFF7A3F20;

    public override float Bleed => Shapes.HighShadowReach;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var edge = new SKRect(0, Depth, size.Width, size.Height);
        canvas.HighShadow(edge, Radius.Picture);
        // Runs 6 units down behind the front edge, so that no gap shows at that box's rounded
        // corners.
        canvas.Path($"M{Taper} -8H{size.Width - Taper}L{size.Width} {Depth + 6}H0Z", Top);
        canvas.Box(edge, Gap.Tiny, Brush.Vertical(edge, Front, Underside));
        canvas.Path($"M8 {Depth + 1}H{size.Width - 8}", Brush.Stroke(Palette.Paper.At(0.45f), 3));
    }
}
