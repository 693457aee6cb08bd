namespace LanternHunt.Game.Kit;

/// <summary>Light that fades from the centre to nothing at the edge.</summary>
public sealed record Halo(float Strength = 0.55f) : Illustration
{
    public SKColor Color { get; init; } = Palette.Glow;

    protected internal override SKRect Frame => Shapes.Centred(0, 0, 400, 400);

    protected internal override void Draw(SKCanvas canvas)
    {
        SKColor[] fade = [Color.At(Strength), Color.At(Strength * 0.55f), Color.At(Strength * 0.18f), Color.At(0)];
        canvas.Oval(Frame, Brush.Radial(SKPoint.Empty, Frame.Right, fade));
    }
}
