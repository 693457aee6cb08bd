namespace LanternHunt.Engine;

internal interface IScheduled
{
    bool IsDone { get; }

    void Tick();

    void EndFrame();
}

/// <summary>Resumes routines and fires timers, in the order in which they were started.</summary>
internal sealed class Scheduler
{
    /// <summary>Keeps a sum of frame times from falling a rounding error, and so a frame, short of its goal.</summary>
    public const float Tolerance = 1e-4f;

    private readonly List<IScheduled> _items = [];

    public Routine Start(Routine routine)
    {
        _items.Add(routine);
        routine.Resume(whenReady: false);
        return routine;
    }

    public FrameTimer Start(FrameTimer timer)
    {
        _items.Add(timer);
        return timer;
    }

    public void Run() => ForEach(static item => item.Tick());

    public void RunEndOfFrame()
    {
        ForEach(static item => item.EndFrame());
        _items.RemoveAll(static item => item.IsDone);
    }

    private void ForEach(Action<IScheduled> step)
    {
        for (int i = 0, count = _items.Count; i < count; i++)
        {
            if (!_items[i].IsDone)
                step(_items[i]);
        }
    }
}
