/*
 * Holds one particle's state and moves it: Born draws the starting values from the style's ranges
 * with Age at zero, and Advance adds each time step until the emitter drops the particle once Age
 * reaches Lifetime.
 */
namespace LanternHunt.Engine;

/// <summary>One live particle. Its position is relative to the emitter, y up.</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Angle;
    public float Spin;
    public float Size;
    public float Age;
    public float Lifetime;
    public SKColor Color;

    /// <summary>Keeps neighbours from tumbling in step.</summary>
    public float Phase;

    public static Particle Born(ParticleStyle style, Vector2 position, Random random)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Between(style.Heading)));
        return new Particle
        {
            Position = position,
            Velocity = new Vector2(cos, sin) * Between(style.Speed),
            Angle = style.Shape == ParticleShape.Confetti ? Between((0, 360)) : 0,
            Spin = Between(style.Spin),
            Size = Between(style.Size),
            Lifetime = Between(style.Lifetime),
            Color = style.Colors[random.Next(style.Colors.Count)],
            Phase = Between((0, MathF.Tau)),
        };

        float Between((float Min, float Max) range) => float.Lerp(range.Min, range.Max, random.NextSingle());
    }

    public void Advance(ParticleStyle style, float seconds)
    {
        Age += seconds;
        Velocity.Y -= style.Gravity * seconds;
        // The factor stays positive however long the step, so drag slows a particle but cannot
        // turn it back: a drag of 4 over 0.1 seconds keeps exp(-0.4), about 67%.
        Velocity *= MathF.Exp(-style.Drag * seconds);
        Position += Velocity * seconds;
        Angle += Spin * seconds;
    }
}
