namespace LanternHunt.Game.Kit;

/// <summary>The gold ring around a found difference. Its middle line follows the edge of its size.</summary>
public sealed record FoundRing : Sprite
{
    public override Vector2 NativeSize => new(124, 124);
    public override float Bleed => 44;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var ring = SKRect.Create(size);
        canvas.Oval(ring, Brush.Blur(Palette.Glow.At(0.9f), 10).Stroked(26));
        canvas.Oval(ring, Brush.Stroke(Palette.Ink, 22));
        canvas.Oval(ring, Brush.Vertical(ring, 0xFFFFF3A8, 0xFFFFC23A).Stroked(14));
        canvas.Arc(ring, 200, 50, Brush.Stroke(Palette.White, 5));
    }
}
