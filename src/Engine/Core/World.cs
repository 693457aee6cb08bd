namespace LanternHunt.Engine;

/// <summary>The running scene graph and its frame. Everything but <see cref="Post"/> and <see cref="Track"/> belongs to the main thread.</summary>
public sealed partial class World
{
    public static readonly Vector2 CanvasSize = new(1080, 1920);

    private static World? _current;

    private readonly MainThreadQueue _queue = new();
    private readonly List<SceneObject> _running = [];
    private bool _runningIsStale = true;
    private int _outsideWork;

    /// <summary>Creates an empty world and makes it the current one.</summary>
    public World(IHost? host = null)
    {
        _current = this;
        Host = host ?? new WindowlessHost();
        Time.Restart();
        Input = new InputDispatcher(this);
        Root = new Node { Name = "Canvas", Size = CanvasSize };
        Root.Add(Scene);
        Root.Add(Overlay);
        Root.BecomeRoot();
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? FrameEnded;

    /// <summary>Raised by <see cref="Exit"/>, after every object has had its <c>OnQuit</c>.</summary>
    public event Action? Exiting;

    public static World Current => _current ?? throw new InvalidOperationException("No world has been created yet.");

    public IHost Host { get; }

    /// <summary>Where the host delivers pointer and key events.</summary>
    public InputDispatcher Input { get; }

    /// <summary>The canvas. Its local space, with the origin in the middle and y up, is canvas space.</summary>
    public Node Root { get; }

    /// <summary>The parent of the loaded scene's objects.</summary>
    public Node Scene { get; } = new() { Name = "Scene", Anchor = Anchor.Fill };

    /// <summary>Lies above the scene and always runs on unscaled time, also while the scene is covered.</summary>
    public Node Overlay { get; } = new() { Name = "Overlay", Anchor = Anchor.Fill };

    public bool QuitRequested { get; private set; }

    /// <summary>Whether tracked outside work is under way.</summary>
    public bool IsBusy => Volatile.Read(ref _outsideWork) > 0;

    /// <summary>Current during a frame: an <c>await</c> under it resumes in a later frame, on the main thread.</summary>
    public SynchronizationContext MainThread => _queue;

    internal Scheduler Scheduler { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>Runs an action in the next frame. Callable from any thread.</summary>
    public void Post(Action action) => _queue.Add(action);

    /// <summary>Marks work outside the frame, such as a request, so that a virtual clock can wait for it.</summary>
    public T Track<T>(T task)
        where T : Task
    {
        Interlocked.Increment(ref _outsideWork);
        task.ContinueWith(_ => Interlocked.Decrement(ref _outsideWork), TaskScheduler.Default);
        return task;
    }

    /// <summary>Replaces the scene's objects, except those marked to survive. All wake up before any starts.</summary>
    public void LoadScene(params Node[] objects)
    {
        foreach (var old in Scene.Children.Where(node => !node.KeepOnLoad).ToArray())
            old.Destroy();
        Scene.AddTogether(objects);
    }

    /// <summary>The first active node or component of a type.</summary>
    public T? Find<T>()
        where T : class => Root.FindAll<T>().FirstOrDefault();

    /// <summary>Advances everything by <see cref="Time.Step"/>. A suspended world stands still.</summary>
    public void Step()
    {
        if (IsSuspended)
            return;
        using var mainThread = new ContextScope(_queue);
        Time.Advance(gameTimeRuns: !IsCovered);
        StartNewObjects();
        Input.Dispatch();
        _queue.RunQueued();
        StartNewObjects();
        ForEachRunning(static item => item.Update());
        Scheduler.Run();
        Tweens.Run();
        ForEachRunning(static item => item.Animate());
        StartNewObjects();
        ForEachRunning(static item => item.LateUpdate());
        UpdateLayout();
        Scheduler.RunEndOfFrame();
        Log.Guard(FrameEnded);
    }

    /// <summary>Asks the host to end the program after this frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Called by the host when the program ends: runs the few frames that delayed saves wait for, then says goodbye.</summary>
    public void Exit()
    {
        const int framesForDelayedSaves = 5;
        RunInBackground = true;
        _covers = 0;
        for (int i = 0; i < framesForDelayedSaves; i++)
            Step();
        Broadcast(static item => item.OnQuit());
        Log.Guard(Exiting);
    }

    internal static void HierarchyChanged()
    {
        if (_current is { } world)
            world._runningIsStale = true;
        InvalidateLayout();
    }

    private void StartNewObjects()
    {
        while (_runningIsStale)
        {
            _runningIsStale = false;
            _running.Clear();
            Root.CollectLive(_running);
            foreach (var item in _running)
                item.StartOnce();
        }
    }

    private void ForEachRunning(Action<SceneObject> step)
    {
        foreach (var item in _running)
        {
            if (item.IsRunning && !item.IsHeld)
                Log.Guard(item, step);
        }
    }

    private void Broadcast(Action<SceneObject> message)
    {
        using var mainThread = new ContextScope(_queue);
        List<SceneObject> receivers = [];
        Root.CollectLive(receivers);
        foreach (var item in receivers.Where(item => item.IsRunning))
            Log.Guard(item, message);
    }

    private readonly struct ContextScope : IDisposable
    {
        private readonly SynchronizationContext? _outer = SynchronizationContext.Current;

        public ContextScope(SynchronizationContext context) =>
            SynchronizationContext.SetSynchronizationContext(context);

        public void Dispose() => SynchronizationContext.SetSynchronizationContext(_outer);
    }
}
