namespace LanternHunt.Content.Painting;

/// <summary>Common outlines as SVG path data, which is how the brush takes its shapes.</summary>
internal static class Paths
{
    public static string Rect(float x, float y, float width, float height) => $"M{x} {y}h{width}v{height}h{-width}Z";

    public static string Oval(float x, float y, float radiusX, float radiusY) =>
        $"M{x - radiusX} {y}a{radiusX} {radiusY} 0 1 0 {radiusX * 2} 0a{radiusX} {radiusY} 0 1 0 {-radiusX * 2} 0Z";

    /// <summary>A rectangle whose top is an arch that rises by <paramref name="rise"/>.</summary>
    public static string Arch(float x, float y, float width, float height, float rise) =>
        $"M{x} {y + height}V{y + rise}A{width / 2} {rise} 0 0 1 {x + width} {y + rise}V{y + height}Z";

    public static string Polygon(params IEnumerable<SKPoint> corners) =>
        $"M{string.Join('L', corners.Select(corner => $"{corner.X} {corner.Y}"))}Z";

    public static SKPath Parse(string path) =>
        SKPath.ParseSvgPathData(path) ?? throw new FormatException($"Not SVG path data: {path}");

    public static SKRect Bounds(string path)
    {
        using var parsed = Parse(path);
        return parsed.TightBounds;
    }

    /// <summary>Evenly spaced points from one end of a path to the other, with its heading there in degrees.</summary>
    public static List<(SKPoint Point, float Degrees)> Along(string path, int count)
    {
        using var parsed = Parse(path);
        using var measure = new SKPathMeasure(parsed);
        var stops = new List<(SKPoint, float)>(count);
        for (var i = 0; i < count; i++)
        {
            measure.GetPositionAndTangent(measure.Length * i / Math.Max(1, count - 1), out var point, out var heading);
            stops.Add((point, float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X))));
        }
        return stops;
    }
}
