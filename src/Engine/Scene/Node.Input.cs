namespace LanternHunt.Engine;

public partial class Node
{
    private bool? _isHitTarget;

    /// <summary>Whether a pointer can hit the rectangle. Unless set, true for a node that handles pointer events.</summary>
    public bool IsHitTarget
    {
        get => _isHitTarget ?? Get<IPointerHandler>() is not null;
        set => _isHitTarget = value;
    }

    /// <summary>When false, nothing from this node down reacts to a pointer, though it still hides what lies beneath.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, a pointer passes through everything from this node down.</summary>
    public bool BlocksInput { get; set; } = true;

    public bool IsInteractableInHierarchy => Interactable && (Parent?.IsInteractableInHierarchy ?? true);

    /// <summary>Appends the targets under a point of the parent's space, front to back.</summary>
    internal void HitTest(Vector2 point, Rect area, List<Node> hits)
    {
        if (!Active || !BlocksInput || !Matrix3x2.Invert(ToParent(area), out var toLocal))
            return;

        var local = Vector2.Transform(point, toLocal);
        var rect = RectIn(area);
        bool inside = rect.Contains(local);
        if (ClipsChildren && !inside)
            return;

        var inner = rect.Deflate(Padding);
        for (int i = _children.Count - 1; i >= 0; i--)
            _children[i].HitTest(local, inner, hits);
        if (inside && IsHitTarget)
            hits.Add(this);
    }

    /// <summary>The nearest running handler of a kind, from this node up.</summary>
    internal T? FindHandler<T>()
        where T : class, IPointerHandler =>
        Get<T>() is SceneObject { IsRunning: true } and T handler ? handler : Parent?.FindHandler<T>();
}
