using System.ComponentModel;
using ProtoBuf;

namespace Kav;

/// <summary>One player's result.</summary>
[ProtoContract]
public sealed class GameScore
{
    [ProtoMember(1, Name = "uid"), DefaultValue("")]
    public string Uid { get; set; } = "";

    [ProtoMember(2, Name = "score")]
    public int Score { get; set; }

    /// <summary>In the running campaign; 0 for none.</summary>
    [ProtoMember(3, Name = "rank")]
    public int Rank { get; set; }

    /// <summary>The coins that the rank pays when the campaign closes.</summary>
    [ProtoMember(4, Name = "award")]
    public int Award { get; set; }
}
