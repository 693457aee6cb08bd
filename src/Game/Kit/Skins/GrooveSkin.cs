namespace LanternHunt.Game.Kit;

/// <summary>A hollow in the paper, shaded under its upper edge: the track of a bar, or a text field.</summary>
public sealed record GrooveSkin(SKColor Floor, float CornerRadius) : Sprite
{
    public static readonly GrooveSkin Track = new(0xFFEBD3A8, Radius.Pill);
    public static readonly GrooveSkin Field = new(Palette.White, Radius.Small);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Box(SKRect.Create(size), CornerRadius, Palette.Edge);
        canvas.Box(new SKRect(3, 6, size.Width - 3, size.Height - 3), CornerRadius - 3, Floor);
    }
}
