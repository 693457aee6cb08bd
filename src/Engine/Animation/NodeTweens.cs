/*
 * Builds tweens that read a property once, when they set off, and write it anew at each step from
 * that start and the progress. A tween registers itself with the world's runner as it is made, so
 * these calls need no separate start, and the returned tween can still be given an ease, a delay
 * or a place in a sequence. The shakes run linearly because Swing does its own fading. Where two
 * running tweens write the same property, the one advanced later in the step wins.
 */
namespace LanternHunt.Engine;

/// <summary>The everyday tweens. Each has its node as target.</summary>
public static class NodeTweens
{
    /// <summary>Kills the tweens and sequences that have this target; those inside a sequence go with their sequence.</summary>
    public static void KillTweens(this SceneObject target, bool complete = false) =>
        World.Current.Tweens.Kill(tween => tween.Target == target, complete);

    /// <summary>
    /// The start is read after the delay, so a node that is moved in the meantime sets off from its
    /// new place.
    /// </summary>
    public static Tween MoveTo(this Node node, Vector2 position, float seconds) =>
        Tween.To(node, () => node.Position, value => node.Position = value, position, seconds);

    /// <summary>
    /// Writes X and not Y, so it can run beside MoveYTo with an ease and a length of its own.
    /// </summary>
    public static Tween MoveXTo(this Node node, float x, float seconds) =>
        Tween.To(node, () => node.X, value => node.X = value, x, seconds);

    public static Tween MoveYTo(this Node node, float y, float seconds) =>
        Tween.To(node, () => node.Y, value => node.Y = value, y, seconds);

    /// <summary>
    /// Shake writes this property too, from the rest value it read at its start, so the two don't
    /// add up when they run together.
    /// </summary>
    public static Tween OffsetTo(this Node node, Vector2 offset, float seconds) =>
        Tween.To(node, () => node.Offset, value => node.Offset = value, offset, seconds);

    /// <summary>Moves the pivot to a point in canvas space.</summary>
    public static Tween FlyTo(this Node node, Vector2 canvasPoint, float seconds) =>
        Tween.To(node, () => node.CanvasPosition, value => node.CanvasPosition = value, canvasPoint, seconds);

    /// <summary>Moves the pivot at an even pace, before easing, along a smooth curve from where it is through points in canvas space.</summary>
    public static Tween FlyAlong(
        this Node node,
        IReadOnlyList<Vector2> canvasPoints,
        float seconds,
        int resolution = 10
    ) =>
        new ValueTween<SplinePath>(
            node,
            seconds,
            () => new SplinePath([node.CanvasPosition, .. canvasPoints], resolution),
            (path, t) => node.CanvasPosition = path.At(t)
        );

    /// <summary>
    /// Uses the one number for both axes: 2 becomes (2, 2).
    /// </summary>
    public static Tween ScaleTo(this Node node, float scale, float seconds) =>
        node.ScaleTo(new Vector2(scale), seconds);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        Tween.To(node, () => node.Scale, value => node.Scale = value, scale, seconds);

    public static Tween ResizeTo(this Node node, Vector2 size, float seconds) =>
        Tween.To(node, () => node.Size, value => node.Size = value, size, seconds);

    /// <summary>
    /// Interpolates the plain number and doesn't look for the shorter way round: from 350 to 10 it
    /// turns back through 180.
    /// </summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        Tween.To(node, () => node.Rotation, value => node.Rotation = value, degrees, seconds);

    /// <summary>
    /// The interpolation isn't clamped, so an ease that overshoots writes values past the goal:
    /// with OutBack, a fade from 0 to 1 reaches about 1.1 on the way.
    /// </summary>
    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        Tween.To(node, () => node.Alpha, value => node.Alpha = value, alpha, seconds);

    public static Tween FillTo(this Image image, float fill, float seconds) =>
        Tween.To(image, () => image.Fill, value => image.Fill = value, fill, seconds);

    /// <summary>
    /// A value set from elsewhere while this runs is overwritten at the next step, since the start
    /// isn't read again.
    /// </summary>
    public static Tween ValueTo(this Slider slider, float to, float seconds) =>
        Tween.To(slider, () => slider.Value, value => slider.Value = value, to, seconds);

    /// <summary>
    /// Builds the ValueTween itself because Tween.To handles only numbers and vectors; Mix does the
    /// blending.
    /// </summary>
    public static Tween ColorTo(this Graphic graphic, SKColor color, float seconds) =>
        new ValueTween<SKColor>(
            graphic,
            seconds,
            () => graphic.Color,
            (start, t) => graphic.Color = start.Mix(color, t)
        );

    /// <summary>Shakes the node about its place, less and less, with that many swings a second.</summary>
    public static Tween Shake(this Node node, Vector2 strength, float seconds, float swings = 10) =>
        new ValueTween<Vector2>(
            node,
            seconds,
            () => node.Offset,
            (rest, t) =>
                node.Offset =
                    rest + strength * new Vector2(Swing(t, seconds * swings), Swing(t, seconds * swings * 1.3f))
        ).Ease(Ease.Linear);

    /// <inheritdoc cref="Shake"/>
    public static Tween ShakeRotation(this Node node, float degrees, float seconds, float swings = 10) =>
        new ValueTween<float>(
            node,
            seconds,
            () => node.Rotation,
            (rest, t) => node.Rotation = rest + degrees * Swing(t, seconds * swings)
        ).Ease(Ease.Linear);

    /// <inheritdoc cref="Shake"/>
    public static Tween ShakeScale(this Node node, float strength, float seconds, float swings = 10) =>
        new ValueTween<Vector2>(
            node,
            seconds,
            () => node.Scale,
            (rest, t) => node.Scale = rest + new Vector2(strength * Swing(t, seconds * swings))
        ).Ease(Ease.Linear);

    /// <summary>A colour on the way from this one (0) to another (1).</summary>
    public static SKColor Mix(this SKColor from, SKColor to, float share)
    {
        // Alpha is blended like the colours and doesn't weight them: halfway from opaque white to
        // transparent black, all four channels are 128.
        return new SKColor(
            Channel(from.Red, to.Red),
            Channel(from.Green, to.Green),
            Channel(from.Blue, to.Blue),
            Channel(from.Alpha, to.Alpha)
        );

        // An overshooting ease passes a share beyond 0 to 1. From 0 to 255, a share of 1.2 gives
        // 306, which a byte can't hold, hence the clamp before the cast.
        byte Channel(byte a, byte b) => (byte)Math.Clamp(MathF.Round(float.Lerp(a, b, share)), 0, 255);
    }

    /// <summary>
    /// Zero at both ends, by the sine at 0 and by the factor 1 - t at 1, so a shake that completes
    /// leaves the property at its rest value; one killed without completing stays where it was. A
    /// swing is half a wave, to one side: with 5 swings, t = 0.1 is the first peak, 0.9 * 1.
    /// </summary>
    private static float Swing(float t, float swings) => (1 - t) * MathF.Sin(t * swings * MathF.PI);
}
