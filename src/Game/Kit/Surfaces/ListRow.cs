namespace LanternHunt.Game.Kit;

/// <summary>A paper row: a picture on a violet tile, a heading with perhaps a line under it, and a button.</summary>
public class ListRow : Image
{
    /// <summary>From one row to the next.</summary>
    public const float Pitch = 188;

    private const float TileInset = 12;

    private readonly Column _texts = new() { Anchor = Anchor.Left };
    private readonly Node? _trailing;

    /// <param name="picture">What stands on the tile.</param>
    /// <param name="titleTerm">The heading's term; null for a row that gets its text later.</param>
    /// <param name="trailing">What stands at the right end: a small button, a switch, an amount.</param>
    public ListRow(Sprite? picture = null, string? titleTerm = null, Node? trailing = null)
        : base(CardSkin.Paper)
    {
        Size = new Vector2(1000, 160);
        Picture = Add(Tile).Add(new Image(picture, -Gap.Tiny) { Anchor = Anchor.Fill });
        Title = _texts.Add(new TermLabel(TextStyle.Heading.LeftAligned, titleTerm) { Anchor = Anchor.Left });
        Detail = _texts.Add(
            new TermLabel(TextStyle.Note.LeftAligned) { Anchor = Anchor.Left, Flow = TextFlow.Ellipsis }
        );
        Add(_texts);
        if (trailing is null)
            return;
        _trailing = Add(trailing);
        (trailing.Anchor, trailing.X) = (Anchor.Right, -Gap.Medium);
    }

    /// <summary>Give it another width, or make it inactive, and the texts follow.</summary>
    public Image Tile { get; } =
        new(new TileSkin())
        {
            Anchor = new(new(0, 0), new(0, 1), new(0, 0.5f)),
            X = TileInset,
            Size = new(220, -2 * TileInset),
        };

    public Image Picture { get; }

    public TermLabel Title { get; }

    /// <summary>The quiet line under the heading; it takes no room while empty.</summary>
    public TermLabel Detail { get; }

    protected override void Arrange()
    {
        _texts.X = Gap.Margin + (Tile.Active ? TileInset + Tile.Size.X : 0);
        Detail.Active = Detail.Text != "";
        Title.MaxWidth = Detail.MaxWidth = Width - _texts.X - 2 * Gap.Medium - (_trailing?.Size.X ?? 0);
    }
}
