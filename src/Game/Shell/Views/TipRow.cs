namespace LanternHunt.Game.Shell;

/// <summary>One step of a help pop-up: a picture on a violet tile, and a sentence beside it.</summary>
public sealed class TipRow : Well
{
    private const float PictureSide = 170;
    private const float TileSide = 210;

    public TipRow(Sprite picture, string captionTerm)
        : this(new Image(picture, PictureSide), captionTerm) { }

    /// <param name="picture">Anything that fits a square of about 190.</param>
    /// <param name="captionTerm">The sentence's term.</param>
    public TipRow(Node picture, string captionTerm)
    {
        Padding = Insets.All(Gap.Medium);
        Picture = Add(new Image(new TileSkin()) { Size = new(TileSide) });
        Picture.Add(picture);
        var width = Popup.ContentWidth - Padding.Total.X - TileSide - Spacing;
        Caption = Add(new TermLabel(TextStyle.Body.LeftAligned, captionTerm) { Size = new(width, TileSide) });
    }

    public Node Picture { get; }

    public TermLabel Caption { get; }
}
