using System.Numerics;

namespace LanternHunt.Content.Painting;

/// <summary>How well a change shows when the picture is a third of its size, as on a small screen.</summary>
/// <param name="Changed">The reduced pixels in which a channel moved plainly.</param>
/// <param name="Strength">How far they moved on average, of 255.</param>
/// <param name="InGrey">Those of them that also show without colour vision.</param>
internal readonly record struct Visibility(int Changed, float Strength, int InGrey)
{
    public const int Reduction = 3;

    private const float PlainShift = 40;
    private const float PlainGreyShift = 30;

    private static readonly Vector3 GreyWeights = new(0.299f, 0.587f, 0.114f);

    /// <summary>No picture is handed out with a difference that shows less than this.</summary>
    public static Visibility Fair { get; } = new(80, 58, 50);

    /// <summary>What a change must reach to be chosen, which leaves room for what compression takes away.</summary>
    public static Visibility Safe { get; } = new(90, 64, 60);

    public bool Reaches(Visibility floor) =>
        Changed >= floor.Changed && Strength >= floor.Strength && InGrey >= floor.InGrey;

    /// <summary>Compares the two within the area of <paramref name="after"/>, on the reduced picture's own grid.</summary>
    public static Visibility Measure(Pixels before, Pixels after)
    {
        var area = after.Area;
        var (changed, inGrey, total) = (0, 0, 0f);
        for (var y = RoundUp(area.Top); y + Reduction <= area.Bottom; y += Reduction)
        for (var x = RoundUp(area.Left); x + Reduction <= area.Right; x += Reduction)
        {
            if (IsSame(before, after, x, y))
                continue;
            var shift = Reduce(before, x, y) - Reduce(after, x, y);
            var largest = Math.Max(Math.Abs(shift.X), Math.Max(Math.Abs(shift.Y), Math.Abs(shift.Z)));
            if (largest < PlainShift)
                continue;
            changed++;
            total += largest;
            if (Math.Abs(Vector3.Dot(shift, GreyWeights)) >= PlainGreyShift)
                inGrey++;
        }
        return new Visibility(changed, total / Math.Max(1, changed), inGrey);
    }

    private static int RoundUp(int position) => (position + Reduction - 1) / Reduction * Reduction;

    /// <summary>Whether a reduced pixel's source pixels are the same in both, as they are in most of an area.</summary>
    private static bool IsSame(Pixels before, Pixels after, int left, int top)
    {
        for (var y = top; y < top + Reduction; y++)
        for (var x = left; x < left + Reduction; x++)
        {
            if (before[x, y] != after[x, y])
                return false;
        }
        return true;
    }

    private static Vector3 Reduce(Pixels pixels, int left, int top)
    {
        var (red, green, blue) = (0, 0, 0);
        for (var y = top; y < top + Reduction; y++)
        for (var x = left; x < left + Reduction; x++)
        {
            var colour = pixels[x, y];
            (red, green, blue) = (red + colour.Red, green + colour.Green, blue + colour.Blue);
        }
        return new Vector3(red, green, blue) / (Reduction * Reduction);
    }
}
