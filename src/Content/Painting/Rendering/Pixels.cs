namespace LanternHunt.Content.Painting;

/// <summary>A rectangle of a picture's pixels, addressed in the picture's own coordinates.</summary>
internal sealed unsafe class Pixels : IDisposable
{
    private readonly SKColor* _first;
    private readonly int _left;
    private readonly int _top;
    private readonly int _width;
    private readonly int _count;

    /// <summary>Starts transparent. BGRA in memory is an <see cref="SKColor"/>, and is also what Skia draws fastest.</summary>
    public Pixels(SKRectI area, SKAlphaType alpha = SKAlphaType.Premul)
    {
        Area = area;
        Bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Bgra8888, alpha);
        Bitmap.Erase(SKColors.Transparent);
        _first = (SKColor*)Bitmap.GetPixels();
        (_left, _top, _width, _count) = (area.Left, area.Top, area.Width, area.Width * area.Height);
    }

    public static SKRectI WholePicture { get; } = new(0, 0, Scene.Width, Scene.Height);

    public SKRectI Area { get; }
    public SKBitmap Bitmap { get; }

    public ref SKColor this[int x, int y] => ref new Span<SKColor>(_first, _count)[(y - _top) * _width + x - _left];

    public Pixels Copy()
    {
        var copy = new Pixels(Area, Bitmap.AlphaType);
        Buffer.MemoryCopy(_first, copy._first, _count * sizeof(SKColor), _count * sizeof(SKColor));
        return copy;
    }

    /// <summary>A canvas that draws here in the picture's coordinates.</summary>
    public SKCanvas OpenCanvas()
    {
        var canvas = new SKCanvas(Bitmap);
        canvas.Translate(-_left, -_top);
        return canvas;
    }

    public void Dispose() => Bitmap.Dispose();
}
