namespace LanternHunt.Engine;

public partial class Node
{
    /// <summary>Sets both anchors and the pivot at once.</summary>
    public Anchor Anchor
    {
        get => new(AnchorMin, AnchorMax, Pivot);
        set => (AnchorMin, AnchorMax, Pivot) = value;
    }

    /// <summary>The lower-left anchor, as a share of the parent's padded rectangle.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => SetLayout(ref field, value);
    } = new(0.5f);

    /// <summary>The upper-right anchor. Where the two differ, the node stretches with its parent.</summary>
    public Vector2 AnchorMax
    {
        get;
        set => SetLayout(ref field, value);
    } = new(0.5f);

    /// <summary>The node's own origin, about which it turns and scales, as a share of its rectangle.</summary>
    public Vector2 Pivot
    {
        get;
        set => SetLayout(ref field, value);
    } = new(0.5f);

    /// <summary>From the anchors to the pivot, y up.</summary>
    public Vector2 Position
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>Added to the position and left alone by rows and columns: for nudging or animating their children.</summary>
    public Vector2 Offset
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>The size beyond the span of the anchors; the size itself along an axis that does not stretch.</summary>
    public Vector2 Size
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Space inside the edges that the children's anchors leave free.</summary>
    public Insets Padding
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Width over height. When above 0, the node is the largest rectangle of that shape that fits its place.</summary>
    public float AspectRatio
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Keeps a child of a row, column or grid out of the arrangement.</summary>
    public bool IgnoresLayout
    {
        get;
        set => SetLayout(ref field, value);
    }

    public Vector2 Scale
    {
        get;
        set => SetVisual(ref field, value);
    } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation
    {
        get;
        set => SetVisual(ref field, value);
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>Reads the laid-out width; writes <see cref="Size"/>.</summary>
    public float Width
    {
        get => Rect.Width;
        set => Size = Size with { X = value };
    }

    /// <summary>Reads the laid-out height; writes <see cref="Size"/>.</summary>
    public float Height
    {
        get => Rect.Height;
        set => Size = Size with { Y = value };
    }

    /// <summary>The node's rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect => RectIn(ParentArea);

    /// <summary>The pivot in the parent's space, whatever the anchors.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint(ParentArea) + Position;
        set => Position = value - AnchorPoint(ParentArea);
    }

    /// <summary>The pivot in canvas space.</summary>
    public Vector2 CanvasPosition
    {
        get => ToCanvas(Vector2.Zero);
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Offset;
    }

    /// <summary>The middle of the rectangle in canvas space.</summary>
    public Vector2 CanvasCentre => ToCanvas(Rect.Centre);

    /// <summary>The upright box around the rectangle in canvas space.</summary>
    public Rect CanvasRect => Rect.Transform(ToCanvasMatrix);

    private Rect ParentArea => Parent is null ? default : Parent.Rect.Deflate(Parent.Padding);

    private Matrix3x2 ToCanvasMatrix => ToParent(ParentArea) * (Parent?.ToCanvasMatrix ?? Matrix3x2.Identity);

    public Vector2 ToCanvas(Vector2 localPoint) => Vector2.Transform(localPoint, ToCanvasMatrix);

    /// <summary>A canvas point in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 canvasPoint) =>
        Matrix3x2.Invert(ToCanvasMatrix, out var inverse) ? Vector2.Transform(canvasPoint, inverse) : Vector2.Zero;

    public bool Contains(Vector2 canvasPoint) => Rect.Contains(ToLocal(canvasPoint));

    /// <summary>Arranges this node and all below it now, also when it is not in the scene yet.</summary>
    public void UpdateLayout()
    {
        for (int i = 0; i < _children.Count; i++)
        {
            if (_children[i].Active)
                _children[i].UpdateLayout();
        }
        Log.Guard(this, static node => node.Arrange());
    }

    /// <summary>Places the children or fits the node's own size. Runs after the children's, whenever any layout changed.</summary>
    protected virtual void Arrange() { }

    /// <summary>Stores a value that changes where things lie.</summary>
    protected static void SetLayout<T>(ref T target, T value)
    {
        if (EqualityComparer<T>.Default.Equals(target, value))
            return;
        target = value;
        World.InvalidateLayout();
    }

    private Vector2 AnchorPoint(Rect area) => area.Min + area.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);

    private Rect RectIn(Rect area)
    {
        var size = Vector2.Max(Vector2.Zero, area.Size * (AnchorMax - AnchorMin) + Size);
        if (AspectRatio > 0)
            size = Vector2.Min(size, new Vector2(size.Y * AspectRatio, size.X / AspectRatio));
        return new Rect(-size * Pivot, size);
    }

    private Matrix3x2 ToParent(Rect area)
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        matrix.Translation = AnchorPoint(area) + Position + Offset;
        return matrix;
    }
}
