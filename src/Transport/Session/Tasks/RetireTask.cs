namespace LanternHunt.Transport;

/// <summary>Closes and releases a session at once, for a client or server whose timers are about to stop.</summary>
internal sealed class RetireTask(Ukcp ukcp) : ITask
{
    /// <summary>Retires every session behind the work it has queued, and then stops the executors.</summary>
    public static void RetireAll(IChannelManager sessions, IExecutorPool executors)
    {
        var refused = sessions
            .getAll()
            .Where(session => !session.IMessageExecutor.execute(new RetireTask(session)))
            .ToList();
        executors.stop(stopImmediately: false);
        foreach (var session in refused)
            new RetireTask(session).execute();
    }

    public void execute()
    {
        try
        {
            ukcp.internalClose();
        }
        catch (Exception error)
        {
            TransportLog.Error(error);
        }
        ukcp.release();
    }
}
