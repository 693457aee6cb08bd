using Svg.Skia;

namespace LanternHunt.Engine;

/// <summary>An SVG document, stretched to the size that it is shown at.</summary>
public sealed record SvgSprite : Sprite
{
    private readonly Lazy<SKPicture?> _picture;

    /// <param name="name">Identifies the drawing: sprites of one name are equal.</param>
    /// <param name="readSvg">Called on first need.</param>
    public SvgSprite(string name, Func<string> readSvg)
    {
        Name = name;

        // Only the recording is kept; the parsed document is many times its size.
        _picture = new(() => SKSvg.CreateFromSvg(readSvg()).Picture);
    }

    public string Name { get; }

    public override Vector2 NativeSize => new(Picture.CullRect.Width, Picture.CullRect.Height);

    private SKPicture Picture => _picture.Value ?? throw new InvalidDataException($"\"{Name}\" is not an SVG drawing.");

    public override void Paint(SKCanvas canvas, SKSize size) =>
        canvas.DrawPicture(Picture, SKMatrix.CreateScale(size.Width / NativeSize.X, size.Height / NativeSize.Y));

    public bool Equals(SvgSprite? other) => Name == other?.Name;

    public override int GetHashCode() => Name.GetHashCode();
}
