namespace LanternHunt.Transport;

/// <summary>A task that either kind of schedule thread can fire.</summary>
public interface IScheduleTask : ITask, IRunnable, ITimerTask;
