/*
 * Creates message executors, hands them out and stops them together.
 */
namespace LanternHunt.Transport;

public interface IExecutorPool
{
    IMessageExecutor CreateMessageExecutor();

    void stop(bool stopImmediately);

    IMessageExecutor GetAutoMessageExecutor();

    void scheduleTask(IScheduleTask task);
}
