namespace LanternHunt.Game.Account;

/// <summary>One player on a board: place or medal, flag, name and completed levels. The player's own row is gold.</summary>
public sealed class RankItem : Image
{
    public const float RowHeight = 186;
    public const int LowestShownRank = 99999;

    private const float PlaceX = 100;

    private static readonly Emoji[] Medals = [new("1st-place-medal"), new("2nd-place-medal"), new("3rd-place-medal")];
    private static readonly SKColor Rise = 0xFF1C7A2E;

    private readonly Image rankNumImage = new(null, 116);
    private readonly Label rankNumText = new(TextStyle.Heading) { MaxWidth = 160 };
    private readonly Label rankChangedText = new(TextStyle.Caption) { MaxWidth = 160 };
    private readonly Image nationalFlagImage = new(null, 88) { Anchor = Anchor.Left, X = 196 };
    private readonly PlayerNameLabel userNameText = new(TextStyle.Heading.LeftAligned with { Size = 48 })
    {
        Anchor = Anchor.Left,
        X = 312,
        Size = new(420, 80),
    };
    private readonly Label rankLevelText = new(TextStyle.Label) { Anchor = Anchor.Fill };

    public RankItem()
    {
        Size = new Vector2(1000, 160);
        var score = new Image(BoxSkin.Well)
        {
            Anchor = Anchor.Right,
            X = -Gap.Medium,
            Size = new(224, 96),
            Padding = new(Left: 84, Right: Gap.Small),
        };
        score.AddRange([new Image(Illustrations.FoundTick, 64) { Anchor = Anchor.Left, X = -68 }, rankLevelText]);
        AddRange([
            new Column { rankNumImage, rankNumText, rankChangedText }.At(Anchor.Left.Centred, PlaceX),
            nationalFlagImage,
            userNameText,
            score,
        ]);
    }

    /// <summary>The row shows the player, at the present count of levels.</summary>
    public bool IsSelfItem { get; private set; }

    /// <param name="rankNum">The place, from 0; negative when it is unknown.</param>
    /// <param name="rankData">Whom the row shows.</param>
    /// <param name="changeNum">The places that the player has gained, shown if the row is the player's.</param>
    public void Init(long rankNum, RankData rankData, long changeNum)
    {
        IsSelfItem = IsSelf(rankData);
        Sprite = IsSelfItem ? CardSkin.Gold : CardSkin.Paper;
        ShowPlace(rankNum);
        ShowChange(IsSelfItem ? changeNum : 0);
        userNameText.Show(IsSelfItem ? GameGlobalData.Instance.PlayerName : rankData.Name);
        nationalFlagImage.Sprite = RankManager.Instance.GetCountryFlag(rankData.Country);
        rankLevelText.Text = $"{rankData.PlayedLevelCount}";
    }

    public void RefreshSelfName()
    {
        if (IsSelfItem)
            userNameText.Show(GameGlobalData.Instance.PlayerName);
    }

    private static bool IsSelf(RankData row) =>
        row.UUID == GameGlobalData.Instance.PlayerUUID
        && row.IPM_UID == IPMConfig.IPM_UID
        && row.PlayedLevelCount == GameGlobalData.Instance.PlayedLevelCount;

    private void ShowPlace(long rankNum)
    {
        rankNumImage.Sprite = rankNum >= 0 && rankNum < Medals.Length ? Medals[rankNum] : null;
        rankNumImage.Active = rankNumImage.Sprite is not null;
        rankNumText.Active = !rankNumImage.Active;
        rankNumText.Text = rankNum < 0 ? $"{LowestShownRank}+" : $"{rankNum + 1}";
    }

    private void ShowChange(long change)
    {
        rankChangedText.Active = change != 0;
        (rankChangedText.Text, rankChangedText.Color) =
            change > 0 ? ($"↑{change}", Rise) : ($"↓{-change}", Tone.Red.Base);
        rankNumImage.Size = new Vector2(rankChangedText.Active ? 96 : 116);
    }
}
