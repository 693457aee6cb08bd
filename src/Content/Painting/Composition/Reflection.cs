namespace LanternHunt.Content.Painting;

/// <summary>Water within <paramref name="Path"/> that mirrors what stands above the line <paramref name="Axis"/>.</summary>
/// <param name="Reach">How many rows of the scene one row of water shows.</param>
internal sealed record Reflection(string Path, float Axis, float Opacity, float Reach)
{
    /// <summary>How many times smaller than the picture the mirrored copy is.</summary>
    public const int Reduction = 3;

    private const float StripHeight = 2;
    private const float Overhang = 10;

    /// <summary>The rows of the scene that the water shows.</summary>
    public SKRect Source =>
        new(0, Axis - (Paths.Bounds(Path).Bottom - Axis) * Reach - Reduction, Scene.Width, Axis + Reduction);

    public void Paint(Brush b, SKImage copy)
    {
        var water = Paths.Bounds(Path);
        using var clip = b.Clip(Path);
        for (var y = MathF.Floor(Math.Max(water.Top, Axis)); y < Math.Min(water.Bottom, Scene.Height); y += StripHeight)
        {
            var depth = y - Axis;
            var ripple =
                (MathF.Sin(y * 0.33f + MathF.Sin(y * 0.071f) * 3) + b.Dice.Spread(0.4f)) * (1.2f + depth * 0.022f);
            var row = Math.Max(0, Axis - depth * Reach + MathF.Sin(y * 0.5f));
            b.Image(
                copy,
                SKRect.Create(0, row / Reduction, copy.Width, StripHeight / Reduction),
                SKRect.Create(ripple - Overhang, y, Scene.Width + 2 * Overhang, StripHeight),
                Opacity
            );
        }
    }
}
