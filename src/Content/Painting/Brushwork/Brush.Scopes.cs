namespace LanternHunt.Content.Painting;

internal sealed partial class Brush
{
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
        using var plane = new Scope(this, canvas.Save());
        if (element.Projection is { } projection)
            canvas.Concat(projection);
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
