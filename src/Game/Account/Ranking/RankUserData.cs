namespace LanternHunt.Game.Account;

/// <summary>One board's rows, in rank order.</summary>
public sealed class RankUserData
{
    public List<RankData> rankDataList = [];
}
