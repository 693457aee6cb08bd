using System.Collections.Concurrent;

namespace LanternHunt.Transport;

/// <summary>
/// One reliable session. Any thread may call the members in this file; the engine and the listener are only ever
/// touched on the session's executor.
/// </summary>
public sealed partial class Ukcp
{
    public const int HEADER_CRC = 4;

    private const int ReadQueueCapacity = 2048;
    private const int FecGroupsKept = 3;

    private readonly Kcp _kcp;
    private readonly FecEncode? _fecEncode;
    private readonly FecDecode? _fecDecode;
    private readonly bool _crc32Check;
    private volatile bool _active = true;
    private volatile bool _closeRefused;
    private volatile bool _released;

    public Ukcp(
        KcpOutput output,
        KcpListener listener,
        IMessageExecutor executor,
        ReedSolomon? reedSolomon,
        ChannelConfig channelConfig
    )
    {
        (KcpListener, IMessageExecutor, TimeoutMillis) = (listener, executor, channelConfig.TimeoutMillis);
        var headerBytes = 0;
        _crc32Check = channelConfig.Crc32Check;
        if (_crc32Check)
        {
            output = new Crc32OutPut(output, headerBytes);
            headerBytes += HEADER_CRC;
        }
        if (reedSolomon is not null)
        {
            _fecEncode = new FecEncode(headerBytes, reedSolomon, channelConfig.Mtu);
            _fecDecode = new FecDecode(FecGroupsKept * reedSolomon.TotalShardCount, reedSolomon, channelConfig.Mtu);
            output = new FecOutPut(output, _fecEncode);
            headerBytes += Fec.fecHeaderSizePlus2;
        }
        _kcp = new Kcp(channelConfig.Conv, output, channelConfig.TimeProvider);
        _kcp.setReserved(headerBytes);
        initKcpConfig(channelConfig);
        LastRecieveTime = currentMs();
    }

    public KcpListener KcpListener { get; }
    public IMessageExecutor IMessageExecutor { get; }
    public long TimeoutMillis { get; }

    /// <summary>When the last whole message was delivered, on the session clock.</summary>
    public long LastRecieveTime { get; internal set; }

    internal ConcurrentQueue<ByteBuffer> WriteQueue { get; } = new();
    internal MpscArrayQueue<ByteBuffer> ReadQueue { get; } = new(ReadQueueCapacity);
    internal AtomicBoolean ReadProcessing { get; } = new();
    internal AtomicBoolean WriteProcessing { get; } = new();

    /// <summary>Queues one message. The caller releases its buffer, but must not change the bytes again.</summary>
    public bool write(ByteBuffer buffer)
    {
        Queue(buffer.RetainedDuplicate());
        return true;
    }

    /// <summary>Queues a copy of the bytes as one message.</summary>
    public bool write(ReadOnlySpan<byte> message)
    {
        Queue(_kcp.ByteBufAllocator.Copy(message));
        return true;
    }

    /// <summary>Takes over a datagram from the channel.</summary>
    public void read(ByteBuffer datagram)
    {
        if (!ReadQueue.TryEnqueue(datagram))
        {
            datagram.Release();
            TransportLog.Warning($"conv {getConv()} recieveList is full");
        }
        else if (_released)
            DiscardQueued();
        else
            notifyReadEvent();
    }

    /// <summary>Ends the session without telling the peer; what has not been acknowledged is not sent again.</summary>
    public void close()
    {
        // Only a refused close is left to the timer, whose run could overtake a last message that is already queued.
        if (!IMessageExecutor.execute(new CloseTask(this)))
            _closeRefused = true;
    }

    public bool isActive() => _active;

    public int getConv() => _kcp.Conv;

    public void setConv(int conv) => _kcp.Conv = conv;

    public KcpListener getKcpListener() => KcpListener;

    public User user() => (User)_kcp.User!;

    public void user(User user) => _kcp.User = user;

    /// <summary>The session clock: milliseconds since the session was made.</summary>
    public long currentMs() => _kcp.currentMs();

    // A refused task clears its flag again, and the next schedule run finds the work that was left.
    internal void notifyReadEvent()
    {
        if (!ReadProcessing.CompareAndSet(false, true))
            return;
        var task = ReadTask.New(this);
        if (!IMessageExecutor.execute(task))
            task.release();
    }

    internal void notifyWriteEvent()
    {
        if (!WriteProcessing.CompareAndSet(false, true))
            return;
        var task = WriteTask.New(this);
        if (!IMessageExecutor.execute(task))
            task.release();
    }

    private void Queue(ByteBuffer message)
    {
        WriteQueue.Enqueue(message);
        if (_released)
            DiscardQueued();
        else
            notifyWriteEvent();
    }

    // After the release no task reads the queues any more, so the lock makes this their only consumer.
    private void DiscardQueued()
    {
        lock (ReadQueue)
        {
            while (ReadQueue.TryDequeue(out var buffer) || WriteQueue.TryDequeue(out buffer))
                buffer.Release();
        }
    }
}
