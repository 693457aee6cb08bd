namespace LanternHunt.Game.Kit;

/// <summary>The halo around a rounded box that is hovered, selected or current.</summary>
public sealed record GlowSkin(float CornerRadius) : Sprite
{
    public override float Bleed => 44;

    public override void Paint(SKCanvas canvas, SKSize size) =>
        canvas.Box(SKRect.Create(size).Inset(-8), CornerRadius + 8, Brush.Blur(Palette.Glow.At(0.9f), 12));
}
