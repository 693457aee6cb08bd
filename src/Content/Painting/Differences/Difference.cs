namespace LanternHunt.Content.Painting;

/// <summary>A change that was painted and found to show well, with the patch that makes it.</summary>
/// <param name="Area">All that the element touches, before or after the change.</param>
internal sealed record Difference(Change Change, SKRectI Area, Outline Outline, Visibility Visibility, Pixels Patch)
{
    private const int LargestRadius = 112;

    /// <summary>The longest side of an element, glow and shadow included, that is worth a try.</summary>
    public const int LargestElement = 340;

    /// <summary>The share of a change that nearer things must leave in view.</summary>
    private const float UncoveredShare = 0.7f;

    /// <summary>The share of its ring that a change must fill, so that it is one thing and not scattered specks.</summary>
    private const float FilledShare = 0.085f;

    /// <summary>What is painted round an element: as far as the finish moves it, and as far as its patch overlaps.</summary>
    public const int Margin = FinishingPass.Reach + Patches.Overlap;

    /// <summary>Paints the change, and returns null unless it shows well and fits in a ring.</summary>
    public static Difference? Try(Easel easel, Change change)
    {
        using var other = RecordOther(easel, change);
        return other is null ? null : Try(easel, change, other);
    }

    /// <summary>The element in its other look, or null when it has none.</summary>
    public static SKPicture? RecordOther(Easel easel, Change change) =>
        change.OtherLook() is { } look ? easel.Record(change.Element, look) : null;

    /// <summary>
    /// Paints the change with the other look already recorded. It only reads the easel, so several may be painted
    /// side by side while the easel stays as it is.
    /// </summary>
    public static Difference? Try(Easel easel, Change change, SKPicture other)
    {
        var bounds = easel.BoundsOf(change.Index);
        var area = SKRectI.Ceiling(
            other.CullRect.IsEmpty ? bounds : SKRect.Union(bounds, other.CullRect),
            outwards: true
        );
        area = SKRectI.Intersect(SKRectI.Inflate(area, Margin, Margin), Pixels.WholePicture);
        if (bounds.IsEmpty || Math.Max(area.Width, area.Height) > LargestElement)
            return null;

        using var painted = easel.PaintBoth(area, change.Index, other);
        var (asComposed, asChanged) = painted;
        var visibility = Visibility.Measure(asComposed, asChanged);
        if (!visibility.Reaches(Visibility.Safe) || Patches.Enclose(asComposed, asChanged) is not { } outline)
            return null;
        if (!Fits(outline, visibility))
            return null;

        // Adding is removing from the base picture.
        var patch =
            change.Kind == ChangeKind.Added
                ? Patches.Cut(asChanged, asComposed, outline)
                : Patches.Cut(asComposed, asChanged, outline);
        return new Difference(change, area, outline, visibility, patch);
    }

    /// <summary>Whether nearer things hide much of the change. It costs two more paintings, so it is asked last.</summary>
    public bool IsCovered(Easel easel)
    {
        using var other = easel.Record(Change.Element, Change.OtherLook()!.Value);
        using var painted = easel.PaintBoth(Area, Change.Index, other, uncovered: true);
        return Visibility.Changed < UncoveredShare * Visibility.Measure(painted.AsComposed, painted.AsChanged).Changed;
    }

    private static bool Fits(Outline outline, Visibility visibility)
    {
        var reducedRadius = (float)outline.Radius / Visibility.Reduction;
        return outline.Radius <= LargestRadius
            && Pixels.WholePicture.Contains(outline.Bounds)
            && visibility.Changed >= FilledShare * MathF.PI * reducedRadius * reducedRadius;
    }
}
