/*
 * Defers a session's internalClose until an executor runs the task.
 */
namespace LanternHunt.Transport;

internal sealed class CloseTask(Ukcp ukcp) : ITask
{
    public void execute() => ukcp.internalClose();
}
