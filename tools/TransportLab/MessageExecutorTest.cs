using System.Diagnostics;

namespace LanternHunt.TransportLab;

/// <summary>Keeps an executor full and prints how many tasks it ran in each second.</summary>
internal sealed class MessageExecutorTest(long i) : ITask
{
    private const int ReportEveryMs = 1000;

    private static long start;
    private static long index;

    public static void test(TimeSpan? duration = null)
    {
        var executor = new DistuptorMessageExecutor();
        (start, index) = (KcpUntils.currentMs(), 0);
        executor.start();
        var clock = Stopwatch.StartNew();
        for (long accepted = 0; duration is null || clock.Elapsed < duration; )
        {
            if (executor.execute(new MessageExecutorTest(accepted)))
                accepted++;
        }
        executor.stop(stopImmediately: false);
    }

    public void execute()
    {
        var now = KcpUntils.currentMs();
        if (now - start <= ReportEveryMs)
            return;
        Console.WriteLine($"i {i - index}time {now - start}");
        (index, start) = (i, now);
    }
}
