/*
 * Turns the even progress of a tween into curved progress. Apply pins both ends to exactly 0 and 1
 * and derives most curves from the accelerating one that In gives: an Out curve is In turned about
 * the middle, and an InOut curve joins half-size copies of both. Elastic and bounce have formulas
 * of their own.
 */
namespace LanternHunt.Engine;

/// <summary>
/// A new member needs an arm in Apply, or it runs linearly, and one in In if Apply sends it there,
/// or it gets the Back curve.
/// </summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InExpo,
    OutExpo,
    InCirc,
    OutCirc,
    /// <summary>
    /// Dips below 0 before it rises: at 0.5 it gives about -0.09, and OutBack accordingly about
    /// 1.09.
    /// </summary>
    InBack,
    OutBack,
    InOutBack,
    /// <summary>
    /// Swings about 1 with a period of 0.3 while the swing dies away: at 0.15 the sine is 1 and the
    /// result about 1.35.
    /// </summary>
    OutElastic,
    OutBounce,
}

public static class Easing
{
    /// <summary>Maps progress from 0 to 1 along the curve; some curves overshoot on the way.</summary>
    public static float Apply(this Ease ease, float t) =>
        t switch
        {
            <= 0 => 0,
            >= 1 => 1,
            _ => ease switch
            {
                Ease.InSine
                or Ease.InQuad
                or Ease.InCubic
                or Ease.InQuart
                or Ease.InExpo
                or Ease.InCirc
                or Ease.InBack => In(ease, t),
                Ease.OutSine
                or Ease.OutQuad
                or Ease.OutCubic
                or Ease.OutQuart
                or Ease.OutExpo
                or Ease.OutCirc
                or Ease.OutBack => 1 - In(ease, 1 - t),
                Ease.InOutSine or Ease.InOutQuad or Ease.InOutCubic or Ease.InOutQuart or Ease.InOutBack => t < 0.5f
                    ? In(ease, 2 * t) / 2
                    : 1 - In(ease, 2 - 2 * t) / 2,
                Ease.OutElastic => 1 + MathF.Pow(2, -10 * t) * MathF.Sin((t - 0.075f) * MathF.Tau / 0.3f),
                Ease.OutBounce => Bounce(t),
                _ => t,
            },
        };

    /// <summary>The accelerating curve of the family that the ease belongs to.</summary>
    private static float In(Ease ease, float t) =>
        ease switch
        {
            Ease.InSine or Ease.OutSine or Ease.InOutSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad or Ease.OutQuad or Ease.InOutQuad => t * t,
            Ease.InCubic or Ease.OutCubic or Ease.InOutCubic => t * t * t,
            Ease.InQuart or Ease.OutQuart or Ease.InOutQuart => t * t * t * t,
            Ease.InExpo or Ease.OutExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InCirc or Ease.OutCirc => 1 - MathF.Sqrt(1 - t * t),
            _ => t * t * (2.70158f * t - 1.70158f),
        };

    /// <summary>
    /// Four parabolas over t stretched to 2.75. Each floor is 1 less the square of half the arc's
    /// width, so neighbouring arcs meet at 1. For t = 0.5 the stretched value is 1.375, which lies
    /// 0.125 from the centre 1.5 and gives 0.015625 + 0.75 = 0.765625.
    /// </summary>
    private static float Bounce(float t)
    {
        var (centre, floor) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        float fromCentre = t * 2.75f - centre;
        return fromCentre * fromCentre + floor;
    }
}
