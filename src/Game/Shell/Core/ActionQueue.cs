namespace LanternHunt.Game.Shell;

/// <summary>
/// The lists behind a main-thread queue. Any thread may add; no lock is held while an action runs, so an action may
/// queue further ones, which run in the next frame.
/// </summary>
internal sealed class ActionQueue(Func<double> now)
{
    private readonly List<Action> _actions = [];
    private readonly List<DelayedQueueItem> _delayed = [];
    private readonly List<Action> _currentActions = [];
    private readonly List<DelayedQueueItem> _currentDelayed = [];

    public void Add(Action action, float delay)
    {
        if (delay == 0)
        {
            lock (_actions)
                _actions.Add(action);
        }
        else
        {
            lock (_delayed)
                _delayed.Add(new DelayedQueueItem(now() + delay, action));
        }
    }

    public void RunDue()
    {
        TakeImmediate();
        foreach (var action in _currentActions)
            Run(action);
        _currentActions.Clear();

        TakeDelayed();
        // By index, because an action may clear the queue.
        for (var i = 0; i < _currentDelayed.Count; i++)
            Run(_currentDelayed[i].action);
        _currentDelayed.Clear();
    }

    public void Clear()
    {
        lock (_delayed)
        {
            _delayed.Clear();
            _currentDelayed.Clear();
        }
        lock (_actions)
            _actions.Clear();
    }

    private void TakeImmediate()
    {
        lock (_actions)
        {
            _currentActions.AddRange(_actions);
            _actions.Clear();
        }
    }

    private void TakeDelayed()
    {
        lock (_delayed)
        {
            for (var i = 0; i < _delayed.Count; i++)
            {
                if (_delayed[i].time > now())
                    continue;
                _currentDelayed.Add(_delayed[i]);
                _delayed.RemoveAt(i--);
            }
        }
    }

    // Each action on its own: the batch is already off the queue, so one that throws would lose those after it.
    private static void Run(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Error("[Loom]InvokeMainThreadAction: " + e.Describe());
        }
    }

    private readonly record struct DelayedQueueItem(double time, Action action);
}
