namespace LanternHunt.Transport;

public interface IScheduleThread
{
    void schedule(IScheduleTask task, TimeSpan delay);

    /// <summary>Drops the pending timers and returns without waiting.</summary>
    void stop();
}
