namespace LanternHunt.Game.Home;

/// <summary>The wrapping paper that hides one cell of a postcard's picture.</summary>
public sealed record CellCoverSkin(SKColor Color) : Sprite
{
    // Neighbours overlap a little, so that no thread of the picture shows between them.
    public override float Bleed => 2;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var cell = SKRect.Create(size);
        canvas.Box(cell.Inset(-1.5f), 0, Palette.Paper);
        var sheet = cell.Inset(3);
        canvas.Box(sheet, Radius.Picture, Brush.Vertical(sheet, Color.Mix(Palette.White, 0.25f), Color));
        canvas.Box(sheet.Inset(size.Width / 28), Radius.Picture, Brush.Stitch(Palette.White.At(0.6f)));
    }
}
