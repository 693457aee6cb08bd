/*
 * Keeps a tree of nodes and their components, and tells them when they become active or inactive.
 * Adding, destroying, switching Active and becoming root first change the links or flags, then
 * PropagateActivity recomputes the cached state from the changed node down and lists the objects
 * that flipped, and Notify finally syncs their life cycles. Code that runs in that last step
 * therefore sees a finished tree. Reordering siblings leaves activity alone and only reports the
 * changed hierarchy.
 */
using System.Collections;

namespace LanternHunt.Engine;

/// <summary>A rectangle in the scene graph, with children and components. Later children lie in front.</summary>
public partial class Node : SceneObject, IEnumerable<Node>
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    /// <summary>
    /// Lets a node without a parent be active; a detached node that is not the root is inactive
    /// whatever its Active says.
    /// </summary>
    private bool _isRoot;

    public string Name
    {
        get => field ?? GetType().Name;
        set;
    }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    /// <summary>An inactive node and all below it are not drawn, hit, arranged or updated.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>Lets an object at the top of the scene survive the next scene load.</summary>
    public bool KeepOnLoad { get; set; }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            // The count is taken after the removal, so with four siblings int.MaxValue becomes 3,
            // the last place.
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            World.HierarchyChanged();
        }
    }

    internal override Node Carrier => this;

    internal bool IsInOverlay { get; private set; }

    /// <summary>Makes a node the front-most child, taking it from its parent. It keeps its anchors and position.</summary>
    public T Add<T>(T item)
        where T : SceneObject
    {
        switch (item)
        {
            case Node child:
                Adopt(child);
                child.RefreshActivity();
                break;
            case Component component:
                // Listed before it is attached, so Get already finds it while its life cycle
                // starts.
                _components.Add(component);
                component.AttachTo(this);
                break;
        }
        return item;
    }

    public void AddRange(IEnumerable<Node> children)
    {
        // Copied because the source may be another node's child list, which Adopt shrinks during
        // the loop.
        foreach (var child in children.ToArray())
            Add(child);
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    public bool IsInside(Node ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    /// <summary>This node if it is a <typeparamref name="T"/>, or else its first component that is.</summary>
    public T? Get<T>()
        where T : class
    {
        if (this is T self)
            return self;
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every node and component of a type from this node down, back to front.</summary>
    public IEnumerable<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        // Looks at this node's own flag and not at its parents', so a search can start below an
        // inactive parent. The result is lazy: changing the child or component lists while
        // enumerating it throws.
        if (!Active && !includeInactive)
            return [];
        return _components
            .Prepend<SceneObject>(this)
            .OfType<T>()
            .Concat(_children.SelectMany(child => child.FindAll<T>(includeInactive)));
    }

    public override void Destroy()
    {
        if (IsDestroyed)
            return;
        // Detaching comes first, so a node other than the root goes through deactivation with its
        // whole subtree before EndSubtree ends their lives.
        Parent?._children.Remove(this);
        Parent = null;
        RefreshActivity();
        EndSubtree();
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => _children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _children.GetEnumerator();

    internal void Remove(Component component) => _components.Remove(component);

    internal void BecomeRoot()
    {
        _isRoot = true;
        RefreshActivity();
    }

    /// <summary>Adds nodes so that each can find the others while it wakes up.</summary>
    internal void AddTogether(Node[] children)
    {
        List<SceneObject> changed = [];
        foreach (var child in children)
        {
            // Each child is linked and its activity computed here, but nothing is notified until
            // all are in place.
            Adopt(child);
            child.PropagateActivity(changed);
        }
        Notify(changed);
    }

    internal void CollectLive(List<SceneObject> into)
    {
        // The cached flag already includes the parents, so an inactive node has no active
        // descendants to miss.
        if (!IsActiveInHierarchy)
            return;
        into.Add(this);
        foreach (var component in _components)
            into.Add(component);
        foreach (var child in _children)
            child.CollectLive(into);
    }

    private static void Notify(List<SceneObject> changed)
    {
        World.HierarchyChanged();
        // Walks the collected list and not the tree, so life cycle code may add or remove nodes
        // meanwhile.
        foreach (var item in changed)
            item.SyncLifeCycle();
    }

    private void Adopt(Node child)
    {
        ObjectDisposedException.ThrowIf(child.IsDestroyed, child);
        // IsInside also holds for the node itself, so this rejects both self-adoption and a cycle,
        // which would make every walk up the parents endless.
        if (IsInside(child))
            throw new InvalidOperationException($"{child} cannot be its own descendant.");
        // Adding a node to its present parent again just moves it to the end, in front of its
        // siblings.
        child.Parent?._children.Remove(child);
        child.Parent = this;
        _children.Add(child);
    }

    private void RefreshActivity()
    {
        List<SceneObject> changed = [];
        PropagateActivity(changed);
        Notify(changed);
    }

    private void PropagateActivity(List<SceneObject> changed)
    {
        // Relies on the parent's flag being up to date, hence the walk from the top down.
        bool isActive = Active && (Parent?.IsActiveInHierarchy ?? _isRoot);
        IsInOverlay = Parent is not null && (Parent.IsInOverlay || (Parent._isRoot && this == World.Current.Overlay));
        if (isActive != IsActiveInHierarchy)
        {
            IsActiveInHierarchy = isActive;
            foreach (var item in _components.Prepend<SceneObject>(this))
            {
                changed.Add(item);
                // Routines stop during the walk, before any life cycle is synced.
                if (!isActive)
                    item.StopAllRoutines();
            }
        }
        // Children are visited even when this node's activity is unchanged, because a move can
        // still alter IsInOverlay.
        foreach (var child in _children)
            child.PropagateActivity(changed);
    }

    private void EndSubtree()
    {
        EndLife();
        // Copies let the lists change while lives end; the order is node, components, then
        // children.
        foreach (var component in _components.ToArray())
            component.EndLife();
        foreach (var child in _children.ToArray())
            child.EndSubtree();
    }
}
