namespace LanternHunt.Game.Kit;

/// <summary>A sprite drawn in coordinates of its own. It keeps its shape, centred in whatever size it is given.</summary>
public abstract record Illustration : Sprite
{
    public override Vector2 NativeSize => new(Frame.Width, Frame.Height);

    /// <summary>The part of the illustration's coordinates that is shown.</summary>
    protected internal abstract SKRect Frame { get; }

    public sealed override void Paint(SKCanvas canvas, SKSize size)
    {
        var scale = Math.Min(size.Width / Frame.Width, size.Height / Frame.Height);
        using (canvas.At(size.Width / 2, size.Height / 2, scale))
        {
            canvas.Translate(-Frame.MidX, -Frame.MidY);
            Draw(canvas);
        }
    }

    /// <summary>Draws in the illustration's own coordinates, so that illustrations can be made of each other.</summary>
    protected internal abstract void Draw(SKCanvas canvas);
}
