/*
 * Plain data that identifies a player, with empty texts until it is filled.
 */
namespace LanternHunt.Game.Versus;

public sealed class UserInfo
{
    public string uid = "";
    public string name = "";
    public string country = "";
}
