using System.Net;

namespace LanternHunt.Transport;

/// <summary>Accepts sessions on some ports: <c>init</c> once, and <c>stop</c> at the end.</summary>
public sealed class KcpServer
{
    private readonly EventLoopGroup eventLoopGroup = new(Environment.ProcessorCount);
    private readonly HashedWheelScheduleThread scheduleThread = new();
    private readonly List<IDatagramChannel> localAddress = [];
    private readonly AtomicBoolean _stopped = new();
    private IExecutorPool? executorPool;
    private SessionTable? channelManager;

    public IPAddress BindAddress { get; init; } = IPAddress.Any;

    /// <summary>
    /// Any datagram can open a session, so their number is bounded. A further peer displaces the oldest session on
    /// probation (see <see cref="ChannelConfig.AdmissionTimeoutMillis"/>), or is not answered when there is none.
    /// </summary>
    public int MaxSessions { get; init; } = 4096;

    /// <summary>
    /// How many sessions on probation the peers at one address may hold at once; a newcomer there displaces the oldest.
    /// Admitted sessions do not count, so many players behind one shared address can all play.
    /// </summary>
    public int MaxSessionsPerAddress { get; init; } = int.MaxValue;

    /// <summary>The bound addresses, in the order of the ports asked for; port 0 became a free one.</summary>
    public IReadOnlyList<IPEndPoint> LocalEndPoints => localAddress.ConvertAll(channel => channel.LocalAddress);

    public int SessionCount => channelManager?.Count ?? 0;

    /// <summary>With a <paramref name="workSize"/> of 1, all sessions call the listener on the same thread.</summary>
    public void init(int workSize, KcpListener listener, ChannelConfig config, params int[] ports)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(workSize);
        var pool = new ExecutorPool();
        for (var i = 0; i < workSize; i++)
            pool.CreateMessageExecutor();
        init(pool, listener, config, ports);
    }

    /// <summary>The pool stops with this server, also when a port cannot be bound.</summary>
    public void init(IExecutorPool pool, KcpListener listener, ChannelConfig config, params int[] ports)
    {
        executorPool = pool;
        channelManager = new SessionTable(
            config.UseConvChannel
                ? new ServerConvChannelManager(config.SegmentOffset)
                : new ServerEndPointChannelManager(),
            MaxSessions,
            MaxSessionsPerAddress
        );
        try
        {
            var handler = new ServerChannelHandler(channelManager, config, pool, listener, scheduleThread);
            var bootstrap = new Bootstrap(eventLoopGroup, handler, config.Mtu)
            {
                ReusePort = true,
                RepliesFromRecipient = true,
            };
            foreach (var port in ports)
                localAddress.Add(bootstrap.Bind(new IPEndPoint(BindAddress, port)));
        }
        catch
        {
            stop();
            throw;
        }
    }

    /// <summary>Closes the ports, then every session, and waits for that. Stopping again does nothing.</summary>
    public void stop()
    {
        if (channelManager is null || executorPool is null || !_stopped.CompareAndSet(false, true))
            return;
        eventLoopGroup.ShutdownGracefully();
        RetireTask.RetireAll(channelManager, executorPool);
        scheduleThread.stop();
    }
}
