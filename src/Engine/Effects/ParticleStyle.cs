namespace LanternHunt.Engine;

public enum ParticleShape
{
    /// <summary>A four-pointed glint that swells and shrinks.</summary>
    Sparkle,

    /// <summary>A slip of paper that tumbles and sways.</summary>
    Confetti,
}

/// <summary>
/// How particles are born and move, in canvas units, seconds and degrees. Each particle draws its own value from
/// every (least, most) pair. Start from a preset and state the difference.
/// </summary>
public sealed record ParticleStyle(ParticleShape Shape, IReadOnlyList<SKColor> Colors)
{
    /// <summary>How many are born at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second until the effect is stopped.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.5f, 0.9f);
    public (float Min, float Max) Size { get; init; } = (28, 60);
    public (float Min, float Max) Speed { get; init; }

    /// <summary>The direction of flight: 0 is right, 90 is up.</summary>
    public (float Min, float Max) Heading { get; init; } = (0, 360);

    public (float Min, float Max) Spin { get; init; } = (-90, 90);
    public float Gravity { get; init; }

    /// <summary>The rate, per second, at which the air slows a particle.</summary>
    public float Drag { get; init; }

    /// <summary>One burst of glints flying outwards.</summary>
    public static ParticleStyle Sparkles(params SKColor[] colors) =>
        new(ParticleShape.Sparkle, colors)
        {
            Burst = 18,
            Speed = (250, 750),
            Drag = 4,
            Gravity = 160,
        };

    /// <summary>Glints that keep appearing over the emitter's rectangle.</summary>
    public static ParticleStyle Twinkles(params SKColor[] colors) =>
        new(ParticleShape.Sparkle, colors)
        {
            Rate = 8,
            Lifetime = (0.8f, 1.4f),
            Speed = (10, 40),
            Heading = (60, 120),
        };

    /// <summary>Paper that keeps falling from the emitter's rectangle, far enough to cross the screen.</summary>
    public static ParticleStyle FallingConfetti(params SKColor[] colors) =>
        new(ParticleShape.Confetti, colors)
        {
            Rate = 16,
            Lifetime = (5, 6.5f),
            Size = (22, 38),
            Speed = (200, 520),
            Heading = (245, 295),
            Spin = (-200, 200),
            Gravity = 170,
            Drag = 0.5f,
        };

    /// <summary>One shot of paper upwards, as from a party popper.</summary>
    public static ParticleStyle ConfettiBurst(params SKColor[] colors) =>
        FallingConfetti(colors) with
        {
            Rate = 0,
            Burst = 60,
            Lifetime = (1.6f, 2.6f),
            Speed = (700, 2200),
            Heading = (50, 130),
            Gravity = 1100,
            Drag = 2.6f,
        };
}
