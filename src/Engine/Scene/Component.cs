namespace LanternHunt.Engine;

/// <summary>Behaviour added to a node.</summary>
public abstract class Component : SceneObject
{
    private Node? _node;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    /// <summary>A disabled component gets no frame steps and no input; its routines and timers run on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_node is not null)
                SyncLifeCycle();
        }
    } = true;

    internal override Node Carrier => Node;

    private protected override bool WantsToRun => Enabled;

    public override void Destroy()
    {
        Node.Remove(this);
        EndLife();
    }

    internal void AttachTo(Node node)
    {
        if (_node is not null)
            throw new InvalidOperationException($"{GetType().Name} is already on a node.");
        _node = node;
        SyncLifeCycle();
    }
}
