/*
 * GameKcpClient queues each decoded message for the main thread, where MessageDispatch.Receive
 * picks the matching method here.
 */
using Kav;

namespace KavLibrary;

/// <summary>Hears the game server, on the main thread.</summary>
public interface IMessageReceiver
{
    IMessageSender MessageSender { set; }

    void OnPlayerEntered(long cid);

    void OnGameStart(GameStart gameStart);

    void OnLevelStart(LevelStart levelStart);

    void OnPointFound(PointFound pointFound);

    void OnGameFinish(GameFinish gameFinish);

    void OnHeartbeat(Heartbeat heartbeat);
}
