namespace LanternHunt.Game.Shell;

public static class BezierCurve
{
    /// <summary>The curve's point at <paramref name="t"/> (clamped to 0..1), in the Bernstein form.</summary>
    public static Vector2 GetPoint(float t, ReadOnlySpan<Vector2> points)
    {
        t = Math.Clamp(t, 0, 1);
        var degree = points.Length - 1;
        var sum = Vector2.Zero;
        var binomial = 1;
        for (var j = 0; j <= degree; j++)
        {
            sum += binomial * MathF.Pow(1 - t, degree - j) * MathF.Pow(t, j) * points[j];
            binomial = binomial * (degree - j) / (j + 1);
        }
        return sum;
    }
}
