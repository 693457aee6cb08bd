using ProtoBuf;

namespace Kav;

/// <summary>Grants a seat.</summary>
[ProtoContract]
public sealed class PlayerEntered
{
    /// <summary>The player's identity in the room, stamped on what the client sends from now on.</summary>
    [ProtoMember(1, Name = "cid")]
    public long Cid { get; set; }
}
