namespace LanternHunt.Engine;

/// <summary>A sprite cut to a rounded rectangle and, if it <paramref name="Covers"/>, enlarged to fill it in its own shape.</summary>
internal sealed record CroppedSprite(Sprite Source, bool Covers, float CornerRadius) : Sprite
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var frame = new SKRoundRect(SKRect.Create(size), CornerRadius);
        canvas.ClipRoundRect(frame, antialias: true);
        var native = Source.NativeSize;
        var target = Covers && native.X > 0 ? frame.Rect.AspectFill(new SKSize(native.X, native.Y)) : frame.Rect;
        canvas.Translate(target.Location);
        Source.Paint(canvas, target.Size);
    }
}
