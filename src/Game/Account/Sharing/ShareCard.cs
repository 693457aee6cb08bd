/*
 * Composes the picture that goes out with a shared level. The constructor lays out the fixed parts
 * once, and Show fills in the backdrop, the two pictures and the patches for one level. Both
 * stamps get the same base picture; only the lower one carries patches, and these make the
 * differences. Capture then reads the card from the screen, so it has to be shown and drawn first.
 */
namespace LanternHunt.Game.Account;

/// <summary>The picture that is shared: a level's two pictures as stamps on the country's skyline, under the game's name.</summary>
public sealed class ShareCard : Node
{
    private const float Border = 70;
    private const float PictureWidth = 720;

    private readonly Image mask = new() { Anchor = Anchor.Fill, Fit = ImageFit.Cover };
    private readonly Stamp baseImage = CreateStamp(y: 290);
    /// <summary>
    /// Y grows upwards, so this is the lower stamp, 566 units beneath the other.
    /// </summary>
    private readonly Stamp diff = CreateStamp(y: -276);

    /// <summary>The lower picture's own space, in which its patches are placed.</summary>
    private readonly Node diff_pice = new()
    {
        Size = GameDefine.DESIGN_WORLD_SIZE,
        Scale = new(PictureWidth / GameDefine.DESIGN_WORLD_SIZE.X),
        ClipsChildren = true,
    };

    public ShareCard()
    {
        Size = new Vector2(900, 1480);
        // The patches go inside the stamp's window, above its picture.
        diff.Window.Add(diff_pice);
        AddRange([
            mask,
            baseImage,
            diff,
            new Ribbon(ILConsts.ShareCardTitle)
            {
                Anchor = Anchor.Top,
                Y = -44,
                MinWidth = 540,
                MaxWidth = 600,
            },
            CreateChallenge(),
            new Mascot(Mood.Happy, 0.39f) { Anchor = Anchor.BottomRight, Position = new(-26, 30) },
            new Image(new BoxSkin(SKColors.Transparent, 0) { Outline = Palette.Paper, OutlineWidth = 12 })
            {
                Anchor = Anchor.Fill,
                Size = new(-12),
            },
        ]);
    }

    /// <param name="picture">A loaded picture.</param>
    /// <param name="backdrop">What lies behind the stamps.</param>
    public void Show(PictureAsset picture, Sprite? backdrop)
    {
        mask.Sprite = backdrop;
        baseImage.Picture = diff.Picture = picture.GetBaseSprite();
        // The card is reused from level to level, so the patches of the last one have to go first.
        diff_pice.DestroyChildren();
        // Ids run from 1 to DiffCount inclusive. Without data the comparison with null is false,
        // and the card gets no patches.
        for (int id = 1; id <= picture.Data?.DiffCount; id++)
        {
            var patch = diff_pice.Add(new PictureDiff());
            // The card is only a picture, so its patches get no click action.
            patch.InitDiff(id, clickAction: null);
            patch.Place(picture, showsPatch: true);
        }
    }

    /// <summary>The card as it stands on the screen, one pixel to a unit.</summary>
    public Texture Capture() => World.Current.Capture(CanvasRect);

    private static Image CreateChallenge()
    {
        var card = new Image(CardSkin.Paper)
        {
            Anchor = Anchor.BottomLeft,
            Position = new(55, 44),
            Size = new(570, 126),
            Padding = Insets.Symmetric(Gap.Medium, Gap.Tiny),
        };
        card.Add(
            new TermLabel(TextStyle.Label with { Flow = TextFlow.Wrap }, ILConsts.ShareCardChallenge)
            {
                Anchor = Anchor.Fill,
            }
        );
        return card;
    }

    /// <summary>
    /// The picture is scaled to 720 wide with its proportions kept, and Border is added once to
    /// each dimension, which makes the stamp 790 wide. The same scale on diff_pice keeps the
    /// patches in line with the picture.
    /// </summary>
    private static Stamp CreateStamp(float y) =>
        new(isLarge: true)
        {
            IsHitTarget = false,
            Y = y,
            Size = GameDefine.DESIGN_WORLD_SIZE * (PictureWidth / GameDefine.DESIGN_WORLD_SIZE.X) + new Vector2(Border),
        };
}
