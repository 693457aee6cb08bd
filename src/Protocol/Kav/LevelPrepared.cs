using System.ComponentModel;
using ProtoBuf;

namespace Kav;

/// <summary>The level's picture is ready on the player's device.</summary>
[ProtoContract]
public sealed class LevelPrepared
{
    [ProtoMember(1, Name = "cid")]
    public long Cid { get; set; }

    [ProtoMember(2, Name = "level"), DefaultValue("")]
    public string Level { get; set; } = "";
}
