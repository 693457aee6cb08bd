namespace LanternHunt.Game.Kit;

/// <summary>The band along the top of a full screen. Add it last, so that lists pass beneath it.</summary>
public class Header : Image
{
    public const float BandHeight = 164;

    private const float TitleLeft = 156;

    private readonly Node? _trailing;

    /// <param name="titleTerm">The heading's term.</param>
    /// <param name="onBack">What the button named "Back" does.</param>
    /// <param name="trailing">What stands at the right end: the coin counter, or a button.</param>
    public Header(string? titleTerm, Action? onBack, Node? trailing = null)
        : base(new BandSkin())
    {
        (Anchor, Height, IsHitTarget) = (Anchor.TopBand, BandHeight, true);
        BackButton = Add(new Button(Glyph.Back, onBack) { Anchor = Anchor.Left, Position = new(Gap.Large, -2) });
        Title = Add(
            new TermLabel(TextStyle.Heading.OnDark, titleTerm) { Anchor = Anchor.Left, Position = new(TitleLeft, 2) }
        );
        if (trailing is null)
            return;
        _trailing = Add(trailing);
        (trailing.Anchor, trailing.X) = (Anchor.Right, -Gap.Large);
    }

    public Button BackButton { get; }

    public TermLabel Title { get; }

    protected override void Arrange() =>
        Title.MaxWidth = Width - TitleLeft - Gap.Large - (_trailing?.Size.X + Gap.Medium ?? 0);
}
