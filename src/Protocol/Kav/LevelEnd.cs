/*
 * Reports one finished level by the sender's room identity and the level's id.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Kav;

/// <summary>The player has completed a level.</summary>
[ProtoContract]
public sealed class LevelEnd
{
    [ProtoMember(1, Name = "cid")]
    public long Cid { get; set; }

    /// <summary>
    /// An empty string is not written; the initialiser supplies it again on reading.
    /// </summary>
    [ProtoMember(2, Name = "level"), DefaultValue("")]
    public string Level { get; set; } = "";
}
