namespace LanternHunt.Game.Account;

public enum ERankType
{
    World,
    Country,
}
