using System.Collections.Concurrent;
using System.Diagnostics;

namespace LanternHunt.Transport.Tests;

public class ThreadingTests : LeakChecked
{
    public static TheoryData<Type> Executors => [typeof(ThreadMessageExecutor), typeof(DistuptorMessageExecutor)];

    [Theory, MemberData(nameof(Executors))]
    public void A_busy_executor_holds_2048_tasks_and_runs_them_before_it_stops(Type kind)
    {
        var executor = Started(kind);
        using var busy = new Barrier(2);
        var ran = 0;
        executor.execute(new Work(() => _ = busy.SignalAndWait(60_000) && busy.SignalAndWait(60_000)));
        busy.SignalAndWait();

        var accepted = Enumerable.Range(0, 3000).Count(_ => executor.execute(new Work(() => ran++)));
        Assert.True(executor.isFull());
        busy.SignalAndWait();
        executor.stop(stopImmediately: false);

        Assert.Equal((2048, 2048), (accepted, ran));
        Assert.False(executor.execute(new Work(() => ran++)));
    }

    [Theory, MemberData(nameof(Executors))]
    public void The_thread_misses_no_wake_up_and_outlives_a_failing_task(Type kind)
    {
        var executor = Started(kind);
        using var done = new SemaphoreSlim(0);
        Thread? thread = null;
        executor.execute(new Work(() => throw new InvalidOperationException()));

        for (var i = 0; i < 2000; i++)
        {
            executor.execute(new Work(() => (thread, _) = (Thread.CurrentThread, done.Release())));
            Assert.True(done.Wait(60_000));
        }

        Assert.True(thread!.IsBackground);
        Assert.StartsWith("ThreadMessageExecutor-", thread.Name);
        executor.execute(new Work(() => executor.stop(stopImmediately: false)));
        Assert.True(thread.Join(60_000));
    }

    [Theory]
    [InlineData(typeof(EventLoopScheduleThread))]
    [InlineData(typeof(HashedWheelScheduleThread))]
    public void Every_timer_fires_and_none_early_even_beyond_one_turn_of_the_wheel(Type kind)
    {
        var timers = (IScheduleThread)Activator.CreateInstance(kind)!;
        var fired = new ConcurrentDictionary<int, long>();
        var clock = Stopwatch.StartNew();
        int[] delays = [600, 0, 88, 5];

        timers.schedule(new Work(() => throw new InvalidOperationException()), TimeSpan.Zero);
        foreach (var delay in delays)
            timers.schedule(new Work(() => fired[delay] = clock.ElapsedMilliseconds), TimeSpan.FromMilliseconds(delay));
        WaitUntil(() => fired.Count == delays.Length);
        timers.stop();

        Assert.All(fired, timer => Assert.True(timer.Value >= timer.Key));
    }

    private static IMessageExecutor Started(Type kind)
    {
        var executor = (IMessageExecutor)Activator.CreateInstance(kind)!;
        executor.start();
        return executor;
    }

    private sealed class Work(Action action) : IScheduleTask
    {
        public void execute() => action();

        public void Run() => action();

        public void Run(WheelTimeout timeout) => action();
    }
}
