/*
 * Describes one picture for the list in GameStart, with a separate generation string for Android
 * and iOS.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Kav;

/// <summary>One picture of a match.</summary>
[ProtoContract]
public sealed class LevelResource
{
    [ProtoMember(1, Name = "level_id"), DefaultValue("")]
    public string LevelId { get; set; } = "";

    [ProtoMember(2, Name = "android_generation"), DefaultValue("")]
    public string AndroidGeneration { get; set; } = "";

    [ProtoMember(3, Name = "ios_generation"), DefaultValue("")]
    public string IosGeneration { get; set; } = "";

    /// <summary>
    /// Zero is the implicit default and is left off the wire, so a reader cannot tell zero from
    /// absent.
    /// </summary>
    [ProtoMember(4, Name = "diff_count")]
    public int DiffCount { get; set; }
}
