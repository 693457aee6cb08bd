namespace LanternHunt.Engine;

/// <summary>A named pool of nodes that are handed out by item name and taken back for reuse.</summary>
public sealed class ObjectPool
{
    private static readonly Dictionary<string, ObjectPool> Pools = [];

    private readonly Dictionary<string, Stack<Node>> _parked = [];
    private readonly Dictionary<Node, string> _spawned = [];

    public static ObjectPool Named(string name) =>
        Pools.TryGetValue(name, out var pool) ? pool : Pools[name] = new ObjectPool();

    /// <summary>A parked copy of the item, or else a new one, active and front-most under the parent.</summary>
    public T Spawn<T>(string item, Node parent, Func<T> create)
        where T : Node
    {
        var node = (T?)TakeParked(item) ?? create();
        _spawned[node] = item;
        parent.Add(node).Active = true;
        return node;
    }

    /// <inheritdoc cref="Spawn{T}(string, Node, Func{T})"/>
    public T Spawn<T>(string item, Node parent)
        where T : Node, new() => Spawn(item, parent, static () => new T());

    /// <summary>Deactivates a spawned node and keeps it, under <paramref name="parking"/> if given. Others are ignored.</summary>
    public void Despawn(Node node, Node? parking = null)
    {
        if (!_spawned.Remove(node, out var item) || node.IsDestroyed)
            return;
        node.Active = false;
        parking?.Add(node);
        if (!_parked.TryGetValue(item, out var stack))
            _parked[item] = stack = new Stack<Node>();
        stack.Push(node);
    }

    public void DespawnAll(Node? parking = null)
    {
        foreach (var node in _spawned.Keys.ToArray())
            Despawn(node, parking);
    }

    private Node? TakeParked(string item)
    {
        while (_parked.TryGetValue(item, out var stack) && stack.TryPop(out var node))
        {
            if (!node.IsDestroyed)
                return node;
        }
        return null;
    }
}
