namespace LanternHunt.Engine;

public partial class Node
{
    /// <summary>Multiplies into everything from this node down.</summary>
    public float Alpha
    {
        get;
        set
        {
            // Also before the change, which may be the one that hides it.
            if (field != value)
                Repaint();
            SetVisual(ref field, value);
        }
    } = 1;

    /// <summary>Whether it is active and neither it nor a parent has faded out.</summary>
    public bool IsVisible => IsActiveInHierarchy && Alpha > 0 && Parent?.IsVisible != false;

    /// <summary>Cuts drawing and hit-testing of the children to this node's rectangle.</summary>
    public bool ClipsChildren
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>Draws the node itself, beneath its children. Call <see cref="Repaint"/> when the result would change.</summary>
    protected virtual void Draw(DrawContext context) { }

    /// <summary>Stores a value that changes how the node looks.</summary>
    protected void SetVisual<T>(ref T target, T value)
    {
        if (EqualityComparer<T>.Default.Equals(target, value))
            return;
        target = value;
        Repaint();
    }

    /// <summary>Asks for a frame, unless the node could not be seen in it.</summary>
    protected void Repaint()
    {
        if (IsVisible)
            World.Invalidate();
    }

    internal void Render(DrawContext context, in Matrix3x2 parentToDevice, Rect area, float alpha)
    {
        alpha *= Math.Min(Alpha, 1);
        if (!Active || alpha <= 0 || Scale.X == 0 || Scale.Y == 0)
            return;

        var rect = RectIn(area);
        var toDevice = ToParent(area) * parentToDevice;
        context.Enter(rect, toDevice, alpha);
        Log.Guard((Node: this, Context: context), static call => call.Node.Draw(call.Context));

        bool clips = ClipsChildren;
        var outerClip = clips ? context.PushClip() : default;
        var inner = rect.Deflate(Padding);
        for (int i = 0; i < _children.Count; i++)
            _children[i].Render(context, toDevice, inner, alpha);
        if (clips)
            context.PopClip(outerClip);
    }
}
