/*
 * Spreads channels over a fixed set of event loops and closes them together. Register and
 * ShutdownGracefully share the lock on _channels, so a channel is either in the snapshot that
 * shutdown closes or refused. Call ShutdownGracefully before AwaitTermination, which joins the
 * loops' threads.
 */
namespace LanternHunt.Transport;

/// <summary>Event loops handed to new channels in turn. Shutting the group down closes those channels.</summary>
public sealed class EventLoopGroup(int size)
{
    private readonly EventLoop[] _loops = [.. Enumerable.Range(0, size).Select(_ => new EventLoop())];
    private readonly HashSet<IDatagramChannel> _channels = [];
    private uint _turn;

    public EventLoopGroup()
        : this(Environment.ProcessorCount) { }

    public bool IsShuttingDown { get; private set; }

    /// <summary>
    /// The counter is unsigned, so it wraps round without giving a negative index; four loops are
    /// handed out as 1, 2, 3, 0.
    /// </summary>
    public EventLoop Next() => _loops[Interlocked.Increment(ref _turn) % _loops.Length];

    public void ShutdownGracefully()
    {
        IDatagramChannel[] open;
        lock (_channels)
        {
            IsShuttingDown = true;
            open = [.. _channels];
        }
        // Closed outside the lock: Close calls Unregister, which would change the set while it is
        // walked, and may wait for a receiver thread that needs the lock to register a sibling.
        foreach (var channel in open)
            channel.Close();
        foreach (var loop in _loops)
            loop.ShutdownGracefully();
    }

    public void AwaitTermination()
    {
        foreach (var loop in _loops)
            loop.AwaitTermination();
    }

    internal void Register(IDatagramChannel channel)
    {
        lock (_channels)
        {
            if (!IsShuttingDown && _channels.Add(channel))
                return;
        }
        channel.Close();
        throw new InvalidOperationException("The event loop group has shut down.");
    }

    internal void Unregister(IDatagramChannel channel)
    {
        lock (_channels)
            _channels.Remove(channel);
    }
}
