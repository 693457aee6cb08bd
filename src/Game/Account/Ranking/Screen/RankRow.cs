namespace LanternHunt.Game.Account;

/// <summary>What the rows of every board share: place or medal, flag and name, in gold for the player.</summary>
public abstract class RankRow : Image
{
    public const float RowHeight = 186;

    private const float PlaceX = 100;

    private static readonly Emoji[] Medals = [new("1st-place-medal"), new("2nd-place-medal"), new("3rd-place-medal")];

    private readonly Label _number = new(TextStyle.Heading) { MaxWidth = 160 };
    private readonly Image _flag = new(null, 88) { Anchor = Anchor.Left, X = 196 };
    private readonly PlayerNameLabel _name = new(TextStyle.Heading.LeftAligned with { Size = 48 })
    {
        Anchor = Anchor.Left,
        X = 312,
        Size = new(420, 80),
    };

    protected RankRow()
    {
        Size = new Vector2(1000, 160);
        Place = new Column { Medal, _number }.At(Anchor.Left.Centred, PlaceX);
        AddRange([Place, _flag, _name]);
    }

    /// <summary>The row is the player's.</summary>
    public bool IsSelfItem { get; private set; }

    protected Column Place { get; }

    protected Image Medal { get; } = new(null, 116);

    /// <summary>The player's own row has the name chosen on this device, whatever the board holds.</summary>
    public void RefreshSelfName()
    {
        if (IsSelfItem)
            _name.Show(GameGlobalData.Instance.PlayerName);
    }

    protected void ShowPlayer(string? name, string? country, bool isSelf)
    {
        (IsSelfItem, Sprite) = (isSelf, isSelf ? CardSkin.Gold : CardSkin.Paper);
        _flag.Sprite = RankManager.Instance.GetCountryFlag(country);
        _name.Show(name);
        RefreshSelfName();
    }

    /// <param name="place">Counted from 1; anything less shows as beyond <paramref name="lowestShown"/>.</param>
    /// <param name="lowestShown">The last place that the board spells out.</param>
    protected void ShowPlace(long place, int lowestShown)
    {
        Medal.Sprite = place >= 1 && place <= Medals.Length ? Medals[place - 1] : null;
        Medal.Active = Medal.Sprite is not null;
        _number.Active = !Medal.Active;
        _number.Text = place < 1 ? $"{lowestShown}+" : $"{place}";
    }
}
