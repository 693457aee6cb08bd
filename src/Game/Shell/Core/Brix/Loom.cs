namespace Brix;

/// <summary>The versus mode's main-thread queue. It counts delays in unscaled time and survives scene loads.</summary>
public sealed class Loom : Component
{
    public const int maxThreads = 10;

    private static readonly WorkLimiter Workers = new(maxThreads);
    private static volatile Loom? _instance;

    private readonly ActionQueue _queue = new(() => Time.UnscaledNow);

    /// <summary>Creates the queue when there is none, which only the main thread may do.</summary>
    public static Loom Instance
    {
        get
        {
            Initialize();
            return _instance!;
        }
    }

    public static Loom Current => Instance;

    public static void Initialize()
    {
        if (_instance is null)
            World.Current.Scene.Add(new Node { Name = nameof(Loom), KeepOnLoad = true }).Add(new Loom());
    }

    /// <summary>Runs an action in the next frame, or after that many seconds. Callable from any thread, once the queue exists.</summary>
    public static void QueueOnMainThread(Action action, float time = 0) =>
        (_instance ?? throw new InvalidOperationException("The queue has not been initialised."))._queue.Add(
            action,
            time
        );

    /// <summary>Runs work on the thread pool, blocking the caller while <see cref="maxThreads"/> items are running.</summary>
    public static void RunAsync(Action a)
    {
        Initialize();
        Workers.Run(a);
    }

    /// <summary>Drops everything that is queued.</summary>
    public static void Reset() => _instance?._queue.Clear();

    public static bool IsThreadsMax() => Workers.IsFull;

    protected override void OnEnable() => _instance = this;

    protected override void Update() => _queue.RunDue();

    protected override void OnDisable()
    {
        if (_instance == this)
            _instance = null;
    }
}
