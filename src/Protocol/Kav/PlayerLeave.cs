using ProtoBuf;

namespace Kav;

/// <summary>The player quits the match.</summary>
[ProtoContract]
public sealed class PlayerLeave
{
    [ProtoMember(1, Name = "cid")]
    public long Cid { get; set; }
}
