using System.Runtime.InteropServices;

namespace LanternHunt.Backend.ContentHost;

internal static class LowPriority
{
    private const int Niceness = 5;

    /// <summary>Runs work on a thread of its own, since a lowered priority cannot be raised again everywhere.</summary>
    public static Task<T> Run<T>(Func<T> work) =>
        Task.Factory.StartNew(
            () =>
            {
                LowerThisThread();
                return work();
            },
            CancellationToken.None,
            TaskCreationOptions.LongRunning | TaskCreationOptions.RunContinuationsAsynchronously,
            TaskScheduler.Default
        );

    // Linux ignores the runtime's thread priorities, but keeps a niceness for each thread.
    private static void LowerThisThread()
    {
        if (OperatingSystem.IsLinux())
            _ = Nice(Niceness);
        else
            Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
    }

    [DllImport("libc", EntryPoint = "nice")]
    private static extern int Nice(int increment);
}
