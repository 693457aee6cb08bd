/*
 * Mirrors ClientMessage for the other direction: typed properties over the one inherited Payload,
 * with Hold keeping at most one and the ShouldSerialize methods letting only that one be written.
 * A receiver finds the kind of message by testing which property is not null, or by the type of
 * Payload.
 */
using ProtoBuf;

namespace Kav;

/// <summary>What the game server sends to a client, one to a transport message.</summary>
[ProtoContract]
public sealed class ServerMessage : OneOfMessage
{
    [ProtoMember(1, Name = "player_entered")]
    public PlayerEntered? PlayerEntered
    {
        get => Payload as PlayerEntered;
        set => Hold(value);
    }

    [ProtoMember(2, Name = "game_start")]
    public GameStart? GameStart
    {
        get => Payload as GameStart;
        set => Hold(value);
    }

    [ProtoMember(3, Name = "level_start")]
    public LevelStart? LevelStart
    {
        get => Payload as LevelStart;
        set => Hold(value);
    }

    /// <summary>
    /// PointFound is field 4 here but field 3 in ClientMessage, so bytes written from one envelope
    /// must not be read as the other.
    /// </summary>
    [ProtoMember(4, Name = "point_found")]
    public PointFound? PointFound
    {
        get => Payload as PointFound;
        set => Hold(value);
    }

    [ProtoMember(5, Name = "game_finish")]
    public GameFinish? GameFinish
    {
        get => Payload as GameFinish;
        set => Hold(value);
    }

    [ProtoMember(21, Name = "heartbeat")]
    public Heartbeat? Heartbeat
    {
        get => Payload as Heartbeat;
        set => Hold(value);
    }

    public bool ShouldSerializePlayerEntered() => Payload is PlayerEntered;

    public void ResetPlayerEntered() => PlayerEntered = null;

    public bool ShouldSerializeGameStart() => Payload is GameStart;

    public void ResetGameStart() => GameStart = null;

    public bool ShouldSerializeLevelStart() => Payload is LevelStart;

    public void ResetLevelStart() => LevelStart = null;

    public bool ShouldSerializePointFound() => Payload is PointFound;

    public void ResetPointFound() => PointFound = null;

    public bool ShouldSerializeGameFinish() => Payload is GameFinish;

    /// <summary>
    /// Clears the payload only if it is a GameFinish; any other payload stays, because Hold then
    /// ignores the null.
    /// </summary>
    public void ResetGameFinish() => GameFinish = null;

    public bool ShouldSerializeHeartbeat() => Payload is Heartbeat;

    public void ResetHeartbeat() => Heartbeat = null;
}
