/*
 * Builds the parts of a country's card once, in the constructor: the picture window with its lock
 * and loading layers, the name plate and the lock toast. Nothing here depends on a stage. The
 * class's other methods fill in the texts and pictures and switch the layers on and off as the
 * cell is bound again and again.
 */
namespace LanternHunt.Game.Home;

public sealed partial class StageItemView
{
    public static readonly Vector2 CardSize = new(960, 530);

    private const float PlateHeight = 150;
    private const float TitleWidth = 420;

    private readonly Image _rawImgCountry = new(null, 116);
    private readonly TermLabel _txtTitle = new(TextStyle.Heading) { MaxWidth = TitleWidth };
    private readonly ProgressBar _sliderProgress = new(TitleWidth) { Height = 48 };
    private readonly Box _cgLockStateContent = new(Palette.Dusk.At(0.72f))
    {
        Anchor = Anchor.Fill,
        CornerRadius = Radius.Picture,
    };
    private readonly Column _cgLoadStateContent = new() { Y = 66, Spacing = Gap.Tiny };
    /// <summary>
    /// Starts fully transparent, since the alpha also tells whether the tip is showing.
    /// </summary>
    private readonly Toast _locktip = new() { Y = 60, Alpha = 0 };

    public StageItemView()
        : base(isLarge: true)
    {
        Size = CardSize;
        _sliderProgress.Label.Style = TextStyle.Caption;
        _cgLockStateContent.Add(new Image(Emoji.Lock, 150) { Y = 66 });
        _cgLoadStateContent.AddRange([new Spinner(), new TermLabel(TextStyle.Note, ILConsts.GalleryLoading)]);
        // Both layers belong to the window, so they cover the picture and leave the name plate
        // readable.
        Window.AddRange([_cgLockStateContent, _cgLoadStateContent]);
        Add(
            new NamePlate
            {
                _rawImgCountry,
                new Column { _txtTitle, _sliderProgress },
            }
        );
        Add(_locktip);
    }

    /// <summary>A piece of the stamp's paper that reaches up into the picture, as wide as what it holds.</summary>
    private sealed class NamePlate : Row
    {
        public NamePlate()
        {
            (Anchor, Position, Height) = (Anchor.Bottom, new Vector2(0, Gap.Large), PlateHeight);
            (Padding, Spacing) = (Insets.Symmetric(Gap.Large, 0), Gap.Medium);
            // Added in the plate's own constructor, so it comes before the flag and title and lies
            // behind them. It ignores the layout, or it would take a place in the row.
            Add(
                new Image(new BoxSkin(Palette.Paper) { HasShadow = true })
                {
                    Anchor = Anchor.Fill,
                    Size = Padding.Total,
                    IgnoresLayout = true,
                }
            );
        }
    }
}
