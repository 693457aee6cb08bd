/*
 * Creates the widgets of the level screen and arranges them in a LevelFrame. The field
 * initialisers make what needs nothing from the view, the constructor makes what needs its
 * handlers or pictures, and Build then puts them into the top and bottom bands. Some widgets share
 * one place and depend on their Active state to keep out of each other's way.
 */
namespace GamePlay;

public sealed partial class LevelView
{
    private const float TitleWidth = 440;
    private const float ScoreBarWidth = 570;

    private readonly TermLabel _txtLevelTitle = new(TextStyle.Heading.OnDark) { MaxWidth = TitleWidth };
    private readonly TermLabel _phaseText = new(TextStyle.Heading.OnDark) { MaxWidth = TitleWidth };
    private readonly CoinLabelView _coinLabel = new("level");
    private readonly DiffLabelWidget widgetDiffLabelWidget = new();
    private readonly LevelHeartWidget _widgetLevelHeart = new();
    private readonly TimeCountdownWidget _widgetTimeCountdown = new();
    private readonly GVEComboItem _widgetLevelCombo = new();
    private readonly LevelScoreSliderWidget _widgetLevelScoreSlider = new(ScoreBarWidth)
    {
        Anchor = Anchor.Left,
        X = 124,
    };
    private readonly HintButton _btnTip = new() { Anchor = Anchor.Right };
    private readonly Button _shareButton;
    private readonly Button _helpButton;
    private readonly ZoomGuide[] _zoomGuides;

    public LevelView()
    {
        // Made here because a field initialiser cannot pass on the view itself, and made first
        // because the zoom guides below are added to its two pictures.
        Pictures = new PicturePair(this);
        _shareButton = new Button(Glyph.Share, OnShareBtnClick) { Anchor = Anchor.Left };
        _helpButton = new Button(Glyph.Help, NewPlayerHelp) { Name = "Help", Anchor = Anchor.Left };
        // One guide for each picture; they are shown and hidden together.
        _zoomGuides =
        [
            Pictures.Origin.Add(new ZoomGuide(Pictures.Origin.Spotlight)),
            Pictures.Mix.Add(new ZoomGuide(Pictures.Mix.Spotlight)),
        ];
    }

    public PicturePair Pictures { get; }

    /// <summary>Hidden until the debug panel shows it.</summary>
    public Button CheatButton { get; } = CreateDebugButton("Win", AccomplishPass.Success, Anchor.Left);

    /// <inheritdoc cref="CheatButton"/>
    public Button _10SButton { get; } = CreateDebugButton("10s", countdown10s.countdown, Anchor.Right);

    protected override Node Build()
    {
        var frame = new LevelFrame(Pictures);
        frame.PlaceOnTop(new Button(Glyph.Pause, OnPauseBtnClick) { Size = new Vector2(88) }, 0, LevelFrame.FirstRow);
        frame.PlaceOnTop(_txtLevelTitle, 0.5f, LevelFrame.FirstRow);
        // Lies exactly where the title lies, so the two would overlap if both were active.
        frame.PlaceOnTop(_phaseText, 0.5f, LevelFrame.FirstRow);
        frame.PlaceOnTop(_coinLabel, 1, LevelFrame.FirstRow);
        frame.PlaceOnTop(widgetDiffLabelWidget, 0.5f, LevelFrame.SecondRow, x: Gap.Small);
        frame.PlaceOnTop(_widgetLevelCombo, 1, LevelFrame.SecondRow);
        frame.PlaceOnTop(_widgetLevelHeart, 0, LevelFrame.SecondRow, x: Gap.Medium);
        // Shares its place with the lives. Their IsShielded rules keep them apart: lives are for
        // Main, Special and Atlas, the clock for Event and DC.
        frame.PlaceOnTop(_widgetTimeCountdown, 0, LevelFrame.SecondRow, x: Gap.Medium);

        // The hint button is 244 wide, so a hand placed 290 from the right leaves a gap of 46
        // beside it. It starts hidden and is handed to LongTimeNoOperation below.
        var idleHand = new Image(new Emoji("backhand-index-pointing-right"), 120)
        {
            Anchor = Anchor.Right,
            X = -290,
            Active = false,
        };
        frame.Bottom.AddRange([_shareButton, _helpButton, _widgetLevelScoreSlider, _btnTip, idleHand]);
        frame.AddRange([CheatButton, _10SButton]);
        frame.Add(new LongTimeNoOperation(idleHand));
        return frame;
    }

    /// <summary>
    /// Static, because the initialisers of the two button properties call it before there is an
    /// instance to use.
    /// </summary>
    private static Button CreateDebugButton(string text, Action onClick, Anchor anchor) =>
        new(null, Tone.Cream, onClick, ButtonSize.Small)
        {
            Name = text,
            Text = text,
            Anchor = anchor,
            Active = false,
        };

    /// <summary>The corner holds a new player's help, later the share button, and otherwise gives way to the score bar.</summary>
    private void ShowCornerButton(bool offersHelp, bool offersShare)
    {
        (_helpButton.Active, _shareButton.Active) = (offersHelp, offersShare && !offersHelp);
        // With neither button on offer, the bar moves left by 0.6 of the share button's width, 60
        // for a width of 100. Its X keeps the base position, so repeated calls do not add up. If
        // both are offered, help wins and the bar stays.
        _widgetLevelScoreSlider.Offset = new Vector2(offersHelp || offersShare ? 0 : -_shareButton.Width * 0.6f, 0);
    }
}
