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
        for (var y = area.Top; y < area.Bottom; y++)
        for (var x = area.Left; x < area.Right; x++)
        {
            var room = outline.Radius - 1 - SKPointI.Distance(new(x, y), outline.Centre);
            var opacity = Math.Min(Shift(before[x, y], after[x, y]) / OpaqueShift, room / Feather);
            if (opacity > 0)
                patch[x, y] = after[x, y].Faded(opacity);
        }
        for (var y = area.Top; y < area.Bottom; y++)
        for (var x = area.Left; x < area.Right; x++)
        {
            if (Shift(before[x, y], after[x, y]) > FaintShift)
                CopyAround(new(x, y), after, patch, area);
        }
        return patch;
    }

    private static void CopyAround(SKPointI centre, Pixels from, Pixels to, SKRectI within)
    {
        for (var y = Math.Max(centre.Y - Overlap, within.Top); y <= centre.Y + Overlap && y < within.Bottom; y++)
        {
            var half = (int)MathF.Sqrt(Overlap * Overlap - (y - centre.Y) * (y - centre.Y));
            for (var x = Math.Max(centre.X - half, within.Left); x <= centre.X + half && x < within.Right; x++)
                to[x, y] = from[x, y];
        }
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
