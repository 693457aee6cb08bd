/*
 * Turns one triangular beam around the origin in equal steps, all with a gradient that fades out
 * at Reach, and lays a halo over the middle.
 */
namespace LanternHunt.Game.Kit;

/// <summary>Beams of lantern light around a halo.</summary>
public sealed record RaysArt(float Strength = 0.3f) : Illustration
{
    private const int Beams = 14;
    private const float Reach = 720;

    protected internal override SKRect Frame => Shapes.Centred(0, 0, 2 * Reach, 2 * Reach);

    protected internal override void Draw(SKCanvas canvas)
    {
        var glow = Palette.Glow;
        var light = Brush.Radial(SKPoint.Empty, Reach, glow.At(Strength), glow.At(Strength * 0.6f), glow.At(0));
        // Makes a beam fill half of its step of about 25.7 degrees, leaving equal gaps: 720 *
        // tan(6.43 degrees) is about 81.
        var halfWidth = Reach * MathF.Tan(MathF.PI / Beams / 2);
        for (var beam = 0; beam < Beams; beam++)
        {
            using (canvas.At(0, 0, degrees: beam * 360f / Beams))
                canvas.Path($"M0 0L{-halfWidth} {-Reach}H{halfWidth}Z", light);
        }
        canvas.Place(new Halo(), Frame.Inset(Reach * 0.2f));
    }
}
