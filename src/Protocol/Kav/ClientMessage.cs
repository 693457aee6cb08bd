/*
 * Gives typed access to the single Payload inherited from OneOfMessage. Each property reads as
 * null unless the payload has its type, and each setter goes through Hold, which replaces whatever
 * was held. The serializer finds the ShouldSerialize and Reset methods by name, so they must keep
 * matching their properties.
 */
using ProtoBuf;

namespace Kav;

/// <summary>What a client sends to the game server, one to a transport message.</summary>
[ProtoContract]
public sealed class ClientMessage : OneOfMessage
{
    /// <summary>
    /// The numbers identify the payload on the wire, so client and server must agree on them;
    /// changing one makes older messages unreadable.
    /// </summary>
    [ProtoMember(1, Name = "player_enter")]
    public PlayerEnter? PlayerEnter
    {
        get => Payload as PlayerEnter;
        // Hold ignores null unless the payload has this property's type. With a Heartbeat held,
        // setting PlayerEnter to null keeps the Heartbeat.
        set => Hold(value);
    }

    [ProtoMember(2, Name = "level_prepared")]
    public LevelPrepared? LevelPrepared
    {
        get => Payload as LevelPrepared;
        set => Hold(value);
    }

    [ProtoMember(3, Name = "point_found")]
    public PointFound? PointFound
    {
        get => Payload as PointFound;
        set => Hold(value);
    }

    [ProtoMember(4, Name = "level_end")]
    public LevelEnd? LevelEnd
    {
        get => Payload as LevelEnd;
        set => Hold(value);
    }

    [ProtoMember(5, Name = "all_level_end")]
    public AllLevelEnd? AllLevelEnd
    {
        get => Payload as AllLevelEnd;
        set => Hold(value);
    }

    [ProtoMember(6, Name = "player_leave")]
    public PlayerLeave? PlayerLeave
    {
        get => Payload as PlayerLeave;
        set => Hold(value);
    }

    [ProtoMember(21, Name = "heartbeat")]
    public Heartbeat? Heartbeat
    {
        get => Payload as Heartbeat;
        set => Hold(value);
    }

    /// <summary>
    /// Tests the payload's type, so only the property that matches it is written and the message
    /// carries at most one.
    /// </summary>
    public bool ShouldSerializePlayerEnter() => Payload is PlayerEnter;

    public void ResetPlayerEnter() => PlayerEnter = null;

    public bool ShouldSerializeLevelPrepared() => Payload is LevelPrepared;

    public void ResetLevelPrepared() => LevelPrepared = null;

    public bool ShouldSerializePointFound() => Payload is PointFound;

    public void ResetPointFound() => PointFound = null;

    public bool ShouldSerializeLevelEnd() => Payload is LevelEnd;

    public void ResetLevelEnd() => LevelEnd = null;

    public bool ShouldSerializeAllLevelEnd() => Payload is AllLevelEnd;

    public void ResetAllLevelEnd() => AllLevelEnd = null;

    public bool ShouldSerializePlayerLeave() => Payload is PlayerLeave;

    public void ResetPlayerLeave() => PlayerLeave = null;

    public bool ShouldSerializeHeartbeat() => Payload is Heartbeat;

    public void ResetHeartbeat() => Heartbeat = null;
}
