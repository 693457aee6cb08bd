/*
 * Builds one postcard from its grid layout and keeps its look in step with the player's progress.
 * The constructor lays the cells over the picture and puts the envelope and postmark after them,
 * then asks the event's bundle for the picture, which may arrive later. Nothing about progress is
 * stored here: lock, pass and count are worked out from EventGameData on each call, and Show has
 * to be called again to bring the visible parts up to date.
 */
namespace LanternHunt.Game.Home;

/// <summary>One page of the event screen: a picture under a grid of levels, sealed until the one before is collected.</summary>
public sealed class Postcard : Image
{
    public const float PictureSide = 920;
    public const float CardHeight = 1070;

    /// <summary>
    /// (960 - 920) / 2 = 20 on each side of the picture.
    /// </summary>
    private const float Border = (EventView.PostcardSize - PictureSide) / 2;
    /// <summary>
    /// 1070 - 920 - 2 * 20 = 110, what the picture and its borders leave of the card.
    /// </summary>
    private const float FooterHeight = CardHeight - PictureSide - 2 * Border;
    private const float CatScale = 0.44f;
    private const float CatX = 330;

    /// <summary>How far left of the middle the footer has faded out.</summary>
    private const float FadeDistance = 200;

    private readonly Image bg = new(new TileSkin()) { Size = new(PictureSide), Fit = ImageFit.Cover };
    private readonly ProgressBar _progress = new(440) { Anchor = Anchor.Right, X = -Gap.Medium };
    private readonly CatHead _cat = new(Mood.Calm, CatScale);
    private readonly Image _postmark = new(Illustrations.Postmark, 220) { Rotation = 14 };
    private readonly Node mask;
    private readonly Node canvasGroup;
    private readonly string eventName;
    private readonly int cardIndex;

    public Postcard(string eventName, int cardIndex, PostcardLevelConfig config, string spriteName)
        : base(new AirmailSkin(Border))
    {
        (this.eventName, this.cardIndex) = (eventName, cardIndex);
        Size = new Vector2(EventView.PostcardSize, CardHeight);
        // Only the index of each entry is used here; the cell looks up its own difficulty in the
        // layout.
        allPostcardLevelItems =
        [
            .. config.LevelDifficulty.Select((_, index) => new PostcardLevelItem(eventName, cardIndex, index, config)),
        ];
        // The picture's side is shared out evenly, so a size of 4 gives cells of 230. The size
        // must be above zero.
        var grid = new Grid(config.size, new Vector2(PictureSide / config.size)) { Anchor = Anchor.Top };
        grid.AddRange(allPostcardLevelItems);
        bg.AddRange([grid, mask = Envelope(), _postmark.At(Anchor.BottomRight, -Gap.Large, Gap.Large)]);
        AddRange([bg.At(Anchor.Top, 0, -Border), canvasGroup = Footer(), PeekingCat()]);

        // The picture goes to this card and into the shared Sprites under its number, where the
        // help view finds the first one. Until it comes, the tile skin shows.
        EventAssetBundleMgr.GetAsset<Texture>(
            eventName,
            spriteName,
            picture => bg.Sprite = EventView.Sprites[spriteName] = picture
        );
    }

    /// <summary>In reading order.</summary>
    public IReadOnlyList<PostcardLevelItem> allPostcardLevelItems { get; }

    public int CardLevelCount => allPostcardLevelItems.Count;

    /// <summary>
    /// The count of collected postcards is also the index of the one now open: with 1 collected,
    /// indexes 0 and 1 are open and 2 is locked.
    /// </summary>
    public bool ThisPageIsLock() => cardIndex > EventGameData.Instance.GetPostcardCollectionProgres(eventName);

    /// <summary>
    /// A postcard without cells would count as passed, as there is no open cell to find.
    /// </summary>
    public bool ThisPageIsPass() => GetFirstNotPassLevel() is null;

    public PostcardLevelItem? GetFirstNotPassLevel() => allPostcardLevelItems.FirstOrDefault(cell => !cell.IsPass());

    public int ThisPostcardPassLevelCount() => allPostcardLevelItems.Count(cell => cell.IsPass());

    /// <summary>Brings the postcard up to date with the player's progress.</summary>
    public void Show()
    {
        mask.Active = ThisPageIsLock();
        _postmark.Active = ThisPageIsPass();
        // Reads the two flags set just above, so they must be set first. A locked postcard shows
        // the sleeping cat whatever its cells say.
        _cat.Mood =
            mask.Active ? Mood.Asleep
            : _postmark.Active ? Mood.Happy
            : Mood.Calm;
        foreach (var cell in allPostcardLevelItems)
            cell.Show();
        _progress.ShowCount(ThisPostcardPassLevelCount(), CardLevelCount);
    }

    /// <summary>Gives the selection to the first open cell, unless a cell has it already.</summary>
    public void OnTurningPage()
    {
        // A locked postcard never takes the selection, and a passed one has no open cell to give
        // it to.
        if (EventView.selectLevelItem is null && !ThisPageIsLock())
            GetFirstNotPassLevel()?.SelectLevel();
    }

    /// <summary>
    /// Full at the middle and to the right of it, half at 100 to the left, gone from 200 on.
    /// </summary>
    protected override void LateUpdate() => canvasGroup.Alpha = Math.Clamp(1 + CanvasCentre.X / FadeDistance, 0, 1);

    private Node Envelope()
    {
        var envelope = new Image(new EnvelopeSkin()) { Anchor = Anchor.Fill, IsHitTarget = true };
        var label = new Image(CardSkin.Paper) { Size = new(620, 170), Rotation = 2 };
        label.Padding = Insets.Symmetric(Gap.Margin, Gap.Small);
        // The index counts from 0, so unchanged it is the number, from 1, of the postcard before
        // this one, which has to be collected first.
        label.Add(new TermLabel(TextStyle.Body, ILConsts.PostcardLocked, cardIndex) { Anchor = Anchor.Fill });
        envelope.Add(label.At(Anchor.Bottom, 0, 110));
        return envelope;
    }

    private Node Footer()
    {
        var title = new TermLabel(TextStyle.Heading, ILConsts.PostcardNumber, cardIndex + 1) { MaxWidth = 410 };
        var footer = new Node { title.At(Anchor.Left, Gap.Medium), _progress };
        footer.Size = new Vector2(PictureSide, FooterHeight);
        return footer.At(Anchor.Bottom, 0, Border);
    }

    private Node PeekingCat()
    {
        var paws = new Drawing("cat-paws");
        return new Node
        {
            _cat.At(Anchor.Bottom),
            new Image(paws) { Size = paws.NativeSize * CatScale, Y = 4 },
        }.At(Anchor.Top, CatX);
    }
}
