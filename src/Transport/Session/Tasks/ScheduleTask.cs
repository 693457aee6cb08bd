/*
 * Keeps one session going on a timer. The schedule thread calls Run, which only hands this object
 * to the session's executor; execute does the work there and arms the next run, so the chain ends
 * once the session is inactive.
 */
namespace LanternHunt.Transport;

/// <summary>A session's heartbeat: flushes, watches the time-out and finally clears the session away.</summary>
internal sealed class ScheduleTask(IChannelManager channelManager, Ukcp ukcp, IScheduleThread scheduleThread)
    : IScheduleTask
{
    /// <summary>Arms the task to run after the session's interval.</summary>
    public void Arm() => Arm(ukcp.getInterval());

    public void Run(WheelTimeout timeout) => Run();

    public void Run()
    {
        // A refused run is tried again after one interval, or the chain would stop here.
        if (!ukcp.IMessageExecutor.execute(this))
            Arm();
    }

    public void execute()
    {
        long delay = ukcp.getInterval();
        try
        {
            var current = ukcp.currentMs();
            if (ukcp.ShouldClose(current))
                ukcp.internalClose();
            // With tsUpdate 1040 and current 1000, nothing is flushed and the next run comes in 40
            // ms.
            if (ukcp.isActive())
                delay = current >= ukcp.getTsUpdate() ? ukcp.flush(current) : ukcp.getTsUpdate() - current;
            ukcp.ResumeQueuedWork();
        }
        catch (Exception error)
        {
            TransportLog.Error(error);
        }

        if (ukcp.isActive())
            Arm(delay);
        else
            ClearAway();
    }

    private void Arm(long milliseconds) => scheduleThread.schedule(this, TimeSpan.FromMilliseconds(milliseconds));

    private void ClearAway()
    {
        ukcp.user().Channel.Execute(() => channelManager.del(ukcp));
        ukcp.release();
    }
}
