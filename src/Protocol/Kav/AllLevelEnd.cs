using ProtoBuf;

namespace Kav;

/// <summary>The player has completed the last level.</summary>
[ProtoContract]
public sealed class AllLevelEnd
{
    [ProtoMember(1, Name = "cid")]
    public long Cid { get; set; }

    /// <summary>Seconds.</summary>
    [ProtoMember(2, Name = "time_spent")]
    public float TimeSpent { get; set; }
}
