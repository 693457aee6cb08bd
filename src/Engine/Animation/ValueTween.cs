namespace LanternHunt.Engine;

/// <summary>A tween that reads a start value and then applies its eased progress.</summary>
internal sealed class ValueTween<T>(SceneObject? target, float seconds, Func<T> read, Action<T, float> apply)
    : Tween(target)
{
    private T _start = default!;

    public override float Duration { get; } = Math.Max(0, seconds);

    private protected override void ReadStartValues() => _start = read();

    private protected override void Apply(float time) => apply(_start, Duration > 0 ? Curve.Apply(time / Duration) : 1);
}
