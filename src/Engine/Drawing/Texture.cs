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
    private CachedPixels? _pixels;

    private Texture(byte[] file, SKSizeI size, SKImage? pixels)
    {
        (_file, Width, Height) = (file, size.Width, size.Height);
        _pixels = pixels is null ? null : PixelCache.AddDecoded(pixels);
    }

    public int Width { get; }

    public int Height { get; }

    public override Vector2 NativeSize => new(Width, Height);

    /// <summary>The PNG or JPEG file.</summary>
    public ReadOnlySpan<byte> File => _file;

    private SKImage Pixels => _pixels?.Use() ?? (_pixels = PixelCache.AddDecoded(DecodePixels(_file)!)).Use()!;

    /// <summary>
    /// Null when the bytes are not a whole picture. Callable from any thread. The pixels are decoded now only if the
    /// cache has room for them; otherwise the file is only checked, a row at a time, and decoded when first shown.
    /// </summary>
    public static Texture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MaxPixels)
            return null;

        var info = DecodedInfo(codec);
        var size = new SKSizeI(info.Width, info.Height);
        if (PixelCache.ReserveLoaded(info.BytesSize64))
            return DecodePixels(codec, info) is { } pixels ? new Texture(file, size, pixels) : null;
        return IsWhole(codec, info) ? new Texture(file, size, null) : null;
    }

    /// <summary>A copy of an image, kept as PNG.</summary>
    public static Texture From(SKImage image)
    {
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        return Decode(png.ToArray())!;
    }

    /// <summary>
    /// Frees the decoded pixels now, for a picture that its owner puts away; the cache would otherwise keep them as
    /// if it might come back. Shown again, it is decoded again. Main thread only, like drawing.
    /// </summary>
    public void FreePixels()
    {
        if (_pixels is { } pixels)
            PixelCache.Release(pixels);
        _pixels = null;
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
        return codec is null || (long)codec.Info.Width * codec.Info.Height > MaxPixels
            ? null
            : DecodePixels(codec, DecodedInfo(codec));
    }

    private static SKImageInfo DecodedInfo(SKCodec codec) =>
        new(
            codec.Info.Width,
            codec.Info.Height,
            SKColorType.Bgra8888,
            codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul
        );

    private static SKImage? DecodePixels(SKCodec codec, SKImageInfo info)
    {
        using var bitmap = new SKBitmap(info);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>Reads every row into one row's worth of memory. A codec that cannot go row by row decodes the whole.</summary>
    private static unsafe bool IsWhole(SKCodec codec, SKImageInfo info)
    {
        if (codec.StartScanlineDecode(info) != SKCodecResult.Success)
        {
            using var whole = DecodePixels(codec, info);
            return whole is not null;
        }
        var row = new byte[info.RowBytes];
        fixed (byte* start = row)
        {
            for (int y = 0; y < info.Height; y++)
            {
                if (codec.GetScanlines((nint)start, 1, info.RowBytes) != 1)
                    return false;
            }
        }
        return true;
    }
}
