/*
 * Keeps a corner and a size, and derives the edges, the hit test and the transformed bounds from
 * them.
 */
namespace LanternHunt.Engine;

/// <summary>An upright rectangle with y up; <paramref name="Min"/> is its lower-left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Centre => Min + Size / 2;

    public float Width => Size.X;

    public float Height => Size.Y;

    public float Left => Min.X;

    public float Right => Min.X + Size.X;

    public float Bottom => Min.Y;

    public float Top => Min.Y + Size.Y;

    /// <summary>
    /// Left and bottom edges count, right and top do not, so rectangles side by side never share a
    /// point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X < Right && point.Y >= Bottom && point.Y < Top;

    public Rect Deflate(Insets insets) => new(Min + new Vector2(insets.Left, insets.Bottom), Size - insets.Total);

    /// <summary>The upright box around the transformed rectangle.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        // Adds the reach of both turned sides: 4 by 2 turned by 90 degrees becomes 2 by 4.
        var size =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return new Rect(Vector2.Transform(Centre, matrix) - size / 2, size);
    }
}
