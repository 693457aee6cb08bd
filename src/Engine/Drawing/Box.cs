/*
 * Fills its rectangle with the node's colour through the context's shared paint, rounding the
 * corners by at most half the shorter side.
 */
namespace LanternHunt.Engine;

/// <summary>A plain rectangle of one colour.</summary>
public class Box : Graphic
{
    public Box(SKColor color) => Color = color;

    public float CornerRadius
    {
        get;
        set => SetVisual(ref field, value);
    }

    protected override void Draw(DrawContext context)
    {
        if (Color.Alpha == 0 || !context.IsVisible(context.Bounds))
            return;
        var paint = context.Paint(Color);
        float radius = Math.Min(CornerRadius, Math.Min(context.Size.Width, context.Size.Height) / 2);
        // M12 is zero without rotation, so an upright, square-cornered box keeps hard edges.
        paint.IsAntialias = radius > 0 || context.ToDevice.M12 != 0;
        context.Canvas.DrawRoundRect(context.Bounds, radius, radius, paint);
    }
}
