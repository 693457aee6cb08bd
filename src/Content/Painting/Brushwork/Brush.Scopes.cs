namespace LanternHunt.Content.Painting;

internal sealed partial class Brush
{
    /// <summary>The room for what is painted on a receding wall.</summary>
    private static readonly SKRect Elevation = new(-100, -1500, 4000, 500);

    private bool IsProjected { get; init; }

    /// <summary>Moves the origin to the point, until the scope is disposed.</summary>
    public Scope At(float x, float y, float scale = 1, float degrees = 0, bool mirrored = false)
    {
        var scope = new Scope(this, canvas.Save());
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(mirrored ? -scale : scale, scale);
        Ink /= MathF.Sqrt(scale);
        return scope;
    }

    /// <summary>Flattens what is painted, so that it seems to lie on the ground or the water.</summary>
    public Scope Squash(float height)
    {
        var scope = new Scope(this, canvas.Save());
        canvas.Scale(1, height);
        return scope;
    }

    public Scope Clip(string path) => Clip(path, SKClipOperation.Intersect);

    public Scope ClipOut(string path) => Clip(path, SKClipOperation.Difference);

    /// <summary>Veils what is painted in the mood's haze, for distance: 0.15 is near, 0.5 is far.</summary>
    public Scope Haze(float amount, SKColor? colour = null)
    {
        using var veil = SKColorFilter.CreateBlendMode((colour ?? Mood.Haze).Faded(amount), SKBlendMode.SrcATop);
        using var paint = new SKPaint { ColorFilter = veil };
        return new Scope(this, canvas.SaveLayer(paint));
    }

    /// <summary>Paints a scene's element with its own chance, so that it looks the same every time.</summary>
    public void Paint(Element element, Look look)
    {
        if (look.Hidden)
            return;
        if (element.Projection is { } projection)
            PaintProjected(element, look, projection);
        else
            PaintFlat(element, look);
    }

    // A recording misjudges the bounds of what is moved about under a perspective, so the element is recorded flat first.
    private void PaintProjected(Element element, Look look, SKMatrix projection)
    {
        using var recorder = new SKPictureRecorder();
        using var flat = new Brush(recorder.BeginRecording(Elevation, useRTree: true), Dice, Mood)
        {
            IsProjected = true,
        };
        flat.PaintFlat(element, look);
        using var picture = recorder.EndRecording();
        canvas.DrawPicture(picture, projection);
    }

    private void PaintFlat(Element element, Look look)
    {
        using var place = At(element.X, element.Y, look.Scale, mirrored: look.Mirrored);
        var outerDice = Dice;
        Dice = new Dice(element.Seed);
        element.Draw(this, look);
        Dice = outerDice;
    }

    private Scope Clip(string path, SKClipOperation operation)
    {
        var scope = new Scope(this, canvas.Save());
        using var shape = Paths.Parse(path);
        canvas.ClipPath(shape, operation, antialias: true);
        return scope;
    }

    private void Restore(int saveCount, float ink)
    {
        canvas.RestoreToCount(saveCount);
        Ink = ink;
    }

    public readonly struct Scope(Brush brush, int saveCount) : IDisposable
    {
        private readonly float _ink = brush.Ink;

        public void Dispose() => brush.Restore(saveCount, _ink);
    }
}
