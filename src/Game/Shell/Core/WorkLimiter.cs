namespace LanternHunt.Game.Shell;

/// <summary>Runs work on the thread pool, a limited number of items at a time.</summary>
internal sealed class WorkLimiter(int maxThreads)
{
    private readonly SemaphoreSlim _freeThreads = new(maxThreads);

    public bool IsFull => _freeThreads.CurrentCount == 0;

    /// <summary>Blocks the caller while the limit is reached.</summary>
    public void Run(Action work)
    {
        _freeThreads.Wait();
        ThreadPool.QueueUserWorkItem(_ =>
        {
            try
            {
                work();
            }
            finally
            {
                _freeThreads.Release();
            }
        });
    }
}
