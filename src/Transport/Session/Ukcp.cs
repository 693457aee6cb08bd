using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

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

    // Enough for the first messages of a genuine peer, and little for one that only means to hold memory.
    private const int ProbationWindow = 8;
    private const int ProbationReadQueueCapacity = 8;

    private const int OnProbation = 0;
    private const int Admitted = 1;
    private const int Displaced = 2;

    private readonly Kcp _kcp;
    private readonly FecEncode? _fecEncode;
    private readonly FecDecode? _fecDecode;
    private readonly bool _crc32Check;
    private readonly int _rcvwnd;
    private readonly int _mtu;
    private int _admission;
    private volatile MpscArrayQueue<ByteBuffer> _readQueue;
    private volatile MpscArrayQueue<ByteBuffer>? _probationQueue;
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
        (AdmissionTimeoutMillis, _rcvwnd, _mtu) = (
            channelConfig.AdmissionTimeoutMillis,
            channelConfig.Rcvwnd,
            channelConfig.Mtu
        );
        _admission = AdmissionTimeoutMillis > 0 ? OnProbation : Admitted;
        _readQueue = new(IsOnProbation ? ProbationReadQueueCapacity : ReadQueueCapacity);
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
        if (IsOnProbation)
            _kcp.RcvWnd = Math.Min(_rcvwnd, ProbationWindow);
        LastRecieveTime = currentMs();
    }

    public KcpListener KcpListener { get; }
    public IMessageExecutor IMessageExecutor { get; }
    public long TimeoutMillis { get; }

    /// <summary>How long the listener has to <see cref="admit"/> the session; 0 when it is admitted at once.</summary>
    public long AdmissionTimeoutMillis { get; }

    /// <summary>
    /// When the last whole message was delivered, on the session clock. With an admission time-out, when the listener
    /// last accepted one.
    /// </summary>
    public long LastRecieveTime { get; internal set; }

    /// <summary>Not yet admitted: a small window and queue, no error correction, and room for displacing it.</summary>
    public bool IsOnProbation => System.Threading.Volatile.Read(ref _admission) == OnProbation;

    internal ConcurrentQueue<ByteBuffer> WriteQueue { get; } = new();
    internal MpscArrayQueue<ByteBuffer> ReadQueue => _readQueue;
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
        var onProbation = IsOnProbation;
        if ((onProbation && datagram.ReadableBytes > _mtu) || !_readQueue.TryEnqueue(datagram))
        {
            // A peer that has not been admitted is counted by its listener, and never fills the log.
            datagram.Release();
            if (!onProbation)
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

    /// <summary>
    /// For the listener, on the session's executor: accepts the message it is handling, which keeps the session from
    /// its idle time-out. The first call ends the probation; false when the session was displaced before it.
    /// </summary>
    public bool admit()
    {
        if (Interlocked.CompareExchange(ref _admission, Admitted, OnProbation) == OnProbation)
        {
            _kcp.RcvWnd = _rcvwnd;
            _probationQueue = _readQueue;
            _readQueue = new(ReadQueueCapacity);
        }
        if (System.Threading.Volatile.Read(ref _admission) != Admitted)
            return false;
        LastRecieveTime = currentMs();
        return true;
    }

    /// <summary>Ends the probation the other way; false when the session has been admitted.</summary>
    internal bool TryDisplace() =>
        Interlocked.CompareExchange(ref _admission, Displaced, OnProbation) is OnProbation or Displaced;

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

    /// <summary>The next received datagram; those of the probation's queue come first. On the executor only.</summary>
    internal bool TryTakeDatagram([MaybeNullWhen(false)] out ByteBuffer datagram)
    {
        if (_probationQueue is { } earlier && earlier.TryDequeue(out datagram))
            return true;
        return _readQueue.TryDequeue(out datagram);
    }

    // A channel thread that read the queue before the admission may still put a datagram in the probation's.
    internal bool HasQueuedDatagrams => !_readQueue.IsEmpty || _probationQueue?.IsEmpty == false;

    // After the release no task reads the queues any more, so the lock makes this their only consumer.
    private void DiscardQueued()
    {
        lock (WriteQueue)
        {
            while (TryTakeDatagram(out var buffer) || WriteQueue.TryDequeue(out buffer))
                buffer.Release();
        }
    }
}
