/*
 * Shows rank and award side by side, with a dash in place of 0. Show sets both at once and stores
 * them in GVEPlayerData. ChangeTo compares the new pair with the stored one, calls Show, and then
 * animates only what has changed.
 */
namespace LanternHunt.Game.Versus;

/// <summary>The player's rank in the campaign, and the coins that it would pay.</summary>
public sealed class CampaignStanding : Row
{
    private const float CountSeconds = 2;
    private const float PulseSeconds = 0.5f;
    private const float PulseScale = 1.5f;

    private readonly Label _txtRank = new(TextStyle.Display) { Name = "Rank", MaxWidth = 210 };
    private readonly Label _txtRewardNum = new(TextStyle.Display) { Name = "Award", MaxWidth = 210 };
    private Tween? _count;

    public CampaignStanding()
    {
        Spacing = Gap.Large;
        Add(Plaque(ILConsts.GVEYourRank, Emoji.Ranking, _txtRank));
        Add(Plaque(ILConsts.GVEYourAward, CoinHeap.Reward, _txtRewardNum));
    }

    public void Show(int rank, int award)
    {
        // A count still running would go on writing passing ranks over the new text.
        _count?.Kill();
        (GVEPlayerData.rank, GVEPlayerData.award) = (rank, award);
        (_txtRank.Text, _txtRewardNum.Text) = (OrDash(rank), OrDash(award));
    }

    /// <summary>Counts to a new rank, and lets a new award pulse.</summary>
    public void ChangeTo(int rank, int award)
    {
        // The old pair must be read before Show overwrites it. If neither number differs, a count
        // that is still running is left alone.
        var (oldRank, oldAward) = (GVEPlayerData.rank, GVEPlayerData.award);
        if ((rank, award) == (oldRank, oldAward))
            return;

        Show(rank, award);
        // Show has already written the final rank, and the count then passes over it, for example
        // from 40 down to 25 in two seconds. Rank 0 keeps its dash.
        if (rank != 0 && rank != oldRank)
            _count = Tween.Value(this, oldRank, rank, CountSeconds, ShowPassingRank).Protected();
        if (award != 0 && award != oldAward)
            new Sequence(_txtRewardNum)
                .Append(_txtRewardNum.ScaleTo(PulseScale, PulseSeconds))
                .Append(_txtRewardNum.ScaleTo(1, PulseSeconds))
                .Protected();
    }

    private static string OrDash(int number) => number == 0 ? "-" : $"{number}";

    private static Image Plaque(string term, Sprite icon, Label value)
    {
        var plaque = new Image(BoxSkin.Well) { Size = new(404, 240) };
        plaque.AddRange([
            new TermLabel(TextStyle.Caption.In(Palette.SoftInk), term) { Y = 78, MaxWidth = 370 },
            new Image(icon, 136) { Position = new(-108, -28) },
            value.At(78, -28),
        ]);
        return plaque;
    }

    /// <summary>
    /// A count that starts from no rank begins at 0, so the text is held at 1 or above.
    /// </summary>
    private void ShowPassingRank(float rank) => _txtRank.Text = $"{Math.Max(1, (int)MathF.Round(rank))}";
}
