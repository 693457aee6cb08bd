namespace LanternHunt.Game.Shell;

/// <summary>The queue through which other threads hand work to the main thread. It is placed in the game scene.</summary>
public sealed class Loom : Component
{
    public const int maxThreads = 8;

    private static readonly WorkLimiter Workers = new(maxThreads);
    private static volatile Loom? _current;

    private readonly ActionQueue _queue = new(() => Time.Now);

    /// <summary>Creates the queue when there is none, which only the main thread may do.</summary>
    public static Loom Current
    {
        get
        {
            Initialize();
            return _current!;
        }
    }

    public static void Initialize()
    {
        if (_current is null)
            World.Current.Scene.Add(new Node { Name = nameof(Loom) }).Add(new Loom());
    }

    /// <summary>Runs an action in the next frame, or after that many seconds of game time. Callable from any thread.</summary>
    public static void QueueOnMainThread(Action action, float time = 0) => Current._queue.Add(action, time);

    /// <summary>Runs work on the thread pool, blocking the caller while <see cref="maxThreads"/> items are running.</summary>
    public static void RunAsync(Action a)
    {
        Initialize();
        Workers.Run(a);
    }

    protected override void OnEnable() => _current = this;

    protected override void Update() => _queue.RunDue();

    protected override void OnDisable()
    {
        if (_current == this)
            _current = null;
    }
}
