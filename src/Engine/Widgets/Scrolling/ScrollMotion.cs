namespace LanternHunt.Engine;

/// <summary>The physics of scrolling along one axis: following a drag, coasting, and springing back at the ends.</summary>
internal sealed class ScrollMotion
{
    /// <summary>Rates of exponential approach, per second.</summary>
    private const float Friction = 2.6f;
    private const float Spring = 14;
    private const float GlideRate = 16;
    private const float VelocitySmoothing = 20;

    /// <summary>The share of a drag that the content follows just past an end.</summary>
    private const float Give = 0.55f;

    private const float RestSpeed = 8;
    private const float RestDistance = 0.25f;
    private const float MaxSpeed = 12_000;

    private float _held;
    private float _lastSample;
    private float? _glideTarget;

    /// <summary>The distance from the start: within 0 and <see cref="Range"/>, unless stretched past an end.</summary>
    public float Position { get; private set; }

    public float Velocity { get; private set; }
    public float Range { get; set; }

    /// <summary>The distance that a stretch past an end approaches but never reaches; 0 makes the ends rigid.</summary>
    public float MaxStretch { get; set; }

    public bool IsHeld { get; private set; }

    private float Overshoot => Position - Clamp(Position);

    public void JumpTo(float position)
    {
        Stop();
        _held = _lastSample = Position = Clamp(position);
    }

    public void Stop() => (Velocity, _glideTarget) = (0, null);

    /// <summary>Moves smoothly by a distance. Calls in quick succession, as from a wheel, add up.</summary>
    public void GlideBy(float distance) => (Velocity, _glideTarget) = (0, Clamp((_glideTarget ?? Position) + distance));

    public void Grab()
    {
        Stop();
        IsHeld = true;
        _lastSample = Position;
        _held = Clamp(Position) + Unstretch(Overshoot);
    }

    public void DragBy(float distance)
    {
        _held += distance;
        Position = Clamp(_held) + Stretch(_held - Clamp(_held));
    }

    public void Release() => IsHeld = false;

    public void Advance(float seconds)
    {
        if (seconds <= 0)
            return;
        if (IsHeld)
            SampleVelocity(seconds);
        else if (_glideTarget is { } target)
            Glide(Clamp(target), seconds);
        else if (Overshoot != 0)
            SpringBack(seconds);
        else if (Velocity != 0)
            Coast(seconds);

        if (MaxStretch == 0 && Overshoot != 0)
            JumpTo(Position);
    }

    private void SampleVelocity(float seconds)
    {
        var current = Math.Clamp((Position - _lastSample) / seconds, -MaxSpeed, MaxSpeed);
        Velocity = float.Lerp(current, Velocity, MathF.Exp(-VelocitySmoothing * seconds));
        _lastSample = Position;
    }

    private void Glide(float target, float seconds)
    {
        Position = float.Lerp(target, Position, MathF.Exp(-GlideRate * seconds));
        if (Math.Abs(Position - target) < RestDistance)
            JumpTo(target);
    }

    private void Coast(float seconds)
    {
        Velocity *= MathF.Exp(-Friction * seconds);
        Position += Velocity * seconds;
        if (Math.Abs(Velocity) < RestSpeed)
            Velocity = 0;
    }

    /// <summary>A critically damped spring, solved exactly so that a long frame cannot make it swing.</summary>
    private void SpringBack(float seconds)
    {
        var (edge, overshoot) = (Clamp(Position), Overshoot);
        var decay = MathF.Exp(-Spring * seconds);
        var push = (Velocity + Spring * overshoot) * seconds;
        Position = edge + (overshoot + push) * decay;
        Velocity = (Velocity - Spring * push) * decay;
        if (Math.Abs(Position - edge) < RestDistance && Math.Abs(Velocity) < RestSpeed)
            JumpTo(edge);
    }

    private float Stretch(float pull) => MaxStretch == 0 ? 0 : pull * Give / (1 + Math.Abs(pull) * Give / MaxStretch);

    private float Unstretch(float overshoot) =>
        MaxStretch == 0 ? 0 : overshoot / Give / Math.Max(1 - Math.Abs(overshoot) / MaxStretch, 0.01f);

    private float Clamp(float position) => Math.Clamp(position, 0, Range);
}
