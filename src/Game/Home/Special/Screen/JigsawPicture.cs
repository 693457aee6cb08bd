namespace LanternHunt.Game.Home;

/// <summary>A picture cut into a jigsaw, on a paper board.</summary>
public sealed class JigsawPicture : Image
{
    private const float Border = 16;

    private readonly Image _picture = new()
    {
        Anchor = Anchor.Fill,
        Fit = ImageFit.Cover,
        CornerRadius = Radius.Picture,
    };

    public JigsawPicture(float width, float height)
        : base(CardSkin.Gold)
    {
        (Size, Padding) = (new Vector2(width, height), Insets.All(Border));
        Add(new Box(Palette.Violet) { Anchor = Anchor.Fill, CornerRadius = Radius.Picture });
        Add(new Image(Emoji.Piece, height / 2));
        AddRange([_picture, Seams]);
    }

    public Image Seams { get; } = new(new JigsawSkin()) { Anchor = Anchor.Fill };

    /// <summary>While there is none, a puzzle piece stands in.</summary>
    public Sprite? Picture
    {
        get => _picture.Sprite;
        set => _picture.Sprite = value;
    }

    /// <summary>A piece that floats beside a jigsaw.</summary>
    public static Image LoosePiece(float side, float degrees, float x, float y)
    {
        var piece = new Image(Emoji.Piece, side) { Rotation = degrees, Position = new(x, y) };
        piece.Add(new Bob(side / 10, Durations.Sway * side / 100));
        return piece;
    }
}
