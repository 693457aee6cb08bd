/*
 * Presents the event that EventResource names, with its picture, its title and the time left.
 * OnInitView fetches the event and its texts, and OnShow takes over the caller's two actions and
 * fills the countdown. Update then refreshes that about once a second. Both ways out close the
 * view, run their own action and report to Analytics.
 */
namespace LanternHunt.Game.Home;

/// <summary>Introduces the running postcard event. Its arguments are none, or what else Close and Play are to do.</summary>
[View("eventIntroPanel", EViewLayer.TipLayer, ViewAssetKey = GameDefine.View_EventTipGuide)]
public sealed class EventTipGuideView : ViewBase
{
    private const float CountDownSeconds = 1;

    private readonly PostcardFrame bgImage = new(560) { Rotation = 2 };
    private readonly Chip timeText = new(Emoji.Clock, width: 270) { Anchor = Anchor.Bottom.Centred };
    private readonly TermLabel textDic = new(TextStyle.Body) { RichText = false };
    private EventResource? eventResource;
    /// <summary>
    /// Runs when the player closes the view, whereas the field close runs on Play.
    /// </summary>
    private Action? buttonClose;
    private Action? close;
    private float time;

    private string? EventID => eventResource?.PostcardEvent.GetEventID();

    /// <summary>
    /// Without an event the subtraction gives null, which fails the pattern just as a negative rest
    /// does. Both cases end as zero.
    /// </summary>
    private TimeSpan TimeLeft => eventResource?.endDateTime - Clock.Now is { Ticks: > 0 } left ? left : TimeSpan.Zero;

    public override void Back() => OnCloseButton();

    public void PlayOnClick()
    {
        CloseSelf();
        // For EventGuideView this ends the chain of guides, which has to happen before the event's
        // own view is asked for.
        close?.Invoke();
        Analytics.EventIntroVanish(EventID, Analytics.EventCloseTipType.E_continue);
        Analytics.OpenEvent(EventID, Analytics.EventTipShowType.popup);
        EventLevelLibrary.TryShowEventView();
    }

    public void OnCloseButton()
    {
        buttonClose?.Invoke();
        CloseSelf();
        Analytics.EventIntroVanish(EventID, Analytics.EventCloseTipType.close);
    }

    public void CountDown()
    {
        // Taken outside the lambda, so the text is formatted from this one value however often the
        // lambda runs.
        var left = TimeLeft;
        timeText.Label.Show(() => EventCountdown.Format(left));
    }

    public void ThisUpdate()
    {
        // Frames of 0.4 seconds add up to 0.4, 0.8 and 1.2, so the third one refreshes the label.
        // The excess is dropped, which does no harm to the countdown because TimeLeft is worked
        // out anew from the clock.
        time += Time.Delta;
        if (time <= CountDownSeconds)
            return;
        CountDown();
        time = 0;
    }

    protected override Node Build()
    {
        var postcard = new Node { Size = new(Popup.ContentWidth, 600) };
        postcard.AddRange([
            new PostcardFrame(460) { X = -120, Rotation = 9 },
            new PostcardFrame(460) { X = 120, Rotation = -8 },
            bgImage,
            new Image(Illustrations.Postmark, 170) { Position = new(240, -200), Rotation = -14 },
            new Particles(Flourish.Twinkles) { Size = bgImage.Size },
            timeText.At(0, Gap.Small),
        ]);
        return new Popup(ILConsts.EventGuide_Title, Mood.Happy, OnCloseButton)
        {
            postcard,
            textDic,
            new Button(ILConsts.HomePlay, Tone.Gold, PlayOnClick),
        };
    }

    protected override void OnInitView()
    {
        eventResource = EventResource.NeedLoadEventResource;
        var title = eventResource?.IlData;
        textDic.Show(() => ILUtil.Format(ILConsts.Pop_Desc, RecordText.InReadingOrder(title?.GetIL(), title?.en)));
        if (EventID is { } id)
            EventAssetBundleMgr.GetAsset<Texture>(id, "1", picture => bgImage.Picture = picture);
    }

    /// <summary>
    /// Only exactly two arguments are taken, the first for closing and the second for Play. Any
    /// other count leaves both actions null, and so does an argument that is no Action for its own
    /// place.
    /// </summary>
    protected override void OnShow(object?[] datas)
    {
        (buttonClose, close) = datas is [var first, var second] ? (first as Action, second as Action) : default;
        CountDown();
    }

    protected override void Update() => ThisUpdate();
}
