namespace LanternHunt.Content.Painting;

/// <summary>A line hung between two points, sagging by <paramref name="Sag"/> in the middle.</summary>
internal readonly record struct Garland(SKPoint From, SKPoint To, float Sag)
{
    public string Path => $"M{From.X} {From.Y}Q{(From.X + To.X) / 2} {(From.Y + To.Y) / 2 + Sag * 2} {To.X} {To.Y}";

    /// <summary>The point a share of the way along.</summary>
    public SKPoint At(float share) =>
        new(float.Lerp(From.X, To.X, share), float.Lerp(From.Y, To.Y, share) + Sag * 4 * share * (1 - share));
}
