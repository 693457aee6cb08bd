namespace LanternHunt.Game.Account;

/// <summary>The world's or the country's board of completed levels.</summary>
public sealed class RankContent(ERankType curType) : RankList<RankItem>(Coat.Calico, ILConsts.RankingEmpty)
{
    private RankData[] _rows = [];

    public bool HasData => Board.rankDataList.Count > 0;

    /// <summary>The places that the player has gained since the previous look.</summary>
    public long ChangeNum { get; private set; }

    /// <summary>-1 when it is unknown.</summary>
    public long SelfRankNumber { get; private set; } = -1;

    private static RankManager Ranks => RankManager.Instance;

    private RankUserData Board => curType == ERankType.World ? Ranks.worldUserData : Ranks.countryUserData;

    public void UpdateDatas()
    {
        (var boardId, ChangeNum) =
            curType == ERankType.World
                ? (RankManager.WorldBoard, Ranks.worldRankChangedNum)
                : (Ranks.curCountry, Ranks.countryRankChangedNum);
        SelfRankNumber = Ranks.selfRankDicData.GetValueOrDefault(boardId)?.rank ?? -1;
        SelfRankItem.Init(
            SelfRankNumber > RankItem.LowestShownRank ? -1 : SelfRankNumber - 1,
            GameGlobalData.PlayerData,
            ChangeNum
        );

        _rows = [.. Board.rankDataList];
        ShowRows(_rows.Length, hasOwnRow: true);
    }

    protected override void Bind(RankItem row, int index) => row.Init(index, _rows[index], ChangeNum);
}
