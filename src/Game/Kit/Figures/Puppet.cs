namespace LanternHunt.Game.Kit;

/// <summary>A figure of parts that move on their own, laid out in the coordinates of its drawings. It keeps its shape.</summary>
public abstract class Puppet : Node
{
    private readonly SKRect _frame;

    private protected Puppet(SKRect frame, float scale)
    {
        _frame = frame;
        Size = new Vector2(frame.Width, frame.Height) * scale;
        AspectRatio = frame.Width / frame.Height;
    }

    /// <summary>Adds a part that covers a rectangle of the drawing and turns about a joint, or else about its middle.</summary>
    private protected T Mount<T>(T part, SKRect bounds, SKPoint? joint = null)
        where T : Node
    {
        part.Size = Vector2.Zero;
        part.AnchorMin = ShareOf(_frame, new SKPoint(bounds.Left, bounds.Bottom));
        part.AnchorMax = ShareOf(_frame, new SKPoint(bounds.Right, bounds.Top));
        part.Pivot = ShareOf(bounds, joint ?? new SKPoint(bounds.MidX, bounds.MidY));
        return Add(part);
    }

    private protected Image Mount(Illustration art, SKPoint? joint = null) => Mount(new Image(art), art.Frame, joint);

    private static Vector2 ShareOf(SKRect area, SKPoint point) =>
        new((point.X - area.Left) / area.Width, (area.Bottom - point.Y) / area.Height);
}
