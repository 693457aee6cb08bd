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

    /// <summary>The finished area, from a raw painting that reaches <see cref="Reach"/> further where it can.</summary>
    public static Pixels Apply(Pixels raw, SKRectI area, SKColor tint)
    {
        var finished = new Pixels(area);
        Finish(new Apart(raw), finished, tint);
        return finished;
    }

    /// <summary>Finishes a raw painting where it lies, which spares a second picture's worth of memory.</summary>
    public static void ApplyInPlace(Pixels raw, SKColor tint) => Finish(new InPlace(raw), raw, tint);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Finish<TRaw>(TRaw raw, Pixels finished, SKColor tint)
        where TRaw : IRawPixels
    {
        var area = finished.Area;
        var light = Channels(tint) / 255;
        var first = new Vector2(raw.Area.Left, raw.Area.Top);
        var last = new Vector2(raw.Area.Right - 1.01f, raw.Area.Bottom - 1.01f);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            raw.StartRow(y);
            for (var x = area.Left; x < area.Right; x++)
            {
                var paper = PaperTexture.At(x, y);
                var colour = Sample(raw, Vector2.ClampNative(new(x + paper.X, y + paper.Y), first, last)) / 255;
                colour -= (colour - colour * colour) * paper.Z;
                colour += (colour * colour * (new Vector3(3) - 2 * colour) - colour) * Contrast;
                colour *= light * (Vector3.One - Vignette * Remoteness(x, y));
                colour += ShadowLift * (Vector3.One - colour) * (Vector3.One - colour);
                colour = Vector3.ClampNative(colour * 255, Vector3.Zero, new Vector3(255));
                finished[x, y] = new SKColor(Byte(colour.X), Byte(colour.Y), Byte(colour.Z));
            }
        }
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

    /// <summary>Keeps copies of the rows that have been finished over, for as far back as the wobble fetches.</summary>
    private struct InPlace(Pixels raw) : IRawPixels
    {
        private const int KeptRows = Reach + 1;

        private readonly SKColor[] _kept = new SKColor[KeptRows * raw.Area.Width];
        private int _row = int.MinValue;

        public readonly SKRectI Area => raw.Area;

        public readonly SKColor this[int x, int y] =>
            y <= _row ? _kept[(y - Area.Top) % KeptRows * Area.Width + x - Area.Left] : raw[x, y];

        public void StartRow(int y)
        {
            for (var x = Area.Left; x < Area.Right; x++)
                _kept[(y - Area.Top) % KeptRows * Area.Width + x - Area.Left] = raw[x, y];
            _row = y;
        }
    }
}
