/*
 * Shows one postcard with its picture and then stamps a postmark on it. OnShow takes the number
 * from the first argument and keeps it, because OnClose needs it to decide what follows. Closing
 * replaces LevelView with EventView, and after the last postcard EventAllAwardView opens as well.
 */
namespace LanternHunt.Game.Home;

/// <summary>Celebrates a collected postcard. Its argument is the postcard's number, from 1.</summary>
[View(
    "awardsGetPanel",
    EViewLayer.PopLayer,
    Show = EViewShow.MoveFade,
    Close = EViewClose.Fade,
    ViewAssetKey = GameDefine.View_EventAward
)]
public sealed class EventAwardView : ViewBase
{
    private const float PostmarkDelay = 0.45f;

    private readonly PostcardFrame image = new(780) { Y = 130, Rotation = 3 };
    private readonly Image _postmark = new(Illustrations.Postmark, 250) { Rotation = 12, Alpha = 0 };
    private int cardCount;

    /// <summary>
    /// Does nothing, so the player leaves through the Collect button.
    /// </summary>
    public override void Back() { }

    protected override Node Build()
    {
        // As a child of the card, the postmark keeps its place on the corner and shares the card's
        // tilt.
        image.Add(_postmark.At(Anchor.BottomRight.Centred, -90, 90));
        PanelAnimRoot = new Screen
        {
            new Rays(1700) { Y = image.Y },
            image,
            new Particles(Flourish.Twinkles) { Size = new(1000), Y = image.Y },
            new Ribbon(ILConsts.PostcardCollected) { Y = 690, MaxWidth = 820 },
            new Panel { new TermLabel(TextStyle.Body, ILConsts.PostcardKept) }.At(0, -470),
            new Button(ILConsts.Collect, Tone.Gold, CloseSelf, ButtonSize.Lead) { Y = -740 },
        };
        return new Screen { Backdrop.Quiet(), PanelAnimRoot };
    }

    protected override void OnShow(object?[] datas)
    {
        cardCount = datas.Get<int>(0);
        Analytics.EventReward(EventView.PostcardEvent?.GetEventID(), cardCount);
        // The number as text is the key. Without a sprite the frame gets null and shows its
        // letter.
        image.Picture = EventView.Sprites.GetValueOrDefault($"{cardCount}");
        MusicManager.Instance.PlayeSoundEffectWithName(GameDefine.Sound_Achieve);
        // The postmark is built invisible and lands only after the delay, when the card is already
        // on show.
        After(PostmarkDelay, () => _postmark.Land().Protected());
    }

    protected override void OnClose()
    {
        ViewMgr.Instance.CloseView<LevelView>();
        ViewMgr.Instance.ShowView<EventView>();
        // Compares the postcard's number, not a tally of what was collected. EventView must be
        // shown first, so that the celebration opens after it.
        if (cardCount == EventGameData.PostcardCount)
            ViewMgr.Instance.ShowView<EventAllAwardView>();
    }
}
