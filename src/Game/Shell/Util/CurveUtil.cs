namespace LanternHunt.Game.Shell;

/// <summary>The curves along which coins, stars and trails fly.</summary>
public static class CurveUtil
{
    public const int FlightSamples = 10;

    /// <summary>Samples the curve at evenly spaced parameters, into <paramref name="resultPoints"/> when that is long enough.</summary>
    public static Vector2[] GetBezierPoints(
        Vector2[] controlPoints,
        int pointCount = FlightSamples,
        Vector2[]? resultPoints = null
    )
    {
        if (resultPoints is null || resultPoints.Length < pointCount)
            resultPoints = new Vector2[pointCount];
        for (var i = 0; i < pointCount; i++)
            resultPoints[i] = BezierCurve.GetPoint((float)i / Math.Max(1, pointCount - 1), controlPoints);
        return resultPoints;
    }

    public static float GetDistance(float x1, float y1, float x2, float y2) => float.Hypot(x2 - x1, y2 - y1);

    /// <summary>Moves a node between two canvas points as if thrown at an angle, in degrees, to the straight line.</summary>
    public static void DoParabolaMove(Node trans, Vector2 src, Vector2 dst, float angle, float time, Action? callback)
    {
        // A throw straight up would never come down on the target.
        var launch = float.DegreesToRadians(angle == 90 ? 45 : angle);
        var (sin, cos) = MathF.SinCos(launch + MathF.Atan2(dst.Y - src.Y, dst.X - src.X));
        var apex = src + Vector2.Distance(src, dst) / 2 / MathF.Cos(launch) * new Vector2(cos, sin);
        trans.FlyAlong(GetBezierPoints([src, apex, dst]), time).Ease(Ease.InOutSine).OnComplete(callback);
    }
}
