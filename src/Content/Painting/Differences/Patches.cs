namespace LanternHunt.Content.Painting;

/// <summary>Finds where two paintings of an area differ, and cuts that out.</summary>
internal static class Patches
{
    /// <summary>A channel shift up to which a pixel is only the faint edge of a glow or a shadow.</summary>
    private const int FaintShift = 14;

    /// <summary>The room between the change and its ring, over which such a faint edge fades away.</summary>
    private const int Feather = 7;

    /// <summary>The shift from which a patch is opaque; it is clear where nothing changed, so it has no seam.</summary>
    private const float OpaqueShift = 6;

    /// <summary>
    /// How far a patch reaches past a plain change. Picture and patch are scaled down separately, and without it
    /// the rim of what was painted over would show through as a ghost.
    /// </summary>
    public const int Overlap = 6;

    /// <summary>The outline round all that changed more than faintly, or null when nothing did.</summary>
    public static Outline? Enclose(Pixels before, Pixels after)
    {
        var rims = RowEnds(before, after);
        if (rims.Count == 0)
            return null;
        var centre = new SKPointI((rims.Min(rim => rim.X) + rims.Max(rim => rim.X)) / 2, (rims[0].Y + rims[^1].Y) / 2);
        var radius = (int)rims.Max(rim => SKPointI.Distance(rim, centre)) + Feather + 2;
        return new Outline(centre, Math.Max(radius, Outline.SmallestRadius));
    }

    /// <summary>The pixels of <paramref name="after"/> in and next to the change, none of them outside the outline.</summary>
    public static Pixels Cut(Pixels before, Pixels after, Outline outline)
    {
        var patch = new Pixels(outline.Inside, SKAlphaType.Unpremul);
        var area = SKRectI.Intersect(outline.Inside, after.Area);
        if (area.IsEmpty)
            return patch;
        var plain = new bool[area.Width * area.Height];
        for (var y = area.Top; y < area.Bottom; y++)
        for (var x = area.Left; x < area.Right; x++)
        {
            var shift = Shift(before[x, y], after[x, y]);
            plain[(y - area.Top) * area.Width + x - area.Left] = shift > FaintShift;
            var room = outline.Radius - 1 - SKPointI.Distance(new(x, y), outline.Centre);
            var opacity = Math.Min(shift / OpaqueShift, room / Feather);
            if (opacity > 0)
                patch[x, y] = after[x, y].Faded(opacity);
        }
        var across = RowDistances(plain, area.Width, area.Height);
        for (var y = area.Top; y < area.Bottom; y++)
        for (var x = area.Left; x < area.Right; x++)
        {
            if (IsNearPlain(across, area, x, y))
                patch[x, y] = after[x, y];
        }
        return patch;
    }

    /// <summary>The half width, at each row from a plain change, of the disc round it that a patch takes in.</summary>
    private static readonly int[] OverlapHalves =
    [
        .. Enumerable.Range(0, Overlap + 1).Select(row => (int)MathF.Sqrt(Overlap * Overlap - row * row)),
    ];

    /// <summary>For each pixel, how far along its row the nearest plain change lies, or more than the overlap.</summary>
    private static int[] RowDistances(bool[] plain, int width, int height)
    {
        const int far = Overlap + 1;
        var distances = new int[plain.Length];
        for (var row = 0; row < height; row++)
        {
            var start = row * width;
            var last = far;
            for (var x = 0; x < width; x++)
                distances[start + x] = last = plain[start + x] ? 0 : Math.Min(last + 1, far);
            last = far;
            for (var x = width - 1; x >= 0; x--)
            {
                last = plain[start + x] ? 0 : Math.Min(last + 1, far);
                distances[start + x] = Math.Min(distances[start + x], last);
            }
        }
        return distances;
    }

    /// <summary>Whether a pixel lies within the overlap's disc round some plain change.</summary>
    private static bool IsNearPlain(int[] across, SKRectI area, int x, int y)
    {
        var column = x - area.Left;
        for (var row = Math.Max(y - Overlap, area.Top); row <= y + Overlap && row < area.Bottom; row++)
        {
            if (across[(row - area.Top) * area.Width + column] <= OverlapHalves[Math.Abs(row - y)])
                return true;
        }
        return false;
    }

    private static List<SKPointI> RowEnds(Pixels before, Pixels after)
    {
        var area = after.Area;
        var ends = new List<SKPointI>();
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var (left, right) = (area.Left, area.Right - 1);
            while (left <= right && Shift(before[left, y], after[left, y]) <= FaintShift)
                left++;
            while (right > left && Shift(before[right, y], after[right, y]) <= FaintShift)
                right--;
            if (left <= right)
                ends.AddRange(new SKPointI(left, y), new SKPointI(right, y));
        }
        return ends;
    }

    private static int Shift(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
}
