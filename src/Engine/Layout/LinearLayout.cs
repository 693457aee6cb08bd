namespace LanternHunt.Engine;

/// <summary>Lines up its active children along one axis. Across that axis each child keeps its own anchors.</summary>
public abstract class LinearLayout : Node
{
    private readonly int _axis;

    private protected LinearLayout(int axis) => _axis = axis;

    public float Spacing
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Takes the length of its children, and their breadth too when it has none of its own. On by default.</summary>
    public bool FitsContent
    {
        get;
        set => SetLayout(ref field, value);
    } = true;

    /// <summary>Where the children sit when there is room to spare: 0 at the start, 1 at the end.</summary>
    public float Alignment
    {
        get;
        set => SetLayout(ref field, value);
    } = 0.5f;

    private int Across => 1 - _axis;

    /// <summary>The breadth that this layout gave itself, to tell it from one that it was given.</summary>
    private float FittedBreadth { get; set; }

    protected override void Arrange()
    {
        var content = MeasureContent();
        if (FitsContent)
            Fit(content + Padding.Total);

        float cursor = (Rect.Size[_axis] - Padding.Total[_axis] - content[_axis]) * Alignment;
        for (int i = 0; i < Children.Count; i++)
        {
            if (TakesPart(Children[i]))
                cursor += Place(Children[i], cursor) + Spacing;
        }
    }

    private static bool TakesPart(Node child) => child.Active && !child.IgnoresLayout;

    private static bool Stretches(Node node, int axis) => node.AnchorMin[axis] != node.AnchorMax[axis];

    private Vector2 MeasureContent()
    {
        var content = Vector2.Zero;
        int count = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!TakesPart(child))
                continue;
            content[_axis] += child.Size[_axis] + (count++ > 0 ? Spacing : 0);
            if (!Stretches(child, Across))
                content[Across] = Math.Max(content[Across], child.Size[Across]);
        }
        return content;
    }

    private void Fit(Vector2 needed)
    {
        var size = Size;
        if (!Stretches(this, _axis))
            size[_axis] = needed[_axis];
        if (!Stretches(this, Across) && size[Across] == FittedBreadth)
            size[Across] = FittedBreadth = needed[Across];
        Size = size;
    }

    private float Place(Node child, float start)
    {
        // Rows run rightwards from the left edge, columns downwards from the top.
        float edge = _axis;
        float length = child.Size[_axis];
        float pivot = child.Pivot[_axis];
        child.AnchorMin = child.AnchorMin.WithElement(_axis, edge);
        child.AnchorMax = child.AnchorMax.WithElement(_axis, edge);
        child.Position = child.Position.WithElement(
            _axis,
            _axis == 0 ? start + length * pivot : -start - length * (1 - pivot)
        );
        return length;
    }
}
