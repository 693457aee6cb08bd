using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace LanternHunt.Engine;

/// <summary>
/// Draws a turned image onto a raster surface with linear sampling. Skia's own code for that case is several times
/// slower than for an upright one, and lanterns, rays and stamps are hardly ever upright.
/// </summary>
internal static unsafe class TurnedBlitter
{
    private const int FractionBits = 16;
    private const float One = 1 << FractionBits;

    /// <summary>Both pixmaps hold premultiplied pixels of the same order.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Draw(SKPixmap target, SKRectI clip, SKPixmap source, in Matrix3x2 toTarget, byte alpha)
    {
        if (!Matrix3x2.Invert(toTarget, out var toSource))
            return;

        var image = new Pixels((uint*)source.GetPixels(), source.RowBytes / sizeof(uint), source.Width, source.Height);
        var box = new Rect(-Vector2.One, new Vector2(image.Width + 2, image.Height + 2)).Transform(toTarget);
        var firstRow = (uint*)target.GetPixels();
        int stride = target.RowBytes / sizeof(uint);
        var opacity = Vector128.Create((ushort)(alpha + (alpha >> 7)));
        var (stepU, stepV) = ((int)(toSource.M11 * One), (int)(toSource.M12 * One));

        for (int y = (int)Math.Max(clip.Top, box.Min.Y); y < Math.Min(clip.Bottom, box.Max.Y); y++)
        {
            var start = Vector2.Transform(new Vector2(0.5f, y + 0.5f), toSource) - new Vector2(0.5f);
            (float Left, float Right) span = (clip.Left, clip.Right);
            Narrow(ref span, start.X, toSource.M11, image.Width);
            Narrow(ref span, start.Y, toSource.M12, image.Height);
            if (!(span.Left < span.Right))
                continue;

            int left = (int)span.Left;
            var (u, v) = ((int)((start.X + left * toSource.M11) * One), (int)((start.Y + left * toSource.M12) * One));
            uint* end = firstRow + y * stride + (int)MathF.Ceiling(span.Right);
            for (uint* pixel = firstRow + y * stride + left; pixel < end; pixel++, u += stepU, v += stepV)
                Blend(pixel, image, u, v, opacity);
        }
    }

    /// <summary>Keeps the part of a row in which one source coordinate is less than a pixel outside the image.</summary>
    private static void Narrow(ref (float Left, float Right) span, float start, float step, int length)
    {
        float enters = (-1 - start) / step;
        float leaves = (length - start) / step;
        span = (Math.Max(span.Left, Math.Min(enters, leaves)), Math.Min(span.Right, Math.Max(enters, leaves)));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Blend(uint* pixel, in Pixels image, int u, int v, Vector128<ushort> opacity)
    {
        var (x, y) = (u >> FractionBits, v >> FractionBits);
        var (upper, lower) = (image.PairAt(x, y), image.PairAt(x, y + 1));
        if ((upper | lower) == 0)
            return;

        // Four 16-bit channels for the left pixel and four for the right; weights run to 256.
        var pair = Mix(Widen(upper), Widen(lower), (v >> 8) & 255);
        var right = Vector128.Shuffle(pair.AsUInt64(), Vector128.Create(1UL, 0UL)).AsUInt16();
        var colour = (Mix(pair, right, (u >> 8) & 255) * opacity) >> 8;
        var result = colour + ((Widen(*pixel) * Vector128.Create((ushort)(256 - colour[3]))) >> 8);
        *pixel = Vector128.Narrow(result, result).AsUInt32().ToScalar();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Widen(ulong pixels) =>
        Vector128.WidenLower(Vector128.CreateScalar(pixels).AsByte());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Mix(Vector128<ushort> from, Vector128<ushort> to, int share) =>
        (from * Vector128.Create((ushort)(256 - share)) + to * Vector128.Create((ushort)share)) >> 8;

    private readonly struct Pixels(uint* first, int stride, int width, int height)
    {
        public int Width => width;

        public int Height => height;

        /// <summary>A pixel and its right neighbour. Outside the image all is transparent.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public ulong PairAt(int x, int y)
        {
            if ((uint)y >= (uint)height)
                return 0;
            uint* pixel = first + y * stride + x;
            return (uint)x < (uint)(width - 1) ? Unsafe.ReadUnaligned<ulong>(pixel)
                : x == -1 ? (ulong)pixel[1] << 32
                : x == width - 1 ? *pixel
                : 0;
        }
    }
}
