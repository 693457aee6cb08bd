namespace AtlasModule;

/// <summary>The dark page of an open album, stitched down both sides.</summary>
public sealed record AlbumPageSkin(Tone Cloth) : Sprite
{
    private const float StitchInset = 20;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var page = SKRect.Create(size);
        canvas.Box(page, 0, Brush.Vertical(page, Cloth.Base, Cloth.Lip, Cloth.Lip));
        canvas.Path(
            $"M{page.MidX} 0V{page.Bottom}",
            Brush.Stroke(Palette.Shade.At(0.14f), 30),
            Brush.Stroke(Palette.Shade.At(0.3f), 6)
        );
        canvas.Path(
            $"M{StitchInset} 0V{page.Bottom}M{page.Right - StitchInset} 0V{page.Bottom}",
            Brush.Stitch(Palette.Glow.At(0.7f))
        );
    }
}
