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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Pixels Apply(Pixels raw, SKRectI area, SKColor tint)
    {
        var finished = new Pixels(area);
        var light = Channels(tint) / 255;
        var first = new Vector2(raw.Area.Left, raw.Area.Top);
        var last = new Vector2(raw.Area.Right - 1.01f, raw.Area.Bottom - 1.01f);
        for (var y = area.Top; y < area.Bottom; y++)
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
        return finished;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector3 Sample(Pixels raw, Vector2 at)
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
}
