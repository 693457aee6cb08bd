namespace LanternHunt.Engine;

/// <summary>Emits particles from anywhere in its rectangle, or from its pivot while it has no size.</summary>
public class Particles(ParticleStyle style) : Node
{
    private readonly Particle[] _particles = new Particle[
        style.Burst + (int)MathF.Ceiling(style.Rate * style.Lifetime.Max) + 1
    ];
    private float _due;
    private Vector2 _lastPlace;
    private bool _destroysItself;

    /// <summary>Whether it plays whenever it becomes active. Unless set, a steady effect does and a burst does not.</summary>
    public bool PlaysOnEnable { get; set; } = style.Rate > 0;

    /// <summary>Leaves particles where they were born when the node moves on.</summary>
    public bool LeavesBehind { get; init; }

    public bool IsEmitting { get; private set; }

    /// <summary>How many particles are alive.</summary>
    public int Count { get; private set; }

    /// <summary>Plays one burst at a point in canvas space and clears up after it.</summary>
    public static Particles Burst(Node parent, Vector2 canvasPoint, ParticleStyle style)
    {
        var burst = parent.Add(new Particles(style with { Rate = 0 }) { IgnoresLayout = true, _destroysItself = true });
        burst.CanvasPosition = canvasPoint;
        burst.Play();
        return burst;
    }

    /// <summary>Starts afresh.</summary>
    public void Play()
    {
        Stop(clear: true);
        IsEmitting = style.Rate > 0;
        _lastPlace = CanvasPosition;
        Emit(style.Burst);
    }

    /// <summary>Ends the emission. Particles in flight live out their time, unless they are to be cleared.</summary>
    public void Stop(bool clear = false)
    {
        (IsEmitting, _due) = (false, 0);
        if (!clear || Count == 0)
            return;
        Count = 0;
        Repaint();
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop(clear: true);

    protected internal override void LateUpdate()
    {
        if (DeltaTime > 0 && (Count > 0 || IsEmitting))
            Advance(DeltaTime);
        if (_destroysItself && Count == 0)
            Destroy();
    }

    protected override void Draw(DrawContext context)
    {
        if (Count > 0)
            ParticlePainter.Draw(context, style.Shape, _particles.AsSpan(0, Count));
    }

    private void Advance(float seconds)
    {
        var drift = Vector2.Zero;
        if (LeavesBehind)
            (drift, _lastPlace) = (ToLocal(_lastPlace), CanvasPosition);

        for (int i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref _particles[i];
            particle.Position += drift;
            particle.Advance(style, seconds);
            if (particle.Age >= particle.Lifetime)
                particle = _particles[--Count];
        }

        if (IsEmitting)
        {
            _due += style.Rate * seconds;
            Emit((int)_due);
            _due %= 1;
        }
        Repaint();
    }

    private void Emit(int count)
    {
        var random = Random.Shared;
        var area = Rect;
        for (; count > 0 && Count < _particles.Length; count--)
            _particles[Count++] = Particle.Born(
                style,
                area.Min + area.Size * new Vector2(random.NextSingle(), random.NextSingle()),
                random
            );
    }
}
