using System.Buffers.Binary;

namespace LanternHunt.Transport;

/// <summary>Hands a datagram to its session, and opens one for a peer's first segment if the table has room.</summary>
internal sealed class ServerChannelHandler(
    SessionTable channelManager,
    ChannelConfig channelConfig,
    IExecutorPool executorPool,
    KcpListener kcpListener,
    IScheduleThread scheduleThread
) : IChannelHandler
{
    // A codec holds no state, so all sessions share one.
    private readonly ReedSolomon? _codec = channelConfig.CreateCodec();

    // Each port has a thread of its own, and one peer may reach two of them at once.
    private readonly Lock _opening = new();

    public void ChannelRead(IDatagramChannel channel, DatagramPacket packet)
    {
        Ukcp? session = null;
        try
        {
            session = channelManager.get(packet) ?? Open(channel, packet);
        }
        finally
        {
            if (session is null)
                packet.Content.Release();
        }
        if (session is null)
            return;
        if (!packet.Sender.Equals(session.user().RemoteAddress) && IsIntact(packet.Content.Readable))
            session.user().RemoteAddress = packet.Sender;
        session.read(packet.Content);
    }

    public void ExceptionCaught(Exception error) => TransportLog.Error(error);

    private Ukcp? Open(IDatagramChannel channel, DatagramPacket packet)
    {
        if (!StartsConversation(packet.Content.Readable))
            return null;
        lock (_opening)
            return channelManager.get(packet)
                ?? (channelManager.MakeRoom(packet.Sender.Address) ? Create(channel, packet) : null);
    }

    private Ukcp? Create(IDatagramChannel channel, DatagramPacket packet)
    {
        var executor = executorPool.GetAutoMessageExecutor();
        var session = new Ukcp(new KcpOutPutImp(), kcpListener, executor, _codec, channelConfig);
        session.user(new User(channel.ReplyingFrom(packet.Recipient), packet.Sender, packet.Recipient));
        channelManager.New(packet.Sender, session, packet);
        if (!executor.execute(new ConnectTask(session, kcpListener)))
        {
            // The peer will send its first segment again.
            channelManager.del(session);
            return null;
        }
        new ScheduleTask(channelManager, session, scheduleThread).Arm();
        return session;
    }

    private bool StartsConversation(ReadOnlySpan<byte> datagram) =>
        datagram.Length >= channelConfig.SegmentOffset + SegmentHeader.Size
        && BinaryPrimitives.ReadInt32LittleEndian(datagram[(channelConfig.SegmentOffset + Kcp.IKCP_SN_OFFSET)..]) == 0
        && IsIntact(datagram);

    private bool IsIntact(ReadOnlySpan<byte> datagram) => !channelConfig.Crc32Check || Crc32OutPut.IsIntact(datagram);
}
