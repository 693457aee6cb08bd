/*
 * Creates the widgets of the level screen and arranges them in a LevelFrame around the pictures.
 * The widgets are made along with the view and Build only places them; InitWidgets fills them with
 * the match's data at each show.
 */
namespace LanternHunt.Game.Versus;

public sealed partial class GVELevelView
{
    private const float RowsApart = 60;

    private readonly TermLabel _txtTitle = new(TextStyle.Heading.OnDark) { MaxWidth = 420 };
    private readonly CoinLabelView _coinLabel = new(StoreSource);
    private readonly GVELevelProgressItem _levelProgressItem = new();
    private readonly GVEComboItem _comboItem = new();
    private readonly HintButton _btnHint;

    /// <summary>
    /// The picture pair needs the view itself and the button needs one of its methods, and a field
    /// initializer can refer to neither.
    /// </summary>
    public GVELevelView()
    {
        Pictures = new PicturePair(this);
        _btnHint = new HintButton(OnHintBtnClick) { Anchor = Anchor.Right };
    }

    public PicturePair Pictures { get; }

    public GVEPlayerDiffInfoItem SelfDiffInfoItem { get; } = new(PlayerLook.SelfHue);

    public GVEPlayerDiffInfoItem OtherDiffInfoItem { get; } = new(PlayerLook.PartnerHue);

    protected override Node Build()
    {
        var frame = new LevelFrame(Pictures);
        frame.PlaceOnTop(new Button(Glyph.Pause, OnPauseBtnClick) { Size = new Vector2(88) }, 0, LevelFrame.FirstRow);
        frame.PlaceOnTop(_txtTitle, 0.5f, LevelFrame.FirstRow, x: -Gap.Small);
        frame.PlaceOnTop(_coinLabel, 1, LevelFrame.FirstRow);
        frame.PlaceOnTop(_levelProgressItem, 0, LevelFrame.SecondRow);
        frame.PlaceOnTop(_comboItem, 1, LevelFrame.SecondRow);
        // The two rows sit at +30 and -30, so they lie RowsApart from each other, the player's
        // above the partner's.
        frame.Bottom.AddRange([
            SelfDiffInfoItem.At(Anchor.Left, y: RowsApart / 2),
            OtherDiffInfoItem.At(Anchor.Left, y: -RowsApart / 2),
            _btnHint,
        ]);
        return frame;
    }
}
