namespace LanternHunt.Engine;

public enum LoopType
{
    Restart,
    Yoyo,
}

/// <summary>
/// A change over time. It plays from the moment it is made, reads its start values when its delay is over,
/// and ends with its target. It runs on while the target is inactive.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    private Action? _onUpdate;
    private Action? _onComplete;
    private float _delay;
    private int _loops = 1;
    private LoopType _loopType;
    private bool _isUnscaled;
    private bool _isKilled;
    private double _elapsed;
    private int _cycle;
    private bool _hasBegun;
    private bool _isUnderWay;
    private bool _isAtEnd;

    private protected Tween(SceneObject? target)
    {
        Target = target;
        World.Current.Tweens.Add(this);
    }

    public SceneObject? Target { get; }

    /// <summary>False once it has completed or was killed.</summary>
    public bool IsActive => !_isKilled && Target?.IsDestroyed != true && Container?.IsActive != false;

    public bool IsPaused { get; set; }

    /// <summary>Seconds of one run.</summary>
    public abstract float Duration { get; }

    internal Sequence? Container { get; set; }

    internal bool SurvivesKillAll { get; private set; }

    internal float TotalDuration => _loops == Forever ? float.PositiveInfinity : _delay + Duration * _loops;

    private protected Ease Curve { get; private set; } = Engine.Ease.OutQuad;

    /// <summary>The default is <see cref="Engine.Ease.OutQuad"/>. A sequence itself always runs evenly.</summary>
    public Tween Ease(Ease ease) => With(() => Curve = ease);

    public Tween Delay(float seconds) => With(() => _delay = seconds);

    /// <summary>Runs that many times in all; each way of a yoyo counts as one.</summary>
    public Tween Loop(int count = Forever, LoopType type = LoopType.Restart) =>
        With(() => (_loops, _loopType) = (count < 0 ? Forever : Math.Max(1, count), type));

    public Tween Unscaled() => With(() => _isUnscaled = true);

    /// <summary>Exempts it from <see cref="KillAll"/>.</summary>
    public Tween Protected() => With(() => SurvivesKillAll = true);

    public Tween OnUpdate(Action? callback) => With(() => _onUpdate += callback);

    public Tween OnComplete(Action? callback) => With(() => _onComplete += callback);

    /// <summary>Stops it where it is, or jumps to its end and runs its callbacks if it is to <paramref name="complete"/>.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsActive && _loops != Forever)
            Seek(TotalDuration);
        _isKilled = true;
    }

    internal void Advance()
    {
        if (IsPaused || (Target?.IsHeld ?? World.Current.IsCovered))
            return;
        _elapsed += _isUnscaled ? Time.UnscaledDelta : Target?.DeltaTime ?? Time.Delta;
        Seek(_elapsed);
    }

    /// <summary>Shows the state at a time counted from before the delay, running the callbacks that lie on the way.</summary>
    internal void Seek(double time)
    {
        time -= _delay;
        if (time < -Scheduler.Tolerance)
        {
            if (_isUnderWay)
                Apply(0);
            Rewind();
            return;
        }

        bool isAtEnd = _loops != Forever && time >= Duration * _loops - Scheduler.Tolerance;
        if (isAtEnd && _isAtEnd)
            return;
        SetOff();
        int cycle =
            isAtEnd ? _loops - 1
            : Duration > 0 ? (int)(time / Duration)
            : 0;
        if (cycle > _cycle)
            FinishCycle();
        _cycle = cycle;
        if (!IsActive)
            return;

        Apply(Along(isAtEnd ? Duration : (float)(time - (double)cycle * Duration)));
        Log.Guard(_onUpdate);
        _isAtEnd = isAtEnd;
        if (isAtEnd && IsActive)
        {
            _isKilled = Container is null;
            Log.Guard(_onComplete);
        }
    }

    /// <summary>Readies it to be played again from the start values that it has read.</summary>
    internal void Rewind()
    {
        (_isUnderWay, _isAtEnd, _cycle) = (false, false, 0);
        RewindContent();
    }

    private protected virtual void ReadStartValues() { }

    private protected virtual void RewindContent() { }

    /// <summary>Shows the state at a time within one run.</summary>
    private protected abstract void Apply(float time);

    private float Along(float time) => _loopType == LoopType.Yoyo && _cycle % 2 == 1 ? Duration - time : time;

    private void SetOff()
    {
        if (_isUnderWay)
            return;
        _isUnderWay = true;
        if (!_hasBegun)
            ReadStartValues();
        _hasBegun = true;
    }

    private void FinishCycle()
    {
        Apply(Along(Duration));
        if (_loopType == LoopType.Restart)
            RewindContent();
    }

    private Tween With(Action change)
    {
        change();
        return this;
    }
}
