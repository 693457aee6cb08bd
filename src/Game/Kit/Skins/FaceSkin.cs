namespace LanternHunt.Game.Kit;

/// <summary>The top of a raised surface: a gradient with a white rim, and a glint when it is large.</summary>
/// <param name="Tone">Its colours.</param>
/// <param name="CornerRadius">How round it is.</param>
/// <param name="IsFlat">The base colour alone, as when pressed or disabled.</param>
public sealed record FaceSkin(Tone Tone, float CornerRadius, bool IsFlat = false) : Sprite
{
    private const float RimWidth = 6;
    private static readonly SKSize GlintsFrom = new(200, 108);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var face = SKRect.Create(size);
        canvas.Box(face, CornerRadius, IsFlat ? Tone.Base : Brush.Vertical(face, Tone.Top, Tone.Base));
        if (IsFlat)
            return;

        var shine = Palette.White.At(Tone.IsDark ? 0.42f : 0.85f);
        var rim = Brush.Vertical(face, shine, Palette.White.At(0.06f), Palette.White.At(0.14f));
        canvas.Box(face.Inset(RimWidth / 2), CornerRadius - RimWidth / 2, rim.Stroked(RimWidth));
        if (size.Width > GlintsFrom.Width && size.Height >= GlintsFrom.Height && CornerRadius <= Radius.Panel)
            canvas.Figure("M22 48Q24 24 50 21", Brush.Stroke(shine, 8));
    }
}
