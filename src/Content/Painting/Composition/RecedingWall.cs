namespace LanternHunt.Content.Painting;

/// <summary>An upright plane that runs from a near foot point towards a vanishing point.</summary>
/// <param name="Scale">Of what stands at the near end.</param>
/// <param name="Squeeze">How much narrower than head-on things look there.</param>
internal readonly record struct RecedingWall(SKPoint Near, SKPoint Vanishing, float Scale, float Squeeze = 0.8f)
{
    private float Rate => Squeeze * Scale / Math.Abs(Vanishing.X - Near.X);

    public SKMatrix Projection => new(Vanishing.X * Rate, 0, Near.X, Vanishing.Y * Rate, Scale, Near.Y, Rate, 0, 1);
}
