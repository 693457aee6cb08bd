using System.Collections.Concurrent;

namespace LanternHunt.Engine;

/// <summary>Carries work from any thread to the next frame, and makes <c>await</c> resume on the main thread.</summary>
internal sealed class MainThreadQueue : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> _actions = new();

    public void Add(Action action) => _actions.Enqueue(action);

    public override void Post(SendOrPostCallback callback, object? state) => Add(() => callback(state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was queued before this call; what those actions queue waits for the next.</summary>
    public void RunQueued()
    {
        for (int left = _actions.Count; left > 0 && _actions.TryDequeue(out var action); left--)
            Log.Guard(action);
    }
}
