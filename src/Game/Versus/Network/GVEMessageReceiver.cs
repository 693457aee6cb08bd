/*
 * Carries the game server's messages into player data, events and views. A game start stores both
 * players and begins loading the levels, a found point is recorded and announced, and a finish
 * leads through an interstitial to the result view. These three are dropped once the session is no
 * longer live, though each is still logged.
 */
using Kav;
using KavLibrary;

namespace GVEModule;

/// <summary>Turns the game server's messages into what happens in the game, for as long as its session is live.</summary>
public sealed class GVEMessageReceiver(GVEMessage session, IMessageSender sender) : IMessageReceiver
{
    /// <summary>
    /// Lets only the first game start through, since a repeat would replace the players and load
    /// the levels again.
    /// </summary>
    private bool _hasStarted;

    public GVEMessage GveMessage => session;

    /// <summary>
    /// GameKcpClient.Connect sets this again, to its own sender.
    /// </summary>
    public IMessageSender MessageSender { get; set; } = sender;

    public void OnPlayerEntered(long cid)
    {
        GVEConst.LogReceiver($"进入房间回执，身份ID:{cid}");
        GVEPlayerData.cid = cid;
    }

    public void OnGameStart(GameStart gameStart)
    {
        GVEConst.LogReceiver("准备开始游戏，下载游戏关卡资源");
        if (!session.IsConnecting || _hasStarted)
            return;
        _hasStarted = true;
        try
        {
            // Players are stored before loading begins. A missing partner throws here, so the
            // match is abandoned without any level being requested.
            TakePlayers(gameStart.PlayerEntereds);
            if (PlatformUtil.IsEnableLog())
                gameStart.LevelResources.ForEach(level =>
                    GVEConst.Log($"id:{level.LevelId}, diffCount:{level.DiffCount}")
                );
            GVEMgr.Instance.InitAsset(gameStart.LevelResources);
        }
        catch (InvalidDataException fault)
        {
            GVEMgr.Instance.AbandonMatch(fault);
        }
    }

    /// <summary>Only logged: the game starts each level itself, as soon as it has the picture.</summary>
    public void OnLevelStart(LevelStart levelStart) =>
        GVEConst.LogReceiver("开始关卡,进入关卡界面 level:" + levelStart.Level);

    public void OnPointFound(PointFound pointFound)
    {
        GVEConst.LogReceiver(
            $"找到不同点, Cid:{pointFound.Cid}, Level:{pointFound.Level}, PointId:{pointFound.PointId}"
        );
        if (!session.IsConnecting)
            return;
        // Recorded before the event is raised, so that listeners already find the point in
        // GVEPlayerData.
        GVEPlayerData.RecordOtherPlayerDiff(pointFound);
        EventMgr.Instance.Raise(new EventGVELevelPointFind(pointFound));
    }

    public void OnGameFinish(GameFinish gameFinish)
    {
        GVEConst.LogReceiver("游戏结束");
        if (!session.IsConnecting)
            return;
        GVEMgr.Instance.DisposeMessage();
        LevelInterstitialCtrl.Instance.TryShowInterstitialAD(
            EADInterstitialCategory.coop,
            () => ShowResult(gameFinish)
        );
    }

    public void OnHeartbeat(Heartbeat heartbeat) => GVEConst.LogReceiver("响应心跳");

    private static void TakePlayers(List<PlayerEnter> players)
    {
        // The partner is the last entry with a foreign Uid. The player's own entry may be missing,
        // in which case PlayerLook.Self stands in.
        GVEPlayerData.otherPlayerInfo =
            players.FindLast(player => player.Uid != IPMConfig.IPM_UID)
            ?? throw new InvalidDataException("The match has no partner.");
        GVEPlayerData.selfPlayerInfo = players.FindLast(player => player.Uid == IPMConfig.IPM_UID) ?? PlayerLook.Self;
    }

    private static void ShowResult(GameFinish gameFinish) =>
        ViewMgr.Instance.ShowView<GVELevelEndView>(
            _ => ViewMgr.Instance.CloseView<GVELoadingView>(),
            GVEPlayerData.timeSpent,
            gameFinish.Scores.Find(score => score.Uid == IPMConfig.IPM_UID)
        );
}
