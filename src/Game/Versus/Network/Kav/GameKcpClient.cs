using System.Net;
using Kav;
using LanternHunt.Protocol;
using LanternHunt.Transport;

namespace KavLibrary;

/// <summary>One session with a game server. It hears the transport on its threads, and hands everything to the main one.</summary>
public sealed class GameKcpClient : KcpListener
{
    private const string Tag = "[GameKcpClient]";

    private KcpClient? _kcpClient;
    private IMessageReceiver? _receiver;
    private int? _timeoutMillis;
    private volatile bool _running;

    /// <param name="level">The transport's <see cref="TransportLog.Threshold"/>.</param>
    public GameKcpClient(int level) => TransportLog.Threshold = level;

    public event Action? OnConnected;

    /// <summary>The session has closed, or could not be opened.</summary>
    public event Action? OnDisConnected;

    public IMessageSender sender { get; } = new MessageSender();

    public bool Running => _running;

    public void setTimeoutMillis(int timeoutMillis) => _timeoutMillis = timeoutMillis;

    /// <summary>Returns at once.</summary>
    public async void Connect(string serverAddress, int port, IMessageReceiver receiver)
    {
        (_receiver, receiver.MessageSender, _running) = (receiver, sender, true);
        var config = VersusChannel.CreateConfig();
        config.TimeoutMillis = _timeoutMillis ?? config.TimeoutMillis;
        try
        {
            var server = new IPEndPoint(IPAddress.Parse(serverAddress), port);
            _kcpClient = new KcpClient();
            _kcpClient.init(config);
            _kcpClient.connect(await _kcpClient.BindLocal(), server, config, this);
        }
        catch (Exception error)
        {
            if (_running)
                Log.Exception(error);
            OnDisConnected?.Invoke();
        }
    }

    /// <summary>Stops the transport's socket and threads, and waits for that. Callable from any thread.</summary>
    public void Close()
    {
        _running = false;
        _kcpClient?.stop();
    }

    public void ProcessMessage(ServerMessage message)
    {
        if (message.PlayerEntered is { } entered)
            sender.Cid = entered.Cid;
        _receiver?.Receive(message);
    }

    public void onConnected(Ukcp ukcp)
    {
        Log.Info($"{Tag}onConnected: conv = {ukcp.getConv()}");
        sender.Client = ukcp;
        Queue(OnConnected);
    }

    /// <summary>A malformed message throws, which the transport passes to <see cref="handleException"/>.</summary>
    public void handleReceive(ByteBuffer buffer, Ukcp ukcp)
    {
        Log.Info($"{Tag}handleReceive");
        var bytes = buffer.Readable.ToArray();
        if (Brix.ProtobufHelper.FromBytes(typeof(ServerMessage), bytes, 0, bytes.Length) is ServerMessage message)
            Queue(() => ProcessMessage(message));
        else
            Log.Error($"{Tag}handleReceive: Fail to Deserialize ServerMessage");
    }

    public void handleException(Exception exception, Ukcp ukcp) => Log.Error($"{Tag}handleException: {exception}");

    public void handleClose(Ukcp ukcp)
    {
        Log.Info($"{Tag}: Connection closed");
        Queue(OnDisConnected);
    }

    // Once closed, the game itself may be gone.
    private void Queue(Action? action)
    {
        if (_running && action is not null)
            Brix.Loom.QueueOnMainThread(action);
    }
}
