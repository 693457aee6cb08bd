using System.Runtime.CompilerServices;

namespace LanternHunt.Engine;

/// <summary>
/// A picture file in memory. It needs no disposing: the decoded pixels are freed soon after nothing shows it,
/// and decoded again when something does.
/// </summary>
public sealed record Texture : Sprite
{
    internal static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private const long MaxPixels = 8192 * 8192;

    private readonly byte[] _file;
    private CachedPixels _pixels;

    private Texture(byte[] file, SKImage pixels)
    {
        (_file, Width, Height) = (file, pixels.Width, pixels.Height);
        _pixels = PixelCache.AddLoaded(pixels);
    }

    public int Width { get; }

    public int Height { get; }

    public override Vector2 NativeSize => new(Width, Height);

    /// <summary>The PNG or JPEG file.</summary>
    public ReadOnlySpan<byte> File => _file;

    private SKImage Pixels => _pixels.Use() ?? (_pixels = PixelCache.AddDecoded(DecodePixels(_file)!)).Use()!;

    /// <summary>Null when the bytes are not a whole picture. Callable from any thread.</summary>
    public static Texture? Decode(byte[] file) => DecodePixels(file) is { } pixels ? new Texture(file, pixels) : null;

    /// <summary>A copy of an image, kept as PNG.</summary>
    public static Texture From(SKImage image)
    {
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        return Decode(png.ToArray())!;
    }

    /// <summary>Every pixel, row by row from the bottom-left corner.</summary>
    public unsafe SKColor[] ReadPixels()
    {
        var colours = new SKColor[Width * Height];
        var row = new SKImageInfo(Width, 1, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        fixed (SKColor* first = colours)
        {
            for (int y = 0; y < Height; y++)
                Pixels.ReadPixels(row, (nint)(first + y * Width), row.RowBytes, 0, Height - 1 - y);
        }
        return colours;
    }

    public override void Paint(SKCanvas canvas, SKSize size) => Paint(canvas, size, null);

    public bool Equals(Texture? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    public override string ToString() => $"Texture {Width}x{Height}";

    internal void Paint(SKCanvas canvas, SKSize size, SKPaint? paint) =>
        canvas.DrawImage(Pixels, SKRect.Create(size), Sampling, paint);

    private static SKImage? DecodePixels(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MaxPixels)
            return null;

        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var bitmap = new SKBitmap(
            new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Bgra8888, alpha)
        );
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
