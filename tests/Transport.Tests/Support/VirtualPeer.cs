using System.Net;

namespace LanternHunt.Transport.Tests;

/// <summary>A real session, with its tasks and timer, whose channel is a callback.</summary>
internal sealed class VirtualPeer : IDatagramChannel
{
    private readonly VirtualTime _time;

    public VirtualPeer(VirtualTime time, ChannelConfig config)
    {
        _time = time;
        config.TimeProvider = time;
        Session = new Ukcp(new KcpOutPutImp(), Heard, time, config.CreateCodec(), config);
        Session.user(new User(this, LocalAddress, LocalAddress));
        var manager = new ClientEndPointChannelManager();
        manager.New(LocalAddress, Session, null);
        new ScheduleTask(manager, Session, time).Arm();
    }

    public Ukcp Session { get; }
    public Recorder Heard { get; } = new();
    public List<byte[]> Sent { get; } = [];
    public Action<byte[]>? Wire { get; set; }
    public bool IsChannelClosed { get; private set; }
    public IPEndPoint LocalAddress { get; } = new(IPAddress.Loopback, 1);

    public void Receive(byte[] datagram) => Session.read(ByteBufferAllocator.Default.Copy(datagram));

    public void Send(DatagramPacket packet)
    {
        var datagram = packet.Content.Readable.ToArray();
        packet.Content.Release();
        Sent.Add(datagram);
        Wire?.Invoke(datagram);
    }

    public void Execute(Action work) => _time.After(0, work);

    public void Close() => IsChannelClosed = true;
}
