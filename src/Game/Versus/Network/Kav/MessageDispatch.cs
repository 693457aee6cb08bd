/*
 * Routes a decoded server message to the receiver by the runtime type of its payload.
 * GameKcpClient.ProcessMessage calls it, after giving the sender its Cid when the message carries
 * one.
 */
using Kav;

namespace KavLibrary;

public static class MessageDispatch
{
    /// <summary>Calls the operation that belongs to the envelope's payload; none for an empty one.</summary>
    public static void Receive(this IMessageReceiver receiver, ServerMessage message)
    {
        // There is no default case, so a payload of another type is ignored silently. A new kind
        // of message needs a case here and a method on IMessageReceiver.
        switch (message.Payload)
        {
            case PlayerEntered entered:
                receiver.OnPlayerEntered(entered.Cid);
                break;
            case GameStart gameStart:
                receiver.OnGameStart(gameStart);
                break;
            case LevelStart levelStart:
                receiver.OnLevelStart(levelStart);
                break;
            case PointFound pointFound:
                receiver.OnPointFound(pointFound);
                break;
            case GameFinish gameFinish:
                receiver.OnGameFinish(gameFinish);
                break;
            case Heartbeat heartbeat:
                receiver.OnHeartbeat(heartbeat);
                break;
        }
    }
}
