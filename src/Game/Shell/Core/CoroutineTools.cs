namespace LanternHunt.Game.Shell;

/// <summary>Runs registered functions every frame. It is placed in the game scene.</summary>
public sealed class CoroutineTools : Component
{
    /// <summary>Polled once a frame until it returns true.</summary>
    public delegate bool MyAction();

    private static CoroutineTools? instance;

    private readonly Queue<Action> _actions = [];
    private readonly List<MyAction> _myActions = [];
    private readonly List<Action> updateFunction = [];

    /// <summary>Absent, with an error in the log, before the game scene has loaded.</summary>
    public static CoroutineTools Instance
    {
        get
        {
            if (instance is null)
                Log.Error("CoroutineTools:脚本没有被挂载，或被提前调用了");
            return instance!;
        }
    }

    public void AddUpdateFunction(Action function)
    {
        if (!updateFunction.Contains(function))
            updateFunction.Add(function);
    }

    public void RemoveUpdateFunction(Action function) => updateFunction.Remove(function);

    /// <summary>Queues an action from any thread. One runs each frame.</summary>
    public void Enqueue(Action action)
    {
        lock (_actions)
            _actions.Enqueue(action);
    }

    public void AddAction(MyAction action) => _myActions.Add(action);

    protected override void Awake()
    {
        if (instance is { IsDestroyed: false })
            Log.Error("CoroutineTools:脚本被挂载了多次");
        else
            instance = this;

        StartRoutine(EveryFrame(RunOneQueued));
        StartRoutine(EveryFrame(Poll));
    }

    protected override void Update()
    {
        // By index, because a function may remove itself.
        for (var i = 0; i < updateFunction.Count; i++)
            updateFunction[i]();
    }

    private static IEnumerator EveryFrame(Action step)
    {
        while (true)
        {
            step();
            yield return null;
        }
    }

    private void RunOneQueued()
    {
        lock (_actions)
        {
            if (_actions.TryDequeue(out var action))
                action();
        }
    }

    private void Poll()
    {
        var index = 0;
        for (var remaining = _myActions.Count; remaining > 0; remaining--)
        {
            if (_myActions[index]())
                _myActions.RemoveAt(index);
            else
                index++;
        }
    }
}
