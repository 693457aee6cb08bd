/*
 * Shows the three postcards of the current event, dealt one after another under falling confetti.
 * Build lays out the fan once, and OnShow fills in the pictures, hides the cards and sets a timer
 * for each. EventAwardView opens this view over EventView after the last postcard, and closing it
 * leads back to EventView.
 */
namespace LanternHunt.Game.Home;

/// <summary>Celebrates the end of an event, with its three postcards fanned out.</summary>
[View(
    "eventCompletePanel",
    EViewLayer.TipLayer,
    Show = EViewShow.MoveFade,
    Close = EViewClose.MoveFade,
    ViewAssetKey = GameDefine.View_EventAllAward
)]
public sealed class EventAllAwardView : ViewBase
{
    private const float CardSide = 440;
    private const float DealSeconds = 0.16f;

    /// <summary>
    /// The order sets both the picture and the deal: index 0 shows postcard 1 and lands first, and
    /// the upright middle card comes last.
    /// </summary>
    private readonly PostcardFrame[] images =
    [
        new(CardSide) { Position = new(-270, 330), Rotation = 9 },
        new(CardSide) { Position = new(270, 330), Rotation = -9 },
        new(CardSide) { Position = new(0, 40), Rotation = 2 },
    ];

    private readonly Particles _objFallDownEffect = Flourish.ConfettiRain();

    /// <summary>
    /// Does nothing, so the player leaves through the Continue button.
    /// </summary>
    public override void Back() { }

    protected override Node Build()
    {
        var fan = new Screen();
        fan.AddRange(images);
        PanelAnimRoot = new Screen
        {
            new Rays(1700) { Y = 200 },
            fan,
            new Mascot(Mood.Happy, 0.62f) { Position = new(-330, -178) },
            new Image(Emoji.Trophy, 230) { Position = new(360, -205) },
            new Ribbon(ILConsts.EventComplete) { Y = 710, MaxWidth = 820 },
            new Panel { new TermLabel(TextStyle.Body, ILConsts.EventCompleteText) }.At(Anchor.Top, 0, -1280),
            new Button(ILConsts.Continue, Tone.Gold, CloseSelf, ButtonSize.Lead) { Y = -740 },
        };
        return new Screen { Backdrop.Quiet(), PanelAnimRoot, _objFallDownEffect };
    }

    protected override void OnShow(object?[] datas)
    {
        Analytics.EventComplete(EventView.PostcardEvent?.GetEventID());
        // Sprites is keyed by the postcard's number as text, "1" to "3". A missing picture gives
        // null, and the frame then shows its letter. The cards start invisible and land after
        // 0.16, 0.32 and 0.48 seconds.
        foreach (var (index, card) in images.Index())
        {
            (card.Picture, card.Alpha) = (EventView.Sprites.GetValueOrDefault($"{index + 1}"), 0);
            After((index + 1) * DealSeconds, () => card.Land().Protected());
        }
        _objFallDownEffect.Active = true;
        MusicManager.Instance.PlayeSoundEffectWithName(GameDefine.Sound_Event_Complete, volume: 1);
    }

    /// <summary>
    /// The confetti stops here, and the finished level is closed before the event's screen is
    /// shown.
    /// </summary>
    protected override void OnClose()
    {
        _objFallDownEffect.Active = false;
        ViewMgr.Instance.CloseView<LevelView>();
        ViewMgr.Instance.ShowView<EventView>();
    }
}
