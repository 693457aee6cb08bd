/*
 * Paints a box as shadow, fill and outline in turn, where shadow and outline stay unseen unless
 * asked for.
 */
namespace LanternHunt.Game.Kit;

/// <summary>A flat rounded box of any size, with an optional outline on its edge.</summary>
public sealed record BoxSkin(SKColor Color, float CornerRadius = Radius.Small) : Sprite
{
    public static readonly BoxSkin Well = new(Palette.Sand);
    public static readonly BoxSkin Chip = new(Palette.Chip, Radius.Pill) { Outline = Palette.ChipOutline };

    public SKColor Outline { get; init; } = SKColors.Transparent;
    public float OutlineWidth { get; init; } = 4;
    public bool HasShadow { get; init; }

    public override float Bleed => HasShadow ? Shapes.LowShadowReach : OutlineWidth;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var box = SKRect.Create(size);
        if (HasShadow)
            canvas.LowShadow(box, CornerRadius);
        canvas.Box(box, CornerRadius, Color);
        // The stroke runs along the edge, so half its width falls outside: 2 of the default 4. It
        // follows the fill, which would otherwise cover its inner half.
        canvas.Box(box, CornerRadius, Brush.Stroke(Outline, OutlineWidth));
    }
}
