using LanternHunt.Transport;

namespace KavLibrary;

/// <summary>Everything that a client can say to the game server.</summary>
public interface IMessageSender
{
    Ukcp? Client { set; }

    /// <summary>The player's identity in the room, stamped on every later message.</summary>
    long Cid { set; }

    void PlayerEnter(string roomId, string uid, string nickName, string country, string appId, string token);

    void LevelPrepared(string levelId);

    void PointFound(string levelId, int pointId, float combo);

    void LevelEnd(string levelId);

    void AllLevelEnd(float timeSpent);

    void PlayerLeave();

    void Heartbeat(long timestamp);
}
