/*
 * Samples the curve once, in the constructor, into a chain of short straight pieces and notes the
 * distance walked up to each sample. At turns a share of the total length into a distance, finds
 * the piece that holds it and interpolates there.
 */
namespace LanternHunt.Engine;

/// <summary>A Catmull-Rom curve through points, measured so that it can be walked at an even pace.</summary>
internal sealed class SplinePath
{
    private readonly List<Vector2> _samples;
    /// <summary>
    /// Runs parallel to _samples: each entry is the length of the chain up to the sample with the
    /// same index.
    /// </summary>
    private readonly List<float> _distances = [0];

    public SplinePath(Vector2[] points, int resolution)
    {
        _samples = [points[0]];
        for (int i = 0; i + 1 < points.Length; i++)
        {
            // Between two equal points the curve could still swing out and back, so the pair is
            // skipped.
            if (points[i] == points[i + 1])
                continue;
            for (int step = 1; step <= resolution; step++)
            {
                var sample = Between(points, i, (float)step / resolution);
                _distances.Add(_distances[^1] + Vector2.Distance(_samples[^1], sample));
                _samples.Add(sample);
            }
        }
    }

    public Vector2 At(float share)
    {
        float distance = Math.Clamp(share, 0, 1) * _distances[^1];
        int index = _distances.BinarySearch(distance);
        if (index >= 0)
            return _samples[index];
        // The distance now lies strictly between two entries, so next is at least 1 and the
        // divisor is above zero. With distances 0, 4 and 10, a share of 0.7 means 7, which is
        // halfway along the second piece.
        int next = ~index;
        return Vector2.Lerp(
            _samples[next - 1],
            _samples[next],
            (distance - _distances[next - 1]) / (_distances[next] - _distances[next - 1])
        );
    }

    private static Vector2 Between(Vector2[] points, int index, float t)
    {
        // The first and last points stand in for the neighbours they lack.
        var (a, b, c, d) = (
            points[Math.Max(index - 1, 0)],
            points[index],
            points[index + 1],
            points[Math.Min(index + 2, points.Length - 1)]
        );
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
