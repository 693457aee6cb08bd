/*
 * Runs a stack of enumerators in stretches, the innermost on top. The scheduler resumes it once on
 * start, then calls Tick and EndFrame, which resume it only when the value it last yielded allows.
 * RunToNextWait then advances the stack to the next wait. A stop, a throwing step, an emptied
 * stack, a destroyed owner or a changed epoch ends it for good.
 */
using System.Collections;

namespace LanternHunt.Engine;

/// <summary>
/// A running routine. It may yield null (one frame), a <see cref="Wait"/>, a nested routine's steps,
/// another <see cref="Routine"/>, a <see cref="Tween"/> or a <see cref="Task"/>.
/// </summary>
public sealed class Routine : IScheduled
{
    private readonly SceneObject _owner;
    private readonly int _epoch;
    private readonly Stack<IEnumerator> _steps = new();
    private object? _awaited;
    private double _waited;
    private int _pausedInFrame;
    private bool _isOver;

    internal Routine(SceneObject owner, IEnumerator steps)
    {
        _owner = owner;
        _epoch = owner.RoutineEpoch;
        _steps.Push(steps);
    }

    public bool IsDone => _isOver || _owner.IsDestroyed || _owner.RoutineEpoch != _epoch;

    public void Stop() => _isOver = true;

    // An unscaled wait, and what follows it, runs on beneath a cover.
    private bool IsHeld => _owner.IsHeld && _awaited is not Wait { IsUnscaled: true };

    void IScheduled.Tick()
    {
        // A wait yielded in frame 10 is first tested in frame 11, so it never counts the delta of
        // the frame it began in.
        if (!IsHeld && _pausedInFrame != Time.Frame && _awaited != Wait.EndOfFrame)
            Resume(whenReady: true);
    }

    void IScheduled.EndFrame()
    {
        if (!_owner.IsHeld && _awaited == Wait.EndOfFrame)
            Resume(whenReady: false);
    }

    internal void Resume(bool whenReady)
    {
        try
        {
            if (!whenReady || IsReady())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            _isOver = true;
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// Testing a timed wait also adds one frame's delta to it, so a second test in a frame would
    /// shorten the wait.
    /// </summary>
    private bool IsReady() =>
        _awaited switch
        {
            Wait { Condition: { } condition } => condition(),
            Wait wait => (_waited += wait.IsUnscaled ? Time.UnscaledDelta : _owner.DeltaTime)
                >= wait.Duration - Scheduler.Tolerance,
            Routine other => other.IsDone,
            Tween tween => !tween.IsActive,
            Task task => task.IsCompleted,
            _ => true,
        };

    private void RunToNextWait()
    {
        // A finished nested enumerator gives way to its parent without costing a frame. IsDone is
        // checked on each pass because a step may stop the routine or destroy its owner.
        while (!IsDone && _steps.TryPeek(out var current))
        {
            if (!current.MoveNext())
                _steps.Pop();
            else if (current.Current is IEnumerator nested)
                _steps.Push(nested);
            else
            {
                (_awaited, _waited, _pausedInFrame) = (current.Current, 0, Time.Frame);
                return;
            }
        }
        _isOver = true;
    }
}
