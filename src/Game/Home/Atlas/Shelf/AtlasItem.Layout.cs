/*
 * Builds the lasting parts of a card: the cover, the photo with its overlays, the plate, the strap
 * with its lock, and the badge. The constructor arranges them once, and binding the card to an
 * album later only changes their pictures, texts and visibility.
 */
namespace AtlasModule;

public sealed partial class AtlasItem
{
    private const float PhotoWidth = 780;
    /// <summary>
    /// Taking the spine off one side moves the middle of the remaining front by half the spine's
    /// width, so a spine of 40 would move it by 20. The photo and the plate share this value and so
    /// stay in line.
    /// </summary>
    private const float FrontCentre = AlbumCoverSkin.SpineWidth / 2;

    private readonly Image _cover = new() { Anchor = Anchor.Fill };
    private readonly AlbumPhoto atlasThumbnail = new(PhotoWidth, 450) { Position = new(FrontCentre, 62) };
    private readonly TermLabel atlasItemName = new(TextStyle.Heading) { MaxWidth = 440 };
    private readonly ProgressBar clearanceProgress = new(250) { Height = 58 };
    private readonly Amount _price = new(Illustrations.Coin, TextStyle.Heading);
    private readonly Spinner _spinner = new(220);
    private readonly Image _jigsaw = new(new JigsawSkin()) { Anchor = Anchor.Fill };
    private readonly Box uiEffect = new(Palette.Night.At(0.2f)) { Anchor = Anchor.Fill };
    /// <summary>
    /// Has no sprite until Rebind gives it one in the colour of the album's cloth.
    /// </summary>
    private readonly Image _strap = new()
    {
        Anchor = Anchor.Right,
        Position = new(Gap.Medium, 50),
        Size = new(220, 150),
    };
    private readonly Image _postmark = new(Illustrations.Postmark, 190) { Position = new(270, -110), Rotation = 12 };
    private readonly Badge newImage = new(ILConsts.AlbumNew)
    {
        Position = new(-70, -24),
        Rotation = -8,
        Scale = new(1.5f),
    };

    public AtlasItem(AtlasList list)
    {
        (List, Size) = (list, new Vector2(970, 664));
        uiEffect.Add(new Particles(Flourish.Twinkles) { Anchor = Anchor.Fill });
        _jigsaw.AddRange([JigsawPicture.LoosePiece(170, 16, -300, -150), JigsawPicture.LoosePiece(120, -22, 310, 130)]);
        _strap.Add(new Image(Emoji.Lock, 104) { Position = new(-Gap.Small, 0) });
        // As children of the photo's image, these are placed relative to it and not to the card.
        atlasThumbnail.Image.AddRange([uiEffect, _jigsaw, _spinner, _postmark]);
        newImage.Add(new Bob(4, Durations.Pulse));

        var plate = new Image(CardSkin.Paper) { Position = new(FrontCentre, -236), Size = new(PhotoWidth, 100) };
        // The progress shows on an owned album and the price on a locked one, so they do not take
        // up the row together.
        plate.Add(new Row { atlasItemName, clearanceProgress, _price }).Spacing = Gap.Margin;
        AddRange([_cover, atlasThumbnail, plate, _strap, newImage]);
    }
}
