/*
 * Lays out the struck-out ad on the left, a title and a note beside it, and a gold button on the
 * right. The button is made without a caption or an action, and is exposed so that the panel's
 * user can supply them. StitchedPlumSkin paints the background as a slab with a stitched line on
 * its face.
 */
namespace LanternHunt.Game.Services;

/// <summary>The store's offer to take the banner and the interstitials away.</summary>
public sealed class NoAdsPanel : Image
{
    /// <summary>
    /// The text may run from 250 to 670, which leaves 330 of the panel's width of 1000 for the
    /// button and its margin.
    /// </summary>
    private const float TextLeft = 250;
    private const float TextWidth = 420;

    public NoAdsPanel()
        : base(new StitchedPlumSkin())
    {
        Size = new Vector2(1000, 220);
        Add(new Image(new NoAdsArt(), 176) { Anchor = Anchor.Left, Position = new(46, 6) });
        Add(new Column { Anchor = Anchor.Left, Position = new(TextLeft, 8) })
            .AddRange([
                new TermLabel(TextStyle.Title.OnDark.LeftAligned, ILConsts.StoreNoAds)
                {
                    Anchor = Anchor.Left,
                    MaxWidth = TextWidth,
                },
                new TermLabel(
                    TextStyle.Note.In(Palette.White).LeftAligned with
                    {
                        Size = 30,
                        LineHeight = 1.15f,
                    },
                    ILConsts.StoreNoAdsText
                )
                {
                    Anchor = Anchor.Left,
                    MaxWidth = TextWidth,
                },
            ]);
        Add(Button);
    }

    /// <summary>
    /// The initialiser runs before the constructor's body, so the button exists when the
    /// constructor adds it.
    /// </summary>
    public Button Button { get; } =
        new(null, Tone.Gold, size: ButtonSize.Small)
        {
            Name = "NoAds",
            Anchor = Anchor.Right,
            Position = new(-Gap.Margin, 6),
        };

    private sealed record StitchedPlumSkin : Sprite
    {
        public override float Bleed => Shapes.LowShadowReach;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            canvas.Place(new SlabSkin(Tone.Plum, Radius.Large), SKRect.Create(size));
            // The lip's height is taken off first, so that the stitching frames the upper face and
            // does not run across the lip.
            var face = SKRect.Create(size.Width, size.Height - SlabSkin.LipFor(size.Height));
            canvas.Box(face.Inset(Gap.Small), Radius.Small, Brush.Stitch(Palette.Haze.At(0.55f)));
        }
    }
}
