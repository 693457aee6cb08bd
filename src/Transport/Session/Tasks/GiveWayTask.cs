namespace LanternHunt.Transport;

/// <summary>
/// Displaces a session on probation for a newcomer, after its listener has heard the messages that it had received:
/// what was queued before this task, and what this reads itself when nothing was.
/// </summary>
internal sealed class GiveWayTask(SessionTable table, Ukcp ukcp) : ITask
{
    public void execute()
    {
        if (ukcp.ReadProcessing.CompareAndSet(false, true))
            ReadTask.New(ukcp).execute();
        table.GiveWayNow(ukcp);
    }
}
