using System.Globalization;
using KavLibrary;

namespace GVEModule;

/// <summary>One match's session: the match-making, the link to the game server and its heartbeat. Main thread only.</summary>
public sealed class GVEMessage
{
    private const int LogEverything = 0;
    private const int LogErrors = 5;

    /// <summary>Lets a last message be sent, and sent again on a lossy link.</summary>
    private static readonly TimeSpan Linger = TimeSpan.FromSeconds(3);

    private GameKcpClient _kcpClient = null!;
    private GVEMatchMake _matchMake = null!;
    private (string Uid, string Name, string Country) _playerEnterInfo;
    private Routine? _corHeartbeat;

    // On the unscaled clock: a dialog over the game stops its time, but the server must go on hearing from the player.
    private Wait _wait = Wait.UnscaledSeconds(1);

    /// <summary>The session is live: it has not been cancelled, finished, left or disconnected.</summary>
    public bool IsConnecting { get; private set; }

    internal GVEMessageReceiver Receiver { get; private set; } = null!;

    internal bool HoldsTransport => _kcpClient.Running;

    private IMessageSender Sender => _kcpClient.sender;

    public void Initialize()
    {
        _matchMake = new GVEMatchMake();
        _kcpClient = new GameKcpClient(PlatformUtil.IsEnableLog() ? LogEverything : LogErrors);
        _kcpClient.OnConnected += OnKCPClientConnected;
        _kcpClient.OnDisConnected += OnKCPClientDisConnected;
        Receiver = new GVEMessageReceiver(this, Sender);
    }

    public void StartMatch(string uid, string name, string countryCode)
    {
        (IsConnecting, _playerEnterInfo) = (true, (uid, name, countryCode));
        (GVEConst.roomId, GVEConst.isAIPlayer) = ("", false);
        _matchMake.Connect(OnAssigned);
    }

    public void LevelPrepared(string levelId)
    {
        if (!IsConnecting)
            return;
        GVEConst.LogSender("地图资源准备完成levelId:" + levelId);
        EventMgr.Instance.Raise(new EventMatchStatusChange(ILUtil.Translate(ILConsts.GVEMatchStart)));
        Sender.LevelPrepared(levelId);
    }

    public void FindDiff(string levelId, int diffID, float combo) =>
        Say(
            $"找到不同点levelId:{levelId},diffID:{diffID},combo:{combo}",
            () => Sender.PointFound(levelId, diffID, combo)
        );

    public void LevelEnd(string levelId) => Say("完成关卡levelId:" + levelId, () => Sender.LevelEnd(levelId));

    public void AllLevelEnd(float timeSpent) =>
        Say($"完成所有关卡timeSpent:{timeSpent}", () => Sender.AllLevelEnd(timeSpent));

    public void PlayerLeave()
    {
        Sender.PlayerLeave();
        CancelHeartbeat();
    }

    /// <summary>Ends the session's life; the transport runs on until it is disposed.</summary>
    public void CancelHeartbeat()
    {
        IsConnecting = false;
        _corHeartbeat?.Stop();
        _corHeartbeat = null;
    }

    public void CloseSocket() => _matchMake.CloseSocket();

    public void Dispose() => _kcpClient.Close();

    /// <summary>Disposes off the main thread, once the last message has had time to go out.</summary>
    public void DisposeLater() => Task.Delay(Linger).ContinueWith(_ => Log.Guard(Dispose), TaskScheduler.Default);

    private void Say(string logLine, Action send)
    {
        if (!IsConnecting)
            return;
        GVEConst.LogSender(logLine);
        send();
    }

    private void OnAssigned(MatchTerms terms)
    {
        if (!IsConnecting)
            return;
        if (terms.Connection.Split(':') is not [var address, var port])
            throw new InvalidDataException($"\"{terms.Connection}\" is not an address and a port.");

        (GVEConst.roomId, GVEConst.isAIPlayer) = (terms.RoomId, terms.CoopAi);
        _wait = Wait.UnscaledSeconds(terms.HeartbeatInterval);
        _kcpClient.setTimeoutMillis(checked(terms.DisconnectionTimeout * 1000));
        _kcpClient.Connect(address, int.Parse(port, CultureInfo.InvariantCulture), Receiver);
    }

    private void OnKCPClientConnected()
    {
        if (!IsConnecting)
            return;
        if (GVEConst.roomId == "")
        {
            this.LogError("房间ID为空，无法发送进入房间信息");
            return;
        }

        GVEConst.Log("KCP连接成功！！");
        GVEConst.LogSender("进入房间");
        var (uid, name, country) = _playerEnterInfo;
        Sender.PlayerEnter(GVEConst.roomId, uid, name, country, IPMConfig.IPM_X_APP_ID, IPMConfig.IPM_TOKEN);
        _corHeartbeat = CoroutineUtil.Instance.Begin(Heartbeat());
    }

    private IEnumerator Heartbeat()
    {
        while (IsConnecting)
        {
            yield return _wait;
            Say("心跳", () => Sender.Heartbeat(TimeUtil.GetCurrentTimeStamp(false)));
        }
    }

    private void OnKCPClientDisConnected()
    {
        GVEConst.LogSender("KCP断开连接！！");
        var wasLive = IsConnecting;
        CancelHeartbeat();
        if (wasLive)
            ViewMgr.Instance.ShowView<GVEDisconnectedView>();
    }
}
