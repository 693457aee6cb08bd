using ProtoBuf;

namespace Kav;

/// <summary>The pictures of the match, in play order, and both players.</summary>
[ProtoContract]
public sealed class GameStart
{
    [ProtoMember(1, Name = "level_resource")]
    public List<LevelResource> LevelResources { get; } = [];

    [ProtoMember(2, Name = "player_entered")]
    public List<PlayerEnter> PlayerEntereds { get; } = [];
}
