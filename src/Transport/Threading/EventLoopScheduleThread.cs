namespace LanternHunt.Transport;

/// <summary>Timers for a few sessions: the thread sleeps until the next one is due.</summary>
public sealed class EventLoopScheduleThread : IScheduleThread
{
    private readonly EventLoop _eventLoop = new();

    public void schedule(IScheduleTask task, TimeSpan delay) => _eventLoop.Schedule(task, delay);

    public void stop() => _eventLoop.ShutdownGracefully();
}
