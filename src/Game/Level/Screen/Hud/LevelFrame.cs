namespace LanternHunt.Game.Level;

/// <summary>The shape of every level screen: a band above the pictures, a band below, and room for the banner.</summary>
public sealed class LevelFrame : Node
{
    /// <summary>Where the middles of the top band's two rows lie, from its top edge.</summary>
    public const float FirstRow = -58;
    public const float SecondRow = -150;

    private const float TopHeight = 200;
    private const float BottomHeight = 142;
    private const float BannerHeight = 130;

    public LevelFrame(PicturePair pictures)
    {
        Anchor = Anchor.Fill;
        (pictures.Anchor, pictures.Y) = (Anchor.Top, -TopHeight);
        AddRange([
            new Box(Palette.Shade) { Anchor = Anchor.BottomBand, Height = BannerHeight + 2 },
            pictures,
            new AdapterBannerSafeArea { Bottom },
            Top,
        ]);
    }

    public Node Top { get; } =
        new Image(new BandSkin(HasShadow: false))
        {
            Anchor = Anchor.TopBand,
            Height = TopHeight,
            Padding = Insets.Symmetric(Gap.Large, 0),
        };

    /// <summary>Takes over the banner's room once the player has bought the ads away.</summary>
    public Node Bottom { get; } =
        new Image(new BandSkin(IsAtBottom: true, HasShadow: false))
        {
            Anchor = Anchor.Fill with { Pivot = new Vector2(0.5f, 0) },
            Height = BottomHeight + BannerHeight - World.CanvasSize.Y,
            Padding = Insets.Symmetric(Gap.Large, 0),
        };

    /// <summary>Puts a widget in a row of the top band: at its left (0), in its middle (0.5) or at its right (1).</summary>
    public void PlaceOnTop(Node widget, float side, float row, float x = 0)
    {
        widget.Anchor = Anchor.At(side, 1) with { Pivot = new Vector2(side, 0.5f) };
        widget.Position = new Vector2(x, row);
        Top.Add(widget);
    }
}
