namespace LanternHunt.Game.Versus;

/// <summary>One player on a campaign's board, with the score and the coins that the place pays.</summary>
public sealed class GVERankItem : RankRow
{
    private const int LowestShownRank = 999;

    private readonly Amount txtScore = new(Illustrations.Star, TextStyle.Label);
    private readonly Amount txtCoin = new(Illustrations.Coin, TextStyle.Caption.In(Palette.SoftInk));

    public GVERankItem() =>
        Add(
                new Image(BoxSkin.Well)
                {
                    Anchor = Anchor.Right,
                    X = -Gap.Medium,
                    Size = new(224, 124),
                }
            )
            .Add(new Column { txtScore, txtCoin });

    /// <param name="rankNum">The place, from 1; negative for one that is too low to spell out.</param>
    /// <param name="entry">Whom the row shows.</param>
    public void Init(int rankNum, LeaderboardUser entry)
    {
        ShowPlayer(entry.user.name, entry.user.country, isSelf: entry.user.uid == IPMConfig.IPM_UID);
        ShowPlace(rankNum, LowestShownRank);
        (txtScore.Text, txtCoin.Text) = ($"{entry.score}", $"{entry.award}");
    }
}
