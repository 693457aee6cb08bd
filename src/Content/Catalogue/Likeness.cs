namespace LanternHunt.Content.Catalogue;

/// <summary>
/// Whether two pictures look alike at a glance: whether their masses and outlines stand in the same places. It
/// compares edge maps, so a recoloured or mirrored copy of one arrangement is found, and two arrangements that a
/// person tells apart are not.
/// </summary>
public static class Likeness
{
    /// <summary>The cosine of two edge maps from which pictures look alike.</summary>
    public const float Alike = 0.5f;

    /// <summary>The size at which sceneries are kept for measuring.</summary>
    public static SKSizeI ScenerySize { get; } = new(300, 200);

    private const int GreyWidth = 128;
    private const int GreyHeight = 80;
    private const int MapWidth = 64;
    private const int MapHeight = 40;

    /// <summary>The edge map of a scenery, and of its mirror image.</summary>
    public static Signature Of(SKBitmap scenery)
    {
        var grey = Resample(Grey(scenery), scenery.Width, scenery.Height, GreyWidth, GreyHeight);
        return new(Map(grey), Map(Mirror(grey, GreyWidth, GreyHeight)));
    }

    /// <summary>From -1 to 1: the cosine of the two edge maps, taking the better of one picture and its mirror image.</summary>
    public static float Between(Signature first, Signature second) =>
        Math.Max(Dot(first.Map, second.Map), Dot(first.Map, second.Mirrored));

    private static float[] Map(float[] grey)
    {
        var edges = new float[GreyWidth * GreyHeight];
        for (var y = 0; y < GreyHeight; y++)
        for (var x = 0; x < GreyWidth; x++)
        {
            var here = grey[y * GreyWidth + x];
            var right = x + 1 < GreyWidth ? Math.Abs(here - grey[y * GreyWidth + x + 1]) : 0;
            var below = y + 1 < GreyHeight ? Math.Abs(here - grey[(y + 1) * GreyWidth + x]) : 0;
            edges[y * GreyWidth + x] = right + below;
        }
        var map = Resample(edges, GreyWidth, GreyHeight, MapWidth, MapHeight);
        var mean = map.Average();
        var length = MathF.Sqrt(map.Sum(value => (value - mean) * (value - mean)));
        for (var i = 0; i < map.Length; i++)
            map[i] = length > 0 ? (map[i] - mean) / length : 0;
        return map;
    }

    private static float[] Grey(SKBitmap bitmap)
    {
        var grey = new float[bitmap.Width * bitmap.Height];
        for (var y = 0; y < bitmap.Height; y++)
        for (var x = 0; x < bitmap.Width; x++)
        {
            var pixel = bitmap.GetPixel(x, y);
            grey[y * bitmap.Width + x] = 0.299f * pixel.Red + 0.587f * pixel.Green + 0.114f * pixel.Blue;
        }
        return grey;
    }

    /// <summary>
    /// Bilinear resampling as image libraries shrink: a tent as wide as the scale, so that every source pixel counts.
    /// </summary>
    private static float[] Resample(float[] source, int width, int height, int toWidth, int toHeight)
    {
        var (across, down) = (Tent(width, toWidth), Tent(height, toHeight));
        var rows = new float[toWidth * height];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < toWidth; x++)
            foreach (var tap in across[x])
                rows[y * toWidth + x] += source[y * width + tap.Index] * tap.Weight;
        var result = new float[toWidth * toHeight];
        for (var y = 0; y < toHeight; y++)
        for (var x = 0; x < toWidth; x++)
            foreach (var tap in down[y])
                result[y * toWidth + x] += rows[tap.Index * toWidth + x] * tap.Weight;
        return result;
    }

    private static Tap[][] Tent(int from, int to)
    {
        var scale = from / (float)to;
        var reach = Math.Max(1, scale);
        return
        [
            .. Enumerable
                .Range(0, to)
                .Select(target =>
                {
                    var centre = (target + 0.5f) * scale;
                    var taps = Enumerable
                        .Range((int)MathF.Floor(centre - reach), (int)MathF.Ceiling(2 * reach) + 2)
                        .Where(index => index >= 0 && index < from)
                        .Select(index => new Tap(index, 1 - Math.Abs(index + 0.5f - centre) / reach))
                        .Where(tap => tap.Weight > 0)
                        .ToList();
                    var total = taps.Sum(tap => tap.Weight);
                    return taps.Select(tap => tap with { Weight = tap.Weight / total }).ToArray();
                }),
        ];
    }

    private static float[] Mirror(float[] image, int width, int height)
    {
        var mirrored = new float[image.Length];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            mirrored[y * width + x] = image[y * width + width - 1 - x];
        return mirrored;
    }

    private static float Dot(float[] first, float[] second)
    {
        var sum = 0f;
        for (var i = 0; i < first.Length; i++)
            sum += first[i] * second[i];
        return sum;
    }

    private readonly record struct Tap(int Index, float Weight);

    /// <summary>A picture's edge map, and its mirror image's, each of mean 0 and length 1.</summary>
    public sealed record Signature(float[] Map, float[] Mirrored);
}
