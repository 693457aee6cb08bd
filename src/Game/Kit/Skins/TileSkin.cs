namespace LanternHunt.Game.Kit;

/// <summary>The violet tile, lit from its centre, that a picture stands on.</summary>
public sealed record TileSkin : Sprite
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var tile = SKRect.Create(size);
        var reach = Math.Max(size.Width, size.Height) * 0.68f;
        canvas.Box(tile, Radius.Tag, Brush.Radial(new(tile.MidX, tile.MidY), reach, 0xFF8F5CB4, Palette.Violet));
    }
}
