namespace LanternHunt.Game.Home;

/// <summary>A postcard's picture in its air-mail border, at any size.</summary>
public sealed class PostcardFrame : Image
{
    private readonly Image _picture;

    public PostcardFrame(float side)
    {
        var border = MathF.Round(Math.Max(10, side / 36));
        (Sprite, Size) = (new AirmailSkin(border), new Vector2(side));
        var blank = Add(new Image(new TileSkin()) { Size = new(side - 3 * border) });
        blank.Add(new Image(Emoji.Postcards, side / 2));
        _picture = Add(new Image { Size = blank.Size, Fit = ImageFit.Cover });
    }

    /// <summary>While it is null, a letter stands in.</summary>
    public Sprite? Picture
    {
        get => _picture.Sprite;
        set => _picture.Sprite = value;
    }
}
