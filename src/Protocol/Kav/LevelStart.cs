/*
 * Names the level being started; an empty name is left off the wire.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Kav;

/// <summary>Answers <see cref="LevelPrepared"/>.</summary>
[ProtoContract]
public sealed class LevelStart
{
    [ProtoMember(1, Name = "level"), DefaultValue("")]
    public string Level { get; set; } = "";
}
