namespace LanternHunt.Engine;

/// <summary>The life cycle that nodes and components share. An exception in a step is logged and the frame goes on.</summary>
public abstract class SceneObject
{
    private bool _isAwake;
    private bool _isStarted;

    public bool IsDestroyed { get; private set; }

    /// <summary>The node itself, or the node that carries the component.</summary>
    internal abstract Node Carrier { get; }

    /// <summary>Whether it gets its frame steps: it is enabled, and active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>This frame's seconds on its own clock: unscaled in the overlay, game time elsewhere.</summary>
    public float DeltaTime => Carrier.IsInOverlay ? Time.UnscaledDelta : Time.Delta;

    internal bool IsHeld => World.Current.IsCovered && !Carrier.IsInOverlay;

    /// <summary>Counts deactivations; a routine ends when it changes.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Counts calls of <see cref="CancelTimers"/>; a timer ends when it changes.</summary>
    internal int TimerEpoch { get; private set; }

    private protected virtual bool WantsToRun => true;

    /// <summary>Runs a routine up to its first wait, then once a frame. It ends when its owner is deactivated or destroyed.</summary>
    public Routine StartRoutine(System.Collections.IEnumerator steps) =>
        World.Current.Scheduler.Start(new Routine(this, steps));

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Calls back once, in game time. Unlike a routine, a timer runs on while its owner is inactive.</summary>
    public FrameTimer After(float seconds, Action callback) =>
        World.Current.Scheduler.Start(new FrameTimer(this, seconds, null, callback));

    /// <summary>Calls back again and again, first after <paramref name="firstAfter"/> or one interval.</summary>
    public FrameTimer Every(float seconds, Action callback, float? firstAfter = null) =>
        World.Current.Scheduler.Start(new FrameTimer(this, firstAfter ?? seconds, seconds, callback));

    public void CancelTimers() => TimerEpoch++;

    /// <summary>Takes it out of the scene at once, with its routines, timers and tweens.</summary>
    public abstract void Destroy();

    /// <summary>Once, when it first becomes active in the scene.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first update.</summary>
    protected virtual void Start() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected internal virtual void OnFocusChanged(bool hasFocus) { }

    protected internal virtual void OnQuit() { }

    protected virtual void OnDisable() { }

    /// <summary>When it is destroyed, if it ever woke up.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The step between tweens and late updates.</summary>
    internal virtual void Animate() { }

    /// <summary>Runs the steps that are due after a change of activity.</summary>
    internal void SyncLifeCycle()
    {
        if (!_isAwake && Carrier.IsActiveInHierarchy && !IsDestroyed)
        {
            _isAwake = true;
            Log.Guard(this, static item => item.Awake());
        }

        bool shouldRun = Carrier.IsActiveInHierarchy && WantsToRun && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        World.HierarchyChanged();
        if (shouldRun)
            Log.Guard(this, static item => item.OnEnable());
        else
            Log.Guard(this, static item => item.OnDisable());
    }

    internal void StartOnce()
    {
        if (_isStarted || !IsRunning)
            return;
        _isStarted = true;
        Log.Guard(this, static item => item.Start());
    }

    internal void EndLife()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        SyncLifeCycle();
        if (_isAwake)
            Log.Guard(this, static item => item.OnDestroy());
    }
}
