namespace LanternHunt.Engine;

public abstract partial class Tween
{
    /// <summary>Runs a number from one value to another. Without a target, only a kill ends it early.</summary>
    public static Tween Value(SceneObject? target, float from, float to, float seconds, Action<float> apply) =>
        new ValueTween<float>(target, seconds, () => from, (start, t) => apply(float.Lerp(start, to, t)));

    /// <summary>Runs a property from whatever it is when the tween sets off.</summary>
    public static Tween To(SceneObject? target, Func<float> read, Action<float> write, float to, float seconds) =>
        new ValueTween<float>(target, seconds, read, (start, t) => write(float.Lerp(start, to, t)));

    /// <inheritdoc cref="To(SceneObject, Func{float}, Action{float}, float, float)"/>
    public static Tween To(SceneObject? target, Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(target, seconds, read, (start, t) => write(Vector2.Lerp(start, to, t)));

    /// <summary>A delayed call that is a tween, and so ends with a kill.</summary>
    public static Tween Call(SceneObject? target, float delay, Action? callback) =>
        Value(target, 0, 0, delay, static _ => { }).OnComplete(callback);

    /// <summary>Kills every tween that is not <see cref="Protected"/>. Clips and timers run on.</summary>
    public static void KillAll() => World.Current.Tweens.Kill(static tween => !tween.SurvivesKillAll, complete: false);
}
