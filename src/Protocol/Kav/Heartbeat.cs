using ProtoBuf;

namespace Kav;

/// <summary>Keeps a session open; the server answers each.</summary>
[ProtoContract]
public sealed class Heartbeat
{
    /// <summary>The sender's clock in Unix seconds.</summary>
    [ProtoMember(1, Name = "timestamp")]
    public long Timestamp { get; set; }
}
