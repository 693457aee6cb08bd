using System.ComponentModel;
using ProtoBuf;

namespace Kav;

/// <summary>A find: the player's own on the way to the server, the partner's on the way back.</summary>
[ProtoContract]
public sealed class PointFound
{
    [ProtoMember(1, Name = "cid")]
    public long Cid { get; set; }

    [ProtoMember(2, Name = "level"), DefaultValue("")]
    public string Level { get; set; } = "";

    /// <summary>Counted from 1.</summary>
    [ProtoMember(3, Name = "point_id")]
    public int PointId { get; set; }

    /// <summary>The finder's combo count after this find.</summary>
    [ProtoMember(4, Name = "combo")]
    public float Combo { get; set; }
}
