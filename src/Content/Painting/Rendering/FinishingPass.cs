using System.Numerics;
using System.Runtime.CompilerServices;

namespace LanternHunt.Content.Painting;

/// <summary>
/// Turns clean vector shapes into paint on paper: wobble, mottling, grain, the mood's tint and a light vignette.
/// It depends on a pixel's place alone, so a patch matches the picture it is laid on.
/// </summary>
internal static class FinishingPass
{
    /// <summary>How far from a pixel the wobble may fetch its colour.</summary>
    public const int Reach = 3;

    private const float Contrast = 0.2f;

    private static readonly Vector3 ShadowLift = new(0.05f, 0.025f, 0.075f);
    private static readonly Vector3 Vignette = new(0.12f, 0.16f, 0.12f);

    /// <summary>How many rows of the whole picture one thread finishes at a time.</summary>
    private const int BandRows = 125;

    /// <summary>The finished area, from a raw painting that reaches <see cref="Reach"/> further where it can.</summary>
    public static Pixels Apply(Pixels raw, SKRectI area, SKColor tint)
    {
        var finished = new Pixels(area);
        Finish(new Apart(raw), finished, finished.Area.Top, finished.Area.Bottom, tint);
        return finished;
    }

    /// <summary>
    /// Finishes a raw painting where it lies, which spares a second picture's worth of memory. Bands of rows are
    /// finished side by side, each reading the rows beside it from copies made before any began.
    /// </summary>
    public static void ApplyInPlace(Pixels raw, SKColor tint)
    {
        var area = raw.Area;
        var bands = Enumerable
            .Range(0, (area.Height + BandRows - 1) / BandRows)
            .Select(band => new InBand(
                raw,
                area.Top + band * BandRows,
                Math.Min(area.Bottom, area.Top + (band + 1) * BandRows)
            ))
            .ToList();
        Parallel.ForEach(bands, band => Finish(band, raw, band.Top, band.Bottom, tint));
    }

    /// <summary>
    /// Finishes two raw paintings of one area at once. Where the four pixels that a finished pixel is fetched from
    /// agree, the two finish alike, so the second takes the first one's result.
    /// </summary>
    public static (Pixels First, Pixels Second) ApplyToBoth(Pixels first, Pixels second, SKRectI area, SKColor tint)
    {
        var (one, other) = (new Pixels(area), new Pixels(area));
        var rows = area.Height / 2;
        Parallel.Invoke(
            () => FinishBoth(first, second, one, other, area.Top, area.Top + rows, tint),
            () => FinishBoth(first, second, one, other, area.Top + rows, area.Bottom, tint)
        );
        return (one, other);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void FinishBoth(
        Pixels first,
        Pixels second,
        Pixels one,
        Pixels other,
        int top,
        int bottom,
        SKColor tint
    )
    {
        var area = one.Area;
        var light = Channels(tint) / 255;
        var (from, to) = (new Apart(first), new Apart(second));
        var (firstCorner, lastCorner) = Corners(first.Area);
        for (var y = top; y < bottom; y++)
        for (var x = area.Left; x < area.Right; x++)
        {
            var paper = PaperTexture.At(x, y);
            var at = Vector2.ClampNative(new(x + paper.X, y + paper.Y), firstCorner, lastCorner);
            var colour = Finished(from, at, paper, light, x, y);
            one[x, y] = colour;
            other[x, y] = FetchesAlike(first, second, at) ? colour : Finished(to, at, paper, light, x, y);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool FetchesAlike(Pixels first, Pixels second, Vector2 at)
    {
        var (x, y) = (float.ConvertToIntegerNative<int>(at.X), float.ConvertToIntegerNative<int>(at.Y));
        return first[x, y] == second[x, y]
            && first[x + 1, y] == second[x + 1, y]
            && first[x, y + 1] == second[x, y + 1]
            && first[x + 1, y + 1] == second[x + 1, y + 1];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Finish<TRaw>(TRaw raw, Pixels finished, int top, int bottom, SKColor tint)
        where TRaw : IRawPixels
    {
        var area = finished.Area;
        var light = Channels(tint) / 255;
        var (first, last) = Corners(raw.Area);
        for (var y = top; y < bottom; y++)
        {
            raw.StartRow(y);
            for (var x = area.Left; x < area.Right; x++)
            {
                var paper = PaperTexture.At(x, y);
                var at = Vector2.ClampNative(new(x + paper.X, y + paper.Y), first, last);
                finished[x, y] = Finished(raw, at, paper, light, x, y);
            }
        }
    }

    /// <summary>The first and last places within a raw painting that a pixel may be fetched from.</summary>
    private static (Vector2 First, Vector2 Last) Corners(SKRectI raw) =>
        (new(raw.Left, raw.Top), new(raw.Right - 1.01f, raw.Bottom - 1.01f));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static SKColor Finished<TRaw>(TRaw raw, Vector2 at, Vector3 paper, Vector3 light, int x, int y)
        where TRaw : IRawPixels
    {
        var colour = Sample(raw, at) / 255;
        colour -= (colour - colour * colour) * paper.Z;
        colour += (colour * colour * (new Vector3(3) - 2 * colour) - colour) * Contrast;
        colour *= light * (Vector3.One - Vignette * Remoteness(x, y));
        colour += ShadowLift * (Vector3.One - colour) * (Vector3.One - colour);
        colour = Vector3.ClampNative(colour * 255, Vector3.Zero, new Vector3(255));
        return new SKColor(Byte(colour.X), Byte(colour.Y), Byte(colour.Z));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector3 Sample<TRaw>(TRaw raw, Vector2 at)
        where TRaw : IRawPixels
    {
        var (x, y) = (float.ConvertToIntegerNative<int>(at.X), float.ConvertToIntegerNative<int>(at.Y));
        var above = Vector3.Lerp(Channels(raw[x, y]), Channels(raw[x + 1, y]), at.X - x);
        var below = Vector3.Lerp(Channels(raw[x, y + 1]), Channels(raw[x + 1, y + 1]), at.X - x);
        return Vector3.Lerp(above, below, at.Y - y);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Remoteness(int x, int y)
    {
        var offset = new Vector2(x * (2f / Scene.Width) - 1, y * (2f / Scene.Height) - 1);
        return float.MaxNative(0, offset.LengthSquared() * 0.6f - 0.3f);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector3 Channels(SKColor colour) => new(colour.Red, colour.Green, colour.Blue);

    private static byte Byte(float channel) => (byte)float.ConvertToIntegerNative<int>(channel);

    /// <summary>The raw painting as the finish reads it, a row at a time from the top.</summary>
    private interface IRawPixels
    {
        SKRectI Area { get; }
        SKColor this[int x, int y] { get; }

        /// <summary>Called before the row <paramref name="y"/> of the finished picture is written.</summary>
        void StartRow(int y);
    }

    private readonly struct Apart(Pixels raw) : IRawPixels
    {
        public SKRectI Area => raw.Area;
        public SKColor this[int x, int y] => raw[x, y];

        public void StartRow(int y) { }
    }

    /// <summary>
    /// A band of rows finished where it lies. It keeps copies of its own rows that have been finished over, for as far
    /// back as the wobble fetches, and reads the rows just beyond it from copies made when it was set up.
    /// </summary>
    private struct InBand : IRawPixels
    {
        private const int KeptRows = Reach + 1;

        private readonly Pixels _raw;
        private readonly SKColor[] _kept;
        private readonly SKColor[] _above;
        private readonly SKColor[] _below;
        private int _row = int.MinValue;

        public InBand(Pixels raw, int top, int bottom)
        {
            (_raw, Top, Bottom) = (raw, top, bottom);
            _kept = new SKColor[KeptRows * raw.Area.Width];
            _above = CopyRows(raw, top - Reach, top);
            _below = CopyRows(raw, bottom, bottom + Reach);
        }

        public int Top { get; }
        public int Bottom { get; }

        public readonly SKRectI Area => _raw.Area;

        public readonly SKColor this[int x, int y] =>
            y < Top ? _above[(y - Top + Reach) * Area.Width + x - Area.Left]
            : y >= Bottom ? _below[(y - Bottom) * Area.Width + x - Area.Left]
            : y <= _row ? _kept[(y - Area.Top) % KeptRows * Area.Width + x - Area.Left]
            : _raw[x, y];

        public void StartRow(int y)
        {
            for (var x = Area.Left; x < Area.Right; x++)
                _kept[(y - Area.Top) % KeptRows * Area.Width + x - Area.Left] = _raw[x, y];
            _row = y;
        }

        /// <summary>The rows from <paramref name="from"/> up to <paramref name="to"/>, those outside the painting left clear.</summary>
        private static SKColor[] CopyRows(Pixels raw, int from, int to)
        {
            var area = raw.Area;
            var rows = new SKColor[(to - from) * area.Width];
            for (var y = Math.Max(from, area.Top); y < Math.Min(to, area.Bottom); y++)
            for (var x = area.Left; x < area.Right; x++)
                rows[(y - from) * area.Width + x - area.Left] = raw[x, y];
            return rows;
        }
    }
}
