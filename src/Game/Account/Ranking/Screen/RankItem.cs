namespace LanternHunt.Game.Account;

/// <summary>One player on a board of completed levels.</summary>
public sealed class RankItem : RankRow
{
    public const int LowestShownRank = 99999;

    private static readonly SKColor Rise = 0xFF1C7A2E;

    private readonly Label rankChangedText = new(TextStyle.Caption) { MaxWidth = 160 };
    private readonly Label rankLevelText = new(TextStyle.Label) { Anchor = Anchor.Fill };

    public RankItem()
    {
        var score = new Image(BoxSkin.Well)
        {
            Anchor = Anchor.Right,
            X = -Gap.Medium,
            Size = new(224, 96),
            Padding = new(Left: 84, Right: Gap.Small),
        };
        score.AddRange([new Image(Illustrations.FoundTick, 64) { Anchor = Anchor.Left, X = -68 }, rankLevelText]);
        Add(score);
        Place.Add(rankChangedText);
    }

    /// <param name="rankNum">The place, from 0; negative when it is unknown.</param>
    /// <param name="rankData">Whom the row shows.</param>
    /// <param name="changeNum">The places that the player has gained, shown if the row is the player's.</param>
    public void Init(long rankNum, RankData rankData, long changeNum)
    {
        ShowPlayer(rankData.Name, rankData.Country, IsSelf(rankData));
        ShowPlace(rankNum + 1, LowestShownRank);
        ShowChange(IsSelfItem ? changeNum : 0);
        rankLevelText.Text = $"{rankData.PlayedLevelCount}";
    }

    /// <summary>Only the row with the player's present count of levels is the player's.</summary>
    private static bool IsSelf(RankData row) =>
        row.UUID == GameGlobalData.Instance.PlayerUUID
        && row.IPM_UID == IPMConfig.IPM_UID
        && row.PlayedLevelCount == GameGlobalData.Instance.PlayedLevelCount;

    private void ShowChange(long change)
    {
        rankChangedText.Active = change != 0;
        (rankChangedText.Text, rankChangedText.Color) =
            change > 0 ? ($"↑{change}", Rise) : ($"↓{-change}", Tone.Red.Base);
        Medal.Size = new Vector2(rankChangedText.Active ? 96 : 116);
    }
}
