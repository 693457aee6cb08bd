using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;

namespace LanternHunt.Transport;

/// <summary>Opens sessions to servers: <c>init</c> once, <c>connect</c> at will, and <c>stop</c> at the end.</summary>
public sealed class KcpClient
{
    private readonly EventLoopScheduleThread scheduleThread = new();
    private readonly AtomicBoolean _stopped = new();
    private Bootstrap? bootstrap;
    private IExecutorPool? executorPool;
    private IChannelManager? channelManager;
    private EventLoopGroup? eventLoopGroup;

    [MemberNotNullWhen(true, nameof(bootstrap), nameof(executorPool), nameof(channelManager), nameof(eventLoopGroup))]
    private bool IsInitialised => bootstrap is not null;

    public void init(ChannelConfig config)
    {
        var pool = new ExecutorPool();
        pool.CreateMessageExecutor();
        init(config, pool, new EventLoopGroup());
    }

    /// <summary>Adds an executor to the pool. Pool and group stop with this client.</summary>
    public void init(ChannelConfig config, IExecutorPool pool, EventLoopGroup group)
    {
        channelManager = config.UseConvChannel
            ? new ClientConvChannelManager(config.SegmentOffset)
            : new ClientEndPointChannelManager();
        pool.CreateMessageExecutor();
        (executorPool, eventLoopGroup) = (pool, group);
        bootstrap = new Bootstrap(group, new ClientChannelHandler(channelManager), config.Mtu);
    }

    /// <summary>Binds a channel to a port that the system picks, off the caller's thread.</summary>
    public Task<IDatagramChannel> BindLocal() => Task.Run(() => bindLocal(bootstrap ?? throw NotInitialised(), null));

    public static IDatagramChannel bindLocal(Bootstrap bootstrap, IPEndPoint? localAddress) =>
        bootstrap.Bind(localAddress ?? new IPEndPoint(IPAddress.Any, 0));

    public Ukcp connect(IPEndPoint remoteAddress, ChannelConfig config, KcpListener listener) =>
        connect(localAddress: null, remoteAddress, config, listener);

    public Ukcp connect(
        IPEndPoint? localAddress,
        IPEndPoint remoteAddress,
        ChannelConfig config,
        KcpListener listener
    ) => connect(bindLocal(bootstrap ?? throw NotInitialised(), localAddress), remoteAddress, config, listener);

    /// <summary>Sends nothing yet: the server learns of the session from its first message.</summary>
    public Ukcp connect(
        IDatagramChannel localChannel,
        IPEndPoint remoteAddress,
        ChannelConfig config,
        KcpListener listener
    )
    {
        if (!IsInitialised)
            throw NotInitialised();
        if (remoteAddress.AddressFamily != AddressFamily.InterNetwork)
            throw new ArgumentException($"{remoteAddress} is not an IPv4 address.", nameof(remoteAddress));

        var executor = executorPool.GetAutoMessageExecutor();
        var session = new Ukcp(new KcpOutPutImp(), listener, executor, config.CreateCodec(), config);
        session.user(new User(localChannel, remoteAddress, localChannel.LocalAddress));
        channelManager.New(localChannel.LocalAddress, session, null);
        if (!executor.execute(new ConnectTask(session, listener)))
        {
            channelManager.del(session);
            throw new InvalidOperationException("The client is stopped or overloaded.");
        }
        new ScheduleTask(channelManager, session, scheduleThread).Arm();
        return session;
    }

    /// <summary>Moves the session to a new local port; the server follows it by its conversation id.</summary>
    public void reconnect(Ukcp ukcp)
    {
        if (!IsInitialised || channelManager is not ClientConvChannelManager)
            throw new InvalidOperationException("reconnect can only be used in convChannel");
        ukcp.IMessageExecutor.execute(new ReconnectTask(ukcp, bootstrap));
    }

    /// <summary>
    /// Closes every session behind the work it has queued, then all sockets and threads, and waits for that. Nothing
    /// is resent afterwards, so give a last message some time first. Stopping again does nothing.
    /// </summary>
    public void stop()
    {
        if (!IsInitialised || !_stopped.CompareAndSet(false, true))
            return;
        RetireTask.RetireAll(channelManager, executorPool);
        eventLoopGroup.ShutdownGracefully();
        eventLoopGroup.AwaitTermination();
        scheduleThread.stop();
    }

    public static string GetLocalIPAddress() =>
        Dns.GetHostEntry(Dns.GetHostName())
            .AddressList.FirstOrDefault(address => address.AddressFamily == AddressFamily.InterNetwork)
            ?.ToString()
        ?? throw new InvalidOperationException("No network adapters with an IPv4 address in the system!");

    private static InvalidOperationException NotInitialised() => new("The client has not been initialised.");
}
