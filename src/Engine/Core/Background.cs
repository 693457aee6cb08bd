namespace LanternHunt.Engine;

/// <summary>Work on another thread. Its task completes on the main thread, in a later frame than the call.</summary>
public static class Background
{
    public static Task Run(Action work) =>
        Run(() =>
        {
            work();
            return true;
        });

    public static Task<T> Run<T>(Func<T> work) => RunAsync(() => Task.FromResult(work()));

    public static Task<T> RunAsync<T>(Func<Task<T>> work)
    {
        var world = World.Current;
        var result = new TaskCompletionSource<T>();
        world.Track(
            Task.Run(work).ContinueWith(done => world.Post(() => result.SetFromTask(done)), TaskScheduler.Default)
        );
        return result.Task;
    }
}
