/*
 * Fills one campaign's list: Show stores the rows, with null taken as an empty list, and Bind then
 * gives each row its entry and its place, counted from 1.
 */
namespace LanternHunt.Game.Versus;

/// <summary>One campaign's board.</summary>
public sealed class GVERankContent() : RankList<GVERankItem>(Coat.Silver, ILConsts.GVERankEmpty)
{
    private const int LowestNumberedRank = 1000;

    private LeaderboardUser[] _datas = [];

    public void Show(LeaderboardUser[]? datas, LeaderboardUser self)
    {
        _datas = [.. datas?.OfType<LeaderboardUser>() ?? []];
        // Rank 1000 is passed on as it is; 1001 becomes -1, which the row takes as too low to
        // spell out.
        SelfRankItem.Init(self.rank <= LowestNumberedRank ? self.rank : -1, self);
        ShowRows(_datas.Length, hasOwnRow: self.rank != 0);
    }

    protected override void Bind(GVERankItem row, int index) => row.Init(index + 1, _datas[index]);
}
