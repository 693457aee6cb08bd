namespace LanternHunt.Game.Home;

/// <summary>
/// A collected postcard with its event's name and the date. While the event's bundle does not answer, it shows an
/// envelope. It is hidden until it is given a postcard.
/// </summary>
public sealed class EventAwardCardItem : Image
{
    public static readonly Vector2 Pitch = new(512, 640);

    private const float PictureSide = 420;
    private const float Tilt = 1.5f;

    private readonly PostcardFrame image = new(PictureSide);
    private readonly TermLabel eventNameText = new(TextStyle.Label, ILConsts.Case_Postcard) { MaxWidth = PictureSide };
    private readonly Label getTimeText = new(TextStyle.Note);

    public EventAwardCardItem()
        : base(CardSkin.Paper)
    {
        (Size, Active) = (new Vector2(472, 592), false);
        AddRange([
            image.At(Anchor.Top, 0, -26),
            eventNameText.At(Anchor.Bottom.Centred, 0, 102),
            getTimeText.At(Anchor.Bottom.Centred, 0, 52),
        ]);
    }

    public string eventName { get; private set; } = "";

    /// <summary>The postcard's number, from 1.</summary>
    public int card { get; private set; }

    public void Init(string eventName, int card)
    {
        (this.eventName, this.card, Active) = (eventName, card, true);
        image.Rotation = SiblingIndex % 3 == 0 ? Tilt : -Tilt;
        getTimeText.Text = EventGameData.Instance.GetPostcardCollectionGetTime(eventName, card);
        EventAssetBundleMgr.GetAsset<string>(eventName, EventResource.IlDataFileName, ShowName);
        EventAssetBundleMgr.GetAsset<Texture>(eventName, $"{card}", picture => image.Picture = picture);
    }

    /// <summary>Releases the bundle of a past event.</summary>
    public void Close()
    {
        if (eventName != EventResource.NeedLoadEventResource?.PostcardEvent.GetEventID())
            EventAssetBundleMgr.Unload(eventName);
    }

    private void ShowName(string? record)
    {
        var title = Json.Objects.ReadOrNull<LTow>(record);
        eventNameText.Show(() => RecordText.InReadingOrder(title?.GetIL(), ILUtil.Translate(ILConsts.Case_Postcard)));
    }
}
