/*
 * Builds the node tree of the event screen and creates the pager and play button that the rest of
 * the class works with. Build has to run before a postcard is unpacked or a page turned, since
 * Unpack adds pages to the pager and OnTurningPage switches the button on or off.
 */
namespace LanternHunt.Game.Home;

public sealed partial class EventView
{
    /// <summary>Above and below the postcards, for the cat and the shadows.</summary>
    private const float PagerHeadroom = 200;

    private readonly Image _sky = new()
    {
        Sprite = EventSkyArt.Default,
        Anchor = Anchor.Fill,
        IsHitTarget = true,
    };
    private readonly Ribbon _title = new() { Y = 700, MaxWidth = 660 };
    private readonly EventCountdown _countdown = new() { Y = 572 };
    /// <summary>
    /// Created in Build and not here, because a field initializer cannot refer to the instance
    /// methods they take as callbacks.
    /// </summary>
    private MoveScrollRectScript moveScrollRectScript = null!;
    private Button playButton = null!;

    protected override Node Build()
    {
        Instance = this;
        // 1070 for the card and 200 on either side make 1470.
        moveScrollRectScript = new(OnTurningPage) { Height = Postcard.CardHeight + 2 * PagerHeadroom };
        playButton = new Button(ILConsts.HomePlay, Tone.Gold, OnButtonCilk, ButtonSize.Lead);
        var tools = new Row { new Button(Glyph.Help, ShowHelp), new Button(Emoji.Trophy, ShowTrophies) };
        tools.Spacing = Gap.Medium;
        return new Screen
        {
            _sky,
            new Particles(Flourish.Twinkles) { Anchor = Anchor.TopBand, Height = 480 },
            new LanternString(40, 76, -478, 478) { Y = -Header.BandHeight },
            _title,
            _countdown,
            moveScrollRectScript.At(Anchor.FillWidth, 0, -40),
            moveScrollRectScript.Indicators.At(0, -640),
            playButton.At(Anchor.Bottom, 0, 100),
            new Header(ILConsts.HomePostcards, OnClosButton, tools),
        };
    }
}
