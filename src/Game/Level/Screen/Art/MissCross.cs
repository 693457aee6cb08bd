namespace LanternHunt.Game.Level;

/// <summary>A red cross with a paper edge, which stands out on any picture.</summary>
public sealed record MissCross : Illustration
{
    private const string Cross = "M-34 -34L34 34M34 -34L-34 34";

    protected internal override SKRect Frame => Shapes.Centred(0, 0, 150, 150);

    protected internal override void Draw(SKCanvas canvas)
    {
        canvas.Figure(Cross, Brush.Blur(Palette.Shade.At(0.55f), 6).Stroked(48));
        canvas.Figure(Cross, Brush.Stroke(Palette.Paper, 42));
        canvas.Figure(Cross, Brush.Vertical(Frame, BarFillSkin.Red.Top, Tone.Red.Top, Tone.Red.Base).Stroked(26));
    }
}
