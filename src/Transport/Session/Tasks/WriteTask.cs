/*
 * Sends a session's queued messages on its executor. Ukcp sets WriteProcessing before it takes a
 * pooled task through New, so writes made while the flag is set start no second one. The task
 * fills the engine, flushes if needed and then releases itself.
 */
namespace LanternHunt.Transport;

/// <summary>Moves queued messages into the engine while its send window has room, and flushes.</summary>
internal sealed class WriteTask(Recycler<WriteTask>.Handle handle) : ITask
{
    private static readonly Recycler<WriteTask> Pool = new(handle => new WriteTask(handle));

    private Ukcp kcp = null!;

    public static WriteTask New(Ukcp ukcp)
    {
        var task = Pool.Take();
        task.kcp = ukcp;
        return task;
    }

    public void execute()
    {
        // Kept apart because release clears kcp before the session is used for the last time.
        var session = kcp;
        try
        {
            if (!session.isActive())
                return;
            SendQueued();
            // A full window is flushed at once; with room left, fast flush must be on as well.
            if (!session.canSend(false) || (session.checkFlush() && session.isFastFlush()))
            {
                var now = session.currentMs();
                session.setTsUpdate(now + session.flush(now));
            }
        }
        catch (IOException error)
        {
            session.KcpListener.handleException(error, session);
        }
        finally
        {
            release();
            // Whatever was written while the flag was still set started no task of its own.
            session.ResumeQueuedWork();
        }
    }

    public void release()
    {
        kcp.WriteProcessing.Set(false);
        kcp = null!;
        // Comes last, since another thread may take the object once it is back in the pool.
        handle.Return(this);
    }

    private void SendQueued()
    {
        // Room is tested first, so a message that does not fit yet stays queued.
        while (kcp.canSend(false) && kcp.WriteQueue.TryDequeue(out var message))
        {
            try
            {
                kcp.send(message);
            }
            finally
            {
                message.Release();
            }
        }
    }
}
