/*
 * Paints the cover from back to front: shadow and back board, page edges, bookmark, front board,
 * and the spine last. The back board lies 36 lower than the front one, and the pages and bookmark
 * show only below the front board's edge, since it is painted over their upper parts.
 */
namespace AtlasModule;

/// <summary>A closed, cloth-bound album. Its pages and its bookmark show below its size.</summary>
public sealed record AlbumCoverSkin(Tone Cloth) : Sprite
{
    public const float SpineWidth = 88;

    private const float Thickness = 36;

    public override float Bleed => Shapes.HighShadowReach;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var board = SKRect.Create(size);
        canvas.LowShadow(board.Lowered(Thickness), Radius.Small);
        canvas.Box(board.Lowered(Thickness), Radius.Small, Cloth.Lip);
        DrawPages(
            canvas,
            new SKRect(Gap.Large, board.Bottom - Thickness, board.Right - 12, board.Bottom + Thickness - 10)
        );
        // The bookmark hangs 66 below the front board, 30 past the back one, and its notch cuts 18
        // upwards.
        canvas.Path($"M{board.Right - 190} {board.Bottom}h52v66l-26 -18l-26 18z", Tone.Gold.Base);
        canvas.Box(board, Radius.Small, Brush.Vertical(board, Cloth.Top, Cloth.Base));
        canvas.Box(board.Inset(2), Radius.Small, Brush.Stroke(Palette.White.At(0.18f), 4));
        canvas.Box((board with { Left = SpineWidth }).Inset(20), Radius.Tag, Brush.Stitch(Palette.Glow.At(0.8f)));
        DrawSpine(canvas, board);
    }

    private static void DrawPages(SKCanvas canvas, SKRect pages)
    {
        canvas.Box(pages, Radius.Picture, Palette.Paper);
        // With the board's bottom at 1000 the pages span 964 to 1026, so lines fall at 1019, 1011
        // and 1003 and end before the middle, 995.
        for (var y = pages.Bottom - 7; y > pages.MidY; y -= 8)
            canvas.Path($"M{pages.Left + 8} {y}H{pages.Right - 8}", Brush.Stroke(Palette.Edge, 2));
    }

    private void DrawSpine(SKCanvas canvas, SKRect board)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // The box below is as wide as the whole board; clipping it to 88 keeps the rounded corners
        // on the left and gives a straight edge on the right.
        canvas.ClipRect(board with { Right = SpineWidth });
        canvas.Box(board, Radius.Small, Cloth.Lip.At(0.6f));
        canvas.Path($"M28 30V{board.Bottom - 30}", Brush.Stroke(Palette.White.At(0.12f), 14));
        foreach (var y in (float[])[70, 94, board.Bottom - 94, board.Bottom - 70])
            canvas.Box(SKRect.Create(0, y - 5, SpineWidth, 10), 0, Palette.Glow);
        canvas.Place(Illustrations.Sparkle, Shapes.Centred(SpineWidth / 2, board.MidY, 52, 52));
    }
}
