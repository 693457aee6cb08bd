/*
 * Paints the envelope from back to front: the dark sheet, the pocket, the flap's shadow, the flap
 * with its stitching, and the seal. The flap's tip, at FlapDepth of the height, is the shared
 * point that places the pocket, the stitching and the seal, so they move together when it changes.
 */
namespace LanternHunt.Game.Home;

/// <summary>The back of a closed envelope in the unlit violets, with a wax seal where its flap ends.</summary>
public sealed record EnvelopeSkin : Sprite
{
    /// <summary>How far down the flap reaches, as a share of the height.</summary>
    public const float FlapDepth = 0.44f;

    private const float SealRadius = 112;
    private const int SealLobes = 11;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var sheet = SKRect.Create(size);
        var (width, height, tip) = (size.Width, size.Height, new SKPoint(sheet.MidX, size.Height * FlapDepth));
        var crease = Brush.Stroke(Palette.ChipOutline, 4);
        canvas.ClipRect(sheet);
        canvas.Box(sheet, 0, Palette.Dusk);
        // The pocket peaks 90 above the flap's tip, so the flap overlaps it and no gap opens. At
        // height 1000 the tip is at 440 and the pocket's peak at 350.
        canvas.Path(
            $"M0 {height}L{tip.X} {tip.Y - 90}L{width} {height}Z",
            Brush.Vertical(sheet, Palette.Violet, Palette.Violet.Mix(Palette.Dusk, 0.6f)),
            crease
        );
        // The explicit type keeps the numbers unformatted. With var this would be a string in the
        // current culture, where a decimal comma could spoil the path.
        FormattableString flap =
            $"M0 0V30L{tip.X - 60} {tip.Y}Q{tip.X} {tip.Y + 50} {tip.X + 60} {tip.Y}L{width} 30V0Z";
        using (canvas.At(0, 16))
            canvas.Path(flap, Brush.Blur(Palette.Shade.At(0.55f), 14));
        canvas.Path(flap, Brush.Vertical(sheet, Palette.Violet, Palette.Orchid), crease);
        canvas.Path($"M44 30L{tip.X} {tip.Y + 10}L{width - 44} 30Z", Brush.Stitch(Palette.Haze.At(0.35f)));
        using (canvas.At(tip.X, tip.Y))
            PaintSeal(canvas);
    }

    private static void PaintSeal(SKCanvas canvas)
    {
        canvas.Disc(0, 14, SealRadius + 14, Brush.Blur(Palette.Shade.At(0.5f), 12));
        // The lobes' centres lie 90 from the middle and their radii run 34, 38, 42 in turn, which
        // gives the wax an uneven rim. Neighbours are about 51 apart, so they overlap without
        // gaps.
        for (var lobe = 0; lobe < SealLobes; lobe++)
        {
            using (canvas.At(0, 0, degrees: lobe * 360f / SealLobes))
                canvas.Disc(0, SealRadius - 22, 34 + lobe % 3 * 4, Tone.Red.Base);
        }
        var face = Shapes.Centred(0, 0, 2 * SealRadius - 28, 2 * SealRadius - 28);
        canvas.Oval(face, Brush.Vertical(face, Tone.Red.Lip, Tone.Red.Top));
        canvas.Oval(face, Brush.Stroke(Tone.Red.Lip, 6));
        canvas.Place(Emoji.Lock.Unlit, face.Inset(36));
    }
}
