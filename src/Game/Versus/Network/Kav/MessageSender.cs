/*
 * Builds a ClientMessage for each thing the player can report, serialises it into one shared
 * stream and writes the bytes to the transport. GameKcpClient supplies the connection once it is
 * up, and the Cid once the server has confirmed entry.
 */
using Kav;
using LanternHunt.Transport;

namespace KavLibrary;

/// <summary>Sends each message as one transport message; nothing before there is a session. Main thread only.</summary>
public sealed class MessageSender : IMessageSender
{
    /// <summary>
    /// Reused by every send, so two sends at the same time would mix their bytes.
    /// </summary>
    private readonly MemoryStream _localSendMs = new();
    /// <summary>
    /// Volatile because the transport's thread sets it on connecting, while the main thread reads
    /// it to send.
    /// </summary>
    private volatile Ukcp? _client;
    private long _cid;

    public Ukcp? Client
    {
        set => _client = value;
    }

    public long Cid
    {
        set => _cid = value;
    }

    /// <summary>
    /// Carries no Cid, because the server assigns that in its reply to this message.
    /// </summary>
    public void PlayerEnter(string roomId, string uid, string nickName, string country, string appId, string token) =>
        Send(
            new()
            {
                PlayerEnter = new()
                {
                    RoomId = roomId,
                    Uid = uid,
                    NickName = nickName,
                    Country = country,
                    AppId = appId,
                    Token = token,
                },
            }
        );

    public void LevelPrepared(string levelId) =>
        Send(
            new()
            {
                LevelPrepared = new() { Cid = _cid, Level = levelId },
            }
        );

    public void PointFound(string levelId, int pointId, float combo) =>
        Send(
            new()
            {
                PointFound = new()
                {
                    Cid = _cid,
                    Level = levelId,
                    PointId = pointId,
                    Combo = combo,
                },
            }
        );

    public void LevelEnd(string levelId) =>
        Send(
            new()
            {
                LevelEnd = new() { Cid = _cid, Level = levelId },
            }
        );

    public void AllLevelEnd(float timeSpent) =>
        Send(
            new()
            {
                AllLevelEnd = new() { Cid = _cid, TimeSpent = timeSpent },
            }
        );

    public void PlayerLeave() => Send(new() { PlayerLeave = new() { Cid = _cid } });

    public void Heartbeat(long timestamp) => Send(new() { Heartbeat = new() { Timestamp = timestamp } });

    private void Send(ClientMessage message)
    {
        // Emptying the stream also brings its position back to the start; otherwise the earlier
        // message would be sent again in front of this one.
        _localSendMs.SetLength(0);
        Brix.ProtobufHelper.ToStream(message, _localSendMs);
        // GetBuffer returns the whole backing array, which may be longer than the message, so only
        // the written length is sent. With no client yet, the message is dropped.
        _client?.write(_localSendMs.GetBuffer().AsSpan(0, (int)_localSendMs.Length));
    }
}
