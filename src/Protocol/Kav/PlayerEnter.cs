using System.ComponentModel;
using ProtoBuf;

namespace Kav;

/// <summary>Asks for a seat in a room. Inside <see cref="GameStart"/> it describes a player, without app id and token.</summary>
[ProtoContract]
public sealed class PlayerEnter
{
    [ProtoMember(1, Name = "room_id"), DefaultValue("")]
    public string RoomId { get; set; } = "";

    [ProtoMember(2, Name = "uid"), DefaultValue("")]
    public string Uid { get; set; } = "";

    [ProtoMember(3, Name = "nick_name"), DefaultValue("")]
    public string NickName { get; set; } = "";

    [ProtoMember(4, Name = "country"), DefaultValue("")]
    public string Country { get; set; } = "";

    [ProtoMember(5, Name = "app_id"), DefaultValue("")]
    public string AppId { get; set; } = "";

    /// <summary>The account's access token: never log it.</summary>
    [ProtoMember(6, Name = "token"), DefaultValue("")]
    public string Token { get; set; } = "";
}
