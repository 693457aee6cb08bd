/*
 * Turns each particle's age into a look: its share of life gives size and fading, and its age and
 * phase give the tumble. Draw places one shared unit shape per particle through a matrix and
 * recolours one paint, so nothing is kept between frames.
 */
namespace LanternHunt.Engine;

/// <summary>Draws particles as small solid shapes, each one unit across before it is scaled.</summary>
internal static class ParticlePainter
{
    private const float TumblesPerSecond = 1.1f;
    private const float ConfettiSway = 0.9f;

    private static readonly SKRect Slip = new(-0.5f, -0.3f, 0.5f, 0.3f);
    private static readonly SKPath Glint = CreateGlint();

    public static void Draw(DrawContext context, ParticleShape shape, ReadOnlySpan<Particle> particles)
    {
        var paint = context.Paint(SKColors.White);
        foreach (ref readonly var particle in particles)
        {
            float life = particle.Age / particle.Lifetime;
            var centre = context.ToDrawing(particle.Position);
            if (shape == ParticleShape.Confetti)
                centre.X += MathF.Sin(Tumble(particle) / 2) * particle.Size * ConfettiSway;

            // Scaling comes first so that it squashes the slip along its own axis; the angle is
            // negated because particles turn with y up and drawing has y down.
            var placement =
                Matrix3x2.CreateScale(Stretch(shape, particle, life) * particle.Size)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(-particle.Angle));
            placement.Translation = new Vector2(centre.X, centre.Y);
            // Setting the colour replaces the paint's alpha, so the context's alpha is multiplied
            // in again here.
            paint.Color = particle.Color.WithAlpha((byte)(particle.Color.Alpha * context.Alpha * Opacity(life)));
            DrawShape(context.CanvasWith(placement * context.ToDevice), shape, paint);
        }
    }

    private static void DrawShape(SKCanvas canvas, ParticleShape shape, SKPaint paint)
    {
        if (shape == ParticleShape.Sparkle)
            canvas.DrawPath(Glint, paint);
        else
            canvas.DrawRect(Slip, paint);
    }

    /// <summary>
    /// The square root makes a glint swell fast and shrink slowly: it is full size at a quarter of
    /// its life, as sin(0.5π) is 1.
    /// </summary>
    private static Vector2 Stretch(ParticleShape shape, in Particle particle, float life) =>
        shape == ParticleShape.Sparkle
            ? new Vector2(MathF.Sin(MathF.Sqrt(life) * MathF.PI))
            : new Vector2(1, MathF.Cos(Tumble(particle)));

    /// <summary>
    /// Phase is doubled because the sway halves this angle, and so still starts anywhere in a full
    /// turn.
    /// </summary>
    private static float Tumble(in Particle particle) =>
        2 * particle.Phase + particle.Age * TumblesPerSecond * MathF.Tau;

    /// <summary>Full until the last fifth of a particle's life.</summary>
    private static float Opacity(float life) => Math.Min(1, (1 - life) * 5);

    private static SKPath CreateGlint()
    {
        const float tip = 0.5f;
        const float waist = 0.06f;
        using var glint = new SKPathBuilder();
        glint.MoveTo(0, -tip);
        // Control points close to the centre pull the sides inwards, which leaves four thin
        // points.
        glint.QuadTo(waist, -waist, tip, 0);
        glint.QuadTo(waist, waist, 0, tip);
        glint.QuadTo(-waist, waist, -tip, 0);
        glint.QuadTo(-waist, -waist, 0, -tip);
        glint.Close();
        return glint.Detach();
    }
}
