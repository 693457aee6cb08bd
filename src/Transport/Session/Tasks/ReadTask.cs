namespace LanternHunt.Transport;

/// <summary>Feeds queued datagrams to the engine and delivers the messages that they complete.</summary>
internal sealed class ReadTask(Recycler<ReadTask>.Handle handle) : ITask
{
    private static readonly Recycler<ReadTask> Pool = new(handle => new ReadTask(handle));

    private Ukcp kcp = null!;

    public static ReadTask New(Ukcp ukcp)
    {
        var task = Pool.Take();
        task.kcp = ukcp;
        return task;
    }

    public void execute()
    {
        var session = kcp;
        try
        {
            if (!session.isActive())
                return;
            var current = session.currentMs();
            InputQueued(current);
            if (session.isStream())
                DeliverStream(current);
            else
                DeliverMessages(current);
        }
        finally
        {
            release();
            // Whatever arrived while the flag was still set started no task of its own.
            session.ResumeQueuedWork();
        }
    }

    public void release()
    {
        kcp.ReadProcessing.Set(false);
        kcp = null!;
        handle.Return(this);
    }

    // At most one queueful, so that a flood cannot keep the executor from its timers and other sessions.
    private void InputQueued(long current)
    {
        for (var left = kcp.ReadQueue.Capacity(); left > 0 && kcp.TryTakeDatagram(out var datagram); left--)
        {
            try
            {
                kcp.input(datagram, current);
            }
            catch (Exception error)
            {
                Report(error);
                // Anybody can send datagrams: those of a session on probation are for its listener to count.
                if (!kcp.IsOnProbation)
                    TransportLog.Warning($"conv {kcp.getConv()}: {error.Message}");
            }
            finally
            {
                datagram.Release();
            }
        }
    }

    private void DeliverMessages(long current)
    {
        while (kcp.mergeReceive() is { } message)
            readBytebuf(message, current);
    }

    private void DeliverStream(long current)
    {
        var buffers = CodecOutputList<ByteBuffer>.NewInstance();
        while (kcp.canRecv())
            kcp.receive(buffers);
        foreach (var buffer in buffers)
            readBytebuf(buffer, current);
        buffers.Return();
    }

    // With an admission time-out, only a message that the listener admits keeps the session alive.
    private void readBytebuf(ByteBuffer message, long current)
    {
        if (kcp.AdmissionTimeoutMillis == 0)
            kcp.LastRecieveTime = current;
        try
        {
            kcp.KcpListener.handleReceive(message, kcp);
        }
        catch (Exception error)
        {
            Report(error);
        }
        finally
        {
            message.Release();
        }
    }

    // Messages already acknowledged must reach the listener even when its error handler fails.
    private void Report(Exception error)
    {
        try
        {
            kcp.KcpListener.handleException(error, kcp);
        }
        catch (Exception handlerError)
        {
            TransportLog.Error(handlerError);
        }
    }
}
