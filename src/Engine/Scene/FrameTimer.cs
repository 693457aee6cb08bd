/*
 * Counts down by its owner's delta time and calls back at most once per tick, until cancelled,
 * finished, or its owner is destroyed or changes epoch.
 */
namespace LanternHunt.Engine;

/// <summary>A delayed or repeating call in game time.</summary>
public sealed class FrameTimer : IScheduled
{
    private readonly SceneObject _owner;
    private readonly int _epoch;
    private readonly int _startFrame = Time.Frame;
    private readonly float? _interval;
    private readonly Action _callback;
    private double _remaining;
    private bool _isOver;

    internal FrameTimer(SceneObject owner, float delay, float? interval, Action callback)
    {
        (_owner, _epoch) = (owner, owner.TimerEpoch);
        (_remaining, _interval, _callback) = (delay, interval, callback);
    }

    public bool IsDone => _isOver || _owner.IsDestroyed || _owner.TimerEpoch != _epoch;

    public void Cancel() => _isOver = true;

    void IScheduled.Tick()
    {
        if (_owner.IsHeld || _startFrame == Time.Frame || (_remaining -= _owner.DeltaTime) > Scheduler.Tolerance)
            return;
        // Adding keeps the overshoot: at -0.25 with interval 1, the next wait is 0.75. The state
        // is settled before the callback, so a Cancel made inside it holds.
        _remaining += _interval ?? 0;
        _isOver = _interval is null;
        Log.Guard(_callback);
    }

    void IScheduled.EndFrame() { }
}
