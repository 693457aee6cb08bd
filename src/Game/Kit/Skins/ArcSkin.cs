namespace LanternHunt.Game.Kit;

/// <summary>A ring, or a part of one that starts at twelve o'clock, just inside its size.</summary>
/// <param name="Color">Its colour.</param>
/// <param name="Thickness">As a share of the diameter.</param>
/// <param name="Degrees">How far round it goes.</param>
public sealed record ArcSkin(SKColor Color, float Thickness, float Degrees = 360) : Sprite
{
    public override float Bleed => 2;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        float width = size.Width * Thickness;
        canvas.Arc(SKRect.Create(size).Inset(width / 2), -90, Degrees, Brush.Stroke(Color, width));
    }
}
