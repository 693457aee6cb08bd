/*
 * Hands each timer to one hashed wheel of 512 one-millisecond ticks, so a full turn takes 512 ms.
 */
namespace LanternHunt.Transport;

/// <summary>Timers for many sessions.</summary>
public sealed class HashedWheelScheduleThread : IScheduleThread
{
    private readonly HashedWheelTimer _hashedWheelTimer = new(TimeSpan.FromMilliseconds(1), ticksPerWheel: 512);

    public void schedule(IScheduleTask task, TimeSpan delay) => _hashedWheelTimer.NewTimeout(task, delay);

    public void stop() => _hashedWheelTimer.Stop();
}
