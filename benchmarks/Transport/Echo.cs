/*
 * Keeps a fixed number of messages travelling between Start and Drain, while the subclass supplies
 * Send and calls OnEchoed for each message that returns.
 */
namespace LanternHunt.Benchmarks;

/// <summary>A client that sends a new message for every one that its server returns.</summary>
internal abstract class Echo(int messageBytes)
{
    private static readonly TimeSpan DrainLimit = TimeSpan.FromSeconds(10);

    private readonly byte[] _message = new byte[messageBytes];
    private long _count;
    private int _inFlight;
    private volatile bool _running;

    public long Count => Volatile.Read(ref _count);

    /// <summary>
    /// The number is set before the first send, because an echo may return on another thread at
    /// once. Start again only after Drain has brought it to zero.
    /// </summary>
    public void Start(int inFlight)
    {
        (_inFlight, _running) = (inFlight, true);
        for (var i = 0; i < inFlight; i++)
            Send(_message);
    }

    public void Drain()
    {
        _running = false;
        if (!SpinWait.SpinUntil(() => Volatile.Read(ref _inFlight) == 0, DrainLimit))
            throw new TimeoutException($"{GetType().Name} lost {_inFlight} messages, so its rate means nothing.");
    }

    protected abstract void Send(byte[] message);

    /// <summary>
    /// While running, each echo is replaced and the number in flight stays put. After Drain clears
    /// the flag, 64 echoes count it from 64 down to 0.
    /// </summary>
    protected void OnEchoed()
    {
        Interlocked.Increment(ref _count);
        if (_running)
            Send(_message);
        else
            Interlocked.Decrement(ref _inFlight);
    }
}
